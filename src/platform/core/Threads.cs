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
