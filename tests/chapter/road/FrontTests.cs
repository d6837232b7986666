/*
 * Walks through the menus around the maps: the first scene with its cover and consent question,
 * the loading scene, and the hub with its chapters and switches. Most tests call Launch with
 * chosen saved data, press buttons and then compare what is shown with what is stored or still
 * alive. Several leave a scene and return, because singletons outlive scenes and may carry old
 * state into the next one.
 */
using System.Reflection;
using Nubbo.GameServices;

namespace Nubbo.Chapter.Tests;

/// <summary>The first scene, the loading scene and the hub.</summary>
public class FrontTests : Adventure
{
    /// <summary>
    /// Found in the first scene and in the hub alike. Its buttons can be null, so a test must press
    /// only those that the current scene has.
    /// </summary>
    private static MainLoadSceneGame Chooser => Scenes.Find<MainLoadSceneGame>()!;
    /// <summary>
    /// Works only in the first scene; elsewhere there is no MainSceneHome to find.
    /// </summary>
    private static bool IsCovered => Scenes.Find<MainSceneHome>()!.Loading.IsActive;

    [Fact]
    public void TheCoverStaysUntilHalfASecondAfterTheAnswerAndNeverComesBack()
    {
        Launch(scene: null, hasAds: false);
        Game.RunSeconds(5);
        // With the question open, game time stands still, so even five seconds of frames do not
        // lift the cover.
        Assert.Equal((true, 0), (IsCovered, Time.Scale));

        Press(Scenes.Find<GDPR>()!.AcceptButton);
        // Checked at 0.4 and at 0.6 seconds after the answer, on either side of the half second.
        Game.RunSeconds(0.4);
        Assert.True(IsCovered);
        Game.RunSeconds(0.2);
        Assert.Equal((false, true), (IsCovered, AdAssignment.Instance.IsPlayingGame));

        // On a second visit the question is already answered, and the cover must be gone within
        // two frames.
        Scenes.Load(SceneNames.First);
        Game.RunFrames(2);
        Assert.False(IsCovered);
        Game.RunSeconds(2);
    }

