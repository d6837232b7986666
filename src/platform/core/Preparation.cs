namespace Nubbo.Platform;

/// <summary>
/// Work that a later scene needs and that can be had before it opens, done once in a process on a spare core while an
/// earlier scene shows, rather than in the frame that opens the later one. That scene waits for it should it come first.
/// </summary>
public sealed class Preparation(Action work)
{
    private readonly ManualResetEventSlim _done = new(initialState: true);
    private int _isStarted;

    /// <summary>Once; a scene that opens before then does the work itself, as it needs each part.</summary>
    public void StartInBackground()
    {
        if (Interlocked.Exchange(ref _isStarted, 1) != 0)
            return;

        _done.Reset();
        Threads.RunInBackground(() =>
        {
            try
            {
                work();
            }
            finally
            {
                _done.Set();
            }
        });
    }

    /// <summary>So that a scene's build is never under way while the work's type initialisers run on another thread.</summary>
    public void WaitUntilDone() => _done.Wait();
}
