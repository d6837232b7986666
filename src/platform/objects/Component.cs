using System.Reflection;

namespace Nubbo.Platform;

[Flags]
internal enum Hook
{
    Created = 1,
    Enabled = 2,
    Started = 4,
    Step = 8,
    Frame = 16,
    Late = 32,
    Disabled = 64,
    Destroyed = 128,
    Quit = 256,
}

/// <summary>
/// A piece of behaviour on a <see cref="Platform.SceneObject"/>. A scene wires it through its fields, and the engine calls
/// its hooks. It needs a constructor without parameters, and may use the engine only from <see cref="WhenCreated"/> on.
/// </summary>
[NotCloned]
public abstract partial class Component : SceneEntity
{
    private static readonly Dictionary<Type, Hook> RepeatingHooksByType = [];

    private bool _isRunning;
    private bool _hasStarted;
    private bool _isEnding;
    private List<Routine>? _routines;

    public SceneObject SceneObject { get; internal set; }

    public Transform Transform => SceneObject.Transform;

    /// <summary>Switched off, a component gets no per-frame calls, but its routines run on and contacts still reach it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Settle();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !_isEnding && SceneObject is { IsActiveInHierarchy: true };

    internal bool IsCreated { get; private set; }

    /// <summary>Runs the routine's first step at once. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps, isDelayedCall: false);
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            Log.Warning($"{this} can't start a routine: its object is not active.");
            routine.Stop();
            return routine;
        }

        return Begin(routine);
    }

    public void StopAllRoutines() => StopRoutines(delayedCalls: false);

    /// <summary>Calls after that many game seconds, even if the object has been deactivated, unless it has been destroyed.</summary>
    public Routine CallAfter(float seconds, Action call)
    {
        return Begin(new(this, Steps(), isDelayedCall: true));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            if (!IsDestroyed)
                call();
        }
    }

    public void CancelDelayedCalls() => StopRoutines(delayedCalls: true);

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path ?? "no object"}";

    /// <summary>Once, when the object is first active in the hierarchy, even if the component is switched off.</summary>
    protected virtual void WhenCreated() { }

    /// <summary>Whenever the component becomes active and enabled.</summary>
    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the component's first frame, when the rest of its scene has been created.</summary>
    protected virtual void WhenStarted() { }

    /// <summary>Before each physics step. There are none at time scale 0.</summary>
    protected virtual void EveryStep() { }

    protected virtual void EveryFrame() { }

    /// <summary>Each frame after routines, tweens and animators, just before drawing.</summary>
    protected virtual void EveryLateFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    protected virtual void WhenFocusChanged(bool hasFocus) { }

    protected virtual void WhenPauseChanged(bool isPaused) { }

    /// <summary>Before anything is destroyed for the quit.</summary>
    protected virtual void WhenQuitting() { }

    internal void NotifyFocus(bool hasFocus) => WhenFocusChanged(hasFocus);

    internal void NotifyPause(bool isPaused) => WhenPauseChanged(isPaused);

    /// <summary>Calls whichever hooks the component's present state is owed. Safe to re-enter, as hooks may change that state.</summary>
    internal void Settle()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            StopAllRoutines();
            OnObjectInactive();
        }
        else if (!IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Call(Hook.Created);
        }

        if (_isRunning == IsActiveAndEnabled)
            return;

        _isRunning = !_isRunning;
        var world = Engine.Current.World;
        if (!_isRunning)
            world.Unschedule(this, RepeatingHooks());
        else if (_hasStarted)
            world.Schedule(this, RepeatingHooks());
        else
            world.AwaitStart(this);
        Call(_isRunning ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartIfDue()
    {
        if (_hasStarted || !_isRunning)
            return;

        _hasStarted = true;
        Engine.Current.World.Schedule(this, RepeatingHooks());
        Call(Hook.Started);
    }

    internal void EndLife()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        if (_isRunning)
            Enabled = false;
        if (IsCreated)
            Call(Hook.Destroyed);
        IsDestroyed = true;
        StopAllRoutines();
        CancelDelayedCalls();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: WhenCreated(); break;
                case Hook.Enabled: WhenEnabled(); break;
                case Hook.Started: WhenStarted(); break;
                case Hook.Step: EveryStep(); break;
                case Hook.Frame: EveryFrame(); break;
                case Hook.Late: EveryLateFrame(); break;
                case Hook.Disabled: WhenDisabled(); break;
                case Hook.Destroyed: WhenDestroyed(); break;
                case Hook.Quit: WhenQuitting(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    /// <summary>Reaches a switched-off component too, and may come more than once.</summary>
    private protected virtual void OnObjectInactive() { }

    private Routine Begin(Routine routine)
    {
        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    private void StopRoutines(bool delayedCalls)
    {
        if (_routines is not { Count: > 0 })
            return;

        foreach (var routine in _routines.ToArray())
        {
            if (routine.IsDelayedCall == delayedCalls)
                routine.Stop();
        }
    }

    /// <summary>The per-frame hooks that this type overrides: a frame visits only those.</summary>
    private Hook RepeatingHooks()
    {
        var type = GetType();
        if (!RepeatingHooksByType.TryGetValue(type, out var hooks))
        {
            RepeatingHooksByType[type] = hooks = IfOverridden(type, nameof(EveryStep), Hook.Step)
                | IfOverridden(type, nameof(EveryFrame), Hook.Frame)
                | IfOverridden(type, nameof(EveryLateFrame), Hook.Late);
        }

        return hooks;

        static Hook IfOverridden(Type type, string method, Hook hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? 0 : hook;
    }
}
