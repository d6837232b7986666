/*
 * Builds the chapter's music and effects in code and pairs each clip with the ChapterSounds name
 * it is played by. The clips are made once, by the static initializers, which run from top to
 * bottom, so a score or a shared recipe has to stand above the table that uses it. Create then
 * wraps both tables in fresh ZorSound entries around those same clips, and LastingObjects hands
 * them to the sound manager. Loops and effects are kept apart because only the loops are set to
 * repeat and given the music volume.
 */
using static Nubbo.Art.Drums;
using static Nubbo.Art.Instruments;
using static Nubbo.Art.Synth;

namespace Nubbo.Chapter;

/// <summary>How each of the adventure's named sounds is made.</summary>
internal static class SoundTable
{
    /// <summary>
    /// Reaches only the entries made from Loops; effects leave ZorSound's volume at its default, so
    /// changing this shifts the music against them.
    /// </summary>
    public const float MusicVolume = 0.6f;

    /// <summary>Slow and sparse, as it plays for as long as the player explores.</summary>
    private static readonly AudioClip Exploring = new Score(72, beatsPerBar: 4, """
        Am | Am | F | E7 | Am | Dm | Bb | E7 | Dm | Am | F | E7
        """)
    { RoomSeconds = 3.2f, RoomAmount = 0.5f }
        .Tune(MusicBox, """
            e5 - a5 b5 | c6 - b5 . | a5 - f5 e5 | g#5 - - . | e5 - a5 c6 | d6 - a5 . | bb5 - f5 d5 | e5 - - .
            """, 0.6f, pan: 0.2f, bars: ..8)
        .Tune(Flute, "f4 - a4 d5 | c5 - b4 a4 | a4 - c5 f5 | e5 - g#4 .", 0.3f, pan: -0.2f, bars: 8..)
        .Backing(Marimba, "a3", "1 . 5 . 8 . 5 .", 0.2f, pan: -0.45f)
        .Backing(Pad, "e3", "x", 0.26f, pan: 0.35f)
        .Backing(Bass, "a1", "1 - - .", 0.45f)
        .Beat(Noise(3).BandPass(500, to: 1100, resonance: 0.6f).Swell(0.6f), "x | .", 0.1f)
        .ToClip();

    /// <summary>
    /// The sixteen chords are one bar each, and the Calliope's two lines of eight bars match them.
    /// The bar line that ends the first of these lines matters: without it, its last bar would run
    /// into the next line's first, and the tune would come out a bar short. The chime's range
    /// counts from zero, so 8.. brings it in at the ninth chord, Ab, together with the second line.
    /// </summary>
    private static readonly AudioClip Endgame = new Score(132, beatsPerBar: 4, """
        Cm | Cm | Ab | G7 | Cm | Eb | Fm | G7 | Ab | Bb | Cm | Cm | Fm | Db | G7 | G7
        """)
    { RoomSeconds = 2 }
        .Tune(Calliope, """
            c5 - g4 c5 | eb5 - d5 c5 | eb5 - ab4 c5 | d5 - b4 g4 | c5 - eb5 g5 | bb5 - g5 eb5 | f5 ab5 g5 f5 | d5 - - . |
            c5 - eb5 ab5 | bb5 - f5 d5 | eb5 - g5 c6 | g5 - eb5 c5 | ab5 - f5 c5 | db5 f5 ab5 f5 | g5 - f5 d5 | b4 - g4 .
            """, 0.55f, pan: 0.1f)
        .Backing(Brass, "g3", "x . . x . . x .", 0.26f, pan: -0.4f)
        .Backing(Chime, "c5", "8 5 3 5", 0.14f, pan: 0.5f, bars: 8..)
        .Backing(Bass, "ab1", "1 1 5 1 1 8 5 1", 0.55f)
        .Beat(Tom, "x . . o x . o o", 0.45f)
        .Beat(Snare, ". . x .", 0.3f)
        .Beat(Cymbal, "x | . | . | .", 0.16f)
        .ToClip();

    /// <summary>
    /// Shared by the hand's touch, the switch, the door and the bridge, so a change here is heard
    /// in all four. It must stay above Effects, whose initializer reads it; further down it would
    /// still be null there.
    /// </summary>
    private static readonly Recipe Latch = Bell(420, 0.18f, ratio: 2.76f, brightness: 3) + Noise(0.04f).BandPass(2400).Decay();

    /// <summary>
    /// Has to follow Exploring and Endgame, or their fields would still be null when the entries
    /// copy them.
    /// </summary>
    private static readonly (string Name, AudioClip Clip)[] Loops =
    [
        (ChapterSounds.NormalMusic, Exploring),
        (ChapterSounds.ChaseMusic, Music.Chase),
        (ChapterSounds.EndgameMusic, Endgame),
    ];

