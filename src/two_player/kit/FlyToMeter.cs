namespace Nubbo.TwoPlayer;

/// <summary>One icon of a burst: it jumps out, flies spinning to a meter, and makes the meter's icon pulse.</summary>
public sealed class FlyToMeter : Component
{
    public Image? meterIcon;
    public float flyDuration = 0.1f;

    /// <summary>The extra wait for each step of <see cref="index"/>, so that the icons arrive one after another.</summary>
    public float delayBetween = 0.01f;

    public float index;
    public float burstDuration = 0.4f;
    public float minBurstMultiplier = 0.25f;
    public float maxBurstMultiplier = 1.25f;
    public float delayAfterBurst;

    /// <summary>The turn made in each <see cref="loopDuration"/>.</summary>
    public Vector3 rotation;

    public float loopDuration = 1;

    /// <summary>The size to which the meter's icon swells.</summary>
    public Vector3 endScale;

    /// <summary>Of each half of the pulse.</summary>
    public float duration;

    private Vector3 _originPos;
    private Vector3 _targetPos;
    private Vector3 _meterIconOriginalScale;

    [NotCloned]
    private Tween? _spin, _flight;

    public void SetTarget(Image target)
    {
        meterIcon = target;
        _targetPos = target.Transform.Position;
        _meterIconOriginalScale = Vector3.One;
    }

    public void StartTween()
    {
        SceneObject.SetActive(true);
        _spin?.Kill();
        _spin = Transform.TweenSpin(rotation, loopDuration).Eased(Ease.Linear).Looped(kind: LoopKind.Increment);

        _originPos = Transform.Position;
        var burst = Vector2.UnitX.Rotated(Rng.Range(0f, 360f)) * Rng.Range(minBurstMultiplier, maxBurstMultiplier);
        _flight = new Sequence(this)
            .Append(Transform.TweenMove(_originPos + burst.WithZ(), burstDuration).Eased(Ease.Linear))
            .AppendInterval(delayAfterBurst + delayBetween * index)
            .Append(Transform.TweenMove(_targetPos, flyDuration).Eased(Ease.InExpo))
            .Then(Arrive);
    }

    protected override void WhenCreated() => _originPos = Transform.Position;

    protected override void WhenDisabled() => _flight?.Kill();

    private void Arrive()
    {
        SceneObject.SetActive(false);
        if (!meterIcon.IsAlive())
            return;

        new Sequence(meterIcon)
            .Append(meterIcon.Transform.TweenScale(endScale, duration).Eased(Ease.OutBack))
            .Append(meterIcon.Transform.TweenScale(_meterIconOriginalScale, duration));
    }
}
