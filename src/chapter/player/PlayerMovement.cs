/*
 * Drives the player's body from the merged input, and handles jumping, run speed, revival and
 * switching the player's components. Each frame sets the velocity, casts a ray down to refresh
 * isGround and only then reads Space, so a key jump uses this frame's ground result. WhenStarted
 * records the speeds and position that ToggleRun and PlayerRevive rely on, so it has to run before
 * them.
 */
namespace Nubbo.Chapter;

public sealed class PlayerMovement : PlayerScript
{
    public const string RunState = "HandTetherkitRun";
    public const float GroundRayLength = 0.7f;

    private const float RunBonus = 7;

    public float speed;
    public Body rb;
    public float jumpForce;
    public Animator GrabAnimator;

    private float runSpeed;
    private float walkSpeed;
    private Vector3 defaultPosition;

    public float Speed => speed;

    public bool isGround { get; private set; }

    public void Jump()
    {
        if (!isGround)
            return;

        rb.AddImpulse(Vector3.Up * jumpForce);
        // Cleared at once, so a second call before the next ground ray adds no second impulse.
        isGround = false;
    }

    public void ToggleRun(bool isRun) => speed = isRun ? runSpeed : walkSpeed;

    public void PlayerRevive() => Transform.Position = defaultPosition;

    public void Stop() => SwitchBehaviours(isOn: false);

    public void Play() => SwitchBehaviours(isOn: true);

    protected override void WhenStarted()
    {
        defaultPosition = Transform.Position;
        walkSpeed = speed;
        // A speed of 5 gives a walk of 5 and a run of 12.
        runSpeed = speed + RunBonus;
    }

    protected override void EveryFrame()
    {
        var (h, v) = (InputManager.Instance.Horizontal, InputManager.Instance.Vertical);
        // Y is carried over, so the vertical speed of a jump or fall survives the overwrite.
        rb.Velocity = ((h * Transform.Right + v * Transform.Forward) * speed) with { Y = rb.Velocity.Y };
        if ((h != 0 || v != 0) && isGround)
            GrabAnimator.Play(RunState);

        isGround = Physics.Raycast(new(Transform.Position, Vector3.Down), out _, GroundRayLength);
        if (Input.WasPressed(Key.Space) && Time.Scale > 0)
            Jump();
    }

    private void SwitchBehaviours(bool isOn)
    {
        foreach (var component in SceneObject.Components)
        {
            // Transform, Body and Collider keep their state; this component is switched along with
            // the rest.
            if (component is not (Platform.Transform or Body or Collider))
                component.Enabled = isOn;
        }
    }
}
