namespace Nubbo.Playtest;

public sealed partial class Player
{
    /// <summary>How far the pointer moves in a frame of a drag, in screen points.</summary>
    private const float DragSpeed = 14;

    /// <summary>Enough for the input that is still queued, and for a scene change that it causes.</summary>
    private const int FramesToSettle = 10;

    public void MoveMouse(Vector2 point)
    {
        Expect(new Rect(Vector2.Zero, Screen.Size).Contains(point), $"the point {point} to be on the screen");
        _engine.Input.MoveMouseTo(point);
        RunFrames();
    }

    /// <summary>Moves the captured mouse in the next frame, without running it.</summary>
    public void NudgeMouse(Vector2 motion) => _engine.Input.MoveMouseBy(motion);

    /// <summary>Takes effect in the next frame, without running it.</summary>
    public void SetButton(MouseButton button, bool isDown) => _engine.Input.SetButton(button, isDown);

    /// <inheritdoc cref="SetButton"/>
    public void SetKey(Key key, bool isDown) => _engine.Input.SetKey(key, isDown);

    public void Click(MouseButton button = MouseButton.Left)
    {
        SetButton(button, isDown: true);
        SetButton(button, isDown: false);
        RunFrames(2);
    }

    public void ClickAt(Vector2 point)
    {
        MoveMouse(point);
        Click();
    }

    public void PressAt(Vector2 point)
    {
        MoveMouse(point);
        SetButton(MouseButton.Left, isDown: true);
        RunFrames();
    }

    /// <summary>Moves the pointer in a straight line, over as many frames as the speed asks.</summary>
    public void GlideTo(Vector2 point, float speed = DragSpeed)
    {
        var from = Input.MousePosition;
        var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, point) / speed));
        for (var frame = 1; frame <= frames; frame++)
            MoveMouse(Vector2.Lerp(from, point, (float)frame / frames));
    }

    public void Release()
    {
        SetButton(MouseButton.Left, isDown: false);
        RunFrames();
    }

    /// <summary>Presses at the first point, passes through the others and lets go at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> path, float speed = DragSpeed)
    {
        PressAt(path[0]);
        foreach (var point in path.Skip(1))
            GlideTo(point, speed);
        Release();
    }

    public void TurnWheel(float notches)
    {
        _engine.Input.TurnWheel(new(0, notches));
        RunFrames();
    }

    public void Tap(Key key)
    {
        SetKey(key, isDown: true);
        SetKey(key, isDown: false);
        RunFrames(2);
    }

    public void Type(string text)
    {
        _engine.Input.Type(text);
        RunFrames();
    }

    /// <summary>Lets go of every key and button, and lets that take its effect.</summary>
    public void LetGo()
    {
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, isDown: false);
        foreach (var button in Enum.GetValues<MouseButton>())
            SetButton(button, isDown: false);
        RunFrames(FramesToSettle);
    }

    /// <summary>Gives the focus to another window for a while, with the game still in view.</summary>
    public void LookAway(double seconds)
    {
        _engine.NotifyFocus(hasFocus: false);
        Wait(seconds);
        _engine.NotifyFocus(hasFocus: true);
        RunFrames();
    }

    /// <summary>Minimises the window for a while and comes back to it.</summary>
    public void LeaveWindow(double seconds = 1)
    {
        _engine.NotifyFocus(hasFocus: false);
        _engine.NotifyPause(isPaused: true);
        Wait(seconds);
        _engine.NotifyPause(isPaused: false);
        _engine.NotifyFocus(hasFocus: true);
        RunFrames();
    }
}
