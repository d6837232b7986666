namespace Nubbo.Platform;

/// <summary>
/// A control. Everything drawn under it brightens when hovered, darkens when pressed and turns grey when it is not
/// interactable. A subclass that overrides a hook calls the base.
/// </summary>
public class Selectable : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private const float HoverLift = 0.12f;
    private const float PressedLift = -0.1f;
    private const float HoverRise = 0.3f;
    private const float ChangesPerSecond = 16;

    public bool Interactable = true;

    /// <summary>False for a control that looks the same in every state, such as a backdrop that closes a popup.</summary>
    public bool ShowsState = true;

    /// <summary>A child resting at anchored position zero, which sinks by <see cref="PressDepth"/> when pressed.</summary>
    public RectTransform? Face;

    public float PressDepth;

    /// <summary>-1 when pressed, 0 at rest, 1 when hovered.</summary>
    private float _pose;

    [field: NotCloned]
    public bool IsHovered { get; private set; }

    [field: NotCloned]
    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Active, interactable, and under no <see cref="CanvasGroup"/> that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var member = Transform; member is not null; member = member.Parent)
            {
                if (member.SceneObject.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    internal float Lift => _pose < 0 ? -_pose * PressedLift : _pose * HoverLift;

    public virtual void PointerDown(Pointer pointer) => IsPressed = IsUsable;

    public virtual void PointerUp(Pointer pointer) => IsPressed = false;

    public virtual void PointerEntered(Pointer pointer) => IsHovered = true;

    public virtual void PointerExited(Pointer pointer) => IsHovered = false;

    protected override void EveryLateFrame()
    {
        var goal = !IsHovered || !IsUsable ? 0 : IsPressed ? -1 : 1;
        if (_pose != goal)
            Pose(goal < 0 ? goal : Scalar.MoveTowards(_pose, goal, ChangesPerSecond * Time.RealDelta));
    }

    protected override void WhenDisabled()
    {
        IsHovered = IsPressed = false;
        Pose(0);
    }

    private void Pose(float pose)
    {
        _pose = pose;
        Face?.AnchoredPosition = new(0, PressDepth * (pose < 0 ? pose : pose * HoverRise));
    }
}
