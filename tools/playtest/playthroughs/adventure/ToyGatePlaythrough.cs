/*
 * Checks the gate between the first two chapters over five launches that must run in this order,
 * because each relies on the progress saved before it. The first pair pays in the map and then
 * enters chapter 2. The third launch starts from a fresh install and leaves without paying, so
 * that the fourth finds the chapter gated and pays in the hub, and the fifth can enter it.
 * ExpectChapter2 checks the saved states along the way.
 */
using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>Chapter 1 is finished without a toy, and chapter 2 is paid for by videos: once from the map, once from the hub.</summary>
internal sealed class ToyGatePlaythrough : Playthrough
{
    public override string Name => "toy-gate";

    public override IReadOnlyList<Launch> Launches =>
    [
        new(PayFromTheMap),
        new(PlayChapter2),
        new(LeaveUnpaid) { IsFreshInstall = true },
        new(PayFromTheHub),
        new(PlayChapter2),
    ];

    private static void PayFromTheMap(Player player)
    {
        Pay(player, FinishWithoutToys(player), "in-the-map");
        player.WaitForHub();
        ExpectChapter2(player, ChapterState.Open);
    }

    private static void LeaveUnpaid(Player player)
    {
        player.Click(FinishWithoutToys(player).NoThanksButton);
        player.WaitForHub();
        player.Shoot("hub-gated");
    }

    private static void PayFromTheHub(Player player)
    {
        player.EnterHub();
        ExpectChapter2(player, ChapterState.Gated);
        player.PressPlayOn(2);
        Pay(player, player.WaitFor<AdsItemsPassView>(), "in-the-hub");
        player.Wait(1);
        player.Shoot("hub-paid");
        player.ExpectEqual(SceneNames.Hub, Scenes.Current?.Name);
        ExpectChapter2(player, ChapterState.Open);
    }

    private static void PlayChapter2(Player player)
    {
        player.EnterHub();
        ExpectChapter2(player, ChapterState.Open);
        player.EnterChapter(2);
    }

    private static AdsItemsPassView FinishWithoutToys(Player player)
    {
        var route = new TicketHallRoute();
        player.EnterHub();
        player.EnterChapter(1);
        var walker = route.Begin(player);
        // Has to be set before Play, since a walker who picked up toys might not meet the gate.
        walker.TakesToys = false;
        route.Play(walker);

        var view = player.WaitFor<AdsItemsPassView>();
        player.Expect(Scenes.Find<WinView>() is null, "no win view");
        ExpectChapter2(player, ChapterState.Gated);
        return view;
    }

    private static void Pay(Player player, AdsItemsPassView view, string picture)
    {
        // One ad brings one toy, and the label must show the number owned before it. If three toys
        // are needed, it reads 0, 1 and 2 over three ads.
        for (var owned = 0; owned < Chapters.Get(1).ToysToLeave; owned++)
        {
            player.WaitUntilAdsAreReady();
            player.Wait(0.5);
            player.Shoot(picture);
            player.ExpectEqual($"{owned}", view.newAdsItemRequired?.CountRequired.Text);
            player.Click(view.PlusToyButton);
            player.WatchAd();
        }

        // The toys are spent on passing the gate, so none may be left over.
        player.ExpectEqual(0, AdsItemManager.Instance.GetAllAmountOfPlayerHas());
    }

    /// <summary>
    /// Compares three chapters at once, so that opening chapter 2 can neither undo chapter 1 nor
    /// reach chapter 3.
    /// </summary>
    private static void ExpectChapter2(Player player, ChapterState state) =>
        player.ExpectEqual(
            (ChapterState.Passed, state, ChapterState.NotReached), (ChapterKeys.Get(1), ChapterKeys.Get(2), ChapterKeys.Get(3)));
}
