using Nubbo.CardBattle;

namespace Nubbo.Playtest;

/// <summary>
/// Plays a stretch of the game twice. The first time it times every frame's simulation and looks for the views that are slowest
/// to draw. The second time it stops at each of those views and draws it by turns with the reference frame, so that both meet
/// the same load, and the slowest of them against the reference is the one reported. Both passes rank views by medians of
/// draws taken by turns with the reference, so that neither one slow draw nor a spell of load elsewhere can pick an easy view.
/// A view is drawn again and again only as play would draw it: the frames before it are drawn first, and if it could not copy
/// in the still things that play draws in every frame, none of its drawings may.
/// </summary>
/// <param name="road">Gives the launch. That calls what it is given when the play to be measured begins.</param>
/// <param name="framesPerLook">How often the first pass draws.</param>
internal sealed class ViewBenchmark(string name, int framesPerLook, Func<Action<Player>, Launch> road) : Benchmark
{
    private const double ReferenceFramesAllowed = 2;
    private const int WarmUpFrames = 40;
    private const int SurveyWarmUpMilliseconds = 3000;
    private const int TimedFrames = 41;

    /// <summary>As many as the renderer needs to see a thing stand still before it keeps its picture.</summary>
    private const int FramesBefore = GameWindow.ViewsBeforeKeepingBackdrop;

    /// <summary>How often the first pass draws each view it looks at, by turns with the reference frame.</summary>
    private const int SurveyTurns = 3;

    /// <summary>How many of the slowest views the second pass times again.</summary>
    private const int Candidates = 3;

    /// <summary>Counted from 0. It has 14 enemies, and no level has more.</summary>
    private const int FullestLevel = 45;

    public static ViewBenchmark TestFight { get; } = new("fight-15-15", framesPerLook: 10, begin => new(player =>
    {
        player.Wait(1);
        player.ExpectEqual(2 * ZapBoard.Capacity, Scenes.FindAll<ZapCard>().Count);
        player.Click("Fight button");
        begin(player);
        player.WaitUntil(() => CardTable.Game.isEndOfLevel, seconds: 90);
    })
    { Scene = CardBattleContent.TestScene });

    public static ViewBenchmark LevelFight { get; } = new("fight-level", framesPerLook: 10, begin => new(player =>
    {
        var menu = player.PlayFromHome();
        player.Wait(1);
        begin(player);
        player.Wait(1);
        player.Press(menu.startBtn);
        player.WaitUntil(() => CardTable.Game.isEndOfLevel, seconds: 90);
    })
    {
        Scene = CardBattleContent.BattleScene,
        PrepareSave = () => CardTable.StoreProgress(FullestLevel, coins: 0, CardArenasPlaythrough.Army(arena: 4)),
    });

    public static ViewBenchmark Rescue { get; } = new("rescue", framesPerLook: 90, begin => new(player =>
    {
        player.EnterRescuePuzzle();
        player.Click("Play button");
        player.WaitForStage(0);
        begin(player);
        for (var stage = 0; stage < RescueSolutions.Strokes.Length; stage++)
        {
            player.WaitForStage(stage);
            player.DrawSolution();
            player.LeaveWonStage(player.Survive());
        }
    }));

    public static ViewBenchmark Room { get; } = new("room", framesPerLook: 60, begin => new(player =>
    {
        player.Wait(3);
        begin(player);
        player.Wait(5);
    })
    { AddFixtures = FixtureScenes.AddTo, Scene = FixtureScenes.Room })
    { FixedLimit = 16 };

    public override string Name => name;

    /// <summary>In milliseconds, for a view whose target does not follow the reference frame.</summary>
    private double? FixedLimit { get; init; }

    public static ViewBenchmark Chapter(Route route) => new($"chapter-{route.Chapter}", framesPerLook: 45, begin => route.Launch(walker =>
    {
        walker.Player.WaitForMap(route.Chapter);
        begin(walker.Player);
        route.Play(walker);
    }));

    public override IEnumerable<Row> Measure(BenchSession session)
    {
        var survey = session.Play<Survey>();
        var view = session.Play<List<Timing>>(survey.SlowestFrames).MaxBy(timing => timing.Median / timing.Reference)!;
        yield return new("drawn frame, median", view.Median, FixedLimit ?? ReferenceFramesAllowed * view.Reference, "ms",
            $"{view.Median / view.Reference:0.00} x reference {view.Reference:0.0} ms; frame {view.Frame} of {survey.Frames}, "
            + $"the slowest of {survey.SlowestFrames.Count}");
        yield return new("simulation, median", survey.Median, 1, "ms");
        yield return new("simulation, 99th percentile", survey.Percentile99, 4, "ms");
        yield return new("allocation per frame, mean", (survey.MeanBytes + view.MeanBytes) / 1024, 2, "KB");
    }

