/*
 * Proves that each stage can be both lost and won, and that the stars are saved. PlayStage relies
 * on the game reloading a lost stage and moving on after a won one, so the stages must run in
 * order.
 */
using Nubbo.RescuePuzzle;

namespace Nubbo.Playtest;

/// <summary>Loses every stage once with a scribble, then wins it.</summary>
internal sealed class RescueStagesPlaythrough : Playthrough
{
    private const int FewestPerfectStages = 10;

    public override string Name => "rescue-stages";

    public override IReadOnlyList<Launch> Launches => [new(Play)];

    private static void Play(Player player)
    {
        player.EnterRescuePuzzle();
        player.Click("Play button");
        // A stage without a known stroke, or a stroke without a stage, fails here before any is
        // played.
        player.ExpectEqual(RescueSolutions.Strokes.Length, StageManager.Instance.StageCount);

        var stages = Enumerable.Range(0, RescueSolutions.Strokes.Length).ToList();
        stages.ForEach(stage => PlayStage(player, stage));

        // After the last stage the game returns to the first; the saved stars are read once that
        // has happened.
        player.WaitForStage(0);
        var stars = stages.ConvertAll(SaveLoadManager.Instance.LoadStar);
        player.Expect(stars.Min() >= 1, "a star on every stage");
        player.Expect(stars.Count(count => count == UI_StarBar.MostStars) >= FewestPerfectStages);
    }

    private static void PlayStage(Player player, int stage)
    {
        player.WaitForStage(stage);
        player.Shoot($"stage-{stage + 1:00}");
        player.LoseByScribbling();

        player.WaitForStage(stage);
        player.DrawSolution();
        player.Wait(3);
        player.Shoot($"stage-{stage + 1:00}-solved");
        player.LeaveWonStage(player.Survive());
    }
}
