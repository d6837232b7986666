namespace Nubbo.RescuePuzzle;

/// <summary>Hunts one character, feeling its way with a fan of rays. Its right axis points away from its prey.</summary>
public sealed class Bee : Component
{
    private const float TopSpeed = 4;
    private const float AimDistance = 25;
    private const float PullOfTarget = 0.05f;
    private const float WidestBounce = 45;
    private const int WeakestBounce = 500;
    private const int StrongestBounce = 3000;

    /// <summary>The fan is centred on the way from the bee to this marker.</summary>
    public Transform beeSpawnPos;

    public Transform beeBody;

    /// <summary>The number of rays in the fan.</summary>
    public int beeAmount;

    /// <summary>Degrees from one ray to the next.</summary>
    public float arcAngle;

    public LayerMask layerMask;
    public float distance = 2;

    // Scene data that no rule reads.
    public Bee? beePrefab;
    public float smoothTime = 1;
    public LayerMask layerPlayer;

    private Body2D thisRigidbody;

    public Transform targetPlayer { get; private set; }

    public void MutiRay()
    {
        thisRigidbody.Velocity = FindAim().ClampLength(TopSpeed).XY;
        beeBody.LocalScale = beeBody.LocalScale with { Y = Transform.EulerAngles.Z is > 90 and < 270 ? -1 : 1 };
        Transform.Right = Transform.Position - targetPlayer.Position;
    }

    public static void AudioSoundBee()
    {
        if (CooldownTimer.Instance.GetTimerCooldown() > 0)
            AudioManager.Instance.Play(PuzzleSounds.Bee);
        else
            AudioManager.Instance.Stop(PuzzleSounds.Bee);
    }

    protected override void WhenCreated()
    {
        thisRigidbody = SceneObject.Get<Body2D>();
        targetPlayer = Rng.Pick(Scenes.FindAllByTag(PuzzleTags.Player)).Transform;
    }

    protected override void EveryFrame()
    {
        MutiRay();
        AudioSoundBee();
    }

    protected override void CollisionEntered(Collision2D collision)
    {
        if (collision.SceneObject.Tag is not (PuzzleTags.Line or PuzzleTags.Ground))
            return;

        var degrees = Rng.Range(0, 2) == 1 ? Rng.Range(0, WidestBounce) : Rng.Range(360 - WidestBounce, 360);
        thisRigidbody.AddForce(Transform.Right.XY.Rotated(degrees) * Rng.Range(WeakestBounce, StrongestBounce));
    }

    protected override void WhenDestroyed() => AudioManager.Instance.IfAlive()?.Stop(PuzzleSounds.Bee);

    /// <summary>
    /// A far point along the ray that runs longest and most towards the target. It is a world position that serves as a
    /// velocity, so bees drift away from the world's origin: stages are centred on it to keep that drift small.
    /// </summary>
    private Vector3 FindAim()
    {
        var position = Transform.Position;
        var facing = beeSpawnPos.Position - position;
        var pull = PullOfTarget * (targetPlayer.Position - position);
        var (aim, bestScore) = (position, pull.Length());
        for (var i = 0; i < beeAmount; i++)
        {
            var ray = distance * (Quaternion.Around(Vector3.Forward, arcAngle * (i - (beeAmount - 1) / 2f)) * facing);
            var run = Physics2D.Raycast(position.XY, ray.XY, distance, out var hit, layerMask) ? hit.Point.WithZ() - position : ray;
            var score = (run + pull).Length();
            if (score >= bestScore)
                (aim, bestScore) = (position + AimDistance * ray / ray.XY.Length(), score);
        }

        return aim;
    }
}