    public override Launch Launch(Errand errand)
    {
        if (errand.Frames.Count > 0)
            return road(player => TimeViews(player, errand));

        Func<Survey>? survey = null;
        var launch = road(player => survey = BeginSurvey(player));
        return launch with { Play = launch.Play + (_ => errand.Answer(survey!())) };
    }

    private void TimeViews(Player player, Errand errand)
    {
        var (frame, timings, pictures) = (0, new List<Timing>(), new Dictionary<int, byte[]>());
        var last = errand.Frames.Max();
        player.FrameRun += _ =>
        {
            if (Ads.IsUp || ++frame > last || !errand.Frames.Any(timed => frame >= timed - FramesBefore && frame <= timed))
                return;

            var window = player.Window;
            window.Draw();
            if (!errand.Frames.Contains(frame))
                return;

            using var reference = new ReferenceFrame();
            Action drawView = window.Draw, drawReference = reference.Draw;
            window.KeepsBackdrops = window.CopiedBackdrop;
            var turns = Enumerable.Range(0, WarmUpFrames + TimedFrames)
                .Select(_ => (View: Meter.Of(drawView), Reference: Meter.Of(drawReference)))
                .ToList()[WarmUpFrames..];
            window.KeepsBackdrops = true;
            timings.Add(new Timing(
                frame,
                turns.Select(turn => turn.View.Milliseconds).Median(),
                turns.Select(turn => turn.Reference.Milliseconds).Median(),
                turns.Average(turn => turn.View.Bytes)));
            if (errand.ShotsFolder is not null)
                pictures[frame] = window.Capture().EncodePng();
            if (frame != last)
                return;

            errand.Answer(timings);
            if (errand.ShotsFolder is { } folder)
                SafeFile.Write(Path.Combine(folder, $"{name}.png"), pictures[timings.MaxBy(timing => timing.Median / timing.Reference)!.Frame]);
        };
    }

    /// <summary>Frames under an ad are not play and are left out.</summary>
    private Func<Survey> BeginSurvey(Player player)
    {
        var window = player.Window;
        Action draw = window.Draw;
        var reference = new ReferenceFrame();
        Action drawReference = reference.Draw;

        // Otherwise the first look, with its shaders and code still to be compiled, would pass for the slowest view.
        for (var meter = Meter.Start(); meter.Read().Milliseconds < SurveyWarmUpMilliseconds;)
        {
            draw();
            drawReference();
        }

        var frames = new List<Cost>();
        var slowest = new List<(int Frame, double Ratio)>();
        player.FrameRun += cost =>
        {
            if (Ads.IsUp)
                return;

            frames.Add(cost);
            var turn = frames.Count % framesPerLook;
            if (turn >= framesPerLook - FramesBefore || turn == 0)
                draw();
            if (turn != 0)
                return;

            // The view as play drew it, then by turns with the reference, as the second pass will.
            window.KeepsBackdrops = window.CopiedBackdrop;
            var turns = Enumerable.Range(0, SurveyTurns).Select(_ => (View: Meter.Of(draw), Reference: Meter.Of(drawReference))).ToList();
            window.KeepsBackdrops = true;
            slowest.Add((frames.Count, turns.Select(each => each.View.Milliseconds).Median()
                / turns.Select(each => each.Reference.Milliseconds).Median()));
            slowest.Sort((one, other) => other.Ratio.CompareTo(one.Ratio));
            if (slowest.Count > Candidates)
                slowest.RemoveAt(Candidates);
        };

        return () =>
        {
            reference.Dispose();
            var times = frames.ConvertAll(cost => cost.Milliseconds);
            return new(frames.Count, [.. slowest.Select(view => view.Frame).Order()], times.Median(), times.Percentile(99),
                frames.Average(cost => cost.Bytes));
        };
    }

    private sealed record Survey(int Frames, IReadOnlyList<int> SlowestFrames, double Median, double Percentile99, double MeanBytes);

    private sealed record Timing(int Frame, double Median, double Reference, double MeanBytes);
}
