using System.Diagnostics;

namespace Nubbo.Playtest;

/// <summary>Goes from the chooser into each game and chapter in turn and back, drawing every scene, and forces no collection.</summary>
internal sealed class MemoryBenchmark : Benchmark
{
    private const int Trips = 50;
    private const int FramesDrawnPerScene = 3;
    private const double Limit = 500;

    /// <summary>The rise, in percent, that still counts as level.</summary>
    private const double Level = 5;

    public override string Name => "memory";

    public override IEnumerable<Row> Measure(BenchSession session)
    {
        var (afterTrips, peak) = session.Play<Usage>();
        yield return new("resident, peak", peak, Limit, "MB");

        // The first fifteen fill the caches.
        var (earlier, later) = (afterTrips[15..30].Average(), afterTrips[^15..].Average());
        yield return new($"rise over {Trips} round trips", 100 * (later / earlier - 1), Level, "%",
            $"{earlier:0} MB over trips 16-30, {later:0} MB over the last 15");
    }

    public override Launch Launch(Errand errand) => RoundTrips.Launch(player =>
    {
        var framesLeft = FramesDrawnPerScene;
        Scenes.Loaded.Add(_ => framesLeft = FramesDrawnPerScene);
        player.FrameRun += _ =>
        {
            if (framesLeft-- > 0)
                player.Window.Draw();
        };

        var afterTrips = new double[Trips];
        for (var trip = 0; trip < Trips; trip++)
        {
            RoundTrips.All[trip % RoundTrips.All.Count](player);
            afterTrips[trip] = Megabytes(Environment.WorkingSet);
        }

        errand.Answer(new Usage(afterTrips, Megabytes(Process.GetCurrentProcess().PeakWorkingSet64)));
    });

    private static double Megabytes(long bytes) => bytes / 1e6;

    private sealed record Usage(double[] AfterTrips, double Peak);
}
