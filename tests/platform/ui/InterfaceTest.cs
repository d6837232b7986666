/*
 * Gives interface tests a running game, a canvas and short helpers for placing boxes on it. Game
 * is a property initializer, so it exists before the constructor adds anything to the scene.
 * Scaled time stands still, so what moves in these tests has to run on unscaled time.
 */
using Nubbo.Fixture;

namespace Nubbo.Platform.Tests;

/// <summary>A paused game with one canvas.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest()
    {
        Root = new SceneObject("Canvas", new RectTransform());
        Root.Add<Canvas>();
        Time.Scale = 0;
    }

    protected TestGame Game { get; } = new();
    protected SceneObject Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(SceneObject parent, float width = 100, float height = 100, float x = 0, float y = 0) =>
        parent.AddChild("Box", transform: new RectTransform { SizeDelta = new(width, height), AnchoredPosition = new(x, y) });

    protected static SceneObject Solid(SceneObject parent, float width = 100, float height = 100, float x = 0, float y = 0) =>
        Box(parent, width, height, x, y).Add<Image>().SceneObject;

    protected static RectTransform RectOf(SceneObject box) => (RectTransform)box.Transform;

    /// <summary>
    /// Offsets start at the screen's centre with y upwards, so Point(300) is the middle of a box
    /// placed under Root at x 300.
    /// </summary>
    protected static Vector2 Point(float x = 0, float y = 0) => Screen.Center + new Vector2(x, y);
}
