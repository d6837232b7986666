/*
 * Walks through the menus, shops and level choosers and checks what they show from stored values,
 * what survives a change of scene, and how sounds, ads and stage loading follow. A test opens the
 * game at one scene, often stores values through Puzzle.Save or Preferences, and then loads the
 * scene that reads them, so that it starts with them in place. StageManager and AudioManager are
 * reached as singletons and can outlive the scene they began in.
 */
namespace Nubbo.RescuePuzzle.Tests;

public class MenuTests
{
    [Fact]
    public void TheChooserShowsAGroupsStarsAndLocks()
    {
        using var game = Puzzle.Open(StageID.BeelineMainMenu);
        Puzzle.Save.SaveStar(0, 3);
        Puzzle.Save.SaveStar(21, 2);
        // Fewer stars than stored must not replace the two, so the total is 3 + 2 = 5.
        Puzzle.Save.SaveStar(21, 1);
        Puzzle.Save.SaveUnlockedStage(21, 1);

        game.GoTo(StageID.BeelineChooseStage1);
        Assert.Equal("5", Puzzle.Find<CavasMenu>().textStar.Text);
        // Groups hold ten stages and count from 0, so group 2 runs from level 21 to 30. Stage 21,
        // counted from 0, is its second button.
        CavasMenu.NextScene(2);
        game.RunFrames(2);

        var buttons = ChooseStageManager.Instance.buttons;
        Assert.Equal(("Level 21", "Level 30"), (buttons[0].title.Text, buttons[9].title.Text));
        Assert.Equal("2/30", Puzzle.Find<UIMenuScene>().pointStar.Text);
        Assert.All(buttons, button => Assert.Equal(button == buttons[1], button.SceneObject.Get<Button>().Interactable));
        Assert.All(buttons, button => Assert.Equal(button != buttons[1], button.imgLock.Enabled));
    }

    [Fact]
    public void APickedStageGoesBeforeTheReachedOneForFiveSeconds()
    {
        using var game = Puzzle.Open(StageID.BeelineChooseStage2);
        Puzzle.Save.SaveStageLate(7);

        game.Click(ChooseStageManager.Instance.buttons[0].SceneObject.Get<Button>());
        game.EndAd();
        game.GoTo(StageID.BeelineMainMenu);
        game.GoTo(StageID.BeelineGamePlay);
        Assert.Equal(0, StageManager.currentStageIndex);

        // The pick has expired after this wait, so the reached stage 7 is loaded instead.
        game.RunSeconds(5);
        game.GoTo(StageID.BeelineGamePlay);
        Assert.Equal(7, StageManager.currentStageIndex);
        Assert.Single(Scenes.FindAll<LineController>());
    }

    [Fact]
    public void StoredNumbersThatNameNothingFallBackOnTheFirstStageAndTheDefaultLooks()
    {
        using var game = Puzzle.Open(StageID.BeelineMainMenu);
        // 99 lies outside the 30 stages. The values are stored while the menu is open, before the
        // game scene reads them.
        foreach (var key in (string[])["late", "used", "usedColor"])
            Preferences.SetInt(key, 99);

        game.GoTo(StageID.BeelineGamePlay);
        game.Scribble();

        Assert.Equal((0, 0), (StageManager.currentStageIndex, Puzzle.Find<LineController>().colorUsed));
    }

    [Fact]
    public void AStoredStarCountBeyondTheScaleCountsAsItsEnd()
    {
        using var game = Puzzle.Open(StageID.BeelineMainMenu);
        // The three counts are read as 2, 3 and 0, which adds up to 5; a plain sum with
        // int.MaxValue would be far off.
        foreach (var (stage, stars) in new[] { 2, int.MaxValue, -7 }.Index())
            Preferences.SetInt($"levelStar{stage}", stars);

        game.GoTo(StageID.BeelineChooseStage1);

        Assert.Equal("5", Puzzle.Find<CavasMenu>().textStar.Text);
    }

    [Fact]
    public void OnlyTheManagersOutliveAScene()
    {
        using var game = Puzzle.Open(StageID.BeelineGamePlay);
        var (stages, audio) = (StageManager.Instance, AudioManager.Instance);
        game.Scribble();
        game.RunFrames(5);

        game.Click("back");
        game.RunFrames(2);
        Assert.False(CooldownTimer.Instance.IsAlive() || UI_Bonus.Instance.IsAlive() || Puzzle.Source(PuzzleSounds.Bee).IsPlaying);
        Assert.Same(stages, Assert.Single(Scenes.FindAll<StageManager>()));
        Assert.Same(audio, Assert.Single(Scenes.FindAll<AudioManager>()));

        // The home scene ends the puzzle's audio, and returning to the puzzle's menu must start
        // the tune again.
        game.GoTo(StageID.SceneMainHome);
        Assert.False(audio.IsAlive());
        game.GoTo(StageID.BeelineMainMenu);
        Assert.True(Puzzle.Source(PuzzleSounds.Tune).IsPlaying);
    }

