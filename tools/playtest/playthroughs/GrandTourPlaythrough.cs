using Grumbleton;
using Nubbo.Art;
using Nubbo.CardBattle;
using Nubbo.Chapter;
using Nubbo.Framework;
using Nubbo.LocalServices;
using Nubbo.RescuePuzzle;
using Nubbo.TwoPlayer;

namespace Nubbo.Playtest;

/// <summary>
/// All four games in one process, twice and in different orders, with each supply of ads. Over the three launches every game
/// follows every other. Only the first can open the two locked games, which takes a video.
/// </summary>
internal sealed class GrandTourPlaythrough : Playthrough
{
    public override string Name => "grand-tour";

    public override IReadOnlyList<Launch> Launches =>
    [
        Tour(AdSupply.Fill, [Adventure, Cards, Puzzle, Frame], [Cards, Adventure, Frame, Puzzle]),
        Tour(AdSupply.NeverFill, [Frame, Adventure, Puzzle, Cards], [Frame, Puzzle, Adventure, Cards]),
        Tour(AdSupply.FailToShow, [Puzzle, Cards, Frame, Adventure], [Cards, Puzzle, Adventure, Frame]),
    ];

    /// <summary>Needs <see cref="FixtureModes"/>.</summary>
    public static void PlayALittleOfEach(Player player) => PlayRound(player, [Adventure, Cards, Puzzle, Frame]);

    private static Launch Tour(AdSupply supply, Action<Player>[] firstRound, Action<Player>[] secondRound) => new(player =>
    {
        if (supply == AdSupply.NeverFill)
            player.AllowErrorsOf(supply);
        PlayRound(player, firstRound);
        var survivors = Survivors();
        PlayRound(player, secondRound);
        player.ExpectEqual(survivors, Survivors());
    })
    {
        AddFixtures = FixtureModes.AddTo,
        PrepareFiles = Ads.ServiceSettingsFile(supply),
    };

    private static string Survivors() => string.Join(", ", Scenes.Roots.Select(root => root.Name).Order());

    private static void PlayRound(Player player, Action<Player>[] games)
    {
        player.FindWayTo(Destination.Chooser);
        foreach (var play in games)
        {
            play(player);
            player.FindWayTo(Destination.Chooser);
            player.ExpectNoLeftovers(tune: null);
        }
    }

    /// <summary>The adventure and the card battle each bring a table of their own for the one sound player.</summary>
    private static AudioClip FromSoundTable(Player player, string name)
    {
        var sound = ZorSoundManagement.instance.IfAlive()?.sounds.FirstOrDefault(entry => entry.name == name);
        player.Expect(sound is not null, $"a sound table with \"{name}\"");
        return sound.clip;
    }

    /// <summary>
    /// Leaves the map by the way back to the chooser, whose way into the adventure then reopens that map, and leaves it again by
    /// the lose view's Home, which makes the hub the way in once more: the frame, which opens from the hub, may come next.
    /// </summary>
    private static void Adventure(Player player)
    {
        player.FindWayInto(Destination.Adventure);
        player.WaitForHub();
        player.ExpectNoLeftovers(tune: null);
        player.EnterChapter(1);
        player.ExpectNoLeftovers(FromSoundTable(player, ChapterSounds.NormalMusic), holdsCursor: true);

        var route = new TicketHallRoute();
        route.Play(route.Begin(player), untilMission: 2);
        player.Tap(Key.P);
        var pause = player.WaitFor<PauseView>();
        player.Wait(1);
        player.Shoot("pause");
        player.Click(pause.HomeButton);
        player.FindWayTo(Destination.Chooser);
        player.Shoot("chooser-after-pause");
        player.Click(player.WaitFor<MainLoadSceneGame>().ButtonGameNubbo!);
        player.WaitForMap(route.Chapter);

        var walker = route.Begin(player);
        route.Play(walker, untilMission: TicketHallRoute.Chase);
        walker.Until(() => Walker.IsCaught, "the chaser to catch a player who stands still", seconds: 60);
        player.Click(player.WaitFor<LoseView>().HomeButton);
        player.WaitForHub();
    }

    private static void Cards(Player player)
    {
        player.FindWayInto(Destination.CardBattle);
        if (!FirstPlay.IsOver)
            player.PlayTutorial();
        player.PlayFromHome();
        player.ExpectNoLeftovers(Music.BattleMenu);

        player.PrepareArmy();
        player.Press(player.WaitForMenu().startBtn);
        player.Wait(1);
        player.WatchAdIfAny();
        player.ExpectNoLeftovers(FromSoundTable(player, ZorSoundManagement.BackgroundMusicFight));
        player.Leave(player.WaitForResult());
    }

    private static void Puzzle(Player player)
    {
        player.FindWayTo(Destination.RescuePuzzle);
        player.ExpectNoLeftovers(Music.PictureBook);
        var stage = StageManager.currentStageIndex;
        player.DrawSolution();
        player.Survive();
        player.Wait(3);
        player.Expect(SaveLoadManager.Instance.LoadStar(stage) > 0, "the stage's stars to be kept");
    }

    private static void Frame(Player player)
    {
        player.FindWayTo(Destination.TwoPlayer);
        player.ExpectNoLeftovers(tune: null);
        var gold = GameDataHandler.Instance.Gold;
        TwoPlayerPlaythrough.PlayTheBot(player, BotState.Easy, "RED WIN");
        player.Expect(GameDataHandler.Instance.Gold > gold, "the win to be paid");
    }
}
