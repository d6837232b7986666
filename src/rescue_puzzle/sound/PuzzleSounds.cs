/*
 * Builds the effect clips from synthesised waves and lists them, with the tune, as entries for
 * AudioManager. The clips are made once and shared, while each call of List makes new entries
 * around them. AudioManager finds an entry by its name, so callers should use these constants.
 */
using static Nubbo.Art.Synth;

namespace Nubbo.RescuePuzzle;

/// <summary>The sound list. Effects are balanced in their clips, as the sound switch resets every volume to 1.</summary>
public static class PuzzleSounds
{
    /// <summary>
    /// This name alone separates music from effects in AudioManager: the entry that bears it is
    /// skipped by VolumePlay and VolumeStop.
    /// </summary>
    public const string Tune = "BGM";
    public const string Bee = "Bee";
    public const string Cry = "Cry";
    public const string Stings = "Stings";
    public const string Lose = "Lose";
    public const string Win = "Win";
    public const string Tick = "Tick";

    /// <summary>
    /// Ends in ToLoop, like the next two clips, as its entry has loop set; Croak is played once and
    /// ends in ToClip.
    /// </summary>
    private static readonly AudioClip Swarm =
        (Saw(196, 2).Vibrato(5, 0.02f) + Saw(207, 2).Vibrato(7, 0.03f) + Saw(233, 2).Vibrato(3, 0.025f) * 0.7f)
        .Tremolo(26, 0.35f).LowPass(1700).ToLoop(0.22f);

    private static readonly AudioClip Sobs =
        Triangle(620, 0.42f, to: 430).Vibrato(11, 0.04f).Swell(0.2f).Repeat(3, 0.5f, gain: 0.85f).ToLoop(0.3f);

    private static readonly AudioClip Pricks =
        (Sine(2600, 0.05f, to: 1300).Decay() + Noise(0.03f).HighPass(4000).Decay() * 0.4f).After(0.13f).Repeat(4, 0.19f).ToLoop(0.18f);

    private static readonly AudioClip Croak = Saw(260, 0.3f, to: 110).Tremolo(38).LowPass(1400).Decay(2).ToClip(0.45f);

    /// <summary>
    /// Entries are new on each call because AudioManager stores the source that it creates in them.
    /// </summary>
    public static List<Sound> List() =>
    [
        new() { name = Tune, clip = Music.PictureBook, volume = 0.55f, loop = true, playOnAwake = true },
        new() { name = Bee, clip = Swarm, loop = true },
        new() { name = Cry, clip = Sobs, loop = true },
        new() { name = Stings, clip = Pricks, loop = true },
        new() { name = Lose, clip = Croak },
        new() { name = Win, clip = Sounds.Success },
        new() { name = Tick, clip = Sounds.Ding },
    ];
}
