namespace Nubbo.CardBattle;

public static class Arenas
{
    public static void AddTo(GameBuild build)
    {
        build.AddSettings<ZapMapInfoSystem>(CardBattleContent.MapsPath);
        foreach (var name in (string[])["Meadow", "Beach", "Desert", "Snow", "Volcano"])
        {
            build.AddResource($"Maps/{name}", () => SceneObject.Template(name, Build));
            build.AddResource($"Maps/Icons/{name}", () => new Portrait().Of(Build));
            build.AddResource($"Maps/Pictures/{name}", () => new Portrait().Of(Build));
        }
    }

    private static void Build(SceneObject root)
    {
        var ground = new Model();
        ground.Floor(48, 90, Patterns.Grass(Color.Hex(0x86CC55))).At(0, -0.1f, 4);
        ground.AddTo(root);
        root.Add(new ZapMap { SkyboxMaterial = new() { Sky = new(Paints.Ice, Paints.Ice, Paints.Ice) } });
    }
}
