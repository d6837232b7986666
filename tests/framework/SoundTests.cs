/*
 * Checks two sound players: ZorSoundManagement, built by Player with three named one-second clips,
 * and the Lumo.Audio service with its saved switches. The tests set switches or volumes, play by
 * name or key and then look at the state of the audio sources.
 */
namespace Nubbo.Framework.Tests;

public class SoundTests : FrameworkTest
{
    private static readonly AudioClip Second = new(1, () => new float[AudioClip.SampleRate]);

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, false)]
    public void EachSwitchGovernsItsOwnKind(bool isSound, bool isMusic, bool effectPlays, bool musicPlays)
    {
        var player = Player();
        Game.RunFrames();
        (player.isSound, player.isMusic) = (isSound, isMusic);
        player.Play("ting");
        player.Play("backgroundMusic");
        // An unknown name must pass without an exception.
        player.Play("no such sound");
        Assert.Equal((effectPlays, musicPlays), (player.sounds[0].source.IsPlaying, player.backgroundSource!.IsPlaying));

        player.StopBackground();
        player.ChangeSoundBackground(2);
        Assert.Equal(musicPlays, player.backgroundMusicFightSource!.IsPlaying);
    }

    [Fact]
    public void APlayingSoundIsNotRestartedAndOutlivesItsScene()
    {
        var player = Player();
        player.Play("ting");
        LoadNextScene();
        // A second player in the new scene must not take over; instance stays the first one.
        Player();
        Game.RunSeconds(0.6);
        Assert.True(player.sounds[0].source.IsPlaying);
        ZorSoundManagement.instance.Play("ting");
        // This is 1.2 seconds after the first Play, so the one-second clip is over; a restart at
        // 0.6 would have kept it going until 1.6.
        Game.RunSeconds(0.6);
        Assert.False(player.sounds[0].source.IsPlaying);

        Preferences.SetFloat("SoundVolume", 1);
        ZorSoundManagement.instance.SetVolume();
        // The stored volume of 1 goes to ting alone; the two music sources stand at 0.2 and 0.1.
        Assert.Equal([1, 0.2f, 0.1f], player.sounds.Select(sound => sound.source.Volume));
    }

    [Fact]
    public void TheServicesMusicSwitchMutesItsFollowersAndIsKept()
    {
        Spawn(new Lumo.AudioInitiator());
        var follower = Spawn(new AudioSource());
        follower.SceneObject.Add<MusicState>();
        Game.RunFrames();
        Lumo.Audio.instance!.ToggleMusic();
        Assert.Equal((true, true, false), (follower.Mute, Lumo.Audio.backgroundMusic!.Mute, Lumo.Audio.soundEffect!.Mute));

        Game.Restart();
        var stored = File.ReadAllText(Path.Combine(Game.DataFolder, "(Lumo.Audio+Data).ea"));
        Assert.Equal("""{"enableMusic":false,"enableSound":true}""", stored);
        Lumo.Audio.instance.audioList.Add(new() { key = "3", clip = Second });
        // The number of the enum value is looked up as the key: 2 has no entry and stays silent, 3
        // finds the clip added above.
        Lumo.Audio.Play((Lumo.AudioList)2);
        Assert.False(Lumo.Audio.soundEffect.IsPlaying);
        Lumo.Audio.Play((Lumo.AudioList)3);
        Assert.True(Lumo.Audio.soundEffect.IsPlaying);
    }

    private static ZorSoundManagement Player() => Spawn(new ZorSoundManagement
    {
        sounds =
        [
            new() { name = "ting", clip = Second, volume = 0.5f },
            new() { name = "backgroundMusic", clip = Second, loop = true },
            new() { name = "backgroundMusicFight", clip = Second, loop = true },
        ],
    });
}
