/*
 * Plays all of RoundTrips in one launch and keeps, under each scene's name, its longest frame
 * shortly after a load. Launch builds the play that gathers these times and answers with them.
 * Measure has the session run it twice, and Tour makes a row of each answer.
 */
namespace Nubbo.Playtest;

/// <summary>
/// Visits every game and chapter for the first time in its process, and finds the longest frame, simulated and drawn, in the
/// half second after any change of scene.
/// </summary>
internal sealed class StallBenchmark : Benchmark
{
    private const double Limit = 0.3;
    private const int FramesWatched = 30;
    private const int ScenesNamed = 4;

    public override string Name => "stalls";

    public override IEnumerable<Row> Measure(BenchSession session)
    {
        yield return Tour(session, "scene change, first launch");
        yield return Tour(session, "scene change, later launch");
    }

    public override Launch Launch(Errand errand) => RoundTrips.Launch(player =>
    {
        var longest = new Dictionary<string, double>();
        var framesLeft = FramesWatched;
        player.Window.Draw();
        // A load restarts the count, so a scene that follows another within 30 frames still gets a
        // full watch.
        Scenes.Loaded.Add(_ => framesLeft = FramesWatched);
        player.FrameRun += cost =>
        {
            if (framesLeft-- <= 0)
                return;

            // The cost handed in is the simulation's, so the drawing is timed here: 200 ms and 50
            // ms make 0.25 s.
            var (scene, seconds) = (Scenes.Current!.Name, (cost.Milliseconds + Meter.Of(player.Window.Draw).Milliseconds) / 1000);
            longest[scene] = Math.Max(longest.GetValueOrDefault(scene), seconds);
        };
        foreach (var trip in RoundTrips.All)
            trip(player);
        errand.Answer(longest);
    });

    private static Row Tour(BenchSession session, string measure)
    {
        // Sorted from the worst down, because the row reports the first entry; the answer must
        // hold at least one scene.
        var stalls = session.Play<Dictionary<string, double>>().OrderByDescending(stall => stall.Value).ToList();
        var named = stalls.Take(ScenesNamed).Select(stall => $"{stall.Key} {stall.Value:0.00}");
        return new(measure, stalls[0].Value, Limit, "s", string.Join(", ", named));
    }
}
