namespace Nubbo.Framework;

public enum ZorTouchPhase
{
    Began,
    Moved,
    Ended,
}

/// <summary>One pointer as it is in this frame. Nothing updates a record: make a new one each frame.</summary>
public class ZorTouch
{
    /// <summary>The place in <see cref="Input.Touches"/>, or the number of the mouse button.</summary>
    public int fingerId;

    public Vector2 position;

    /// <summary>Stays <see cref="ZorTouchPhase.Began"/> for a pointer that does nothing.</summary>
    public ZorTouchPhase phase;

    private Touch Finger => (uint)fingerId < Input.Touches.Length
        ? Input.Touches[fingerId]
        : throw new InvalidOperationException($"There is no touch {fingerId} in this frame.");

    public virtual void TouchRun()
    {
        TouchPosition();
        if (!OnBegan() && !OnMoved())
            OnEnded();
    }

    public virtual bool OnBegan() => EnterIf(Finger.Phase == TouchPhase.Began, ZorTouchPhase.Began);

    public virtual bool OnMoved() => EnterIf(Finger.Phase is TouchPhase.Moved or TouchPhase.Stationary, ZorTouchPhase.Moved);

    public virtual bool OnEnded() => EnterIf(Finger.IsOver, ZorTouchPhase.Ended);

    public virtual void TouchPosition() => position = Finger.Position;

    private protected bool EnterIf(bool holds, ZorTouchPhase found)
    {
        if (holds)
            phase = found;
        return holds;
    }
}

public sealed class ZorInputTouch : ZorTouch
{
    public ZorInputTouch(int touchId)
    {
        fingerId = touchId;
        TouchRun();
    }
}

public sealed class ZorInputMouse : ZorTouch
{
    public ZorInputMouse(int touchId)
    {
        fingerId = touchId;
        TouchRun();
    }

    public override bool OnBegan() => EnterIf(Input.WasPressed((MouseButton)fingerId), ZorTouchPhase.Began);

    public override bool OnMoved() => EnterIf(Input.IsHeld((MouseButton)fingerId), ZorTouchPhase.Moved);

    public override bool OnEnded() => EnterIf(Input.WasReleased((MouseButton)fingerId), ZorTouchPhase.Ended);

    public override void TouchPosition() => position = Input.MousePosition;
}
