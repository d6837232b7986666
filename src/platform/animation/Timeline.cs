namespace Nubbo.Platform;

/// <summary>A cut-scene: clips and calls at set times. Parts are named as in an <see cref="AnimationClip"/>.</summary>
public sealed class Timeline(float seconds) : Asset
{
    public float Seconds => seconds;

    internal List<(float Start, AnimationClip Clip)> Clips { get; } = [];
    internal CueList Cues { get; } = new();

    /// <summary>Plays a clip once, events included. Where two drive the same thing, the one added later wins.</summary>
    public Timeline Clip(float at, AnimationClip clip)
    {
        Clips.Add((at, clip));
        foreach (var cue in clip.Cues.All)
            Cues.Add(cue with { Time = at + cue.Time });
        return this;
    }

    /// <inheritdoc cref="AnimationClip.Call"/>
    public Timeline Call<T>(float at, Action<T> call, string part = "") where T : class
    {
        Cues.Add(Cue.For(at, part, call));
        return this;
    }

    /// <summary>Activates a part, such as a camera, for a while.</summary>
    public Timeline Activate(string part, float from, float to) =>
        Call<Transform>(from, static shown => shown.SceneObject.SetActive(true), part)
            .Call<Transform>(to, static shown => shown.SceneObject.SetActive(false), part);

    /// <summary>Has a part's animator play a state.</summary>
    public Timeline Play(float at, string part, string state) => Call<Animator>(at, animator => animator.Play(state), part);
}
