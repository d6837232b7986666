/*
 * Four looping pieces are written out as text and built when the class is first used. Each begins
 * as a Score whose chords fix its length in bars; Tune, Backing and Beat then read their lines at
 * once and record timed strikes, and ToClip wraps them in a clip that mixes them later. A misspelt
 * note or chord, or a line whose bar count doesn't divide its range, therefore throws during
 * static initialisation and makes the whole class unusable. Volumes only balance the parts within
 * a piece, because Score scales the finished mix.
 */
using static Nubbo.Art.Drums;
using static Nubbo.Art.Instruments;

namespace Nubbo.Art;

/// <summary>The games' loops, all equally loud. Play them on a looping source.</summary>
public static class Music
{
    /// <summary>
    /// Sixteen chords make sixteen bars of 4 * 60 / 156 = 1.54 s, about 24.6 s in all. The tune
    /// also has sixteen bars: a "|" ends each row but the last, where one more would make a
    /// seventeenth bar and throw. Shorter lines repeat, so the four-bar Tom line plays its fill in
    /// the second half of every fourth bar, and the one-bar MusicBox line, given 8.., plays eight
    /// times from the ninth bar on. Backing figures follow the chords: over Em from "e3", 8 5 3
    /// gives e4, b3, g3.
    /// </summary>
    public static readonly AudioClip Chase = new Score(156, beatsPerBar: 4, """
        Em | Em | F | Em | Em | Em | C | B7 | Am | Am | Em | Em | F | F | B7 | B7
        """)
        .Tune(Brass, """
            e4 - . e4 g4 - f#4 e4 | b4 - bb4 b4   | c5 - . c5 a4 - f4 a4 | g4 f#4 e4 .   |
            e4 - . e4 g4 - f#4 e4 | b4 - e5 d5    | c5 - . c5 e5 - c5 g4 | b4 a4 f#4 d#4 |
            a4 - c5 - e5 - - d#5  | e5 c5 a4 .    | g4 - b4 - e5 - - d#5 | e5 b4 g4 .    |
            a4 c5 f5 e5           | f5 c5 a4 c5   | b4 d#5 f#5 -         | f#5 e5 d#5 c5 b4 a4 g4 f#4
            """, 0.7f)
        .Backing(Guitar, "e3", "8 5 3 8 5 3 8 5", 0.3f, pan: -0.5f)
        .Backing(MusicBox, "c5", "8 . 5 .", 0.2f, pan: 0.5f, bars: 8..)
        .Backing(Pad, "e3", "x", 0.22f, pan: 0.4f)
        .Backing(Bass, "a1", "1 1 1 8 1 1 8 1", 0.55f)
        .Beat(Kick, "x . . x . . x .", 0.6f)
        .Beat(Snare, ". x . x", 0.35f)
        .Beat(Hat, "x o x o x o x o", 0.13f, pan: 0.3f)
        .Beat(Tom, ". | . | . | . . . . x o x x", 0.45f, pan: -0.2f)
        .Beat(Cymbal, "x | . | . | .", 0.16f)
        .ToClip();

    /// <summary>An easy stroll round the camp, for the card battle's menus.</summary>
    public static readonly AudioClip BattleMenu = new Score(108, beatsPerBar: 4, """
        F | C | Dm | Bb | F | Gm | C | C7 | Bb | C | Am | Dm | Gm | C7 | F | F C7
        """)
        .Tune(Flute, """
            c5 - - f5 a5 - g5 f5  | g5 - e5 c5 | d5 - - f5 a5 - g5 f5   | f5 d5 - .  |
            c5 - - f5 a5 - bb5 c6 | bb5 - g5 d5 | e5 - - f5 g5 - a5 -   | g5 - - .   |
            f5 - - g5 bb5 - a5 g5 | g5 - c5 .  | e5 - - g5 c6 - a5 g5   | a5 - f5 .  |
            d5 - g5 - bb5 - a5 g5 | e5 c5 d5 e5 | f5 - - -              | .
            """, 0.42f, pan: 0.1f)
        .Backing(Guitar, "c3", "1 5 8 5 3 5 8 5", 0.42f, pan: -0.4f)
        .Backing(Marimba, "a3", ". x . x", 0.3f, pan: 0.45f)
        .Backing(Pad, "f3", "x", 0.14f, bars: 8..)
        .Backing(Bass, "a1", "1 - - 1 5 - - .", 0.5f)
        .Beat(Kick, "x . o .", 0.35f)
        .Beat(Shaker, "o o x o o o x o", 0.07f, pan: 0.3f)
        .ToClip();

