/*
 * Plays the first chapter the way a newcomer would and checks what it leaves in the save. Play
 * enters from the hub, has ClaimAToy fetch the nearest toy, follows the route with its help, and
 * returns to the hub. The toy count and the chapter states hold only for an install with no
 * earlier progress.
 */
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
        // The flag turns false when the toy is taken, and that ends the walk.
        walker.WalkTo(toy.Transform.Position, until: () => !toy.isPickUp);
        player.WatchAdIfAny();
        player.WaitUntilAdsAreReady();
        player.Shoot("toy-claim");
        player.Click(player.WaitFor<ClampToysView>().ClampX3Button);
        player.WatchAd();
        // One toy, tripled by the video. With no entry stored, the amount is null and the check
        // fails.
        player.ExpectEqual(3, AdsItemInfoSystem.Shared.GetAdsItem($"{toy.ID}")?.Amount);
    }

    private void Play(Player player)
    {
        player.EnterHub();
        player.PressPlayOn(1);
        var walker = _route.Begin(player);
        player.WaitFor<TutorialView>();
        player.WaitForMap(1);
        ClaimAToy(walker);

        var catches = 0;
        // A catch is counted by the revival that follows it, so this must be in place before the
        // route is played.
        GameManagers.Instance.Revived.Add(() => catches++);
        player.Click(_route.PlayWithHelp(walker, _ => walker.BeCaughtIfHunted()).GoHomeButton);
        player.ExpectEqual(1, catches);

        player.ExpectHubToShowAsDone(chapters: 1);
        player.ExpectEqual(ChapterState.Open, ChapterKeys.Get(2));
    }
}
