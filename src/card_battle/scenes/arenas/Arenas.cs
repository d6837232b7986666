/*
 * Registers the map settings and, for each arena, three resources that are built by callbacks. The
 * name given here becomes part of the resource paths, so Beach yields Maps/Beach, Maps/Icons/Beach
 * and Maps/Pictures/Beach. Each callback makes its own arena object, so none is shared between the
 * template and the pictures.
 */
namespace Nubbo.CardBattle;

/// <summary>The arenas' catalogue, with a template and two pictures for each.</summary>
public static class Arenas
{
    private static readonly Portrait Icon = new() { Size = new(96), Yaw = 180, Pitch = 16 };
    /// <summary>
    /// Takes yaw and pitch from Icon, which must therefore be declared first. Changing the angles
    /// there turns both pictures.
    /// </summary>
    private static readonly Portrait Picture = Icon with { Size = new(560, 315) };

    public static void AddTo(GameBuild build)
    {
        build.AddSettings<ZapMapInfoSystem>(CardBattleContent.MapsPath);
        Add<Meadow>(build, "Meadow");
        Add<Beach>(build, "Beach");
        Add<Desert>(build, "Desert");
        Add<SnowyPeak>(build, "Snow");
        Add<Volcano>(build, "Volcano");
    }

    private static void Add<T>(GameBuild build, string name) where T : Arena, new() => build
        .AddResource($"Maps/{name}", () => SceneObject.Template(name, root => Diorama.Build(root, new T())))
        .AddResource($"Maps/Icons/{name}", () => Icon.Of(root => Islets.BuildIcon(root, new T())))
        .AddResource($"Maps/Pictures/{name}", () => Picture.Of(root => Islets.BuildPicture(root, new T())));
}
