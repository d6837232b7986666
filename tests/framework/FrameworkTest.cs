/*
 * Base for the framework tests: the constructor starts a game whose build holds the framework's
 * content, a scene named Next and whatever a subclass adds in Configure. The helpers spawn
 * components and lay out boxes in that running game, and Dispose ends it after the test.
 */
namespace Nubbo.Framework.Tests;

/// <summary>A running game with the framework's resources and one empty scene to load.</summary>
public abstract class FrameworkTest : IDisposable
{
    /// <summary>
    /// Configure is virtual and can run before the subclass's constructor body, so an override must
    /// not rely on fields that are set there.
    /// </summary>
    protected FrameworkTest() => Game = new(build =>
    {
        FrameworkContent.AddTo(build);
        build.AddScene("Next", () => { });
        Configure(build);
    });

    protected TestGame Game { get; }

    protected static Lumo.Device Settings => Lumo.Device.instance!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    protected static RectTransform Screenful() =>
        SceneObject.Assemble("Canvas", root => root.Add<Canvas>(), transform: new RectTransform()).Get<RectTransform>();

    protected static SceneObject Box(Transform parent, Vector2 size) =>
        parent.SceneObject.AddChild("Box", transform: new RectTransform { SizeDelta = size });

    protected virtual void Configure(GameBuild build) { }

    /// <summary>
    /// Runs a frame after the request, so that callers find the new scene in place.
    /// </summary>
    protected void LoadNextScene()
    {
        Scenes.Load("Next");
        Game.RunFrames();
    }
}
