namespace Nubbo.Art;

/// <summary>
/// How to make a sound, begun with <see cref="Synth"/>. Each step gives a new recipe: <c>a + b</c> layers two, <c>a * 0.5f</c>
/// turns one down. Nothing is computed until its clip is played.
/// </summary>
public sealed class Recipe
{
    private const float Rate = AudioClip.SampleRate;
    private const float ClickFreeSeconds = 0.002f;
    private const float LowestAudibleHz = 25;

    private readonly Action<float[]> _fill;

    /// <param name="fill">Writes the sound into silence of its length.</param>
    internal Recipe(float seconds, Action<float[]> fill) => (Seconds, _fill) = (seconds, fill);

    public float Seconds { get; }

    public static Recipe operator +(Recipe a, Recipe b) => Mix(a, b);

    public static Recipe operator *(Recipe recipe, float gain) => recipe.Shaped(_ => gain);

    public static Recipe Mix(params Recipe[] layers) => new(layers.Max(layer => layer.Seconds), samples =>
    {
        foreach (var layer in layers)
            AddInto(samples, layer.Render(), at: 0);
    });

    /// <summary>Fades in and out, over so many seconds.</summary>
    public Recipe Envelope(float attack = ClickFreeSeconds, float release = ClickFreeSeconds) =>
        Shaped(time => Scalar.SmoothStep(time / attack) * Scalar.SmoothStep((Seconds - time) / release));

    /// <summary>Dies away like something struck; the sharper, the sooner.</summary>
    public Recipe Decay(float sharpness = 4) =>
        Shaped(time => MathF.Exp(-sharpness * time / Seconds)).Envelope(release: Seconds / 4);

    /// <summary>Grows until that share of its length, then fades.</summary>
    public Recipe Swell(float peakAt = 0.5f) => Envelope(Seconds * peakAt, Seconds * (1 - peakAt));

    /// <summary>Flutters in volume: a motor, a buzz, a growl.</summary>
    public Recipe Tremolo(float hz, float depth = 1) => Shaped(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hz * time)));

    /// <summary>Wavers in pitch, by that share of it (0.06 is a semitone).</summary>
    public Recipe Vibrato(float hz, float depth = 0.01f) => Processed(samples =>
    {
        var dry = samples.ToArray();
        var reach = depth * Rate / (MathF.Tau * hz);
        for (var i = 0; i < samples.Length; i++)
        {
            var place = Math.Clamp(i + reach * Math.Sin(Math.Tau * hz * i / Rate), 0, dry.Length - 1);
            samples[i] = float.Lerp(dry[(int)place], dry[(int)Math.Ceiling(place)], (float)(place % 1));
        }
    }).Envelope();

    public Recipe LowPass(float hz, float? to = null, float resonance = 0.7f) => Filtered(Band.Low, hz, to, resonance);

    public Recipe HighPass(float hz) => Filtered(Band.High, hz, to: null, resonance: 0.7f);

    public Recipe BandPass(float hz, float? to = null, float resonance = 2) => Filtered(Band.Middle, hz, to, resonance);

    /// <summary>Roughens, from about 2 (warm) to 10 (torn).</summary>
    public Recipe Drive(float amount) => Processed(samples =>
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
    });

    /// <summary>Begins after a silence.</summary>
    public Recipe After(float seconds) => new(seconds + Seconds, samples => AddInto(samples, Render(), (int)(seconds * Rate)));

    /// <summary>Each time <paramref name="gain"/> times as loud as the last.</summary>
    public Recipe Repeat(int times, float every, float gain = 1) => new(Seconds + (times - 1) * every, samples =>
    {
        var once = Render();
        for (var i = 0; i < times; i++)
            AddInto(samples, once, (int)(i * every * Rate), MathF.Pow(gain, i));
    });

    public Recipe Echo(float every, float gain = 0.35f) => Repeat(times: 4, every, gain);

    /// <summary>In a room that rings on for so many seconds.</summary>
    public Recipe Reverb(float seconds = 0.8f, float amount = 0.3f) => new Recipe(Seconds + seconds, samples =>
    {
        AddInto(samples, Render(), at: 0);
        var room = new Room(seconds);
        foreach (ref var sample in samples.AsSpan())
            sample += amount * room.Answer(sample);
    }).Envelope(release: seconds / 4);

    /// <summary>Finishes the sound: centred, with no click at either end, and its loudest sample at <paramref name="peak"/>.</summary>
    public AudioClip ToClip(float peak = 0.6f) => new(Seconds, () => Normalised(HighPass(LowestAudibleHz).Envelope().Render(), peak));

    /// <summary>For a steady sound such as a hum: its end is blended into its beginning, so it repeats without a seam.</summary>
    public AudioClip ToLoop(float peak = 0.4f)
    {
        var overlap = (int)(Seconds / 4 * Rate);
        return new(Seconds - overlap / Rate, () =>
        {
            var samples = HighPass(LowestAudibleHz).Render();
            for (var i = 0; i < overlap; i++)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                samples[i] = samples[i] * rising + samples[^(overlap - i)] * falling;
            }

            return Normalised(samples[..^overlap], peak);
        });
    }

    internal static float[] Normalised(float[] samples, float peak)
    {
        var loudest = MathF.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
            sample *= loudest > 0 ? peak / loudest : 0;
        return samples;
    }

    internal float[] Render()
    {
        var samples = new float[Math.Max((int)MathF.Round(Seconds * Rate), 1)];
        _fill(samples);
        return samples;
    }

    private static void AddInto(float[] samples, float[] layer, int at, float gain = 1)
    {
        for (var i = 0; i < layer.Length && at + i < samples.Length; i++)
            samples[at + i] += layer[i] * gain;
    }

    private Recipe Processed(Action<float[]> process) => new(Seconds, _fill + process);

    private Recipe Shaped(Func<float, float> gainAt) => Processed(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gainAt(i / Rate);
    });

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Recipe Filtered(Band band, float hz, float? to, float resonance) => Processed(samples =>
    {
        const int samplesPerTuning = 32;
        var damping = 1 / resonance;
        float tuning = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % samplesPerTuning == 0)
                tuning = MathF.Tan(MathF.PI * MathF.Min(hz * MathF.Pow((to ?? hz) / hz, (float)i / samples.Length) / Rate, 0.45f));

            var high = (samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var middle = tuning * high + bandState;
            var low = tuning * middle + lowState;
            (bandState, lowState) = (middle + tuning * high, low + tuning * middle);
            samples[i] = band switch { Band.Low => low, Band.Middle => middle, _ => high };
        }
    }).Envelope();

    private enum Band
    {
        Low,
        Middle,
        High,
    }
}
