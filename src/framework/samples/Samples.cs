/*
 * Declares small samples and two configuration singletons, each of which keeps its values in a
 * nested Data object.
 */
using Lumo;

namespace Nubbo.Framework.Samples;

public sealed class DemoView : ZorView
{
    public override void InitView() { }
}

public sealed class TestSingleton : Tools.Singletons.Singleton<TestSingleton>
{
    public void Test() => Log.Info("TestSingleton".color(Color.Blue));
}

public sealed class PlayerPrefsDemo : Component;

public sealed class ScreenShotCapturer : Component;

/// <summary>
/// Data and its lists start out empty rather than null, so they can be looped over before anything
/// is filled in. The source material may be null.
/// </summary>
public sealed class GameConfig : ScriptableSingleton<GameConfig>
{
    public Data data = new();

    public sealed class Data
    {
        public Material? sourceMaterial;
        public List<ColorData> colors = [];
        public List<SceneObject> bottles = [];
    }

    public sealed class ColorData
    {
        public Color normalColor;
        public Color emissionColor;
    }
}

/// <summary>
/// Follows the same pattern, with meshes and maps in separate lists.
/// </summary>
public sealed class MapConfig : ScriptableSingleton<MapConfig>
{
    public Data data = new();

    public sealed class Data
    {
        public List<Mesh> meshs = [];
        public List<SceneObject> maps = [];
    }
}
