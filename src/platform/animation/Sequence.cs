namespace Nubbo.Platform;

/// <summary>Tweens and pauses on one clock. It ends when its own target, or that of any of its tweens, is destroyed.</summary>
[NotCloned]
public sealed class Sequence : Tween
{
    private const double BeforeStart = -1;

    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _position = BeforeStart;
    private int _loop;

    public Sequence(SceneEntity? target = null) : base(target, 0) => Ease = Ease.Linear;

    internal override bool HasLostTarget => base.HasLostTarget || _steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>After everything so far. Give the tween its loops first.</summary>
    public Sequence Append(Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween can't be a step of a sequence: loop the sequence.", nameof(tween));

        tween.Detach();
        _steps.Add((Seconds, tween));
        Seconds += (float)tween.TotalSeconds;
        return this;
    }

    /// <summary>A pause, which is a part of every loop.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Seconds += MathF.Max(seconds, 0);
        return this;
    }

    internal override bool Affects(SceneEntity entity) => base.Affects(entity) || _steps.Exists(step => step.Tween.Affects(entity));

    private protected override void Rewind()
    {
        _loop = 0;
        MoveTo(BeforeStart);
    }

    private protected override void Show(float progress, int loop)
    {
        for (; _loop < loop; _loop++)
        {
            var wasBackwards = LoopKind == LoopKind.Yoyo && _loop % 2 == 1;
            if (!wasBackwards)
                MoveTo(Seconds);
            if (wasBackwards || LoopKind != LoopKind.Yoyo)
                MoveTo(BeforeStart);
        }

        MoveTo(Ease.At(progress) * Seconds);
    }

    /// <summary>Visits the steps that lie on the way, in the order of travel, so that the right one has the last word.</summary>
    private void MoveTo(double position)
    {
        var isForwards = position >= _position;
        var (early, late) = isForwards ? (_position, position) : (position, _position);
        _position = position;
        for (var i = 0; i < _steps.Count && IsRunning; i++)
        {
            var (start, tween) = _steps[isForwards ? i : _steps.Count - 1 - i];
            if (tween.IsRunning && start <= late + FrameClock.Tolerance && start + tween.TotalSeconds >= early - FrameClock.Tolerance)
                tween.Seek(position - start);
        }
    }
}
