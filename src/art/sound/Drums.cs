/*
 * Layered noise and short tones make the drum hits that Music hands to Score.Beat, which ignores
 * pitch and note length, so each recipe alone sets how long its hit rings.
 */
using static Nubbo.Art.Synth;

namespace Nubbo.Art;

public static class Drums
{
    public static readonly Recipe Kick = Sine(95, 0.22f, to: 42).Decay() + Sine(240, 0.03f, to: 90).Decay() * 0.5f;
    public static readonly Recipe Snare =
        Noise(0.17f).BandPass(2600, resonance: 0.7f).Decay() + Triangle(200, 0.09f, to: 160).Decay() * 0.5f;
    public static readonly Recipe Tom = Sine(150, 0.35f, to: 85).Decay() + Noise(0.05f).LowPass(900).Decay();
    public static readonly Recipe Hat = Noise(0.05f).BandPass(8500, resonance: 1.2f).Decay();
    /// <summary>
    /// Peaks at 0.02 s, a quarter of 0.08, then fades.
    /// </summary>
    public static readonly Recipe Shaker = Noise(0.08f).BandPass(6000).Swell(0.25f);
    public static readonly Recipe Block = Sine(880, 0.06f).Decay() + Sine(1410, 0.03f).Decay() * 0.5f;
    public static readonly Recipe Cymbal = Noise(1.4f).BandPass(7000, to: 5000, resonance: 0.9f).Decay();
}