    /// <summary>A march for toy armies.</summary>
    public static readonly AudioClip BattleFight = new Score(138, beatsPerBar: 4, """
        Gm | Gm | Eb | F | Gm | Gm | Eb | D | Cm | F | Bb | Eb | Cm | Gm | Dsus | D
        """)
        .Tune(Brass, """
            g4 - - g4 d5 - - -      | c5 bb4 a4 bb4 g4 - - . | bb4 - - bb4 eb5 - - - | d5 c5 bb4 c5 a4 - f4 - |
            g4 - - g4 d5 - - -      | c5 d5 f5 d5 g5 - - .   | g5 - - f5 eb5 - bb4 - | d5 - a4 .              |
            eb5 - - d5 c5 - g5 -    | f5 - c5 .              | d5 - - c5 bb4 - f5 -  | eb5 - bb4 .            |
            c5 - - d5 eb5 - g5 -    | d5 - - c5 bb4 - g4 -   | a4 d5 g5 -            | f#5 - d5 a4
            """, 0.7f)
        .Backing(Brass, "g3", "x . . x . . x .", 0.3f, pan: -0.4f)
        .Backing(Marimba, "g4", "1 5 8 5 1 5 8 5", 0.22f, pan: 0.5f)
        .Backing(Bass, "bb1", "1 . 1 1 5 . 1 8", 0.58f)
        .Beat(Kick, "x . . o x . . .", 0.55f)
        .Beat(Snare, ". . . . x . . o . . o . x . o o", 0.35f, pan: 0.1f)
        .Beat(Tom, ". | . | . | . . . . x x o x", 0.4f, pan: -0.3f)
        .Beat(Cymbal, "x | . | . | .", 0.15f, pan: 0.3f)
        .ToClip();

    /// <summary>A skipping tune for the rescue puzzle.</summary>
    public static readonly AudioClip PictureBook = new Score(116, beatsPerBar: 4, """
        C | Am | F | G | C | Am | Dm G7 | C | F | Em | Dm | C | F | Em Am | D7 | G7
        """)
    { Swing = 0.8f }
        .Tune(Marimba, """
            e5 g5 . e5 c6 - g5 - | a5 - e5 c5 e5 - . . | f5 a5 . f5 c6 - a5 -  | g5 - d5 b4 d5 - . . |
            e5 g5 . e5 c6 - d6 - | e6 - c6 a5 c6 - . . | d6 - a5 f5 g5 - b5 -  | c6 g5 c5 .
            """, 0.8f, pan: 0.1f, bars: ..8)
        .Tune(Flute, """
            a5 - - g5 a5 - c6 - | g5 - e5 .             | f5 - - e5 f5 - a5 -   | e5 - c5 . |
            a5 - - g5 a5 - c6 - | b5 - g5 - c6 - a5 -   | f#5 - a5 - d6 - c6 -  | b5 - g5 - f5 - d5 -
            """, 0.38f, pan: 0.1f, bars: 8..)
        .Backing(Guitar, "g3", ". . x . . . x x", 0.42f, pan: -0.4f)
        .Backing(MusicBox, "g5", ". | . . . . . 3 5 8", 0.16f, pan: 0.5f)
        .Backing(Bass, "b1", "1 - . . 5 - . .", 0.5f)
        .Beat(Block, ". x . o", 0.1f, pan: 0.4f)
        .Beat(Shaker, "x o x o x o x o", 0.06f, pan: -0.2f)
        .ToClip();
}
