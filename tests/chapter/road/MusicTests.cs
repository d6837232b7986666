/*
 * Checks music and clicks in two ways: by asking audio sources whether they play, and by rendering
 * the engine's mixer and measuring the loudest sample. The route runs from the chooser to the hub,
 * on to a map and out again by its different views. Heard reads the looping entries of the sound
 * manager, IsQuiet the looping sources of the scenes and Clicked the click clip. They describe the
 * present moment, so a test reads them directly after the step it is about.
 */
namespace Nubbo.Chapter.Tests;

/// <summary>Which music is heard along the road, and which controls click.</summary>
public class MusicTests : Adventure
{
    /// <summary>The looping entries that are playing, by name.</summary>
    private static string Heard => string.Join(' ', ZorSoundManagement.instance.sounds
        .Where(sound => sound.loop && sound.source.IsPlaying).Select(sound => sound.name));

    /// <summary>Any looping source of any scene, so that music of a scene's own would show too.</summary>
    private static bool IsQuiet => !Scenes.FindAll<AudioSource>().Exists(source => source is { Loop: true, IsPlaying: true });

    /// <summary>
    /// Recognises a click by its clip, and only while it still plays. Running many frames between a
    /// press and this check would let a click go unnoticed.
    /// </summary>
    private static bool Clicked =>
        Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip == Nubbo.Art.Sounds.Click);

    /// <summary>What the device would be given, by the engine's own mixer.</summary>
    [Fact]
    public void TheChooserAndTheHubAreHeardAsSilenceAndTheMapIsNot()
    {
        Launch(scene: null);
        var mixer = Audio.OpenMixer();
        // The peak must be exactly 0, so even a very quiet clip would fail here.
        Assert.Equal(0, Listen(mixer, seconds: 3));

        Press(Scenes.Find<MainLoadSceneGame>()!.ButtonGameNubbo!);
        Arrive(SceneNames.Hub);
        Assert.Equal(0, Listen(mixer, seconds: 3));

        PlayFromHub(1);
        // The lower bound asks for music that is really audible, the upper one for samples within
        // the mixer's own limit.
        Assert.InRange(Listen(mixer, seconds: 3), 0.05f, AudioMixer.Ceiling);
    }

    [Fact]
    public void TheChooserAndTheHubAreSilentAndPlayStartsTheMapsMusic()
    {
        Launch(scene: null);
        Game.RunSeconds(2);
        Assert.True(IsQuiet);

        Press(Scenes.Find<MainLoadSceneGame>()!.ButtonGameNubbo!);
        Assert.False(Clicked);
        Arrive(SceneNames.Hub);
        Assert.True(IsQuiet);

        PressPlayOn(1);
        // Stops in the loading scene, because the map's music has to play there already and go on
        // after the arrival.
        Game.RunUntil(() => Scenes.Current?.Name == SceneNames.Loading);
        Assert.Equal(ChapterSounds.NormalMusic, Heard);
        Arrive("Chapter 1");
        Assert.Equal(ChapterSounds.NormalMusic, Heard);
    }

    /// <summary>Each way out of a map stops the music and starts the maps' own, and some stop it again before the next scene.</summary>
    [Theory]
    [InlineData("win, home", SceneNames.Hub, "")]
    [InlineData("win, next chapter", "Chapter 2", "")]
    [InlineData("lose, home", SceneNames.Hub, "")]
    [InlineData("toy pass, no thanks", SceneNames.Hub, ChapterSounds.NormalMusic)]
    [InlineData("toy pass, play again", "Chapter 1", ChapterSounds.NormalMusic)]
    [InlineData("pause, back home", SceneNames.First, "")]
    public void LeavingAMapLeavesTheMusicItsViewGives(string way, string arrival, string heard)
    {
        // For the ways that win, nine toys pay for the held chapter, so finishing opens the win
        // view. Without toys the same finish opens the toy pass.
        Launch(SceneNames.Hub, "1 -1", toys: way.StartsWith("win") ? "AdsItem_1,9|" : "");
        PlayFromHub(1);
        // Another track plays before leaving. Where NormalMusic is expected afterwards, it must
        // therefore have been started by the leaving itself and cannot be left over.
        ChapterSounds.SwitchMusic(ChapterSounds.NormalMusic, ChapterSounds.ChaseMusic);
        switch (way)
        {
            case "win, home":
                FinishMap();
                Press(View<WinView>().GoHomeButton);
                break;
            case "win, next chapter":
                FinishMap();
                Press(View<WinView>().PlayButton);
                break;
            case "lose, home":
                GameManagers.Instance.GameLose();
                Press(View<LoseView>().HomeButton);
                break;
            case "pause, back home":
                Game.Tap(Key.P);
                Press(View<PauseView>().HomeButton);
                break;
            case "toy pass, no thanks":
                FinishMap();
                Press(View<AdsItemsPassView>().NoThanksButton);
                break;
            default:
                FinishMap();
                Press(View<AdsItemsPassView>().PlayAgainButton);
                break;
        }

        Arrive(arrival);
        // IsQuiet is asked first because it also covers sources outside the sound manager. Heard
        // then names the track if something plays.
        Assert.Equal(heard, IsQuiet ? "" : Heard);
    }

    [Fact]
    public void TheMusicSwitchKeepsLoopsQuietUntilItIsOnAgain()
    {
        Launch(SceneNames.Hub);
        Press(Hub.SwitchMusic);
        PlayFromHub(1);
        // With music switched off, changing tracks must not start the new loop either.
        ChapterSounds.SwitchMusic(ChapterSounds.NormalMusic, ChapterSounds.ChaseMusic);
        Assert.Equal("", Heard);

        GameManagers.Instance.LeaveForHub();
        Arrive(SceneNames.Hub);
        Press(Hub.SwitchMusic);
        // Turning music on in the hub must not start a loop there. Two frames pass so that a start
        // would show, and the next map then brings the music back.
        Game.RunFrames(2);
        Assert.Equal("", Heard);
        PlayFromHub(1);
        Assert.Equal(ChapterSounds.NormalMusic, Heard);
    }

    /// <returns>The loudest sample.</returns>
    private float Listen(AudioMixer mixer, double seconds)
    {
        // The buffer holds a sixtieth of a second of samples, and one is rendered for each game
        // frame run. Three seconds thus make 180 rounds.
        var frames = new Vector2[AudioClip.SampleRate / 60];
        var peak = 0f;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Game.RunFrames();
            mixer.Render(frames);
            // Compares the absolute values of both channels and carries the peak over from buffer
            // to buffer, so one loud sample anywhere is enough.
            peak = frames.Aggregate(peak, (loudest, sample) => MathF.Max(loudest, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))));
        }

        return peak;
    }

    [Fact]
    public void ControlsWhoseScreensNameNoSoundAreSilent()
    {
        Launch("Chapter 1");
        // The tutorial appears when this key is missing at a start, and its skip button is the
        // first control under test.
        Preferences.Delete("FirstTutorial");
        Restart();
        Game.RunUntil(() => !IsOpen<AppearSceneView>());
        Press(View<TutorialView>().SkipButton);
        Assert.False(Clicked);

        WalkIntoToy();
        // The claim view can be used once the ad that follows the touch has been watched.
        WatchAd();
        Press(View<ClampToysView>().NoThanksButton);
        Assert.False(Clicked);

        // The pause view's buttons click, which shows that a click would be caught.
        Game.Tap(Key.P);
        Press(View<PauseView>().ResumeButton);
        Assert.True(Clicked);
    }
}
