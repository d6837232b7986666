/*
 * Puts the concurrent map, the lock map and the queues under the uses that would expose lost
 * updates, deadlocks or a wrong order. RunTogether starts six threads at one barrier and repeats a
 * round 1000 times on each, and a join that times out is reported as a deadlock. The key release
 * and queue tests need no such load and run step by step.
 */
namespace Nubbo.GameServices.Tests;

public class ConcurrencyTests
{
    private const int ThreadCount = 6;
    private const int Rounds = 1000;

    [Fact]
    public void NoUpdateIsLostUnderContentionEvenWhenCallbacksReenter()
    {
        // Case is ignored, so even and odd threads contend for one entry.
        var map = new QConcurrentDict<string, int>(StringComparer.OrdinalIgnoreCase);

        RunTogether(thread => map.Compute(thread % 2 == 0 ? "key" : "KEY", (_, count) =>
        {
            // Writing to the entry from inside its own callback must neither deadlock nor last:
            // the callback's result, count + 1, is stored over the -1. The spin then widens the
            // window in which another thread could interfere.
            map["key"] = -1;
            Thread.SpinWait(50);
            return count + 1;
        }));

        Assert.Equal(ThreadCount * Rounds, map["key"]);
    }

    [Fact]
    public void TheWholeMapsLockExcludesEveryKeyAndLetsHoldersFinish()
    {
        var locks = new LockMap<int>();
        var (holders, overlaps) = (0, 0);

        RunTogether(thread =>
        {
            if (thread < 2)
            {
                using var all = locks.LockAll();
                // Under the whole lock this thread must be the only holder; any other count means
                // a key was held at the same time.
                if (Interlocked.Increment(ref holders) != 1)
                    Interlocked.Increment(ref overlaps);
                Interlocked.Decrement(ref holders);
                return;
            }

            // Threads 2 to 5 share keys 0 and 1, take their key again and then one of the keys 12
            // to 15. A waiting LockAll must let them through, or both sides would wait for each
            // other.
            using var outer = locks.Lock(thread % 2);
            Interlocked.Increment(ref holders);
            locks.Lock(thread % 2).Dispose();
            locks.Lock(thread + 10).Dispose();
            // Counted down before the outer lock is released at the end of the scope, so the count
            // never includes a thread without a lock.
            Interlocked.Decrement(ref holders);
        });

        Assert.Equal(0, overlaps);
    }

    [Fact]
    public void AKeyIsFreeOnlyWhenItsOutermostScopeHasEnded()
    {
        var locks = new LockMap<string>();
        var outer = locks.Lock("key");
        locks.Lock("key").Dispose();
        Assert.False(IsFreeForAnotherThread());

        outer.Dispose();
        Assert.True(IsFreeForAnotherThread());

        // Asked from another thread, because the calling thread could simply enter its own key
        // again.
        bool IsFreeForAnotherThread()
        {
            var isFree = false;
            var other = new Thread(() => isFree = locks.TryLock("key", out _));
            other.Start();
            other.Join();
            return isFree;
        }
    }

    [Fact]
    public void QueuesDropTheFirstMatchAndKeepTheirLimit()
    {
        var queue = new QQueue<int>();
        queue.EnqueueAll([1, 2, 3, 2]);
        queue.Remove(2);
        var limited = new QLimitQueue<int>(3);
        limited.EnqueueAll(Enumerable.Range(1, 10));

        Assert.Equal([1, 3, 2], queue.Clear());
        Assert.Equal([8, 9, 10], limited.Clear());
    }

    private static void RunTogether(Action<int> round)
    {
        using var start = new Barrier(ThreadCount);
        var threads = Enumerable.Range(0, ThreadCount).Select(index => new Thread(() => Run(index)) { IsBackground = true }).ToList();
        threads.ForEach(thread => thread.Start());
        Assert.All(threads, thread => Assert.True(thread.Join(TimeSpan.FromMinutes(3)), "The threads are deadlocked."));

        void Run(int index)
        {
            start.SignalAndWait();
            for (var i = 0; i < Rounds; i++)
                round(index);
        }
    }
}
