/*
 * Turns drags and wheel turns into snaps of the list. DragEnded only notes the direction and marks
 * a snap as due; EveryLateFrame then waits for the movement to slow down before it calls
 * OnEndDrag, while WheelTurned asks for a step at once. RecycleGridLayout and ScrollRect must be
 * set before either runs.
 */
namespace Orvane.UI;

/// <summary>On the scroll view's object: has the list snap when a drag has slowed down, and step when the wheel turns.</summary>
public sealed class ScrollRectEvents : Component, IDragEnd, IDragBegin, IWheel
{
    private const float SnapBelowCellsPerSecond = 10;
    private const float LimitTolerance = 1e-6f;

    private bool _swipeLeft;
    private bool _swipeUp;
    private bool _isDragging;

    /// <summary>A drag has ended and its snap is still due.</summary>
    private bool _scrollChanged;

    public RecycleGridLayoutGroup RecycleGridLayout { get; set; }
    public ScrollView ScrollRect { get; set; }

    private bool IsAtLimit => RecycleGridLayout.Along(ScrollRect.NormalizedPosition) is <= LimitTolerance or >= 1 - LimitTolerance;

    public void EnableSnap() => Enabled = true;

    public void DisableSnap() => Enabled = false;

    public void DragEnded(Pointer pointer)
    {
        // A drag from X 300 to 200 gives -100, so _swipeLeft is false and a horizontal list goes a
        // page on.
        var direction = pointer.Position - pointer.PressPosition;
        (_swipeLeft, _swipeUp) = (direction.X >= 0, direction.Y <= 0);
        (_isDragging, _scrollChanged) = (false, true);
    }

    public void DragBegan(Pointer pointer) => _isDragging = true;

    public void WheelTurned(Pointer pointer)
    {
        if (IsAtLimit)
            return;

        var (list, wheel) = (RecycleGridLayout, pointer.Wheel);
        // In a horizontal list a wheel of (0, -1) steps back, in a vertical one forward.
        if (list.vertical ? wheel.Y > 0 : wheel.X > 0 || wheel.Y < 0)
            list.ScrollToPrev();
        else if (list.vertical ? wheel.Y < 0 : wheel.X < 0 || wheel.Y > 0)
            list.ScrollToNext();
    }

    protected override void EveryLateFrame()
    {
        var list = RecycleGridLayout;
        // A request made during a glide would be dropped, so the snap stays due until the glide
        // ends.
        if (_isDragging || !_scrollChanged || list.isAutoScrolling)
            return;
        if (MathF.Abs(list.Along(ScrollRect.Velocity)) > list.Along(list.cellSize) * SnapBelowCellsPerSecond || IsAtLimit)
            return;

        list.OnEndDrag(_swipeLeft, _swipeUp);
        _scrollChanged = false;
    }
}
