namespace Nubbo.Chapter;

/// <summary>
/// The figures that every map shows: the player's grabbers and Nubbo. Their meshes take the longest of anything a map is made
/// of, so they are made on a spare core while the hub is open rather than in the frame that opens the first map.
/// </summary>
internal static class CommonFigures
{
    private static readonly ManualResetEventSlim Prepared = new(initialState: true);
    private static int _isStarted;

    /// <summary>Once in a run; a map built before then makes the figures itself, as it needs them.</summary>
    public static void PrepareInBackground()
    {
        if (Interlocked.Exchange(ref _isStarted, 1) != 0)
            return;

        Prepared.Reset();
        Threads.RunInBackground(() =>
        {
            try
            {
                Grabbers.Prepare();
                NubboFigure.Prepare();
            }
            finally
            {
                Prepared.Set();
            }
        });
    }

    /// <summary>
    /// A map waits for them, should it come that soon, so that its build is never under way while their type initialisers
    /// run on another thread.
    /// </summary>
    public static void WaitUntilPrepared() => Prepared.Wait();
}
