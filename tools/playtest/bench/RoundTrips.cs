using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>The ways from the game chooser into each game and each chapter, and back.</summary>
internal static class RoundTrips
{
    public static IReadOnlyList<Action<Player>> All { get; } =
    [
        .. Route.All.Select(route => (Action<Player>)(player => VisitChapter(player, route.Chapter))),
        VisitCardBattle,
        VisitRescuePuzzle,
    ];

    /// <summary>A launch with every chapter open and a full board.</summary>
    public static Launch Launch(Action<Player> play) => new(play)
    {
        PrepareSave = () =>
        {
            CardTable.StoreProgress(level: 20, coins: 0, CardArenasPlaythrough.Army(arena: 2));
            ChapterKeys.SetAll(1, ChapterKeys.ChapterCount, ChapterState.Passed);
        },
    };

    private static void VisitChapter(Player player, int chapter)
    {
        player.EnterHub();
        while (Scenes.Current?.Name == SceneNames.Hub)
        {
            player.PressPlayOn(chapter);
            player.WaitUntil(() => Scenes.Current?.Name != SceneNames.Hub || Scenes.Find<AdsItemsPassView>() is not null);
            PayToyGate(player);
        }

        player.WaitForScene(SceneNames.Map(chapter));
        player.WatchAdIfAny();
        player.WaitForMap(chapter);
        player.WatchAdIfAny();
        player.Tap(Key.P);
        player.WatchAdIfAny();
        player.Click(player.WaitFor<PauseView>().HomeButton);
        player.ReachChooser();
    }

    private static void PayToyGate(Player player)
    {
        while (Scenes.Find<AdsItemsPassView>() is { } gate)
        {
            player.WaitUntilAdsAreReady();
            player.Click(gate.PlusToyButton);
            player.WatchAd();
            player.Wait(1);
        }
    }

    private static void VisitCardBattle(Player player)
    {
        player.EnterCardBattle();
        player.Press(player.PlayFromHome().homeBtn);
        player.Press(player.WaitFor<MainLoadSceneGame>().ButtonBackHome!);
        player.ReachChooser();
    }

    private static void VisitRescuePuzzle(Player player)
    {
        player.EnterRescuePuzzle();
        player.Click("Play button");
        player.WaitForStage(0);
        player.Click("back button");
        player.WatchAdIfAny();
        player.GoBackToChooser();
    }
}
