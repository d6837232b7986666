namespace Nubbo.LocalServices;

/// <summary>The canvases of the stand-ins lie over all of the game's, in this order.</summary>
internal enum OverlayOrder
{
    Banner = 10_000,
    FullScreen,
    Toast,
}

internal static class Overlay
{
    /// <summary>Makes a screen that outlives scenes. Its components are created once it has been built whole.</summary>
    public static SceneObject Open(string name, OverlayOrder order, Action<RectTransform> build) =>
        SceneObject.Assemble(
            name,
            root =>
            {
                root.Add(new Canvas { Order = (int)order });
                build((RectTransform)root.Transform);
            },
            Backstage.Instance.Transform,
            new RectTransform { SizeDelta = Screen.Size });
}
