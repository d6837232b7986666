namespace Nubbo.Chapter;

/// <summary>
/// What every map needs and can be had before one opens: the meshes of the player's grabbers and of Nubbo, which take the
/// longest of anything a map is made of, and a rehearsal of the physics, whose first busy steps otherwise run unoptimised
/// code. It is done on a spare core while the hub is open rather than in the frame that opens the first map.
/// </summary>
internal static class MapPreparation
{
    private static readonly ManualResetEventSlim Done = new(initialState: true);
    private static int _isStarted;

    /// <summary>Once in a run; a map built before then makes the figures itself, as it needs them.</summary>
    public static void StartInBackground()
    {
        if (Interlocked.Exchange(ref _isStarted, 1) != 0)
            return;

        Done.Reset();
        Threads.RunInBackground(() =>
        {
            try
            {
                Grabbers.Prepare();
                NubboFigure.Prepare();
                Physics.Rehearse();
            }
            finally
            {
                Done.Set();
            }
        });
    }

    /// <summary>
    /// A map waits for it, should it come that soon, so that its build is never under way while the figures' type
    /// initialisers run on another thread.
    /// </summary>
    public static void WaitUntilDone() => Done.Wait();
}
