/*
 * Plays a match through the frame, from the loading cover and the countdown to the result banner
 * and the way home. The constructor enters the frame, and StartMode then puts a mode on the stage.
 * From there the tests raise the events that a mode would raise and step the clock to just before
 * and just after each change, to pin down when it happens.
 */
namespace Nubbo.TwoPlayer.Tests;

public class MatchTests : FrameTest
{
    public MatchTests() => Enter();

    [Fact]
    public void TheCountdownLiftsTheCoverCountsOnGameTimeAndCallsBackOnce()
    {
        var calls = 0;
        StartMode();
        Game.RunSeconds(1);
        Assert.True(Hub.loadingPanel.IsActive);

        // Set before the countdown is started, and cleared by the frame once it has been called,
        // so it can't run a second time.
        Frame.OnEndCountdown = () => calls++;
        Frame.OnStartCountdown.Raise();
        Game.RunSeconds(0.5);
        Assert.Equal((GameState.START, false, "3"), (Frame.gameState, Hub.loadingPanel.IsActive, TextOf<CountdownPanel>()));

        Time.Scale = 0;
        // Five seconds with game time stopped must not count. The countdown has then had 0.5 + 2.5
        // = 3 seconds, still shows "1", and ends in the very next frame.
        Game.RunSeconds(5);
        Time.Scale = 1;
        Game.RunSeconds(2.5);
        Assert.Equal(("1", 0), (TextOf<CountdownPanel>(), calls));

        Game.RunFrames();
        Assert.Equal(("0", 1, false), (TextOf<CountdownPanel>(), calls, IsShown<CountdownPanel>()));
        Assert.True(SourceOf(SFX.EndCountdown).IsPlaying);
        Assert.Null(Frame.OnEndCountdown);
    }

    [Fact]
    public void ExitDuringTheCountdownGoesHomeAtOnceAndUndoesTheModesSettings()
    {
        StartMode();
        // Stays set after the exit, so if the countdown went on running, the three seconds at the
        // end of the test would bring it here.
        Frame.OnEndCountdown = () => Assert.Fail("The countdown ended.");
        Frame.OnStartCountdown.Raise();
        Game.RunSeconds(1);
        (Time.Scale, Physics.Gravity) = (0, Vector3.Zero);

        Game.Click(Panel<InGamePanel>().exitBtn);
        // Checked before another frame runs: the mode is gone at once and no result is shown.
        Assert.False(Frame.modeGameObj.IsAlive() || IsShown<ResultPanel>());
        Game.RunFrames();
        Assert.Equal((GameState.HOME, 1f, -9.81f), (Frame.gameState, Time.Scale, Physics.Gravity.Y));
        Assert.NotNull(Camera.Main);
        Game.RunSeconds(3);
    }

    /// <summary>
    /// The colour for peace is the mean of the other two: red 1 and 0 give 0.5, green 0 and 0.549
    /// give 0.2745, and blue 0 and 1 give 0.5.
    /// </summary>
    [Theory]
    [InlineData(GamePlayer.P1, "RED WIN", 1, 0, 0)]
    [InlineData(GamePlayer.P2, "BLUE WIN", 0, 0.549f, 1)]
    [InlineData(GamePlayer.Peace, "PEACE!", 0.5f, 0.2745f, 0.5f)]
    public void TheFirstEndShowsItsBannerForASecondAndLaterOnesAreIgnored(GamePlayer winner, string text, float r, float g, float b)
    {
        var homecomings = 0;
        Hub.OpenHome.Add(() => homecomings++);
        StartMode();
        Frame.OnEndModeGame(winner);
        Game.RunSeconds(0.9);
        // Still within the banner's second. Neither another winner nor an exit may change the
        // text, remove the mode early or lead home twice.
        Frame.OnEndModeGame(GamePlayer.P1);
        Frame.ExitMode();
        Game.RunFrames(2);

        Assert.True(IsShown<ResultPanel>() && Frame.modeGameObj.IsAlive());
        Assert.Equal(text, TextOf<ResultPanel>());
        Assert.InRange(Vector4.Distance(new(r, g, b, 1), Panel<ResultPanel>().SceneObject.Get<Image>().Color.ToVector()), 0, 0.001f);
        Game.RunSeconds(2);
        Assert.Equal((1, false, false), (homecomings, IsShown<ResultPanel>(), Frame.modeGameObj.IsAlive()));
    }

    [Fact]
    public void AModeWithoutATemplateIsReportedAndCanBeLeft()
    {
        // The templates cover ids 0 to 2 only. Starting throws with the cover already up, and the
        // exit button must still work and take the cover away.
        Frame.currentMode = new() { idPrefab = 9 };
        Assert.Throws<InvalidOperationException>(Frame.OnStartModeGame);

        Game.Click(Panel<InGamePanel>().exitBtn);
        Game.RunFrames();
        Assert.True(IsShown<HomePanel>() && !Hub.loadingPanel.IsActive);
    }

    [Fact]
    public void EachModeOpensWithItsLayoutNoScoreAndNoFlashLeftOver()
    {
        var hud = Panel<InGamePanel>();
        (int Id, Vector2? Scores, Vector2 Exit)[] modes =
            [(2, null, new(1, 0.9f)), (0, new(0, 0.5f), new(1, 0.5f)), (1, new(0, 0.2f), new(1, 0.9f))];
        foreach (var (id, scores, exit) in modes)
        {
            StartMode(id);
            Assert.Equal($"Mode {id}(Clone)", Frame.modeGameObj!.Name);
            Assert.Equal(scores, hud.scorePanel.SceneObject.IsActive ? hud.scorePanel.AnchorMin : null);
            Assert.Equal((exit, "0", false), (hud.exitBtn.RectTransform.AnchorMax, hud.scoreP2.Text, hud.turnP1.IsActive));

            Hub.SetScoreInModeGame.Raise(GamePlayer.P2, 7);
            // Peace is not a side, so this score must change neither number.
            Hub.SetScoreInModeGame.Raise(GamePlayer.Peace, 9);
            Assert.Equal(("0", "7"), (hud.scoreP1.Text, hud.scoreP2.Text));
            // Leaves a flash on and a score of 7 behind when the mode ends, so the next round of
            // the loop shows whether both are cleared.
            Hub.OnTurnOfPlayer.Raise(GamePlayer.P1);
            Frame.ExitMode();
            Game.RunFrames(2);
        }
    }

    [Fact]
    public void OverlappingFlashesEndWithTheFirst()
    {
        StartMode();
        // None lights the second side here without naming a player.
        Hub.OnTurnOfPlayer.Raise(GamePlayer.None);
        Game.RunSeconds(0.7);
        Assert.True(Panel<InGamePanel>().turnP2.IsActive);

        // The second flash is only 0.1 seconds old when the first one ends and takes it down too.
        Hub.OnTurnOfPlayer.Raise(GamePlayer.P2);
        Game.RunSeconds(0.1);
        Assert.False(Panel<InGamePanel>().turnP2.IsActive);
    }
}
