namespace Nubbo.Platform;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, Delete, Tab, Home, End, Left, Right, Up, Down,
}

public enum MouseButton
{
    Left,
    Right,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in screen points.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>What the player does in this frame. The mouse with its left button down is also a finger.</summary>
public static class Input
{
    public const int MouseFinger = 0;

    /// <summary>The finger that a captured cursor's motion is reported as. It points at nothing.</summary>
    public const int LookFinger = -1;

    private static readonly InputDevices Untouched = new();

    public static ReadOnlySpan<Touch> Touches => Seen.Touches;

    public static Vector2 MousePosition => Devices.MousePosition;

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => Seen.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed => Seen.Typed;

    /// <summary>A and D or the side arrows, -1..1.</summary>
    public static float Horizontal => Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);

    /// <summary>S and W or the other arrows, -1..1.</summary>
    public static float Vertical => Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);

    /// <summary>While false, a finger that lands beside another is ignored.</summary>
    public static bool MultiTouch
    {
        get => Devices.MultiTouch;
        set => Devices.MultiTouch = value;
    }

    /// <summary>
    /// A captured cursor is hidden and presses nothing: its motion is the <see cref="LookFinger"/> and its buttons are the
    /// keys Q and E. Escape, loading a scene and losing the focus free it.
    /// </summary>
    public static bool IsCursorCaptured
    {
        get => Devices.WantsCapture;
        set => Devices.WantsCapture = value;
    }

    private static InputDevices Devices => Engine.Current.Input;
    private static InputDevices Seen => Devices.IsHiddenFromGame ? Untouched : Devices;

    public static bool IsHeld(Key key) => Seen.Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => Seen.Keys.WasPressed((int)key);

    public static bool IsHeld(MouseButton button) => Seen.Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => Seen.Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => Seen.Buttons.WasReleased((int)button);

    private static float Axis(Key key, Key other) => IsHeld(key) || IsHeld(other) ? 1 : 0;
}
