/*
 * Plays the two-player frame through four launches that build on one another's save, so their
 * order matters. The first finds the frame without modes and the starting gold, the second plays
 * matches and changes the settings, the third finds all of that kept, and the last finds the gold
 * gone after the file was edited. Each scenario goes from the hub through EnterFrame, and a match
 * runs from the choice of a rival through TakeTurn to SeeBanner, which ends at the frame's home
 * again.
 */
using Grumbleton;
using Nubbo.Framework;
using Nubbo.TwoPlayer;
using Utils;

namespace Nubbo.Playtest;

/// <summary>The two-player frame as shipped, and then with the modes of <see cref="FixtureModes"/>.</summary>
internal sealed class TwoPlayerPlaythrough : Playthrough
{
    /// <summary>
    /// Waited after a panel opens, before it is photographed or measured.
    /// </summary>
    private const double PopSeconds = 0.4;

    public override string Name => "two-player";

    /// <summary>
    /// The expected figures run on from launch to launch: (100, 0) at first, (175, 3) after the
    /// matches, the same when read back, and (0, 3) once the gold has been tampered with.
    /// </summary>
    public override IReadOnlyList<Launch> Launches =>
    [
        new(VisitTheEmptyFrame),
        new(PlayEveryWay) { AddFixtures = FixtureModes.AddTo },
        new(FindEverythingKept),
        new(FindTheGoldForfeit) { PrepareFiles = RaiseTheGoldByHand },
    ];

    private static OmbraManager Frame => OmbraManager.Instance;

    private static (int Gold, int Level) Progress => (GameDataHandler.Instance.Gold, GameDataHandler.Instance.UnlockLevel);

    /// <summary>The frame has no music, and the hub that leads to it none either.</summary>
    private static bool IsQuiet => !Scenes.FindAll<AudioSource>().Exists(source => source is { Loop: true, IsPlaying: true });

    private static void VisitTheEmptyFrame(Player player)
    {
        player.EnterHub();
        player.Wait(PopSeconds);
        player.Shoot("hub");
        var home = EnterFrame(player);
        player.Expect(home.NoModesNotice.IsActiveInHierarchy);
        player.Expect(IsQuiet, "no music");
        player.ExpectEqual((100, 0), Progress);
        player.Shoot("no-modes");
        LeaveFrame(player);
    }

    private static void PlayEveryWay(Player player)
    {
        player.EnterHub();
        var home = EnterFrame(player);
        player.Expect(!home.NoModesNotice.IsActive && Controls.Find("3Shelved") is null, "only the active modes to be listed");
        player.Shoot("home");

        PlayEachOther(player);
        PlayTheBot(player, BotState.Easy, "RED WIN");
        PlayTheBot(player, BotState.Normal, "PEACE!");
        ExitDuringTheCountdown(player);

        LeaveFrame(player);
        EnterFrame(player);
        player.Expect(IsQuiet, "no music");
        PlayTheBot(player, BotState.Hard, "BLUE WIN");

        // The way back to the first scene destroys the player-data holder, so this win is paid by one made on demand.
        LeaveFrame(player);
        player.GoBackToChooser();
        // Existing is asked because Instance would make a holder on the spot, and the check could
        // not tell.
        player.Expect(GameDataHandler.Existing is null);
        player.EnterHub();
        EnterFrame(player);
        PlayTheBot(player, BotState.Easy, "RED WIN");
        // Three red wins, a draw and a blue win lie behind these figures, the last red win paid by
        // the new holder. The next two launches rely on them.
        player.ExpectEqual((175, 3), Progress);

        player.Click("Settings button");
        player.Wait(PopSeconds);
        player.Shoot("settings");
        // A button is named for the state it shows, so this click turns the sound off and the next
        // one turns vibration on. The next launch checks for just that.
        player.Click("Sound/On button");
        player.Click("Vibration/Off button");
        player.Expect(IsQuiet, "no music");
    }

