using static Nubbo.Art.Synth;

namespace Nubbo.Art;

/// <summary>The sound of one note that is held for so many seconds. It may ring on after them.</summary>
public delegate Recipe Instrument(float hz, float seconds);

public static class Instruments
{
    public static readonly Instrument MusicBox = (hz, _) =>
        Sine(hz, 1.6f).Decay() + Sine(hz * 2.004f, 0.8f).Decay() * 0.25f + Sine(hz * 5.4f, 0.15f).Decay() * 0.18f;

    public static readonly Instrument Chime = (hz, seconds) => Bell(hz, seconds + 0.4f, ratio: 4, brightness: 0.9f);

    public static readonly Instrument Marimba = (hz, _) =>
        Sine(hz, 0.55f).Decay() + Sine(hz * 4, 0.14f).Decay() * 0.35f + Sine(hz * 9.9f, 0.03f).Decay() * 0.12f;

    public static readonly Instrument Guitar = (hz, seconds) => Pluck(hz, seconds + 0.25f);

    /// <summary>A fairground organ: two ranks of pipes, not quite in tune.</summary>
    public static readonly Instrument Calliope = (hz, seconds) =>
        (Triangle(hz, seconds) + Sine(hz * 2.008f, seconds) * 0.45f + Sine(hz * 3, seconds) * 0.15f)
        .Vibrato(5.5f, 0.007f).Envelope(attack: 0.025f, release: seconds * 0.3f);

    public static readonly Instrument Flute = (hz, seconds) =>
        (Sine(hz, seconds) + Sine(hz * 2, seconds) * 0.22f + Sine(hz * 3, seconds) * 0.08f
            + Noise(seconds).BandPass(hz * 2, resonance: 6) * 0.03f)
        .Vibrato(5, 0.004f).Envelope(attack: 0.035f, release: seconds * 0.35f);

    public static readonly Instrument Brass = (hz, seconds) =>
        (Saw(hz, seconds) + Saw(hz * 1.004f, seconds) * 0.6f).LowPass(hz * 6, to: hz * 2.5f, resonance: 1)
        .Envelope(attack: 0.025f, release: seconds * 0.3f);

    public static readonly Instrument Chip = (hz, seconds) => Square(hz, seconds + 0.05f).LowPass(hz * 6).Decay(1.5f);

    /// <summary>Slow strings that overlap the next chord.</summary>
    public static readonly Instrument Pad = (hz, seconds) =>
        (Saw(hz * 0.997f, seconds + 0.4f) + Saw(hz * 1.003f, seconds + 0.4f) * 0.7f).LowPass(hz * 2.5f)
        .Envelope(attack: 0.35f, release: 0.5f);

    /// <summary>Round, with enough overtones to be heard on small speakers.</summary>
    public static readonly Instrument Bass = (hz, seconds) =>
        (Sine(hz, seconds) + Square(hz, seconds).LowPass(hz * 7, to: hz * 2) * 0.3f + Sine(hz * 2, seconds) * 0.35f).Decay(1.5f);
}
