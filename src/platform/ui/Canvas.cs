namespace Nubbo.Platform;

/// <summary>
/// The root of a tree of <see cref="Graphic"/>s, drawn in hierarchy order. It needs a <see cref="RectTransform"/>. Over the
/// screen, a descendant's world position is its screen point, and the cameras' pictures show wherever nothing is drawn.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn later and pressed first. None: the order of the enclosing canvas, or 0.</summary>
    public int? Order;

    /// <summary>Drawn by the cameras that see its layer, where its transform puts it. It takes no pointer rays.</summary>
    public bool IsInWorld;

    /// <summary>In the world: drawn square to the camera, whatever its rotation.</summary>
    public bool FacesCamera;

    internal bool IsRoot => Transform.Parent?.SceneObject.FindInParents<Canvas>() is null;

    protected override void WhenEnabled()
    {
        Engine.Current.Interface.Canvases.Add(this);
        FitScreen();
    }

    protected override void WhenDisabled() => Engine.Current.Interface.Canvases.Remove(this);

    internal void FitScreen()
    {
        if (IsInWorld || !IsRoot)
            return;

        var rect = (RectTransform)Transform;
        var scale = SceneObject.Find<CanvasScaler>() is { Enabled: true } scaler ? scaler.Scale : 1;
        var size = Screen.Size / scale;
        var position = (Screen.Size * rect.Pivot).WithZ();
        if (rect.Size == size && rect.Position == position)
            return;

        rect.Size = size;
        rect.LocalScale = new(scale);
        rect.Position = position;
    }
}

/// <summary>Its descendants are seen and pressed only inside its rectangle.</summary>
public sealed class RectMask : Component;
