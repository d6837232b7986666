using System.Collections.Concurrent;

namespace Nubbo.Platform;

/// <summary>Hands work between the main thread and the thread pool.</summary>
public static class Threads
{
    /// <summary>Runs at the start of the next frame. Callable from any thread.</summary>
    public static void PostToMain(Action work) => Engine.Current.Work.Post(work);

    /// <summary>Runs on the thread pool. An exception is logged; unfinished work does not delay quitting.</summary>
    public static void RunInBackground(Action work) => Engine.Current.Work.Run(work);

    /// <summary>For hosts that outrun real time: blocks until the background work is done, and tells whether it is.</summary>
    public static bool WaitForBackground(TimeSpan timeout) => Engine.Current.Work.WaitUntilIdle(timeout);
}

internal sealed class WorkQueue
{
    private readonly ConcurrentQueue<Action> _posted = [];
    private int _running;

    public void Post(Action work) => _posted.Enqueue(work);

    public void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
            Log.Guard(work);
    }

    public void Run(Action work)
    {
        var engine = Engine.Current;
        Interlocked.Increment(ref _running);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            engine.RunOnThisThread(work);
            Interlocked.Decrement(ref _running);
        });
    }

    public bool WaitUntilIdle(TimeSpan timeout) => Volatile.Read(ref _running) == 0 || SpinWait.SpinUntil(IsIdle, timeout);

    private bool IsIdle() => Volatile.Read(ref _running) == 0;
}
