/*
 * Builds the clips once, as static fields, and hands the same objects to every caller. Each chain
 * starts from a tone, noise, tune or drum, is shaped and mixed while it is still a recipe, and
 * ends in ToClip, so a new effect goes before that call. Noise is seeded by its length, so its
 * samples repeat from run to run.
 */
using static Nubbo.Art.Instruments;
using static Nubbo.Art.Synth;

namespace Nubbo.Art;

/// <summary>The effects that the games share, balanced against each other and against <see cref="Music"/> at volume 1.</summary>
public static class Sounds
{
    /// <summary>
    /// The factor 0.6 binds to the triangle alone, which keeps it under the falling sine.
    /// </summary>
    public static readonly AudioClip Click = (Sine(1100, 0.05f, to: 700).Decay() + Triangle(380, 0.07f).Decay() * 0.6f).ToClip(0.35f);
    public static readonly AudioClip Tick = Drums.Block.ToClip(0.3f);
    public static readonly AudioClip Pop = Sine(320, 0.11f, to: 1100).Decay(3).ToClip(0.45f);
    public static readonly AudioClip Whoosh = Noise(0.32f).BandPass(450, to: 2600).Swell(0.55f).ToClip(0.35f);
    public static readonly AudioClip Beep = Chip(660, 0.14f).ToClip(0.3f);
    /// <summary>
    /// An octave above Beep, with Beep's own 660 Hz kept underneath.
    /// </summary>
    public static readonly AudioClip Go = (Chip(1320, 0.4f) + Chip(660, 0.4f)).Reverb(0.4f).ToClip(0.4f);

    public static readonly AudioClip Denied =
        Square(150, 0.11f, to: 135).LowPass(900).Envelope(release: 0.04f).Repeat(2, 0.14f).ToClip(0.3f);

    public static readonly AudioClip Ding = Bell(1568, 0.7f, ratio: 2, brightness: 0.8f).ToClip(0.4f);
    public static readonly AudioClip Coin = Notes(Chime, "a5 e6 -", 0.06f).ToClip(0.4f);
    public static readonly AudioClip Coins = Notes(Chime, "e6 a6 f#6 b6 e6 c#7 a6 e7", 0.055f).Reverb(0.4f).ToClip(0.45f);
    public static readonly AudioClip Sparkle = Notes(MusicBox, "g6 d7 b6 g7 e7", 0.045f).Decay(2).Echo(0.11f).ToClip(0.3f);
    public static readonly AudioClip Success = Notes(Chime, "g5 c6 e6 g6 - -", 0.08f).Reverb().ToClip(0.5f);
    public static readonly AudioClip Failure = Notes(Brass, "f4 - d4 - b3 - bb3 - - - -", 0.11f).LowPass(1600).Reverb(0.6f).ToClip(0.45f);

    /// <summary>
    /// The three tunes have 17 steps of 0.1 s each. They reach their last note at step 11, 1 s in,
    /// just when After(1) brings in the cymbal, so a new step length must move the cymbal too.
    /// </summary>
    public static readonly AudioClip Fanfare = Recipe.Mix(
        Notes(Brass, "g4 c5 e5 g5 - e5 a5 - b5 - c6 - - - - - -", 0.1f),
        Notes(Brass, ". . . e5 - c5 f5 - g5 - g5 - - - - - -", 0.1f) * 0.6f,
        Notes(Bass, "c3 - - c3 - - f3 - g3 - c3 - - - - - -", 0.1f),
        Drums.Cymbal.After(1) * 0.8f).Reverb(1).ToClip();

    public static readonly AudioClip Unlock =
        (Drums.Block.Repeat(2, 0.07f) + Notes(Chime, "d6 a6 d7 -", 0.08f).After(0.16f) * 0.7f).Reverb(0.6f).ToClip(0.5f);

    /// <summary>
    /// The glide climbs by equal ratios: 260 Hz, 520 at half time, 1040 at 0.35 s. The chime enters
    /// at 0.3 s, before it ends.
    /// </summary>
    public static readonly AudioClip PowerUp =
        (Triangle(260, 0.35f, to: 1040).Tremolo(28, 0.6f).Swell(0.8f) + Chime(1568, 0.2f).After(0.3f)).Reverb(0.5f).ToClip(0.5f);

    public static readonly AudioClip Thud = (Sine(140, 0.22f, to: 55).Decay() + Noise(0.1f).LowPass(700).Decay() * 2).ToClip();

    public static readonly AudioClip Hit =
        (Drums.Kick + Noise(0.12f).BandPass(1800, to: 500, resonance: 1).Decay() * 2).Drive(2).ToClip(0.55f);

    public static readonly AudioClip Boing = Triangle(170, 0.4f, to: 420).Vibrato(19, 0.16f).Decay(3).ToClip(0.45f);

    /// <summary>
    /// Drive follows the sum, so it acts on rumble and sine together.
    /// </summary>
    public static readonly AudioClip Boom =
        (Noise(1).LowPass(1800, to: 70).Decay() * 2 + Sine(90, 0.6f, to: 35).Decay()).Drive(2).ToClip(0.7f);
}
