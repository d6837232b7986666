/*
 * Measures work by subtracting readings taken before it from those taken after.
 */
using System.Diagnostics;

namespace Nubbo.Playtest;

/// <param name="Bytes">Allocated on the thread that did the work.</param>
public readonly record struct Cost(double Milliseconds, long Bytes);

internal readonly record struct Meter(long Timestamp, long Bytes)
{
    public static Meter Start() => new(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public static Cost Of(Action work)
    {
        var meter = Start();
        work();
        return meter.Read();
    }

    /// <summary>
    /// Call it on the thread that called Start, as each thread has its own allocation count.
    /// </summary>
    public Cost Read() => new(Stopwatch.GetElapsedTime(Timestamp).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - Bytes);
}
