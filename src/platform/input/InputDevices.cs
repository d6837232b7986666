using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>
/// The host's side of <see cref="Input"/>. Events are queued and take effect in order at the start of a frame; one that
/// would undo another of the same frame waits for the next, so the game never misses a quick tap. Escape frees a captured
/// cursor at once, and what follows it waits for the next frame, so that a click after Escape is always the free
/// cursor's, whatever frame the two arrive in.
/// </summary>
public sealed class InputDevices
{
    private readonly Queue<Event> _queue = [];
    private readonly List<Touch> _touches = [];
    private bool _isCovered;
    private bool _hasFreedCursor;

    private enum Kind
    {
        MouseAt,
        MouseBy,
        Button,
        Wheel,
        Key,
        Character,
        Finger,
        Cancel,
    }

    public bool IsCursorCaptured => WantsCapture && !_isCovered;

    internal bool WantsCapture { get; set; }

    /// <summary>Under a <see cref="ScreenCover"/>, but for its first frame, in which the game sees its fingers cancelled.</summary>
    internal bool IsHiddenFromGame { get; private set; }

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);
    internal Switches Keys { get; } = new();
    internal Switches Buttons { get; } = new();
    internal Vector2 MousePosition { get; private set; }
    internal Vector2 Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal bool MultiTouch { get; set; } = true;

    /// <summary>Moves the free cursor.</summary>
    public void MoveMouseTo(Vector2 point) => _queue.Enqueue(new(Kind.MouseAt, Point: point));

    /// <summary>Moves the captured cursor.</summary>
    public void MoveMouseBy(Vector2 motion) => _queue.Enqueue(new(Kind.MouseBy, Point: motion));

    public void SetButton(MouseButton button, bool isDown) => _queue.Enqueue(new(Kind.Button, (int)button, isDown));

    public void TurnWheel(Vector2 notches) => _queue.Enqueue(new(Kind.Wheel, Point: notches));

    public void SetKey(Key key, bool isDown) => _queue.Enqueue(new(Kind.Key, (int)key, isDown));

    public void Type(string text)
    {
        foreach (var character in text)
            _queue.Enqueue(new(Kind.Character, character));
    }

    /// <summary>Lands, moves or lifts a finger other than the mouse.</summary>
    public void SetFinger(int fingerId, Vector2 point, bool isDown) => _queue.Enqueue(new(Kind.Finger, fingerId, isDown, point));

    internal void BeginFrame(bool isCovered)
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        Wheel = default;
        Typed = "";
        _touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Delta = default, Phase = TouchPhase.Stationary };

        IsHiddenFromGame = isCovered && _isCovered;
        _isCovered = isCovered;
        FollowCapture();
        if (isCovered && !IsHiddenFromGame)
        {
            CancelFingers();
            return;
        }

        _hasFreedCursor = false;
        while (!_hasFreedCursor && _queue.TryPeek(out var next) && TryApply(next))
            _queue.Dequeue();
    }

    /// <summary>Fingers are cancelled and not lifted, so that a control that is being held is not clicked.</summary>
    internal void ReleaseAll()
    {
        WantsCapture = false;
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, isDown: false);
        _queue.Enqueue(new(Kind.Cancel));
    }

    private void FollowCapture()
    {
        var look = IndexOf(Input.LookFinger);
        if (IsCursorCaptured && look < 0)
        {
            CancelFingers();
            _touches.Add(new(Input.LookFinger, Screen.Center, default, TouchPhase.Began));
        }
        else if (!IsCursorCaptured && look >= 0)
        {
            _touches[look] = _touches[look] with { Phase = TouchPhase.Ended };
            Keys.TrySet((int)Key.Q, isDown: false);
            Keys.TrySet((int)Key.E, isDown: false);
        }
    }

    private void CancelFingers()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Canceled };
        Buttons.TrySet((int)MouseButton.Left, isDown: false);
        Buttons.TrySet((int)MouseButton.Right, isDown: false);
    }

    private bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.MouseAt when !IsCursorCaptured:
                if (!TryMove(IndexOf(Input.MouseFinger), next.Point))
                    return false;
                MousePosition = next.Point;
                return true;
            case Kind.MouseBy when IsCursorCaptured:
                var look = IndexOf(Input.LookFinger);
                return TryMove(look, _touches[look].Position + next.Point);
            case Kind.Button when IsCursorCaptured:
                return Keys.TrySet((int)(next.Code == (int)MouseButton.Left ? Key.Q : Key.E), next.IsDown);
            case Kind.Button:
                return (next.Code != (int)MouseButton.Left || TrySetFinger(Input.MouseFinger, MousePosition, next.IsDown))
                    && Buttons.TrySet(next.Code, next.IsDown);
            case Kind.Key when next is { Code: (int)Key.Escape, IsDown: true } && IsCursorCaptured:
                if (!Keys.TrySet(next.Code, next.IsDown))
                    return false;
                WantsCapture = false;
                _hasFreedCursor = true;
                return true;
            case Kind.Key:
                return Keys.TrySet(next.Code, next.IsDown);
            case Kind.Finger:
                return TrySetFinger(next.Code, next.Point, next.IsDown);
            case Kind.Cancel:
                if (Buttons.HasAnyChanged || _touches.Exists(static touch => touch.Phase == TouchPhase.Began || touch.IsOver))
                    return false;
                if (!IsCursorCaptured)
                    CancelFingers();
                return true;
            case Kind.Wheel:
                Wheel += next.Point;
                return true;
            case Kind.Character:
                Typed += (char)next.Code;
                return true;
            default:
                return true;
        }
    }

    private bool TrySetFinger(int fingerId, Vector2 point, bool isDown)
    {
        var index = IndexOf(fingerId);
        if (index < 0)
        {
            if (isDown && (MultiTouch || _touches.TrueForAll(static touch => touch.IsOver)))
                _touches.Add(new(fingerId, point, default, TouchPhase.Began));
            return true;
        }

        if (_touches[index].Phase == TouchPhase.Began || _touches[index].IsOver)
            return false;

        TryMove(index, point);
        if (!isDown)
            _touches[index] = _touches[index] with { Phase = TouchPhase.Ended };
        return true;
    }

    /// <summary>A finger stays where it landed or lifted for the whole of that frame.</summary>
    private bool TryMove(int index, Vector2 point)
    {
        if (index < 0 || _touches[index].Position == point)
            return true;

        var touch = _touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
            return false;

        _touches[index] = touch with { Position = point, Delta = touch.Delta + point - touch.Position, Phase = TouchPhase.Moved };
        return true;
    }

    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }

    private readonly record struct Event(Kind Kind, int Code = 0, bool IsDown = false, Vector2 Point = default);
}
