/*
 * Follows the saved chapter keys and toys through wins, payments, replays and restarts. In the key
 * text the places stand for chapters 1 to 6: 1 is passed, 0 open but not passed, -1 held at the
 * gate and a dot has no value. A win writes 1 for its chapter and then settles the next one: 0 if
 * the toys pay for it, otherwise -1. Held chapters open later by a payment, a video or, when no
 * price is set, by being entered. Tests give the starting keys, toys and prices to Launch and read
 * the result from Keys and SavedToys.
 */
namespace Nubbo.Chapter.Tests;

/// <summary>On every road: a win records its own chapter, a payment opens the held one, and what is played is open.</summary>
public class ProgressTests : Adventure
{
    /// <summary>
    /// Four stacks for the four gates between chapters 1 and 5. A payment takes whole stacks, so
    /// nothing is left after the last gate.
    /// </summary>
    private const string Plenty = "AdsItem_1,2|AdsItem_2,3|AdsItem_3,3|AdsItem_4,4|";

    [Fact]
    public void PlayingStraightThroughRecordsEachChapterAndEndsInTheHub()
    {
        Launch(SceneNames.Hub, toys: Plenty);
        PlayFromHub(1);
        // The first win passes chapter 1 and pays for chapter 2, hence "1 0". The fifth finds no
        // toys left and writes -1 in the sixth place.
        string[] afterEachWin = ["1 0 . . . .", "1 1 0 . . .", "1 1 1 0 . .", "1 1 1 1 0 .", "1 1 1 1 1 -1"];
        foreach (var (index, keys) in afterEachWin.Index())
        {
            FinishMap();
            Press(View<WinView>().PlayButton);
            // Index 0 is the win of chapter 1 and leads to Chapter 2. After the fifth win, index
            // 4, Play leads to the hub.
            Arrive(index < 4 ? $"Chapter {index + 2}" : SceneNames.Hub);
            Assert.Equal(keys, Keys);
        }

        Assert.Equal("", SavedToys);
    }

    [Fact]
    public void HomeAfterAPaymentLeavesTheNextChapterUnplayed()
    {
        Launch("Chapter 1", toys: Plenty);
        FinishMap();
        Press(View<WinView>().GoHomeButton);
        Arrive(SceneNames.Hub);

        Assert.Equal("1 0 . . . .", Keys);
        // An opened chapter does not count as done: 0 gives the plain title, 1 adds DONE.
        Assert.Equal(["CHAPTER 1: ...DONE", "CHAPTER 2: ..."], Hub.ListChapterButton.Take(2).Select(entry => entry.Title.Text));
    }

    /// <summary>
    /// The stack of two pays for chapter 2 and the single AdsItem_9 stays. That one toy is too few
    /// for the next gate, so the win leaves chapter 3 held.
    /// </summary>
    [Fact]
    public void PlayInTheHubPaysForTheHeldChapterAndItsWinRecordsIt()
    {
        Launch(SceneNames.Hub, "1 -1", toys: "AdsItem_5,2|AdsItem_9,1|");
        PlayFromHub(2);
        Assert.Equal(("1 0 . . . .", "AdsItem_9,1|"), (Keys, SavedToys));

        FinishMap();
        Assert.Equal("1 1 -1 . . .", Keys);
    }

    [Fact]
    public void VideosInTheHubAddToTheSavedToysUntilTheHeldChapterOpens()
    {
        Launch(SceneNames.Hub, "1 1 -1", toys: "AdsItem_9,1|");
        PressPlayOn(3);
        var pass = View<AdsItemsPassView>();
        Press(pass.PlusToyButton);
        WatchAd();
        Assert.Equal("AdsItem_9,1|AdsItem_4,1|", SavedToys);
        // The gate asks for 3 toys of whatever kind: the saved AdsItem_9 and the one from the
        // video make 2. The second video completes the 3, which takes both stacks and opens the
        // chapter without leaving the hub.
        Assert.Equal(("2", "3"), (pass.newAdsItemRequired!.CountRequired.Text, pass.newAdsItemRequired.TotalCount.Text));

        Press(pass.PlusToyButton);
        WatchAd();
        Assert.False(IsOpen<AdsItemsPassView>());
        Assert.Equal(("1 1 0 . . .", "", SceneNames.Hub), (Keys, SavedToys, Scenes.Current!.Name));
    }

