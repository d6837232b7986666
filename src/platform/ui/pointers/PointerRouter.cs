/*
 * Each frame, Run hands the touches to Follow, which updates the finger's pointer, sends enter and
 * exit events through Hover, and then presses, drags or releases. The mouse comes afterwards and
 * hovers by itself only while it isn't among the touches. Nearest picks the receiving object by
 * walking up from the graphic that was hit, and Send calls the enabled listeners on that one
 * object. What must last between frames, such as the pressed and dragged objects, lives in one
 * reused pointer per finger.
 */
namespace Nubbo.Platform;

/// <summary>Turns each frame's fingers and mouse into the pointer events of the interface.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    /// <summary>A mouse at rest looks this often for what has moved under it.</summary>
    private const int RestingHoverFrames = 10;

    private readonly Dictionary<int, Pointer> _pointers = [];
    private bool _hasSeenMouse;

    public SceneObject? Selected { get => field.IfAlive(); private set; }

    public static SceneObject? Nearest<T>(Graphic? graphic) where T : class
    {
        for (var member = graphic?.Transform; member is not null; member = member.Parent)
        {
            var components = member.SceneObject.Components;
            for (var i = 1; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                    return member.SceneObject;
            }
        }

        return null;
    }

    public void Select(SceneObject? target)
    {
        if (target == Selected)
            return;

        // Set before the event goes out, so that a listener reading the selection finds the new
        // one. A null target clears the selection and sends nothing.
        Selected = target;
        Send<ISelect>(target, PointerOf(Input.MouseFinger), static (listener, _) => listener.Selected());
    }

    public void Run()
    {
        var mouse = PointerOf(Input.MouseFinger);
        var isMouseAFinger = false;
        foreach (var touch in Engine.Current.Input.Touches)
        {
            isMouseAFinger |= touch.FingerId == Input.MouseFinger;
            if (touch.FingerId != Input.LookFinger)
                Follow(PointerOf(touch.FingerId), touch);
        }

        // The touches were already followed above, so a running drag can still end while the
        // cursor is captured; hovering and the wheel stop here.
        if (Engine.Current.Input.IsCursorCaptured)
        {
            Hover(mouse, null);
            return;
        }

        var hasMoved = mouse.Position != Input.MousePosition;
        _hasSeenMouse |= hasMoved || isMouseAFinger;
        mouse.Wheel = Input.Wheel;
        // Limits the raycasts: with a resting mouse, frames 20 and 30 look and 21 to 29 don't. A
        // turning wheel forces a look, since the graphic under the mouse decides who receives it.
        if (_hasSeenMouse && !isMouseAFinger && (hasMoved || mouse.Wheel != default || Time.Frame % RestingHoverFrames == 0))
        {
            mouse.Position = Input.MousePosition;
            Hover(mouse, Pointers.Raycast(mouse.Position));
        }

        if (mouse.Wheel != default)
            Send<IWheel>(Nearest<IWheel>(mouse.Over), mouse, static (listener, pointer) => listener.WheelTurned(pointer));
    }

    private static void Send<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> call) where T : class
    {
        for (var i = 1; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T listener && target.Components[i].IsActiveAndEnabled)
                Log.Guard(static state => state.call(state.listener, state.pointer), (call, listener, pointer));
        }
    }

    private static void Hover(Pointer pointer, Graphic? over)
    {
        pointer.Over = over;
        // Runs backwards because entries are removed on the way. Going from a button's label to
        // its icon exits the label alone, as the button is still above the new graphic.
        for (var i = pointer.Entered.Count - 1; i >= 0; i--)
        {
            var left = pointer.Entered[i];
            if (over?.Transform.IsWithin(left.Transform) == true)
                continue;

            pointer.Entered.RemoveAt(i);
            Send<IPointerExit>(left, pointer, static (listener, pointer) => listener.PointerExited(pointer));
        }

        for (var member = over?.Transform; member is not null; member = member.Parent)
        {
            if (pointer.Entered.Contains(member.SceneObject))
                continue;

            pointer.Entered.Add(member.SceneObject);
            Send<IPointerEnter>(member.SceneObject, pointer, static (listener, pointer) => listener.PointerEntered(pointer));
        }
    }

    private static void Drag(Pointer pointer)
    {
        if (!pointer.IsDragging)
        {
            // Measured straight from the press: after a press at (100, 100), a pointer at (106,
            // 107) is about 9.2 away and waits, while at (106, 108) it is 10 away and the drag
            // begins.
            if (!pointer.DragsAtOnce && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;

            pointer.IsDragging = true;
            // Ending the other object's press here also clears it, so Release finds nothing to
            // click. An object that took both press and drag keeps its press and may still be
            // clicked.
            if (pointer.Pressed != pointer.Dragged)
                LetGo(pointer);
            Send<IDragBegin>(pointer.Dragged, pointer, static (listener, pointer) => listener.DragBegan(pointer));
        }

        Send<IDrag>(pointer.Dragged, pointer, static (listener, pointer) => listener.Dragged(pointer));
    }

    private static void LetGo(Pointer pointer)
    {
        Send<IPointerUp>(pointer.Pressed, pointer, static (listener, pointer) => listener.PointerUp(pointer));
        pointer.Pressed = null;
    }

    private static void Release(Pointer pointer, bool mayClick)
    {
        // Decided before LetGo clears the press. A click needs the pointer to be over something
        // whose nearest press listener is still the pressed object.
        var clicked = mayClick && Nearest<IPressListener>(pointer.Over) == pointer.Pressed ? pointer.Pressed : null;
        LetGo(pointer);
        Send<IPointerClick>(clicked, pointer, static (listener, pointer) => listener.PointerClicked(pointer));
        if (pointer.IsDragging)
            Send<IDragEnd>(pointer.Dragged, pointer, static (listener, pointer) => listener.DragEnded(pointer));

        (pointer.IsDown, pointer.IsDragging, pointer.Dragged) = (false, false, null);
        if (pointer.FingerId != Input.MouseFinger)
            Hover(pointer, null);
    }

    private Pointer PointerOf(int fingerId) =>
        _pointers.TryGetValue(fingerId, out var pointer) ? pointer : _pointers[fingerId] = new() { FingerId = fingerId };

    private void Follow(Pointer pointer, Touch touch)
    {
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Stationary)
            return;

        Hover(pointer, Pointers.Raycast(touch.Position));
        if (touch.Phase == TouchPhase.Began && !Engine.Current.Input.IsCursorCaptured)
            Press(pointer);
        else if (pointer.Dragged is not null && touch.Delta != default)
            Drag(pointer);

        // A touch that began while the cursor was captured was never pressed, and IsDown keeps it
        // from being released.
        if (touch.IsOver && pointer.IsDown)
            Release(pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    /// <summary>
    /// The flag for dragging at once is reset before the events go out, because a listener may set
    /// it while handling them.
    /// </summary>
    private void Press(Pointer pointer)
    {
        (pointer.IsDown, pointer.DragsAtOnce, pointer.PressPosition) = (true, false, pointer.Position);
        pointer.Pressed = Nearest<IPressListener>(pointer.Over);
        pointer.Dragged = Nearest<IDragListener>(pointer.Over);
        Select(Nearest<Selectable>(pointer.Over));
        Send<IPointerDown>(pointer.Pressed, pointer, static (listener, pointer) => listener.PointerDown(pointer));
        Send<IDragPrepare>(pointer.Dragged, pointer, static (listener, pointer) => listener.DragPrepared(pointer));
    }
}
