namespace Nubbo.Platform;

public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended. A sequence restarts instead.</summary>
    Increment,
}

/// <summary>
/// A change over time. It runs from the frame in which it is made, reads its start value at its first step, and ends
/// without a word when its target is destroyed.
/// </summary>
[NotCloned]
public abstract class Tween
{
    public const int Forever = -1;

    private double _elapsed;
    private bool _hasBegun;
    private bool _isAtEnd;

    private protected Tween(SceneEntity? target, float seconds)
    {
        Target = target;
        Seconds = MathF.Max(seconds, 0);
        Running.Add(this);
    }

    /// <summary>Neither finished nor killed, and its target is alive.</summary>
    public bool IsRunning { get => field && !HasLostTarget; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    internal SceneEntity? Target { get; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Completed { get; set; }

    internal double TotalSeconds => Loops == Forever ? double.PositiveInfinity : (double)Seconds * Loops;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    private protected static ActiveList<Tween> Running => Engine.Current.Animation.Tweens;

    /// <summary>Calls <paramref name="show"/> with the eased progress, 0 to 1: the way to tween any type.</summary>
    public static Tween Progress(SceneEntity? target, float seconds, Action<float> show) => Number(target, 0, 1, seconds, show);

    public static Tween Number(SceneEntity? target, float from, float to, float seconds, Action<float> set) =>
        Number(target, () => from, set, to, seconds);

    public static Tween Number(SceneEntity? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, get, set, to, seconds, float.Lerp);

    /// <inheritdoc cref="Tweens.KillTweens"/>
    internal static void KillAll(SceneEntity target, bool complete = false)
    {
        foreach (var tween in Running)
        {
            if (!tween.Affects(target))
                continue;

            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    /// <summary>Stops where it is, without the completion call.</summary>
    public void Kill()
    {
        IsRunning = false;
        Running.Remove(this);
    }

    /// <summary>Jumps to the end and makes the completion call. An endless tween stops where its loops begin.</summary>
    internal void Complete()
    {
        if (IsRunning)
            Seek(Loops == Forever ? 0 : TotalSeconds);
        Kill();
    }

    internal virtual bool Affects(SceneEntity entity) => Target == entity || (Target as Component)?.SceneObject == entity;

    internal void Advance()
    {
        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        try
        {
            if (IsRunning && (seconds > 0 || TotalSeconds == 0))
                Seek(_elapsed += seconds);
            if (!IsRunning)
                Kill();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    /// <summary>Hands the tween to a sequence, which drives it from now on.</summary>
    internal void Detach() => Running.Remove(this);

    /// <summary>Shows the state at a time that counts every loop. A sequence may also go back.</summary>
    internal void Seek(double time)
    {
        var wasAtEnd = _isAtEnd;
        _isAtEnd = time >= TotalSeconds - FrameClock.Tolerance;
        if (wasAtEnd && _isAtEnd)
            return;

        if (time < 0 && !_isAtEnd)
        {
            if (_hasBegun)
                Rewind();
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var loopsDone = Seconds > 0 ? time / Seconds : 0;
        var loop = _isAtEnd ? Loops - 1 : (int)loopsDone;
        var progress = _isAtEnd ? 1 : (float)(loopsDone - loop);
        Show(LoopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - progress : progress, loop);
        if (!_isAtEnd || !IsRunning)
            return;

        // A step of a sequence lives on, as the sequence may loop.
        IsRunning = !Running.Contains(this);
        Log.Guard(Completed);
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() => Show(0, 0);

    /// <param name="progress">Through this loop, not yet eased.</param>
    private protected abstract void Show(float progress, int loop);
}
