/*
 * Plays chapters through the harness inherited from Adventure and checks how missions, end views,
 * pause, ads, help and music hand over to one another. A test launches a scene with chosen toys or
 * ads, drives it by keys, buttons or direct mission calls, and then compares open views,
 * Time.Scale and saved data. The game is one running state behind static accessors, so the steps
 * inside a test depend on their order: an ad has to be watched or skipped before the view behind
 * it is checked. The scroll arrow test stands apart and builds a bare game with one object in it.
 */
using Nubbo.GameServices;
using Nubbo.LocalServices;

namespace Nubbo.Chapter.Tests;

public class MapFlowTests : Adventure
{
    private static string BarText => View<SafeAreaView>().QuestHolderText.Text;

    [Fact]
    public void MissionsFollowEachOtherAndQuittingForgetsTheirItems()
    {
        Launch("Chapter 1");
        var (first, second) = (Missions.Missions[0], Missions.Missions[1]);
        // The default of -1 tells a stored 0 from a missing key, so this also proves that the map
        // has written its item.
        Assert.Equal(0, Preferences.GetInt("Map1_First_a", -1));

        // The second mission's item reports before its mission's turn. The report must not move
        // the bar on, but it must be kept: when the turn comes, that item is already Done and its
        // neighbour InProcess.
        second.ItemsMissions[0].Oncompleted();
        first.ItemsMissions[0].Oncompleted();
        Assert.Equal("First", BarText);
        first.ItemsMissions[1].Oncompleted();
        Assert.Equal("Second", BarText);
        Assert.Equal([ItemsMission.ItemState.Done, ItemsMission.ItemState.InProcess], second.ItemsMissions.Select(item => item.State));

        // The check reads the files in the data folder rather than Preferences, so item keys left
        // behind on disk would be found.
        Game.Restart(() => Assert.All(Directory.GetFiles(Game.DataFolder), file => Assert.DoesNotContain("Map1_", File.ReadAllText(file))));
    }

    /// <summary>
    /// The first finish pays with the stack of AdsItem_1 and opens chapter 2. The untouched
    /// AdsItem_2 stack shows that the second finish did not pay again, and the closed toy pass that
    /// it did not ask for toys either.
    /// </summary>
    [Fact]
    public void ItemsThatReportAgainDoNotEndTheMapTwice()
    {
        Launch("Chapter 1", toys: "AdsItem_1,2|AdsItem_2,5|");
        Missions.Missions[1].UnlockMission();
        FinishMap();
        FinishMap();

        Assert.Equal((true, false, 0), (IsOpen<WinView>(), IsOpen<AdsItemsPassView>(), Time.Scale));
        Assert.Equal(("1 0 . . . .", "AdsItem_2,5|"), (Keys, SavedToys));
    }

