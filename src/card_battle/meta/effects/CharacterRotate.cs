namespace Nubbo.CardBattle;

/// <summary>Lets a finger spin the card viewer's model, which otherwise turns slowly by itself.</summary>
public sealed class CharacterRotate : Component
{
    /// <summary>The tag of what may be spun.</summary>
    public const string AVATAR_TAG = "Player";

    public Camera cam;

    /// <summary>How the model stands before anything has turned it.</summary>
    public Quaternion defaultAvatarRotation = Quaternion.Identity;

    /// <summary>Degrees per second.</summary>
    public float slowSpeedRotation = 0.03f;

    /// <summary>Degrees per screen point that the finger moves.</summary>
    public float speedRotation = 0.03f;

    /// <summary>What the finger came down on, while it is down.</summary>
    private SceneObject? hit;

    public bool isAutoRotating { get; set; } = true;

    public bool isRotating => hit is not null;

    protected override void WhenCreated() => isAutoRotating = true;

    protected override void EveryFrame()
    {
        if (Input.WasPressed(MouseButton.Left))
            hit = AvatarUnderFinger();
        if (!Input.IsHeld(MouseButton.Left))
            hit = null;

        if (isRotating && AvatarUnderFinger() == hit)
            Transform.Rotate(0, -Input.Touches[0].Delta.X * speedRotation, 0);
        else if (!isRotating && isAutoRotating)
            Transform.Rotate(0, slowSpeedRotation * Time.Delta, 0);
    }

    private SceneObject? AvatarUnderFinger() =>
        Input.Touches is [var finger, ..] && Physics.Raycast(cam.ScreenPointToRay(finger.Position), out var under)
            && under.SceneObject.Tag == AVATAR_TAG
            ? under.SceneObject
            : null;
}