    [Fact]
    public void AGameIsUnlockedForGoodByOneWatchedVideo()
    {
        Launch(scene: null);
        Game.RunUntil(() => !IsCovered);
        Press(Chooser.ButtonGameMerge!);
        // An ad that was skipped leads to an error popup and leaves the game locked; only the
        // finished one further down unlocks it.
        SkipAd();
        Press(AdsErrorPopup.Instance!.okButton);
        Assert.True(IsLocked(Chooser.ButtonGameMerge!));

        Press(Chooser.ButtonGameMerge!);
        WatchAd();
        Assert.False(IsLocked(Chooser.ButtonGameMerge!));

        // The unlock must come back from the saved data after a restart, and for this game alone:
        // the other one is still locked.
        Restart();
        Game.RunUntil(() => !IsCovered);
        Assert.True(IsLocked(Chooser.ButtonGameBeelines!));
        Press(Chooser.ButtonGameMerge!);
        Arrive(SceneNames.CardBattle);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 2, true)]
    public void TheDateGateOpensAtMidnightUtc(int dayInMarch, int place, bool isLocked)
    {
        Launch(scene: null);
        var gate = Scenes.Find<CheckUnlockGameNubbo>()!;
        Assert.False(IsLocked(gate.ButtonGameNubbo));
        (gate.YearInput, gate.MonthInput, gate.DayInput) = (2027, 3, dayInMarch);
        // The date fields are set first, because this call is what applies them to the button.
        gate.SetUpUserMode();

        // With the first of March the button is open and first in its row; one day later it is
        // locked and moved to index 2.
        Assert.Equal((place, isLocked), (gate.ButtonGameNubbo.Transform.SiblingIndex, IsLocked(gate.ButtonGameNubbo)));
    }

    [Theory]
    [InlineData(false, 4.9, 5.2)]
    [InlineData(true, 0, 0.6)]
    public void LoadingTakesFiveSecondsUnlessAnAdIsReady(bool hasAds, double least, double most)
    {
        Launch(SceneNames.Loading, hasAds: hasAds);
        // Launch has already run half a second after the restart, and Time.Now includes it. With
        // an ad ready the hub must be there by 0.6 seconds, otherwise only after about five.
        Arrive(SceneNames.Hub);

        Assert.InRange(Time.Now, least, most);
    }

    [Fact]
    public void BackHomeEndsTheManagersAndSetsTimeRunning()
    {
        Launch(SceneNames.Hub);
        PlayFromHub(1);
        GameManagers.Instance.LeaveForHub();
        Arrive(SceneNames.Hub);
        // The references are taken while the managers live, so that they can still be asked after
        // the way back to the first scene has ended them.
        Component[] managers =
        [
            ZorSoundManagement.instance, AdsItemManager.Instance, PlayerPrefKeyMap.Instance, InputManager.Instance,
            Grumbleton.GameDataHandler.Instance,
        ];
        Assert.All(managers, manager => Assert.True(manager.IsAlive()));

        // Pauses the game on purpose: Arrive then fails unless going back sets time running again.
        Time.Scale = 0;
        Press(Chooser.ButtonBackHome!);
        Arrive(SceneNames.First);
        Assert.All(managers, manager => Assert.False(manager.IsAlive()));
        Assert.True(LoadingSceneValue.Instance.IsAlive());

        // The first scene counts game time before it lets the player in.
        Game.RunUntil(() => !IsCovered, 2);
    }

    [Fact]
    public void AFirstSceneThatIsGoneNoLongerAnswersTheFetch()
    {
        Launch(scene: null);
        Game.RunUntil(() => !IsCovered);
        Press(Chooser.ButtonGameNubbo!);
        Arrive(SceneNames.Hub);

        // Makes the first scene ask again, so that its second visit has an open question that a
        // late answer to the fetch could disturb.
        Preferences.Delete("gdpr");
        Press(Chooser.ButtonBackHome!);
        Arrive(SceneNames.First);
        Game.RunSeconds(1);

        Assert.Equal((true, 0), (Scenes.Find<GDPR>()!.SceneObject.IsActive, Time.Scale));

        // The service outlives the scenes, and would hold on to each one that ever listened.
        var listeners = FetchListeners().Where(listener => listener.Target is MainSceneHome);
        Assert.Equal([Scenes.Find<MainSceneHome>()], listeners.Select(listener => listener.Target));
    }

    private static Delegate[] FetchListeners()
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        // Reads private fields by name, so renaming either of them breaks this method. The second
        // is looked up on SignalBase itself, since reflection does not return a base class's
        // private fields through a derived type.
        var signal = typeof(FirebaseRemoteConfig).GetField("_fetchCompleted", Private)!.GetValue(FirebaseRemoteConfig.Instance)!;
        return (Delegate[])typeof(SignalBase<Action>).GetField("_added", Private)!.GetValue(signal)!;
    }

    [Fact]
    public void OnAFreshInstallOnlyTheFirstChapterIsUnlocked()
    {
        // Does without Launch, which would save values of its own; the hub has to start from
        // nothing.
        Game = new(Configure, firstScene: SceneNames.Hub);
        Game.RunFrames();

        // The hub itself writes the key of chapter 1, with the value 0, and leaves the other keys
        // absent.
        Assert.Equal("0 . . . . .", Keys);
        Assert.Equal("CHAPTER 1: ...", Hub.ListChapterButton[0].Title.Text);
        Assert.Equal([true, false, false, false, false], Hub.ListChapterButton.Select(entry => entry.Hover.IsActive));
        Assert.Equal([false, true, true, true, true], Hub.ListChapterButton.Select(entry => entry.Dark.IsActive));
    }

    [Fact]
    public void OnlyAReachedChapterCanBeSelected()
    {
        // Chapter 2 has the key -1 and chapter 3 has none. The second press must therefore change
        // nothing: a key counts as reached whatever its value.
        Launch(SceneNames.Hub, "1 -1");
        Press(Hub.ListChapterButton[1].ThisButton);
        Press(Hub.ListChapterButton[2].ThisButton);

        Assert.Equal((2, "The Workshop"), (Hub.ChapterNumber, Hub.ChapterName.Text));
        Assert.Equal([false, true, false, false, false], Hub.ListChapterButton.Select(entry => entry.Hover.IsActive));
    }

    [Fact]
    public void TheSwitchesShowAndFlipWhatTheSoundPlayerHolds()
    {
        Launch(SceneNames.Hub);
        Press(Hub.SwitchSound);
        Press(Hub.SwitchMusic);
        PlayFromHub(1);
        // Switching music off in the hub must carry over to the map, as the sound player is kept
        // between scenes.
        Assert.False(IsPlaying(ChapterSounds.NormalMusic));

        GameManagers.Instance.LeaveForHub();
        Arrive(SceneNames.Hub);
        Assert.All(Scenes.FindAll<MusicButton>(), button => Assert.False(button.Active.IsActive));

        Press(Hub.SwitchMusic);
        Game.RunFrames();
        Assert.Equal((false, true), (ZorSoundManagement.instance.isSound, ZorSoundManagement.instance.isMusic));
        Assert.All(Scenes.FindAll<MusicButton>(), button => Assert.Equal(button.IsActive, button.Active.IsActive));
        // The sound button comes first in the scene and the music button second; only music was
        // switched on again.
        Assert.Equal([false, true], Scenes.FindAll<MusicButton>().Select(button => button.IsActive));
    }

    [Fact]
    public void TheSoundTableHoldsTheAdventuresNamesEachWithASoundOfItsOwn()
    {
        Launch(SceneNames.Hub);
        var table = ZorSoundManagement.instance.sounds;
        // Takes the names from the constants themselves. GetRawConstantValue works on const fields
        // only, so a static readonly field there would fail this test.
        var names = typeof(ChapterSounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!);
        // Written out by hand, so a new sound has to be entered here, in ChapterSounds and in the
        // sound table. Sorting makes the comparisons ignore order, while a duplicate still fails.
        string[] played =
        [
            "BG_Normal", "BG_High", "BG_Endgame", "buttonSound", "start", "ting", "Wrong", "WinGame", "Switch", "Door_Open",
            "ElectricOn", "BrickRolling", "RotateBridge", "HandMachineRunning", "HandHitTouch", "Tetherkit_Shoot", "Mace_Hit",
            "Nubbo_Growl", "Suspen_sound", "GirlScream", "PasswordTap", "PasswordWrong", "blueSound", "greenSound", "redSound",
            "yellowSound",
        ];

        Assert.Equal(played.Order(), names.Order());
        Assert.Equal(names.Order(), table.Select(sound => sound.name).Order());
        Assert.Equal(["BG_Endgame", "BG_High", "BG_Normal"], table.Where(sound => sound.loop).Select(sound => sound.name).Order());
        Assert.Distinct(table.Select(sound => sound.clip));
        // The loudest sample must be neither too faint to hear nor close to the full scale of 1,
        // where sound distorts.
        Assert.All(table, sound => Assert.InRange(sound.clip.GetSamples().Max(MathF.Abs), 0.2f, 0.95f));
        Assert.All(table.Where(sound => sound.loop), music => Assert.True(music.clip.Seconds >= 16));
    }

    /// <summary>
    /// The lock is taken to be the button's second child, so changing the order of its children
    /// changes what this reads.
    /// </summary>
    private static bool IsLocked(Button game) => game.Transform.Children[1].SceneObject.IsActive;
}
