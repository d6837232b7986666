/*
 * Plays a one-second clip of constant level through an AudioSource and checks both the playing
 * state and the samples that the mixer renders. Because the clip never varies, a change in the
 * output comes from volume, placement or mixing. Hear drives the sound tests: it alternates one
 * game frame with one frame's worth of samples, so changes made to the source between calls show
 * in the next samples.
 */
namespace Nubbo.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;
    private const int SamplesPerFrame = AudioClip.SampleRate / 60;

    private readonly TestGame _game = new();
    private readonly AudioClip _oneSecond = new(1, () => [.. Enumerable.Repeat(Level, AudioClip.SampleRate)]);
    private readonly AudioSource _source;

    public AudioTests() => _source = new SceneObject("Speaker").Add(new AudioSource { Clip = _oneSecond });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The one-second clip takes 60 / pitch frames. Time.Scale is 0 and the source is muted, so
    /// neither may hold playback back; without a mixer, the throwing clip shows that its samples
    /// are not needed for keeping time.
    /// </summary>
    [Theory]
    [InlineData(1, 60, false)]
    [InlineData(2, 30, false)]
    [InlineData(0.5f, 120, true)]
    public void ASourcePlaysForItsClipsLengthOfRealTimeWithOrWithoutADevice(float pitch, int frames, bool hasDevice)
    {
        if (hasDevice)
            Audio.OpenMixer();
        else
            _source.Clip = new(1, () => throw new InvalidOperationException("Nothing is synthesised without a device."));
        (Time.Scale, _source.Pitch, _source.Mute) = (0, pitch, true);
        _source.Play();
        _game.RunFrames(frames - 1);
        Assert.True(_source.IsPlaying);
        _game.RunFrames();
        Assert.False(_source.IsPlaying);
        Threads.WaitForBackground(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void ThePauseHoldsTheSoundWhereItIs()
    {
        var click = _source.SceneObject.Add(new AudioSource { IgnoresPause = true });
        _source.Play();
        _game.RunSeconds(0.5);
        Audio.IsPaused = true;
        click.PlayOneShot(_oneSecond);
        // Two seconds outlast the click, which ignores the pause, while the source stays halfway
        // through its clip. After the pause exactly 30 frames are left to it.
        _game.RunSeconds(2);
        Assert.Equal((true, false), (_source.IsPlaying, click.IsPlaying));

        Audio.IsPaused = false;
        _game.RunFrames(29);
        Assert.True(_source.IsPlaying);
        _game.RunFrames();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void ALoopRunsUntilItsObjectIsDeactivatedAndAOneShotNeverLoops()
    {
        (_source.Loop, _source.PlayOnEnable) = (true, true);
        // Loop is already on here, yet the one-shot must end after its second. PlayOnEnable was
        // set after the source had been enabled, so it takes effect only at the reactivation
        // below.
        _source.PlayOneShot(_oneSecond);
        _game.RunSeconds(1);
        Assert.False(_source.IsPlaying);

        _source.Play();
        // 150 frames are 2.5 s, so the loop passes the clip's end twice, and a gap at the seam
        // would show as a sample off the level.
        Assert.All(Hear(frames: 150), frame => Assert.Equal(new(Level), frame));
        _source.SceneObject.SetActive(false);
        _source.Play();
        Assert.Equal((false, Vector2.Zero), (_source.IsPlaying, Hear()[^1]));
        _source.SceneObject.SetActive(true);
        Assert.True(_source.IsPlaying);
    }

    [Fact]
    public void EveryWayOfFallingSilentIsARampAndNotAClick()
    {
        var ears = new SceneObject("Ears").Add<AudioListener>();
        // The listener must come last: the loop restores mute, pause and volume before each round,
        // but does not enable the listener again.
        Action[] silencers =
        [
            _source.Stop, () => _source.Mute = true,
            () => Audio.IsPaused = true, () => Audio.Volume = 0, () => ears.Enabled = false,
        ];
        foreach (var silence in silencers)
        {
            (_source.Mute, Audio.IsPaused, Audio.Volume) = (false, false, 1);
            _source.Play();
            var last = Hear()[^1];
            Assert.Equal(new(Level), last);
            silence();
            foreach (var frame in Hear())
            {
                // Neighbouring samples may differ by 0.01 at most, so the fall from 0.5 takes 50
                // samples or more, yet must reach zero within the frame.
                Assert.Equal(last.X, frame.X, 0.01f);
                last = frame;
            }

            Assert.Equal(Vector2.Zero, last);
        }
    }

    [Fact]
    public void ASourceInSpaceIsHeardFromItsSideAndFadesWithDistance()
    {
        new SceneObject("Ears").Add<AudioListener>();
        _source.SpatialBlend = 1;
        _source.Play();
        // X is the left channel and Y the right. At 3 the right one is still at full level, at -12
        // the left one leads but both are weak, and at 60 nothing is left.
        var (near, far, gone) = (HeardFrom(3), HeardFrom(-12), HeardFrom(60));
        Assert.True(near.Y == Level && near.X < Level / 2);
        Assert.True(far.X > far.Y && far.X < Level / 3);
        Assert.Equal(Vector2.Zero, gone);

        Vector2 HeardFrom(float x)
        {
            _source.Transform.Position = new(x, 0, 0);
            return Hear()[^1];
        }
    }

    [Fact]
    public void ACrowdOfSoundsNeverClips()
    {
        // Added up plainly, a hundred sounds of 0.5 would come to 50.
        for (var i = 0; i < 100; i++)
            _source.PlayOneShot(_oneSecond);
        Assert.All(Hear(frames: 3), frame => Assert.InRange(frame.X, Level, AudioMixer.Ceiling));
    }

    private Vector2[] Hear(int frames = 1)
    {
        // Makes the samples up front, so that the first rendered frame does not depend on when
        // they get ready.
        _oneSecond.GetSamples();
        var mixer = Audio.OpenMixer();
        var heard = new Vector2[frames * SamplesPerFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            _game.RunFrames();
            mixer.Render(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return heard;
    }
}
