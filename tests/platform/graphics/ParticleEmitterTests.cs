/*
 * Runs particle emitters in a test game and checks how many particles are alive after a given
 * time, which clock they follow and that they leave the game's random numbers untouched. The
 * counts follow from burst, rate, duration and lifetime.
 */
namespace Nubbo.Platform.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEmitterWaitsToBePlayedThenBurstsStreamsAndDestroysItself()
    {
        var emitter = new SceneObject("Effect").Add(new ParticleEmitter
        {
            PlaysWhenEnabled = false,
            DestroysWhenDone = true,
            Burst = 5,
            Rate = 21,
            Duration = 0.5f,
            Lifetime = 1,
        });
        _game.RunSeconds(1);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        _game.RunSeconds(0.9);
        // The burst gives 5 and the stream 21 × 0.5 = 10.5, of which 10 are whole; at 0.9 s none
        // has reached its lifetime of 1 s.
        Assert.Equal(15, emitter.Count);
        // Now 1.6 s after the start, even a particle born at the end of the 0.5 s has died, so the
        // emitter has removed its object.
        _game.RunSeconds(0.7);
        Assert.False(emitter.SceneObject.IsAlive());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void OnlyRealTimeParticlesAgeWhileTheGameIsPaused(bool usesRealTime, int left)
    {
        // At scale 0 game time stands still, so after two real seconds only particles on real time
        // have died.
        Time.Scale = 0;
        var emitter = new SceneObject("Effect").Add(new ParticleEmitter { Burst = 3, UsesRealTime = usesRealTime });
        _game.RunSeconds(2);
        Assert.Equal(left, emitter.Count);
    }

    [Fact]
    public void ParticlesLeaveTheGamesChanceAlone()
    {
        var undisturbed = Rng.Range(0, int.MaxValue);
        // The restart brings the random sequence back to its beginning, so the first number drawn
        // must be the same unless the burst used some.
        _game.Restart();
        new SceneObject("Effect").Add(new ParticleEmitter { Burst = 50 });
        _game.RunFrames();
        Assert.Equal(undisturbed, Rng.Range(0, int.MaxValue));
    }
}