    [Fact]
    public void TheTutorialIsShownOnceAndTheIntroEndsByItself()
    {
        Launch("Chapter 1");
        // Without this key the next start shows the tutorial. Closing it has to store the key
        // again, which the second restart checks.
        Preferences.Delete("FirstTutorial");
        Restart();
        Assert.True(IsOpen<TutorialView>() && IsOpen<AppearSceneView>());
        // The intro lies open together with the tutorial, so Enter is tapped after it has ended by
        // itself.
        Game.RunUntil(() => !IsOpen<AppearSceneView>());
        Game.Tap(Key.Enter);
        Assert.False(IsOpen<TutorialView>());

        Restart();
        Assert.False(IsOpen<TutorialView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReviveStartsTheMissionAgainWithOrWithoutAnAd(bool hasAds)
    {
        Launch("Chapter 1", hasAds: hasAds);
        Game.Tap(Key.U);
        // One item is completed before the loss, so that finding it InProcess at the end proves a
        // reset and not merely an untouched mission.
        Missions.CurrentMission.ItemsMissions[0].Oncompleted();
        GameManagers.Instance.GameLose();
        Press(View<LoseView>().ReviveButton);
        if (hasAds)
            WatchAd();

        Assert.Equal((false, 1), (IsOpen<LoseView>(), Time.Scale));
        Assert.Equal(SecondStart.X, GameManagers.Instance.player.Transform.Position.X, tolerance: 0.1f);
        Assert.All(Missions.Missions[1].ItemsMissions, item => Assert.Equal(ItemsMission.ItemState.InProcess, item.State));
    }

    /// <summary>
    /// The chooser reopens the place that was left. Leaving by the pause keeps the map as that
    /// place, so the chooser leads back to Chapter 1, while the home button of a win or lose view
    /// makes it the hub.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePauseLeavesForTheChooserWhichReopensTheMapUntilAnEndViewsHomeLeadsToTheHub(bool wins)
    {
        Launch(SceneNames.Hub, toys: "AdsItem_1,2|AdsItem_2,5|");
        PlayFromHub(1);
        Game.Tap(Key.P);
        Assert.Equal(0, Time.Scale);
        Press(View<PauseView>().HomeButton);
        Arrive(SceneNames.First);
        // The pause had set the time scale to 0, so leaving must restore it. The chapter stays
        // open but unpassed.
        Assert.Equal((1, "0 . . . . ."), (Time.Scale, Keys));
        EnterFromChooser("Chapter 1");

        if (wins)
        {
            Missions.Missions[1].UnlockMission();
            FinishMap();
            Press(View<WinView>().GoHomeButton);
        }
        else
        {
            GameManagers.Instance.GameLose();
            // After a loss P must not lay the pause view over the lose view.
            Game.Tap(Key.P);
            Assert.False(IsOpen<PauseView>());
            Press(View<LoseView>().HomeButton);
        }

        Arrive(SceneNames.Hub);
        Press(Scenes.Find<MainLoadSceneGame>()!.ButtonBackHome!);
        Arrive(SceneNames.First);
        EnterFromChooser(SceneNames.Hub);
    }

    /// <summary>
    /// Waits until the chooser's loading display has gone before pressing its button. The scene
    /// passed in is the expected arrival; it does not steer the chooser.
    /// </summary>
    private void EnterFromChooser(string scene)
    {
        Game.RunUntil(() => !Scenes.Find<MainSceneHome>()!.Loading.IsActive, 2);
        Press(Scenes.Find<MainLoadSceneGame>()!.ButtonGameNubbo!);
        Arrive(scene);
    }

    [Fact]
    public void OneMusicGivesWayToAnotherAlsoWhileSoundsAreOff()
    {
        Launch("Chapter 1");
        ZorSoundManagement.instance.isSound = false;

        ChapterSounds.SwitchMusic(ChapterSounds.NormalMusic, ChapterSounds.ChaseMusic);

        Assert.Equal((false, true), (IsPlaying(ChapterSounds.NormalMusic), IsPlaying(ChapterSounds.ChaseMusic)));
    }

    [Fact]
    public void InterstitialsComeEveryMinuteUntilTheFirstPause()
    {
        Launch("Chapter 1");
        for (var minute = 0; minute < 2; minute++)
        {
            // Two seconds short of the minute no ad may be up yet.
            Game.RunSeconds(58);
            Assert.False(AdStage.Instance.IsTaken);
            WatchAd();
        }

        Game.Tap(Key.P);
        Game.RunSeconds(0.5);
        Game.Tap(Key.P);
        // 65 seconds are longer than the interval, so an ad that was still scheduled would have
        // appeared by now.
        Game.RunSeconds(65);
        Assert.Equal((false, 1), (AdStage.Instance.IsTaken, Time.Scale));
    }

    [Fact]
    public void HelpShowsTheCurrentMissionsPicturesOnlyForAWatchedVideo()
    {
        Launch("Chapter 1");
        var help = View<HelpView>();
        Game.Tap(Key.H);
        // A skipped video earns nothing: the error view opens in place of the help and has to be
        // closed before the next try.
        SkipAd();
        Assert.Equal((false, true), (IsOpen<HelpView>(), IsOpen<AdsErrorView>()));
        Press(View<AdsErrorView>().SceneObject.FindInChildren<Button>()!);

        foreach (var captions in (string[][])[["One"], ["One", "Two", "Three"]])
        {
            Game.Tap(Key.H);
            WatchAd();
            Assert.Equal(captions, help.ListImagesContainer.SceneObject.FindAllInChildren<Label>().Select(label => label.Text));
            // The grid is enabled for several pictures and disabled for a single one. Time stands
            // still while the help is open.
            Assert.Equal((captions.Length > 1, 0), (help.gridLayoutGroup.Enabled, Time.Scale));
            Press(help.CloseButton);
            Assert.Equal(1, Time.Scale);
            // Moves on to the second mission, so that the next round expects three captions
            // instead of one.
            Missions.Missions[0].UnlockMission();
        }
    }

    /// <summary>
    /// The expected arrows do not change steadily with x: -600 shows the left one alone, -900, -420
    /// and 100 the right one alone, and 0 shows both. A change to the limits has to be checked
    /// against each row.
    /// </summary>
    [Theory]
    [InlineData(-900, false, true)]
    [InlineData(-600, true, false)]
    [InlineData(-420, false, true)]
    [InlineData(0, true, true)]
    [InlineData(100, false, true)]
    public void ScrollArrowsFollowTheContent(float x, bool left, bool right)
    {
        Game = new();
        var content = new SceneObject("Content").Add(new ScrollViewContentUI { LeftArrow = new("Left"), RightArrow = new("Right") });
        content.Transform.Position = new(x, 0, 0);
        Game.RunFrames();

        Assert.Equal((left, right), (content.LeftArrow.IsActive, content.RightArrow.IsActive));
    }
}
