namespace Lumo;

/// <summary>
/// Delayed callbacks. Each is a routine of its host, so it never runs inside the call, nor after the host is deactivated.
/// </summary>
public static class Delegate
{
    /// <summary>In real time.</summary>
    public static void Schedule(this Component behaviour, float time, Action? callback) =>
        behaviour.StartRoutine(After(Wait.RealSeconds(time), callback));

    /// <summary>In game time.</summary>
    public static void ScheduleNormal(this Component behaviour, float time, Action? callback) =>
        behaviour.StartRoutine(After(Wait.Seconds(time), callback));

    /// <inheritdoc cref="ScheduleNormal"/>
    public static void ScheduleScaled(this Component behaviour, float time, Action? callback) => behaviour.ScheduleNormal(time, callback);

    /// <summary>
    /// Waits while the predicate holds, calls <paramref name="onQueue"/>, and <paramref name="t"/> game seconds later the callback.
    /// </summary>
    public static void QueueSchedule(this Component behaviour, float t, Action? callback, Action? onQueue, Func<bool> predicate)
    {
        behaviour.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (predicate())
                yield return Wait.NextFrame;
            onQueue?.Invoke();
            yield return Wait.For(After(Wait.Seconds(t), callback));
        }
    }

    internal static IEnumerator<Wait> After(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}

public static class Corountine
{
    public static Routine Invoke(this IEnumerator<Wait> routine, Component behaviour) => behaviour.StartRoutine(routine);
}
