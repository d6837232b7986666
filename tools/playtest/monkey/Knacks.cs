using Nubbo.CardBattle;
using Nubbo.Chapter;
using Nubbo.RescuePuzzle;

namespace Nubbo.Playtest;

/// <summary>
/// Bits of real play, borrowed from the playthroughs, that carry the monkey where chance would never take it. Each is
/// broken off at a random moment.
/// </summary>
internal sealed class Knacks(Player player, Random random)
{
    private const double LongestSeconds = 40;
    private const double SecondsBetweenTutorialSteps = 0.5;

    public void PlayOne()
    {
        if (Choose() is not { } knack)
            return;

        Log.Info($"Monkey, at {Time.RealNow:0.00} s: {knack.Method.Name}");
        player.LetGo();
        try
        {
            player.PlayAtMost(random.Between(1, LongestSeconds), knack);
        }
        catch (Exception mishap) when (mishap is not (GameFault or TimeIsUpException))
        {
            // A script counts on a tidy game and may well lose its way in this one. The game's own faults are not caught here.
            Log.Info($"The monkey gives that up: {mishap.Message}");
        }

        if (random.Chance(0.7))
            player.LetGo();
    }

    private Action? Choose()
    {
        if (Ads.IsUp)
            return player.WatchAd;
        if (Scenes.Find<HomeMenuView>() is not null)
            return PlayAChapter;
        if (Scenes.Find<MissionsManager>() is not null)
            return FollowTheRoute;
        if (Scenes.Find<LineController>() is { isLine: false })
            return SolveTheStage;
        if (Destination.CardBattle.IsOpen && !FirstPlay.IsOver)
            return FollowTheTutorial;
        if (Watchdog.IsMenuInReach)
            return random.Pick<Action>([CarryACard, CarryACard, DiscardACard, player.PrepareArmy, Fight]);
        return Destination.CardBattle.IsOpen ? ReturnToTheBoard : null;
    }

    private void PlayAChapter()
    {
        var furthest = Route.All.LastOrDefault(route => ChapterKeys.Get(route.Chapter) != ChapterState.NotReached)?.Chapter ?? 1;
        player.PressPlayOn(random.Chance(0.5) ? furthest : random.Next(furthest) + 1);
    }

    private void FollowTheRoute()
    {
        var walker = new Walker(player);
        if (Walker.IsCaught)
            walker.Revive();
        else if (Scenes.Find<PauseView>() is { } pause)
            player.Click(pause.ResumeButton);
        else if (Scenes.Find<HelpView>() is { } help)
            player.Click(help.CloseButton);
        else if (!Input.IsCursorCaptured && !CursorCapture.IsViewOpen)
            player.ClickAt(Screen.Center);
        Route.All.Single(route => route.Chapter == GameManagers.Instance.Chapter).Play(walker);
    }

    private void SolveTheStage()
    {
        player.DrawSolution();
        player.Survive();
    }

    /// <summary>From whichever step it is at. Leaving would start it again, so the way out is left alone.</summary>
    private void FollowTheTutorial()
    {
        while (!FirstPlay.IsOver)
        {
            if (Scenes.Find<DragHint>()?.Route is var (from, to))
            {
                player.Carry(CardTable.Army.GetAllCards().Single(card => card.Transform.Position == from), to);
                player.Release();
            }
            else if (Controls.Reachable.LastOrDefault(control => !Destination.Chooser.IsSignedBy(control)) is { } control)
            {
                player.ClickAt(Controls.PointOn(control)!.Value);
            }

            player.Wait(SecondsBetweenTutorialSteps);
        }
    }

    /// <summary>And holds on to it, for the next antic to drop.</summary>
    private void CarryACard() => player.Carry(AnyCard(), CardTable.CellPoint(random.Next(ZapBoard.Rows), random.Next(ZapBoard.Columns)));

    private void DiscardACard() => player.Discard(AnyCard());

    private void ReturnToTheBoard() => player.FindWayTo(Destination.CardBattle);

    private void Fight() => player.Fight();

    private ZapCard AnyCard() => random.Pick(CardTable.Army.GetAllCards());
}
