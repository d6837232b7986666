using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>From a fresh install through all five maps, by the win view's Play, paying each gate with toys found on the way.</summary>
internal sealed class CampaignPlaythrough : Playthrough
{
    public override string Name => "campaign";

    public override IReadOnlyList<Launch> Launches => [new(Play)];

    private static void Play(Player player)
    {
        player.ExpectEqual(ChapterKeys.ChapterCount, Route.All.Count);
        player.EnterHub();
        player.PressPlayOn(1);
        foreach (var route in Route.All)
        {
            route.Play(route.Begin(player));
            player.WatchAdIfAny();
            player.Click(player.WaitFor<WinView>().PlayButton);
            player.WatchAdIfAny();
        }

        player.ExpectHubToShowAsDone(ChapterKeys.ChapterCount);
    }
}
