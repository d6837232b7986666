/*
 * Shared moves for playing a stage, built on the game's current stage index and its countdown. An
 * attempt runs in a fixed order: WaitForStage, then a stroke, which must start the countdown, then
 * either a death or Survive, whose stars tell LeaveWonStage which buttons to expect.
 */
using Nubbo.RescuePuzzle;

namespace Nubbo.Playtest;

/// <summary>What a player does in the rescue puzzle.</summary>
internal static class RescueSteps
{
    /// <summary>
    /// In seconds, for a countdown to end or for a scribble to cost a life.
    /// </summary>
    private const double CountdownPatience = 7;

    private static readonly (float X, float Y)[] CornerScribble = [(7.2f, 2.9f), (7.7f, 2.9f)];

    public static int Total => SaveLoadManager.Instance.LoadTotalScore();

    private static int StageNumber => StageManager.currentStageIndex + 1;

    extension(Player player)
    {
        /// <summary>Until the stage lies open with no line on it, closing the ads that have come with it: each lost frog counts.</summary>
        public void WaitForStage(int stage)
        {
            player.WaitForScene(nameof(StageID.BeelineGamePlay));
            do
            {
                // An ad may cover a stage that is not yet ready, so freshness is checked again
                // once the ad is gone.
                player.WaitUntil(() => Ads.IsUp || IsFresh(stage));
                player.WatchAdIfAny();
            }
            while (!IsFresh(stage));

            // Something may still cover the middle of the screen and would catch the stroke.
            player.WaitUntil(() => Pointers.Raycast(Screen.Center) is null);
        }

        public void DrawStroke(IEnumerable<(float X, float Y)> stroke)
        {
            // Strokes are kept in world units on the plane z = 0, and turned into screen points by
            // the camera of the moment.
            player.Drag([.. stroke.Select(point => Camera.Main!.WorldToScreen(new(point.X, point.Y, 0)).XY)]);
            player.Expect(CooldownTimer.Instance.isCooldown, "the stroke to start the countdown");
        }

        public void DrawSolution() => player.DrawStroke(RescueSolutions.Strokes[StageManager.currentStageIndex]);

        public void LoseByScribbling()
        {
            player.DrawStroke(CornerScribble);
            player.WaitUntil(() => PlayerAnimation.IsAnyDead, CountdownPatience, $"a scribble to lose stage {StageNumber}");
        }

        /// <returns>The stars of the attempt.</returns>
        public int Survive()
        {
            // The countdown also stops when the attempt is lost; HasRunOut tells a win from that.
            player.WaitUntil(() => !CooldownTimer.Instance.isCooldown, CountdownPatience);
            player.Expect(CooldownTimer.Instance.HasRunOut, $"the stroke to win stage {StageNumber}");
            return UI_StarBar.Instance.GetStar();
        }

        /// <summary>Takes the plain reward and goes on to the next stage.</summary>
        public void LeaveWonStage(int stars)
        {
            // Full stars bring the bonus offer, and declining it already leads on. Fewer stars
            // need both Collect and Next.
            if (stars == UI_StarBar.MostStars)
            {
                player.Click(UI_Bonus.Instance.buttonNoThank);
                return;
            }

            player.Click("Collect button");
            player.Click("Next button");
        }
    }

    private static bool IsFresh(int stage) => StageManager.currentStageIndex == stage && Scenes.Find<LineController>() is { isLine: false };
}