    /// <summary>
    /// Most entries layer several recipes, and the lengths are matched by hand. In RotateBridge,
    /// for example, twelve latches 0.14 s apart take 1.68 s, just inside the 1.8 s of the saw
    /// beneath them. Change a count, a spacing or a length together with its partner, or one layer
    /// will run on alone.
    /// </summary>
    private static readonly (string Name, AudioClip Clip)[] Effects =
    [
        // The screens
        (ChapterSounds.Button, Sounds.Click),

        // The hands. A sound is not restarted while it plays, so these are short.
        (ChapterSounds.HandShoot,
            (Noise(0.2f).BandPass(3200, to: 700).Decay() * 2 + Kick * 0.5f + Block.Repeat(6, 0.025f, 0.8f) * 0.3f).ToClip(0.45f)),
        (ChapterSounds.HandHitTouch, (Latch + Sine(170, 0.1f, to: 80).Decay()).ToClip(0.45f)),
        (ChapterSounds.MaceHit, Recipe.Mix(
            Kick * 1.5f,
            Bell(180, 0.5f, ratio: 2.76f, brightness: 5),
            Noise(0.3f).LowPass(2200, to: 300).Decay()).Drive(3).ToClip(0.7f)),

        // The machines
        (ChapterSounds.Switch, (Block * 0.6f + (Latch + Tom * 0.6f).After(0.07f)).ToClip(0.5f)),
        (ChapterSounds.DoorOpen, Recipe.Mix(
            Latch,
            Saw(70, 1.1f, to: 130).Tremolo(22, 0.8f).BandPass(600, to: 1000, resonance: 4).Swell(0.4f).After(0.1f) * 1.5f,
            Tom.After(1.1f)).Reverb().ToClip(0.55f)),
        (ChapterSounds.ElectricOn, Recipe.Mix(
            Noise(0.35f).HighPass(3000).Tremolo(47).Decay(2) * 0.6f,
            Saw(50, 1, to: 120).LowPass(400, to: 2400).Swell(0.6f),
            Sine(400, 0.9f, to: 1600).Swell(0.8f) * 0.2f).ToClip(0.45f)),
        (ChapterSounds.BrickRolling,
            (Noise(1.4f).LowPass(420).Tremolo(9, 0.7f).Swell(0.2f) * 3 + Tom.Repeat(6, 0.21f, 0.8f) * 0.4f).ToClip(0.5f)),
        (ChapterSounds.RotateBridge,
            (Saw(55, 1.8f, to: 66).LowPass(320).Swell(0.3f) + Latch.Repeat(12, 0.14f) * 0.25f).Reverb().ToClip(0.5f)),
        (ChapterSounds.HandMachineRunning,
            (Square(82, 1.6f).LowPass(500).Tremolo(12, 0.7f).Envelope(0.15f, 0.3f) + Shaker.Repeat(6, 0.25f) * 1.5f).ToClip(0.4f)),

        // The monsters
        (ChapterSounds.NubboGrowl, Recipe.Mix(
            Saw(74, 1.5f, to: 48).Vibrato(7, 0.05f).Tremolo(27, 0.6f),
            Saw(104, 1.5f, to: 70) * 0.5f,
            Noise(1.5f).BandPass(520, to: 240)).Drive(5).LowPass(1400, to: 450, resonance: 3).Swell(0.2f).Reverb(1).ToClip(0.7f)),
        (ChapterSounds.Suspense,
            (Pad(220, 1.4f) + Pad(233, 1.4f) + Pad(311, 1.4f) + Pad(932, 1.4f).Tremolo(11) * 0.6f + Kick).Reverb(1.4f).ToClip(0.55f)),
        (ChapterSounds.Scream, (Saw(1050, 1.1f, to: 760).Vibrato(9, 0.04f) + Noise(1.1f) * 0.3f)
            .BandPass(2300, to: 1400).Drive(3).Envelope(0.05f, 0.6f).Reverb(1.2f).ToClip(0.45f)),

        // The games
        (ChapterSounds.Start, Notes(Calliope, "c5 e5 g5 c6 - -", 0.1f).Reverb().ToClip(0.45f)),
        (ChapterSounds.Ting, Bell(1760, 0.3f, ratio: 2, brightness: 0.9f).ToClip(0.4f)),
        (ChapterSounds.Wrong, (Saw(147, 0.5f, to: 110) + Saw(156, 0.5f, to: 116)).LowPass(1100).Envelope(release: 0.15f).ToClip(0.4f)),
        (ChapterSounds.WinGame, (Notes(Calliope, "g4 c5 e5 g5 e5 g5 c6 - - -", 0.09f) + Cymbal.After(0.54f) * 0.5f).Reverb().ToClip(0.55f)),
        (ChapterSounds.PasswordTap, (Block * 0.5f + Chip(990, 0.04f)).ToClip(0.3f)),
        (ChapterSounds.PasswordWrong, Sounds.Denied),
        (ChapterSounds.Blue, PadNote(392)),
        (ChapterSounds.Green, PadNote(523)),
        (ChapterSounds.Red, PadNote(659)),
        (ChapterSounds.Yellow, PadNote(784)),
    ];

    /// <summary>New entries each time, as a sound player keeps its sources in them.</summary>
    public static ZorSound[] Create() =>
    [
        .. Loops.Select(entry => new ZorSound { name = entry.Name, clip = entry.Clip, volume = MusicVolume, loop = true }),
        .. Effects.Select(entry => new ZorSound { name = entry.Name, clip = entry.Clip }),
    ];

    /// <summary>
    /// Adds a quieter bell an octave above the note, so Blue's 392 Hz gets one at 784 Hz. The four
    /// pads sound G, C, E and the G above, the notes of a C major chord, so they agree in whatever
    /// order they are played.
    /// </summary>
    private static AudioClip PadNote(float hz) => (Calliope(hz, 0.25f) + Bell(hz * 2, 0.3f, ratio: 2) * 0.3f).ToClip(0.4f);
}