    private static void FindEverythingKept(Player player)
    {
        player.EnterHub();
        EnterFrame(player);
        player.ExpectEqual((175, 3), Progress);
        player.Expect(GameDataHandler.Instance.CheckInFavorite(new(ToyName.C, 3)));
        player.Expect(IsQuiet && !Art.WidgetSounds.AreOn() && VibrateHandler.IsVibrateAlive());

        player.Click("Settings button");
        player.WaitForControl("Vibration/On button");
        player.Click("Sound/Off button");
        // The sound has just been turned on again, and even so no music may start.
        player.Expect(IsQuiet, "no music");
        player.Click("Rate us button");
        player.Click(player.WaitFor<SettingsPanel>().backBtn);
        player.Expect(Scenes.Find<SettingsPanel>() is null);
    }

    /// <summary>
    /// Runs on the save left by the launches before and counts on the gold standing there as plain
    /// 175. Were it another sum, nothing would be replaced and the gold would not be forfeited.
    /// </summary>
    private static void RaiseTheGoldByHand(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "(Lumo.PlayerPrefs).ea");
        File.WriteAllText(file, File.ReadAllText(file).Replace("175", "9999"));
    }

    private static void FindTheGoldForfeit(Player player)
    {
        player.EnterHub();
        EnterFrame(player);
        // Only the gold is lost; the level stays as it was.
        player.ExpectEqual((0, 3), Progress);
    }

    /// <summary>
    /// Both sides are played by hand. Red grabs twice and blue once, then lets a turn pass, which
    /// makes 2 to 1.
    /// </summary>
    private static void PlayEachOther(Player player)
    {
        player.Click("0Gem grab");
        player.Wait(PopSeconds);
        player.Shoot("rival");
        player.Click(player.WaitFor<ChooseRivalPanel>().pVsPBtn);
        player.Expect(UIManagerOmbra.Instance.loadingPanel.IsActive);
        player.Shoot("cover");

        var number = player.WaitFor<CountdownPanel>().SceneObject.FindInChildren<Label>()!;
        player.WaitUntil(() => number.Text == "2");
        player.Expect(Frame.gameState == GameState.START && !UIManagerOmbra.Instance.loadingPanel.IsActive);
        player.Wait(PopSeconds);
        player.Shoot("countdown");

        var hud = player.WaitFor<InGamePanel>();
        TakeTurn(player, GamePlayer.P1, grabs: true, shot: "red-turn");
        TakeTurn(player, GamePlayer.P2, grabs: true, shot: "blue-turn");
        TakeTurn(player, GamePlayer.P1, grabs: true);
        TakeTurn(player, GamePlayer.P2, grabs: false);
        // The score is read before the banner is awaited, as the panel that shows it is gone by
        // the time SeeBanner returns.
        player.ExpectEqual(("2", "1"), (hud.scoreP1.Text, hud.scoreP2.Text));

        var home = SeeBanner(player, "RED WIN");
        player.ExpectEqual(("2", "1"), (home.mainScoreP1.Text, home.mainScoreP2.Text));
    }

    /// <summary>Red always grabs one gem, so the bot's level alone decides the match.</summary>
    public static void PlayTheBot(Player player, BotState level, string banner)
    {
        player.Click("1Deep dive");
        player.Click(player.WaitFor<ChooseRivalPanel>().pVsBotBtn);
        var panel = player.WaitFor<ChooseBotPanel>();
        player.Wait(PopSeconds);
        var bar = panel.stateBotScrollbar;
        var track = bar.RectTransform.ScreenRect;
        // The level's share of the highest level is its place along the track: 0 is the left end,
        // and half the highest is the middle. Without the cast the division would drop the
        // fraction.
        player.Drag([bar.Handle!.ScreenRect.Center, track.Min + track.Size * new Vector2((float)level / GameConst.maxStateBot, 0.5f)]);
        player.ExpectEqual(level, Frame.botState);
        player.Shoot($"bot-{level}");
        player.Click(panel.playBtn);

        // Only red's turn is played here; the bot takes its own while SeeBanner waits.
        TakeTurn(player, GamePlayer.P1, grabs: true);
        player.ExpectEqual(1, Scenes.FindAll<Camera>().Count, "the number of cameras at work");
        SeeBanner(player, banner);
    }

    private static void ExitDuringTheCountdown(Player player)
    {
        player.Click("2Blind grab");
        var rival = player.WaitFor<ChooseRivalPanel>();
        player.Expect(!rival.pVsBotBtn.SceneObject.IsActive);
        player.Wait(PopSeconds);
        player.Shoot("rival-without-bot");
        player.Click(rival.pVsPBtn);
        player.Wait(1.5);
        player.Shoot("hidden-score");

        player.Click("Exit button");
        player.RunFrames();
        player.Expect(Scenes.Find<HomePanel>() is not null && Scenes.Find<GemGrab>() is null, "home at once");
        // The wait has to run out: a countdown that outlived the exit would move the state away
        // from home within these seconds.
        player.Expect(!player.TryWaitUntil(() => Frame.gameState != GameState.HOME, seconds: 4), "nothing more of the mode");
    }

    /// <summary>
    /// Waits for the side's turn, checks that its sign alone is lit, and returns once the turn has
    /// passed on. Without a grab no key is pressed, and the turn has to end by itself.
    /// </summary>
    private static void TakeTurn(Player player, GamePlayer side, bool grabs, string? shot = null)
    {
        var game = player.WaitFor<GemGrab>();
        var hud = player.WaitFor<InGamePanel>();
        player.WaitUntil(() => game.Turn == side);
        player.Wait(PopSeconds);
        player.ExpectEqual((side == GamePlayer.P1, side == GamePlayer.P2), (hud.turnP1.IsActive, hud.turnP2.IsActive));
        if (shot is not null)
            player.Shoot(shot);
        if (grabs)
            player.Tap(side == GamePlayer.P1 ? GemGrab.RedKey : GemGrab.BlueKey);
        player.WaitUntil(() => game.Turn != side);
    }

    private static HomePanel SeeBanner(Player player, string text)
    {
        var banner = player.WaitFor<ResultPanel>();
        // The banner shows translated words, so the expected text goes through the same table.
        player.ExpectEqual(Art.Words.Translate(text), banner.SceneObject.FindInChildren<Label>()!.Text);
        player.Wait(PopSeconds);
        // "RED WIN" is filed as "red-win" and "PEACE!" as "peace".
        player.Shoot(text.Replace(' ', '-').TrimEnd('!').ToLowerInvariant());
        var home = player.WaitFor<HomePanel>(seconds: 1);
        player.RunFrames();
        player.Expect(Scenes.Find<GemGrab>() is null && Scenes.Find<InGamePanel>() is null);
        return home;
    }

    /// <summary>
    /// Has to start in the hub, where the button is, and returns the frame's home once it has
    /// settled.
    /// </summary>
    private static HomePanel EnterFrame(Player player)
    {
        player.Click("Two players button");
        player.WaitForScene(TwoPlayerContent.Scene);
        var home = player.WaitFor<HomePanel>();
        player.Wait(PopSeconds);
        player.Expect(IsQuiet, "no music");
        return home;
    }

    private static void LeaveFrame(Player player)
    {
        // Going back brings an ad that WatchAd must find, so the button is pressed only when ads
        // are ready.
        player.WaitUntilAdsAreReady();
        player.Click("Back button");
        player.WatchAd();
        player.WaitForHub();
        player.Expect(UIManagerOmbra.Instance.SceneObject.FindInChildren<Graphic>() is null, "nothing of the frame to show");
        player.Expect(IsQuiet, "no music");
    }
}
