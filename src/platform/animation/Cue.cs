namespace Nubbo.Platform;

/// <summary>An event of a clip or a timeline. It is given the root of what is being animated.</summary>
internal readonly record struct Cue(float Time, Action<Transform> Fire)
{
    public static Cue For<T>(float time, string part, Action<T> call) where T : class => new(time, root =>
    {
        if (Poser.FindPart(root, part)?.SceneObject is not { } obj)
            return;

        if ((obj.FindInChildren<T>(includeInactive: true) ?? obj.FindInParents<T>()) is { } receiver)
            call(receiver);
        else
            Log.Error($"An animation event found no {typeof(T).Name} near {obj}.");
    });
}

/// <summary>In the order of time; cues for the same moment stay in the order in which they were added.</summary>
internal sealed class CueList
{
    private readonly List<Cue> _cues = [];

    public IReadOnlyList<Cue> All => _cues;

    public void Add(Cue cue) => _cues.Insert(_cues.FindLastIndex(earlier => earlier.Time <= cue.Time) + 1, cue);

    /// <summary>Fires the cue at <paramref name="next"/> and steps past it, if its time has come.</summary>
    public bool FireNext(ref int next, double time, Transform root)
    {
        if (next >= _cues.Count || _cues[next].Time > time + FrameClock.Tolerance)
            return false;

        Log.Guard(_cues[next++].Fire, root);
        return true;
    }
}
