namespace Nubbo.Chapter;

/// <summary>Makes a monster's figure run while the agent that carries it moves, with strides that keep pace with the ground.</summary>
public sealed class Gait : Component
{
    public const string Idle = "Idle";
    public const string Run = "Run";

    private const string Moving = "Moving";
    private const string Pace = "Pace";
    private const float SlowestRun = 0.2f;
    private const float SlowestPace = 0.6f;
    private const float FastestPace = 1.5f;

    public Animator Animator;

    /// <summary>The speed over the ground at which the run clip plays as it was keyed.</summary>
    public float NaturalSpeed;

    private NavigationAgent? _agent;

    /// <param name="others">Clips that a cut-scene plays by name. Each ends in the idle.</param>
    public static AnimationGraph Graph(AnimationClip idle, AnimationClip run, params AnimationClip[] others)
    {
        var graph = new AnimationGraph([idle, .. others]) { FadeSeconds = 0.2f }
            .State(Run, run, speedParameter: Pace)
            .OnBool(Moving, true, to: Run, from: Idle)
            .OnBool(Moving, false, to: Idle, from: Run);
        return others.Aggregate(graph, (all, clip) => all.AtEnd(clip.Name, to: Idle));
    }

    protected override void WhenStarted() => _agent = SceneObject.FindInParents<NavigationAgent>();

    protected override void EveryFrame()
    {
        var speed = _agent is { IsActiveAndEnabled: true } ? _agent.Velocity.Length() : 0;
        Animator.SetBool(Moving, speed > SlowestRun);
        Animator.SetFloat(Pace, Math.Clamp(speed / NaturalSpeed, SlowestPace, FastestPace));
    }
}
