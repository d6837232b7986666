namespace Nubbo.Platform;

/// <summary>A finger on the interface, or the hovering mouse, in screen points. The record is reused: copy what you keep.</summary>
[NotCloned]
public sealed class Pointer
{
    public int FingerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The motion of this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <inheritdoc cref="Input.Wheel"/>
    public Vector2 Wheel { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Graphic? Over { get; internal set; }

    /// <summary>Set it when pressed to have the drag begin with the first motion.</summary>
    internal bool DragsAtOnce { get; set; }

    internal bool IsDown { get; set; }
    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Dragged { get; set; }
    internal List<SceneObject> Entered { get; } = [];
}
