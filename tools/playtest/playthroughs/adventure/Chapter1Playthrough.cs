using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>From a fresh install to the hub with chapter 1 done: with a look at the help, a toy claimed, and one catch by Nubbo.</summary>
internal sealed class Chapter1Playthrough : Playthrough
{
    private readonly TicketHallRoute _route = new();

    public override string Name => "chapter-1";

    public override IReadOnlyList<Launch> Launches => [new(Play)];

    private static void ClaimAToy(Walker walker)
    {
        var player = walker.Player;
        var toy = Scenes.FindAll<PuzzleItem>().MinBy(toy => Vector3.Distance(toy.Transform.Position, Walker.Position))!;
        walker.WalkTo(toy.Transform.Position, until: () => !toy.isPickUp);
        player.WatchAdIfAny();
        player.WaitUntilAdsAreReady();
        player.Shoot("toy-claim");
        player.Click(player.WaitFor<ClampToysView>().ClampX3Button);
        player.WatchAd();
        player.ExpectEqual(3, AdsItemInfoSystem.Shared.GetAdsItem($"{toy.ID}")?.Amount);
    }

    private static void StandAndBeCaught(Walker walker)
    {
        var nubbo = walker.Player.WaitFor<TrelleMovement>().Transform;
        walker.Shoot("nubbo-wakes", towards: nubbo.Position + Vector3.Up * 1.8f);
        walker.Until(() => Vector3.Distance(nubbo.Position, Walker.Position) < 3.5f, "Nubbo to come near");
        walker.Shoot("nubbo-near");
        walker.Revive();
    }

    private void Play(Player player)
    {
        player.EnterHub();
        player.PressPlayOn(1);
        var walker = _route.Begin(player);
        player.WaitFor<TutorialView>();
        player.WaitForMap(1);
        ClaimAToy(walker);

        while (Walker.Missions.isCompleteMap)
        {
            walker.ReadTheHelp();
            if (Walker.Missions.CurrentMission is TrelleRunMission)
                StandAndBeCaught(walker);
            _route.PlayMission(walker);
        }

        var win = player.WaitFor<WinView>();
        player.Wait(1);
        player.Shoot("win");
        player.Click(win.GoHomeButton);

        var entries = player.WaitForHub().ListChapterButton;
        player.Wait(1);
        player.Shoot("hub");
        var done = Nubbo.Framework.ZorLocalizationSystem.GetText("DONE");
        player.Expect(entries[0].Title.Text.EndsWith(done, StringComparison.Ordinal), "chapter 1 to show as done");
        player.Expect(!entries[1].Title.Text.EndsWith(done, StringComparison.Ordinal), "chapter 2 not to show as done");
        player.ExpectEqual(ChapterState.Open, ChapterKeys.Get(2));
    }
}
