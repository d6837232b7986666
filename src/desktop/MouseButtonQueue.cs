using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>The buttons whose order matters: a click after Escape must reach the free cursor, never a hand.</summary>
internal enum WatchedButton
{
    Left,
    Right,
    Escape,
}

/// <param name="Point">In the window's coordinates.</param>
internal readonly record struct MouseChange(WatchedButton Button, bool IsDown, Vector2 Point);

/// <summary>
/// Every press and release of the mouse, and of Escape, in the order they came. Raylib keeps only each button's latest
/// state, which loses a quick tap that falls between two pictures and says nothing of which came first; so we watch the
/// window system's own events where we can, and poll elsewhere, Escape first.
/// </summary>
internal sealed class MouseButtonQueue
{
    private static readonly (WatchedButton Button, Func<bool> IsDown)[] Polled =
    [
        (WatchedButton.Escape, () => Raylib.IsKeyDown(KeyboardKey.Escape)),
        (WatchedButton.Left, () => Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left)),
        (WatchedButton.Right, () => Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right)),
    ];

    private readonly Queue<MouseChange> _changes = [];
    private readonly bool[] _wasDown = new bool[Polled.Length];
    private readonly bool _isWatching;

    public MouseButtonQueue() => _isWatching = X11.TryWatchButtons(_changes.Enqueue);

    public bool TryTake(out MouseChange change)
    {
        for (var i = 0; !_isWatching && i < Polled.Length; i++)
        {
            if (Polled[i].IsDown() != _wasDown[i])
                _changes.Enqueue(new(Polled[i].Button, _wasDown[i] = !_wasDown[i], Raylib.GetMousePosition()));
        }

        return _changes.TryDequeue(out change);
    }
}
