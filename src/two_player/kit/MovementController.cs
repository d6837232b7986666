namespace Nubbo.TwoPlayer;

/// <summary>Drives a body over the ground in the direction that it is given, and turns it to face that way.</summary>
public sealed class MovementController : Component
{
    private const float SpeedFactor = 25;
    private const float LeastSquaredLength = 0.000001f;

    public float speed = 10;
    public float rotationSpeed = 3;
    public Animator animator;
    public Body rigidBody;

    /// <summary>For the mode's own use: the direction comes only through <see cref="SetMoveMentAxis"/>.</summary>
    public Thumbstick? _joystick;

    private bool _stop = true;
    private bool _immobile;
    private float xAxis;
    private float zAxis;

    public float Speed => speed;

    /// <summary>A direction is set.</summary>
    public bool _fakeMovements { get; private set; }

    public bool _input { get; private set; }
    public bool _firstMove { get; private set; }

    private bool IsHeld => _stop || _immobile;

    public void StartGame() => _stop = false;

    public void Resume() => _stop = false;

    /// <summary>Lets the body coast, where <see cref="Stop"/> halts it.</summary>
    public void StopGame() => _stop = true;

    public void Stop()
    {
        rigidBody.Velocity = Vector3.Zero;
        _stop = true;
    }

    /// <summary>Stops for good.</summary>
    public void Immobile()
    {
        Stop();
        _immobile = true;
    }

    public void SetMoveMentAxis(float x, float z)
    {
        if (IsHeld)
            return;

        (xAxis, zAxis) = (x, z);
        _fakeMovements = x != 0 || z != 0;
        if (_fakeMovements)
            SetRunAnimKey();
    }

    public void SetRunAnimKey()
    {
        if (!_stop)
            animator.SetFloat(GameConst.SPEED_ANIMATION_KEY, 1);
    }

    public void SetIdleAnimKey() => animator.SetFloat(GameConst.SPEED_ANIMATION_KEY, -1);

    /// <summary>One frame's turn about the object's own up, at <see cref="rotationSpeed"/> degrees a second.</summary>
    public void RotateTowards(Vector3 direction)
    {
        var up = Transform.Up;
        var level = direction - up * Vector3.Dot(direction, up);
        if (level.LengthSquared() >= LeastSquaredLength)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.Look(level, up), rotationSpeed * Time.Delta);
    }

    public void SetInput() => _input = true;

    public void DelInput() => _input = false;

    public void DisableTutorial() => _firstMove = true;

    protected override void EveryStep()
    {
        if (IsHeld)
            return;

        var direction = new Vector3(xAxis, 0, zAxis).Normalized;
        var turn = Scalar.Clamp01(Time.Step * rotationSpeed);
        rigidBody.Velocity = direction * Time.Step * speed * SpeedFactor;
        if (direction != Vector3.Zero)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Look(direction), turn);
    }
}
