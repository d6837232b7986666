namespace Nubbo.Art;

/// <summary>A titled panel over a dimmed screen. It pops in, on real time, whenever its object is activated.</summary>
public sealed class Popup : Component
{
    private const float PopSeconds = 0.24f;
    private const float FirstScale = 0.8f;
    private const float Overshoot = 2.2f;

    public Image Dimmer;

    /// <summary>The panel with its ribbon and close button.</summary>
    public RectTransform Window;

    /// <summary>The clear area of the panel: add the contents to it.</summary>
    public RectTransform Body;

    public Label Title;

    /// <summary>Does nothing until it is wired, and is inactive on a popup that can't be closed.</summary>
    public ThemedButton Close;

    public CanvasGroup Group;

    /// <summary>False for a popup that an animator brings in.</summary>
    public bool PopsIn = true;

    private float _progress;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void WhenEnabled() => Pose(0);

    protected override void EveryFrame()
    {
        if (_progress < 1)
            Pose(MathF.Min(1, _progress + Time.RealDelta / PopSeconds));
    }

    private void Pose(float progress)
    {
        _progress = progress;
        if (!PopsIn)
            return;

        var left = progress - 1;
        Window.LocalScale = new(1 + (1 - FirstScale) * left * left * ((Overshoot + 1) * left + Overshoot));
        Group.Alpha = Scalar.Clamp01(2.5f * progress);
    }
}

/// <summary>
/// Gives up the room of a part of a panel while the part is hidden, such as a button that has done its work, so that no
/// empty band is left where it stood. The panel keeps its centre.
/// </summary>
public sealed class Fold : Component
{
    public RectTransform Window;

    public SceneObject Part;

    /// <summary>How much shorter the panel is while the part is hidden.</summary>
    public float Room;

    private float _fullHeight;

    protected override void WhenCreated() => _fullHeight = Window.Size.Y;

    protected override void EveryLateFrame()
    {
        var height = Part.IsActive ? _fullHeight : _fullHeight - Room;
        if (Window.Size.Y != height)
            Window.Size = Window.Size with { Y = height };
    }
}
