using Raylib_cs;
using MouseButton = Nubbo.Platform.MouseButton;

namespace Nubbo.Desktop;

/// <param name="Point">In the window's coordinates.</param>
internal readonly record struct MouseChange(MouseButton Button, bool IsDown, Vector2 Point);

/// <summary>
/// Every press and release of the mouse. Raylib keeps only each button's latest state, which loses a quick tap that falls
/// between two pictures; so we watch the window system's own events where we can, and poll elsewhere.
/// </summary>
internal sealed class MouseButtonQueue
{
    private readonly Queue<MouseChange> _changes = [];
    private readonly bool[] _wasDown = new bool[2];
    private readonly bool _isWatching;

    public MouseButtonQueue() => _isWatching = X11.TryWatchButtons(_changes.Enqueue);

    public bool TryTake(out MouseChange change)
    {
        for (var button = 0; !_isWatching && button < _wasDown.Length; button++)
        {
            if (Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button) != _wasDown[button])
                _changes.Enqueue(new((MouseButton)button, _wasDown[button] = !_wasDown[button], Raylib.GetMousePosition()));
        }

        return _changes.TryDequeue(out change);
    }
}
