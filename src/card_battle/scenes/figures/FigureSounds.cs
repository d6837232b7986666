/*
 * Synthesises the fighters' sounds by layering short tones and filtered noise, shaping them and
 * turning the result into a clip. The clips are static, so each is made once and shared by the
 * figures that play it.
 */
using static Nubbo.Art.Synth;

namespace Nubbo.CardBattle;

/// <summary>Short and fairly quiet, because a full fight plays dozens a second.</summary>
internal static class FigureSounds
{
    public static readonly AudioClip Bonk = (Sine(420, 0.12f, to: 190).Decay() + Noise(0.04f).BandPass(1200).Decay()).ToClip(0.4f);
    public static readonly AudioClip Clang = (Bell(520, 0.3f, ratio: 2.76f, brightness: 3) + Noise(0.04f).Decay() * 0.5f).ToClip(0.35f);

    public static readonly AudioClip Slash =
        (Noise(0.14f).BandPass(5200, to: 1400).Decay(3) * 2 + Bell(1850, 0.16f, ratio: 1.41f) * 0.3f).ToClip(0.35f);

    /// <summary>
    /// Drive acts on the sum, so the falling tone and the noise distort together as one thud.
    /// </summary>
    public static readonly AudioClip Smash =
        (Sine(120, 0.3f, to: 42).Decay() + Noise(0.2f).LowPass(1400, to: 200).Decay() * 2).Drive(2).ToClip(0.55f);

    public static readonly AudioClip Twang = (Pluck(233, 0.2f) + Noise(0.16f).BandPass(1500, to: 4000).Swell(0.3f) * 0.6f).ToClip();
    public static readonly AudioClip Spell = (Triangle(520, 0.25f, to: 1500).Tremolo(34, 0.7f).Swell(0.25f)).Echo(0.07f).ToClip();

    public static readonly AudioClip Squeak = Triangle(760, 0.35f, to: 210).Vibrato(16, 0.05f).Swell(0.1f).ToClip(0.3f);

    /// <summary>
    /// The longest source here, a full second before the reverb's tail; FigureTemplate gives it to
    /// bosses.
    /// </summary>
    public static readonly AudioClip Groan =
        (Saw(130, 1, to: 45).Tremolo(18, 0.6f).LowPass(900, to: 250) + Noise(1).BandPass(300) * 0.5f).Swell(0.15f).Reverb().ToClip(0.55f);
}
