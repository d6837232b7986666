namespace Nubbo.Art;

/// <summary>Where a <see cref="Recipe"/> begins. Pitches are in hertz, and glide to <c>to</c> if that is given.</summary>
public static class Synth
{
    private const int NoiseSeed = 7;

    public static Recipe Sine(float hz, float seconds, float? to = null) =>
        Oscillator(hz, to, seconds, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Recipe Triangle(float hz, float seconds, float? to = null) =>
        Oscillator(hz, to, seconds, static (phase, _) => 4 * MathF.Abs(Scalar.Repeat(phase - 0.25f, 1) - 0.5f) - 1);

    public static Recipe Saw(float hz, float seconds, float? to = null) => Oscillator(hz, to, seconds, SawAt);

    public static Recipe Square(float hz, float seconds, float? to = null) =>
        Oscillator(hz, to, seconds, static (phase, step) => SawAt(phase, step) - SawAt(Scalar.Repeat(phase + 0.5f, 1), step));

    /// <summary>White, and the same in every run.</summary>
    public static Recipe Noise(float seconds) => new Recipe(seconds, samples =>
    {
        var random = new Random(NoiseSeed + samples.Length);
        foreach (ref var sample in samples.AsSpan())
            sample = 2 * random.NextSingle() - 1;
    }).Envelope();

    /// <summary>Struck metal, by frequency modulation. A whole <paramref name="ratio"/> is sweet, and any other clangs.</summary>
    public static Recipe Bell(float hz, float seconds, float ratio = 3.5f, float brightness = 1.5f) => new Recipe(seconds, samples =>
    {
        var (depth, fall) = (brightness, MathF.Pow(0.02f, 1f / samples.Length));
        for (var i = 0; i < samples.Length; i++, depth *= fall)
        {
            var angle = Math.Tau * hz * i / AudioClip.SampleRate;
            samples[i] = (float)Math.Sin(angle + depth * Math.Sin(angle * ratio));
        }
    }).Decay();

    /// <summary>A string whose overtones die first.</summary>
    public static Recipe Pluck(float hz, float seconds) => Saw(hz, seconds).LowPass(hz * 8, to: hz).Decay();

    /// <summary>A little tune such as <c>"c5 e5 g5 - c6"</c>, where "-" holds a note and "." is a rest.</summary>
    public static Recipe Notes(Instrument instrument, string notes, float secondsEach)
    {
        var steps = Notation.Words(notes).Length;
        return Recipe.Mix([.. Notation.Read(notes).Select(note =>
            instrument(Notation.Hertz(Notation.Pitch(note.Word)), note.Bars * steps * secondsEach)
                .After(note.Start * steps * secondsEach))]);
    }

    /// <param name="wave">Given the phase, 0 to 1, and how far it moves in one sample.</param>
    private static Recipe Oscillator(float hz, float? to, float seconds, Func<float, float, float> wave) => new Recipe(seconds, samples =>
    {
        var glide = Math.Pow((to ?? hz) / hz, 1.0 / samples.Length);
        var (phase, step) = (0.0, (double)hz / AudioClip.SampleRate);
        for (var i = 0; i < samples.Length && step < 0.5; i++, step *= glide)
        {
            samples[i] = wave((float)phase, (float)step);
            if ((phase += step) >= 1)
                phase--;
        }
    }).Envelope();

    /// <summary>The jump is rounded off over two samples, which keeps high notes from aliasing.</summary>
    private static float SawAt(float phase, float step)
    {
        var nearJump = MathF.Max(1 - MathF.Min(phase, 1 - phase) / step, 0);
        return 2 * phase - 1 + MathF.CopySign(nearJump * nearJump, 0.5f - phase);
    }
}
