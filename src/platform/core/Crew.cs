using System.Runtime.ExceptionServices;

namespace Nubbo.Platform;

/// <summary>
/// A few threads kept for the short jobs that each frame shares out, such as posing and sifting what it draws. The thread pool
/// would allocate for every job and be slower to start.
/// </summary>
public sealed class Crew : IDisposable
{
    private readonly Thread[] _members;
    private readonly SemaphoreSlim _wake = new(0);
    private readonly ManualResetEventSlim _finished = new(false);
    private Action<int>? _job;
    private ExceptionDispatchInfo? _failure;
    private int _count;
    private int _next;
    private int _busy;
    private volatile bool _isDisbanded;

    public Crew(int size)
    {
        _members = new Thread[size];
        for (var i = 0; i < size; i++)
        {
            _members[i] = new(Serve) { IsBackground = true, Name = "Frame crew" };
            _members[i].Start();
        }
    }

    /// <summary>A crew for this machine: as many as can help the drawing thread, within reason.</summary>
    public static Crew ForThisMachine() => new(Math.Clamp(Environment.ProcessorCount - 1, 0, 7));

    /// <summary>Runs the job once for each index below the count, on this thread and the crew's, and returns when all are done.</summary>
    /// <remarks>The job's runs must not touch one another's data, nor the graphics device.</remarks>
    public void For(int count, Action<int> job)
    {
        var helpers = Math.Min(_members.Length, count - 1);
        if (helpers <= 0)
        {
            for (var i = 0; i < count; i++)
                job(i);
            return;
        }

        (_job, _count, _next, _busy) = (job, count, 0, helpers);
        _finished.Reset();
        _wake.Release(helpers);
        Work();
        _finished.Wait();
        _job = null;
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            failure.Throw();
    }

    public void Dispose()
    {
        _isDisbanded = true;
        if (_members.Length > 0)
            _wake.Release(_members.Length);
        foreach (var member in _members)
            member.Join();
        _wake.Dispose();
        _finished.Dispose();
    }

    private void Work()
    {
        try
        {
            for (var i = Interlocked.Increment(ref _next) - 1; i < _count; i = Interlocked.Increment(ref _next) - 1)
                _job!(i);
        }
        catch (Exception exception)
        {
            // The rest is left to the others, and the caller hears of the first failure.
            Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
        }
    }

    private void Serve()
    {
        while (true)
        {
            _wake.Wait();
            if (_isDisbanded)
                return;

            Work();
            if (Interlocked.Decrement(ref _busy) == 0)
                _finished.Set();
        }
    }
}