    [Fact]
    public void AnEffectStartsAgainAtEveryCallAndTheSoundSwitchResetsVolumesButLeavesTheMusic()
    {
        using var game = Puzzle.Open(StageID.BeelineMainMenu);
        var (music, win) = (Puzzle.Source(PuzzleSounds.Tune), Puzzle.Source(PuzzleSounds.Win));
        var musicVolume = music.Volume;
        win.Volume = 0.3f;

        // The loop's step also runs half a second, so two seconds pass in all and the last call is
        // half a second old at the check. The unknown name must be ignored without an exception.
        for (var second = 0; second < 4; second++, game.RunSeconds(0.5))
        {
            AudioManager.Instance.Play(PuzzleSounds.Win);
            AudioManager.Instance.Play("No such sound");
        }

        Assert.True(win.IsPlaying);
        AudioManager.Instance.VolumeStop();
        Assert.Equal((0, musicVolume), (win.Volume, music.Volume));
        // Switching on sets the volume to 1, not back to the earlier 0.3.
        AudioManager.Instance.VolumePlay();
        Assert.Equal((1, musicVolume), (win.Volume, music.Volume));
    }

    [Fact]
    public void OnlyTheSoundsOfThePuzzlesListArePlayed()
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        var list = AudioManager.Instance.sounds.ConvertAll(sound => sound.source);
        // Looks at the sources playing at the moment of the call, so it is repeated after the win,
        // after the bonus claim and after the retry.
        void ExpectOnlyTheList() => Assert.All(Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying), source => Assert.Contains(source, list));

        game.Win(stars: 3);
        game.RunSeconds(2.5);
        ExpectOnlyTheList();

        game.Click(UI_Bonus.Instance.buttonClaim);
        game.EndAd();
        game.RunSeconds(0.5);
        ExpectOnlyTheList();

        game.RunSeconds(2);
        game.Click("retry");
        ExpectOnlyTheList();
    }

    [Fact]
    public void TheSceneChangersReplayAndMoveOn()
    {
        using var game = Puzzle.Open(StageID.BeelineShoColor);
        var shop = Puzzle.Find<ShopColor>();
        ChangeSceneManager.Instance.ReplayScene();
        game.RunFrames(2);
        Assert.True(!shop.IsAlive() && StageID.BeelineShoColor.IsOpen);

        game.GoTo(StageID.BeelineMainMenu);
        new SceneObject("Tracking").Add(new StartTracking { duration = 1 });
        game.RunSeconds(0.9);
        Assert.True(StageID.BeelineMainMenu.IsOpen);
        game.RunSeconds(0.2);
        Assert.True(StageID.BeelineChooseStage1.IsOpen);
    }

    [Fact]
    public void AReloadOpensTheSceneAfreshAndACanvasSwitchActsAtOnce()
    {
        using var game = Puzzle.Open(StageID.BeelineChooseStage1);
        var canvas = Widgets.Screen("Canvas").Hidden().SceneObject;
        var holder = new SceneObject("Holder");
        holder.Add(new ManangerGUI { cavasUI = canvas });
        // No frame runs before this check, so the canvas must be switched on while the component
        // is added.
        Assert.True(canvas.IsActive);

        holder.AddChild("Managers").Add<UI_Managers>().ReLoadGame();
        game.RunFrames(2);
        Assert.True(!canvas.IsAlive() && StageID.BeelineChooseStage1.IsOpen);
    }

    [Fact]
    public void TheStagesCanBeReadAgainFromTheirFolderAndTheReachedOneEnteredAfterAnAd()
    {
        using var game = Puzzle.Open(StageID.BeelineGamePlay);
        var manager = StageManager.Instance;
        manager.stages = [];
        manager.LoadStagesFromResource();
        // Numeric order matters because a stage's index is its place in this list; sorted as text,
        // Stage 10 would come before Stage 2.
        Assert.Equal(Enumerable.Range(1, 30).Select(number => $"Stage {number}"), manager.stages.Select(stage => stage.Name));

        Puzzle.Save.SaveStageLate(12);
        manager.LoadStageHome();
        // Index 12 is the thirteenth stage, as names count from 1, and the suffix shows that a
        // clone is in play.
        Assert.Equal(("Stage 13(Clone)", 1), (manager.currentStage?.Name, game.InterstitialsShown));
    }

    [Fact]
    public void TheListOfEveryStageLoadsThemAndScrollsBackToItsTop()
    {
        using var game = Puzzle.Open(StageID.BeelineGamePlay);
        var view = Widgets.Screen("List", order: 1).AddScrollList(400, 400);
        var entry = Widgets.Screen("Entry").Hidden().AddButton("").SceneObject;
        var list = view.Content.SceneObject.Add(new UIButtonStage { prefab = entry });
        game.RunFrames(2);

        game.Click(list.stageButtons[2]);
        Assert.Equal((30, 2), (list.stageButtons.Count, StageManager.currentStageIndex));
        Assert.Equal("Level 2", list.stageButtons[2].SceneObject.FindInChildren<Label>()!.Text);

        // 0 is the bottom and 1 the top. The scroll is half done after 9 frames and complete after
        // 19.
        view.VerticalPosition = 0;
        view.SceneObject.Add(new BackToTop { scrollRect = view }).BackToTopScrollRectEase();
        game.RunFrames(9);
        Assert.Equal(0.5, view.VerticalPosition, 0.01);
        game.RunFrames(10);
        Assert.Equal(1, view.VerticalPosition, 0.01);
    }
}
