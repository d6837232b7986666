namespace Nubbo.Chapter;

/// <summary>Merges the keyboard's axes with the thumbstick, and elects the finger that looks around.</summary>
public sealed class InputManager : MonoSingleton<InputManager>
{
    private readonly Dictionary<int, ScreenTouch> touches = [];
    private Thumbstick? joystick;

    /// <summary>The first finger to land outside the interface, until the frame after it has lifted.</summary>
    public ScreenTouch? CurrentScreenTouch { get; private set; }

    public float Horizontal => Input.Horizontal != 0 ? Input.Horizontal : StickDirection.X;
    public float Vertical => Input.Vertical != 0 ? Input.Vertical : StickDirection.Y;
    public bool IsPressingJoystick => StickDirection != Vector2.Zero;

    private Vector2 StickDirection => joystick.IfAlive()?.Direction ?? Vector2.Zero;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Scenes.Loaded.Add(FindJoystick);
    }

    protected override void WhenDestroyed() => Scenes.Loaded.Remove(FindJoystick);

    protected override void EveryFrame() => UpdateTouches();

    private void FindJoystick(Scene scene) => joystick = Scenes.Find<Thumbstick>(includeInactive: true);

    private void UpdateTouches()
    {
        foreach (var touch in touches.Values)
        {
            if (touch.Phase == TouchPhase.Ended)
                RemoveTouch(touch.ID);
        }

        foreach (var finger in Input.Touches)
        {
            if (finger.Phase == TouchPhase.Began)
                AddTouchOverwrite(finger.FingerId, finger.Position);
            else if (finger.IsOver)
                touches.GetValueOrDefault(finger.FingerId)?.EndTouch(finger.Position);
            else
                touches.GetValueOrDefault(finger.FingerId)?.UpdateTouch(finger.Position);
        }
    }

    private void AddTouchOverwrite(int id, Vector2 pos)
    {
        RemoveTouch(id);
        AddTouch(id, pos);
    }

    private void AddTouch(int id, Vector2 pos)
    {
        var touch = touches[id] = ScreenTouch.NewTouch(id, pos);

        // A captured cursor always looks: it points at nothing, and the click that captured it is a finger still on record.
        if (id == Input.LookFinger || (CurrentScreenTouch is null && !Helper.IsPointOverUIObject(pos)))
            CurrentScreenTouch = touch;
    }

    private void RemoveTouch(int id)
    {
        touches.Remove(id);
        if (CurrentScreenTouch?.ID == id)
            CurrentScreenTouch = null;
    }
}
