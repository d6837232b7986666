/*
 * Turns score text into timed words, and words into pitches. Score first calls Read, which places
 * words in bars without checking them, since their meaning depends on the kind of line. Score then
 * passes them to Pitch or Chord where needed, and uses Hertz only when rendering.
 */
namespace Nubbo.Art;

/// <summary>Reads the notation that <see cref="Score"/> describes. Pitches are in semitones, with middle C ("c4") at 60.</summary>
internal static class Notation
{
    /// <summary>
    /// A letter's index is its semitone above C, so the spaces matter: e is 4, f is 5, b is 11.
    /// </summary>
    private const string Letters = "c d ef g a b";

    /// <summary>
    /// Score.Backing picks tones by index, 3 as [1] and 5 as [2], so keep this order; under "sus" a
    /// 3 plays the fourth.
    /// </summary>
    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
        ["sus"] = [0, 5, 7],
    };

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static int CountBars(string line) => line.Count('|') + 1;

    public static List<Note> Read(string line)
    {
        var notes = new List<Note>();
        var isSounding = false;
        foreach (var (bar, words) in line.Split('|').Select(Words).Index())
        {
            var step = 1f / words.Length;
            foreach (var (place, word) in words.Index())
            {
                if (word != "-")
                    isSounding = word != ".";
                // A hold lengthens the last note, even across a bar line; after a rest, or at the
                // start, it stays silent.
                if (isSounding && word == "-")
                    notes[^1] = notes[^1] with { Bars = notes[^1].Bars + step };
                else if (isSounding)
                    notes.Add(new(word, bar + place * step, step));
            }
        }

        return notes;
    }

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>
    /// For "f#5": 6 + 12 * (5 + 1) = 78.
    /// </summary>
    public static int Pitch(string note) =>
        Semitone(note, out var rest) is { } semitone && int.TryParse(rest, out var octave)
            ? semitone + 12 * (octave + 1)
            : throw new FormatException($"\"{note}\" is not a note such as c4, f#5 or bb3.");

    /// <summary>The chord's tones in semitones above C, root first.</summary>
    public static int[] Chord(string name) =>
        Semitone(name, out var rest) is { } root && ChordShapes.TryGetValue(rest, out var shape)
            ? [.. shape.Select(interval => root + interval)]
            : throw new FormatException($"\"{name}\" is not a chord such as C, F#m or Bb7.");

    /// <summary>
    /// Only the second character can be an accidental, so "bb4" is B flat: 11 - 1 = 10, with "4"
    /// left over.
    /// </summary>
    private static int? Semitone(string word, out string rest)
    {
        var natural = Letters.IndexOf(char.ToLowerInvariant(word[0]));
        var accidental = word switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = word[(1 + Math.Abs(accidental))..];
        return natural < 0 ? null : natural + accidental;
    }

    /// <summary>Its start and its length are counted in bars.</summary>
    public readonly record struct Note(string Word, float Start, float Bars);
}
