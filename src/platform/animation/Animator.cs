namespace Nubbo.Platform;

/// <summary>
/// Plays the states of a graph on its object and that object's descendants. Switched off, it freezes. When its object is
/// deactivated it forgets its state and parameters; what it is told while inactive holds when the object comes back.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    public AnimationGraph Graph;
    public bool UsesRealTime;

    private readonly Poser _poser = new();

    [NotCloned]
    private readonly Dictionary<string, float> _parameters = [];

    [NotCloned]
    private Playback _now;

    [NotCloned]
    private bool _hasPosed;

    [NotCloned]
    private bool _hasBeenEnabled;

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A change starts the current state anew.</summary>
    public AnimationOverrides? Overrides
    {
        get;
        set
        {
            var hasChanged = field != value;
            field = value;
            if (hasChanged && _now.State is { } state)
                Enter(state);
        }
    }

    public string CurrentState => State.Name;

    private AnimationState State => _now.State ?? Graph.First ?? throw new InvalidOperationException($"{this} has a graph without states.");
    private AnimationClip Clip => Overrides?.For(State.Name) ?? State.Clip;
    private float StateSpeed => State.Speed * (State.SpeedParameter is { } name ? _parameters.GetValueOrDefault(name, 1) : 1);

    /// <summary>Does nothing if that is the current state, even if its clip has ended.</summary>
    public void Play(string state)
    {
        if (state != CurrentState)
            Restart(state);
    }

    /// <summary>Plays a state from its beginning, even the current one.</summary>
    public void Restart(string state) => Enter(Graph.Named(state));

    public void SetTrigger(string name) => SetBool(name, true);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Goes back to the beginning of the first state at once, with no parameters set, and looks its parts up afresh.</summary>
    public void Rebind()
    {
        _poser.Release();
        Forget();
        _poser.Pose(Transform, Clip, 0);
    }

    void IAnimated.Advance()
    {
        if (_now.State is null)
            Enter(State);
        TakeTransition(isAtEnd: false);

        double seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (_now.FadeLeft > 0)
            (_now.FadeLeft, _now.IsShown) = (_now.FadeLeft - (float)seconds, false);

        // One lap or state at a time, so that a long frame misses no event and no transition.
        seconds *= Speed;
        while (RunToEndOfClip(ref seconds))
        {
            if (TakeTransition(isAtEnd: true))
                continue;
            if (!Clip.Loops)
                return;

            (_now.Time, _now.NextCue) = (0, 0);
        }
    }

    void IAnimated.Show()
    {
        if (_now.State is null)
            Enter(State);
        if (_now.IsShown)
            return;

        _now.IsShown = _hasPosed = true;
        var fade = _now.FadeLeft > 0 ? Scalar.SmoothStep(1 - _now.FadeLeft / Graph.FadeSeconds) : 1;
        _poser.Pose(Transform, Clip, (float)_now.Time, fade);
        _poser.ReturnUndriven(fade);
    }

    protected override void WhenEnabled()
    {
        _hasBeenEnabled = true;
        Engine.Current.Animation.Players.Add(this);
    }

    protected override void WhenDisabled() => Engine.Current.Animation.Players.Remove(this);

    private protected override void OnObjectInactive()
    {
        if (_hasBeenEnabled)
            Forget();
        _hasBeenEnabled = false;
    }

    private void Forget()
    {
        _parameters.Clear();
        _now = new() { Entry = _now.Entry + 1 };
        _hasPosed = false;
    }

    private void Enter(AnimationState state)
    {
        _poser.LeavePose();
        _now = new() { State = state, Entry = _now.Entry + 1, FadeLeft = _hasPosed ? Graph.FadeSeconds : 0 };
    }

    /// <summary>Spends <paramref name="seconds"/> on the clip. False if they don't reach its end, or an event interferes.</summary>
    private bool RunToEndOfClip(ref double seconds)
    {
        var (clip, speed, entry) = (Clip, StateSpeed, _now.Entry);
        var step = Math.Min(Math.Max(seconds * speed, 0), clip.Seconds - _now.Time);
        if (step > 0)
        {
            seconds -= step / speed;
            (_now.Time, _now.IsShown) = (_now.Time + step, false);
        }

        while (clip.Cues.FireNext(ref _now.NextCue, _now.Time, Transform))
        {
            if (_now.Entry != entry || !IsActiveAndEnabled)
                return false;
        }

        return _now.Time >= clip.Seconds - FrameClock.Tolerance;
    }

    private bool TakeTransition(bool isAtEnd)
    {
        foreach (var way in Graph.Transitions)
        {
            var leadsOut = way.From == State || (way.From is null && (way.IsTrigger || way.To != State));
            if (way.AtEnd != isAtEnd || !leadsOut || (way.Parameter is { } name && !way.Holds!(GetFloat(name))))
                continue;

            if (way.IsTrigger)
                SetBool(way.Parameter!, false);
            Enter(way.To);
            return true;
        }

        return false;
    }

    private struct Playback
    {
        public AnimationState? State;
        public int Entry;
        public double Time;
        public int NextCue;
        public float FadeLeft;
        public bool IsShown;
    }
}
