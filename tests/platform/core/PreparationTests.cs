/*
 * Checks that a Preparation runs its work once in the background, however often it is started, and
 * that those who wait for it are held until it is done or has failed. Waiting happens on a
 * separate thread that sets an event once it gets through, so the test can time the wait without
 * blocking itself.
 */
namespace Nubbo.Platform.Tests;

public class PreparationTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void TheWorkRunsOnceAndAWaiterReturnsOnlyWhenItIsDone()
    {
        using var game = new TestGame();
        using var release = new ManualResetEventSlim();
        var runs = 0;
        var preparation = new Preparation(() =>
        {
            Interlocked.Increment(ref runs);
            release.Wait();
        });

        // The second start comes while the work is held by the event, the third further down after
        // it has finished; neither may run it again.
        preparation.StartInBackground();
        preparation.StartInBackground();
        using var waited = WaitOnAnotherThread(preparation);

        // The work cannot finish before the release, so a waiter that gets through within these
        // 200 ms returned too early.
        Assert.False(waited.Wait(TimeSpan.FromMilliseconds(200)));
        release.Set();
        Assert.True(waited.Wait(Patience));
        preparation.StartInBackground();
        Assert.True(Threads.WaitForBackground(Patience));
        Assert.Equal(1, runs);
    }

    [Fact]
    public void WorkThatFailsIsLoggedAndHoldsNoWaiterUp()
    {
        using var game = new TestGame();
        var preparation = new Preparation(() => throw new InvalidOperationException("broken preparation"));

        preparation.StartInBackground();
        using var waited = WaitOnAnotherThread(preparation);

        Assert.True(waited.Wait(Patience));
        // The waiter may be let go before the failed work has wound up, so the background is
        // drained before the error is looked for.
        Assert.True(Threads.WaitForBackground(Patience));
        game.ExpectError("broken preparation");
    }

    private static ManualResetEventSlim WaitOnAnotherThread(Preparation preparation)
    {
        var waited = new ManualResetEventSlim();
        new Thread(() =>
        {
            preparation.WaitUntilDone();
            // Reached only if waiting returns without throwing. The thread is a background one, so
            // a waiter that hangs does not keep the process alive.
            waited.Set();
        })
        { IsBackground = true }.Start();
        return waited;
    }
}