    [Fact]
    public void AVideoAtTheEndOfAMapPaysAndTheChapterStaysOpenAfterARestart()
    {
        Launch(SceneNames.Hub, toys: "AdsItem_3,1|");
        PlayFromHub(1);
        FinishMap();
        Assert.Equal("1 -1 . . . .", Keys);
        // One toy was too few at the finish. The video adds the second, which pays for chapter 2,
        // and the restart then proves that the opening was saved.
        Press(View<AdsItemsPassView>().PlusToyButton);
        WatchAd();
        Arrive(SceneNames.Hub);

        Restart();
        PlayFromHub(2);
        Assert.Equal("1 0 . . . .", Keys);
    }

    /// <summary>
    /// Without prices nothing is paid, so a win still writes the next chapter as -1 and entering it
    /// turns that into 0. Chapter 4 ends as -1 because it has not been entered.
    /// </summary>
    [Fact]
    public void AChapterLetThroughForNothingIsOpenedAndThenRecorded()
    {
        Launch(SceneNames.Hub, "1 -1", prices: "");
        PlayFromHub(2);
        Assert.Equal("1 0 . . . .", Keys);

        FinishMap();
        Press(View<WinView>().PlayButton);
        Arrive("Chapter 3");
        FinishMap();
        Assert.Equal("1 1 1 -1 . .", Keys);
    }

    [Fact]
    public void ReplayingAnEarlyChapterCostsNothingAndPlayLeadsOnToTheGate()
    {
        Launch(SceneNames.Hub, "1 1 1 -1", toys: "AdsItem_2,3|");
        PlayFromHub(2);
        FinishMap();
        Press(View<WinView>().PlayButton);
        Arrive("Chapter 3");
        // Chapter 3 is already passed, so finishing chapter 2 takes no toys. Only the win of
        // chapter 3, which borders on the held chapter 4, spends the three.
        Assert.Equal(("1 1 1 -1 . .", "AdsItem_2,3|"), (Keys, SavedToys));

        FinishMap();
        Assert.Equal(("1 1 1 0 . .", ""), (Keys, SavedToys));
    }

    [Fact]
    public void AMapResumedFromTheChooserRecordsItsOwnChapter()
    {
        Launch(SceneNames.Hub, "1 0", prices: "");
        PlayFromHub(2);
        // Leaves for the chooser from inside the map. The chapter number has to survive this
        // detour, or the win would be recorded for another chapter.
        MainLoadSceneGame.ButtonBackHomeOnClick();
        Arrive(SceneNames.First);
        Game.RunSeconds(2);
        Press(Scenes.Find<MainLoadSceneGame>()!.ButtonGameNubbo!);
        Arrive("Chapter 2");

        FinishMap();
        Assert.Equal("1 1 -1 . . .", Keys);
    }

    [Fact]
    public void WithoutToysTheWaysOutAreTheLastChapterAndTheHub()
    {
        Launch(SceneNames.Hub, "1 1 -1");
        PressPlayOn(3);
        // Play again leads to the highest passed chapter, here the second.
        Press(View<AdsItemsPassView>().PlayAgainButton);
        Arrive("Chapter 2");

        FinishMap();
        GameManagers.Instance.GameLose();
        // The map has already ended with the toy pass, so a late loss must not open a second end
        // view.
        Assert.False(IsOpen<LoseView>());
        Press(View<AdsItemsPassView>().NoThanksButton);
        Arrive(SceneNames.Hub);
        Assert.Equal("1 1 -1 . . .", Keys);
    }

    /// <summary>
    /// With no passed chapter the highest is 0, which names no map, so the way leads to the first
    /// one.
    /// </summary>
    [Fact]
    public void PlayAgainLeadsToTheFirstMapWhenTheSaveHoldsNoPassedChapter()
    {
        Launch(SceneNames.Hub, "0 -1");
        PressPlayOn(2);

        Press(View<AdsItemsPassView>().PlayAgainButton);

        Arrive("Chapter 1");
    }

    /// <summary>
    /// The two numbers count differently. Highest is a chapter number from 1, or 0 if none is
    /// passed; gate is an index from 0, that of the last -1, or 1 if there is none. So "1 -1 -1"
    /// gives 1 and 2, and "1 1 1 0" gives 3 and 1.
    /// </summary>
    [Theory]
    [InlineData("0", 0, 1)]
    [InlineData("1 -1", 1, 1)]
    [InlineData("1 -1 -1", 1, 2)]
    [InlineData("1 1 1 0", 3, 1)]
    [InlineData("1 1 1 1 1 -1", 5, 5)]
    public void TheKeeperFindsTheHighestPassedChapterAndTheGate(string keys, int highest, int gate)
    {
        Launch(SceneNames.Hub, keys);

        Assert.Equal((highest, gate), (PlayerPrefKeyMap.Instance.GetMaxMapIndex(), PlayerPrefKeyMap.Instance.GetAdsNextMapIndex()));
    }
}
