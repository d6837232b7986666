using Nubbo.Framework.Samples;

namespace Nubbo.Framework;

public static class FrameworkContent
{
    public static void AddTo(GameBuild build)
    {
        build.AddSettings<Lumo.Device>(Lumo.Device.resourceName)
            .AddSettings<Lumo.Audio>(Lumo.Audio.resourceName)
            .AddSettings<Lumo.Pool>(Lumo.Pool.resourceName)
            .AddResource(GameConfig.resourceName, () => new GameConfig { Name = GameConfig.resourceName })
            .AddResource(MapConfig.resourceName, () => new MapConfig { Name = MapConfig.resourceName });

        // The templates that the pool's settings name are bare objects until a game adds its own at the same paths.
        foreach (var key in Enum.GetNames<Lumo.PoolList>())
            build.AddResource("Pool/" + key, () => SceneObject.Template(key, _ => { }));
    }
}
