/*
 * Queues actions from any thread for RunPosted to run on its caller's thread, and counts pool work
 * so that WaitUntilIdle can wait for it.
 */
using System.Collections.Concurrent;

namespace Nubbo.Platform;

internal sealed class WorkQueue
{
    private readonly ConcurrentQueue<Action> _posted = [];
    private int _running;

    public void Post(Action work) => _posted.Enqueue(work);

    public void RunPosted()
    {
        // The count is read once, so an action that posts another leaves it for the next call
        // instead of prolonging this one.
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
            Log.Guard(work);
    }

    public void Run(Action work)
    {
        var engine = Engine.Current;
        // Counted before queueing, so a wait begun right after this call can't see zero too early.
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
