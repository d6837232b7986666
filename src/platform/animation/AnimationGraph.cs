namespace Nubbo.Platform;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. The first state is the one it starts in. A transition
/// with no <c>from</c> leaves any state; with <c>atEnd</c> it waits for the end of the clip (or of a lap, if that loops).
/// </summary>
public sealed class AnimationGraph : Asset
{
    private readonly Dictionary<string, AnimationState> _states = [];

    /// <summary>Makes a state of each clip, under the clip's name.</summary>
    public AnimationGraph(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            State(clip.Name, clip);
    }

    /// <summary>How long a figure takes to blend into a new state. Interface elements and components' properties cut at once.</summary>
    public float FadeSeconds { get; init; } = 0.12f;

    internal AnimationState? First { get; private set; }
    internal List<Transition> Transitions { get; } = [];

    /// <param name="speedParameter">A float parameter that multiplies the speed once it has been set.</param>
    public AnimationGraph State(string name, AnimationClip clip, float speed = 1, string? speedParameter = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);
        _states.Add(name, new(clip, speed, speedParameter) { Name = name });
        First ??= _states[name];
        return this;
    }

    public AnimationGraph AtEnd(string from, string to) => Add(new(Named(from), Named(to), AtEnd: true));

    /// <summary>The trigger stays set until a transition uses it. This one may start the current state anew.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, string? from = null, bool atEnd = false) =>
        Add(new(NamedOrAny(from), Named(to), atEnd, trigger, static value => value != 0, IsTrigger: true));

    public AnimationGraph OnBool(string parameter, bool value, string to, string? from = null) =>
        OnFloat(parameter, number => number != 0 == value, to, from);

    public AnimationGraph OnFloat(string parameter, Func<float, bool> holds, string to, string? from = null, bool atEnd = false) =>
        Add(new(NamedOrAny(from), Named(to), atEnd, parameter, holds));

    internal AnimationState Named(string name) =>
        _states.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation state \"{name}\".", nameof(name));

    private AnimationState? NamedOrAny(string? name) => name is null ? null : Named(name);

    private AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

/// <summary>Other clips for some states of a graph, such as a skin's. Each replaces the clip of the state that bears its name.</summary>
public sealed class AnimationOverrides(params AnimationClip[] clips) : Asset
{
    private readonly Dictionary<string, AnimationClip> _clips = clips.ToDictionary(clip => clip.Name);

    internal AnimationClip? For(string state) => _clips.GetValueOrDefault(state);
}

internal sealed class AnimationState(AnimationClip clip, float speed, string? speedParameter) : Asset
{
    public AnimationClip Clip => clip;
    public float Speed => speed;
    public string? SpeedParameter => speedParameter;
}

internal sealed record Transition(
    AnimationState? From, AnimationState To, bool AtEnd, string? Parameter = null, Func<float, bool>? Holds = null, bool IsTrigger = false);
