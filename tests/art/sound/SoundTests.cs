/*
 * Renders clips to samples and measures length, loudness, seams and pitch from the numbers. Music
 * and scores hold two interleaved channels, so their tests halve the count or take every second
 * sample, while effects are read as one channel. LargestStep, the greatest jump between
 * neighbouring samples, serves the seam checks.
 */
namespace Nubbo.Art.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Taken from the fields by reflection, so a piece added to Music is tested without being
    /// listed here.
    /// </summary>
    public static TheoryData<string> Pieces => [.. typeof(Music).GetFields().Select(piece => piece.Name)];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void MusicIsLongAudibleUnclippedAndWithoutASeam(string name)
    {
        var clip = (AudioClip)typeof(Music).GetField(name)!.GetValue(null)!;
        var samples = clip.GetSamples();
        Assert.True(clip.Seconds >= 16);
        Assert.Equal(clip.Seconds, samples.Length / 2f / AudioClip.SampleRate, 1e-3f);
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.9f);

        // The step across the seam is no greater than the steps just before it.
        var left = samples.Where((_, i) => i % 2 == 0).ToArray();
        Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, 1.5f * LargestStep(left[^400..]));
    }

    [Fact]
    public void EffectsBeginAndEndInSilenceAndAreCentredAndUnclipped() => Assert.All(typeof(Sounds).GetFields(), effect =>
    {
        var clip = (AudioClip)effect.GetValue(null)!;
        var samples = clip.GetSamples();
        Assert.Equal(clip.Seconds, (float)samples.Length / AudioClip.SampleRate, 1e-3f);
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.9f);
        // The average is the offset from the centre line. All three amounts share one limit of
        // 0.01.
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) + MathF.Abs(samples.Average()), 0, 0.01f);
    });

    [Fact]
    public void ASteadySoundLoopsWithoutASeam()
    {
        var samples = Synth.Sine(111.3f, 1).ToLoop().GetSamples();
        // 111.3 cycles do not fill a second evenly, so a plain cut would jump. Doubling the
        // samples puts the seam in the middle, and the lower limit rules out silence.
        Assert.InRange(LargestStep([.. samples, .. samples]), 0.001f, 0.01f);
    }

    [Fact]
    public void AScorePlaysTheWrittenPitchesAtTheWrittenTimes()
    {
        Instrument pure = (hz, seconds) => Synth.Sine(hz, seconds);
        // At 60 beats a minute a beat lasts one second, so three bars of two beats give six
        // chunks. "a4 -" holds 440 for two; the third of F#m is 220 and the fifth of Bb is 349;
        // then come 233 and 277.
        var samples = new Score(60, beatsPerBar: 2, "C | F#m Bb | C") { RoomAmount = 0 }
            .Tune(pure, "a4 -", 1, bars: ..1)
            .Backing(pure, "c3", "3 5", 1, bars: 1..2)
            .Tune(pure, "bb3 c#4", 1, bars: 2..)
            .ToClip().GetSamples();

        var seconds = samples.Where((_, i) => i % 2 == 0).Chunk(AudioClip.SampleRate);
        // A sine rises through zero once per cycle, so the count over a second is its frequency,
        // give or take the edges.
        var cycles = seconds.Select(second => second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)));
        Assert.Equal([440, 440, 220, 349, 233, 277], cycles, (expected, actual) => Math.Abs(expected - actual) <= 2);
    }

    [Fact]
    public void ASlipInAScoreIsNamed()
    {
        var score = new Score(60, 4, "C | G | C");
        Assert.Contains("h4", Assert.Throws<FormatException>(() => score.Tune(Instruments.Flute, "c4 h4", 1)).Message);
        Assert.Throws<ArgumentException>(() => score.Tune(Instruments.Flute, "c4 | d4", 1));
    }

    /// <summary>
    /// Needs at least two samples, as Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
