/*
 * A drag begins in both views, and its first Dragged call picks the one that keeps it and ends it
 * in the other. Later moves go to that one alone, until DragEnded clears the choice. Without an
 * outer view the drag stays here.
 */
namespace Nubbo.Framework;

/// <summary>
/// A scroll view inside one that scrolls the other way. A drag that sets out along the outer view's axis is all the outer view's.
/// </summary>
public sealed class ZorInnerScrollRect : ScrollView
{
    private ScrollView? outerScroll;
    private bool sendToOuter;
    private bool enteringDrag;

    public override void DragPrepared(Pointer pointer)
    {
        outerScroll?.DragPrepared(pointer);
        base.DragPrepared(pointer);
    }

    public override void DragBegan(Pointer pointer)
    {
        enteringDrag = true;
        outerScroll?.DragBegan(pointer);
        base.DragBegan(pointer);
    }

    public override void Dragged(Pointer pointer)
    {
        if (enteringDrag && outerScroll is not null)
        {
            var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
            // The > is evaluated before the ==. A move of (10, 3) gives true, so a horizontal
            // outer view takes the drag; a tie counts as vertical.
            sendToOuter |= outerScroll.Horizontal == moved.X > moved.Y;
            if (sendToOuter)
                base.DragEnded(pointer);
            else
                outerScroll.DragEnded(pointer);
        }

        enteringDrag = false;
        if (sendToOuter)
            outerScroll?.Dragged(pointer);
        else
            base.Dragged(pointer);
    }

    public override void DragEnded(Pointer pointer)
    {
        if (sendToOuter)
            outerScroll?.DragEnded(pointer);
        sendToOuter = false;
        base.DragEnded(pointer);
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // Searching from the parent keeps this view from being found as its own outer one.
        outerScroll = Transform.Parent?.SceneObject.FindInParents<ScrollView>();
    }
}
