using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>The ways from the game chooser into each game and each chapter, and back.</summary>
internal static class RoundTrips
{
    /// <summary>Two frames a tap: two minutes of play.</summary>
    private const int MostShortcutTaps = 3600;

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
        WinByShortcuts(player);
        player.Click(Scenes.Find<WinView>()?.GoHomeButton ?? Scenes.Find<AdsItemsPassView>()!.NoThanksButton);
        player.WaitForHub();
        player.GoBackToChooser();
    }

    /// <summary>
    /// The chooser leads back into a map that its pause view left, so the trip ends the map the only other way that reaches
    /// the hub: each mission is completed by the designers' shortcut until the win view opens, or the toy-pass view that
    /// takes its place when the next chapter wants more toys.
    /// </summary>
    private static void WinByShortcuts(Player player)
    {
        for (var taps = 0; Scenes.Find<WinView>() is null && Scenes.Find<AdsItemsPassView>() is null; taps++)
        {
            player.Expect(taps < MostShortcutTaps, "the map to be won by its mission shortcuts");
            player.WatchAdIfAny();
            player.Tap(Key.U);
        }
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
