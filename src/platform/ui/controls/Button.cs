/*
 * Turns a pointer click into a signal, unless the control is unusable.
 */
namespace Nubbo.Platform;

public class Button : Selectable, IPointerClick
{
    public Signal Clicked { get; } = new();

    public virtual void PointerClicked(Pointer pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
