/*
 * Starts the game several times on one data folder and one set of caches, and reads its output
 * until it reports the first picture. The first launch is timed alone, the later ones by their
 * median.
 */
namespace Nubbo.Playtest;

/// <summary>Times the real executable from the start of its process to its first picture.</summary>
internal sealed class LaunchBenchmark : Benchmark
{
    private const double Limit = 1.5;
    private const int LaterLaunches = 3;

    public override string Name => "launch";

    public override IEnumerable<Row> Measure(BenchSession session)
    {
        // Has to come first, because each launch leaves data and caches for the next.
        yield return new("to first picture, first launch", TimeLaunch(session), Limit, "s", "no save, no shader cache");
        yield return new("to first picture, later launches", Enumerable.Range(0, LaterLaunches).Select(_ => TimeLaunch(session)).Median(),
            Limit, "s");
    }

    private static double TimeLaunch(BenchSession session)
    {
        var start = Executable.Game("--data-dir", Path.Combine(session.Workspace, "data"), "--first-picture-only");
        start.RedirectStandardOutput = true;
        // Started before the process, so that the runtime's own start counts too.
        var meter = Meter.Start();
        using var game = session.Start(start);
        while (game.StandardOutput.ReadLine() is var line and not GameWindow.FirstPictureNotice)
        {
            // A null line means the output has ended, so the notice can no longer come.
            if (line is null)
                throw new PlaytestFailure("The game showed no picture.");
        }

        var seconds = meter.Read().Milliseconds / 1000;
        // Drains what is left, so that the game cannot block on a full pipe while it exits.
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return seconds;
    }
}
