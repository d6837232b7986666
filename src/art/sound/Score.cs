using System.Runtime.InteropServices;

namespace Nubbo.Art;

/// <summary>
/// A piece of music that loops. In a line, "|" parts the bars and the words of a bar share it evenly; "-" holds the word
/// before it and "." is a rest. A line repeats to fill its bars, which are all of them unless a range says otherwise.
/// </summary>
/// <param name="chords">A line of chords, such as <c>"Am | F G7 | C"</c>. It sets the length of the piece.</param>
public sealed class Score(float beatsPerMinute, int beatsPerBar, string chords)
{
    /// <summary>Every piece is brought to this root mean square, so that none is louder than another.</summary>
    private const float Loudness = 0.1f;

    private const float HighestPeak = 0.8f;
    private const float SoftHit = 0.5f;
    private const float SameMoment = 1e-3f;
    private const int OtherEar = 46;

    private readonly List<Notation.Note> _chords = Notation.Read(chords);
    private readonly int _bars = Notation.CountBars(chords);
    private readonly List<Strike> _strikes = [];

    /// <summary>How late the off-beats come: 0 is straight, 1 is in triplets.</summary>
    public float Swing { get; init; }

    public float RoomSeconds { get; init; } = 1.2f;
    public float RoomAmount { get; init; } = 0.22f;

    private float BarSeconds => beatsPerBar * 60 / beatsPerMinute;

    /// <summary>A line of notes, such as <c>"e5 - f#5 g5 | bb4 - - ."</c>.</summary>
    public Score Tune(Instrument instrument, string line, float volume, float pan = 0, Range? bars = null) =>
        Add(instrument, line, pan, bars, note => [(Notation.Pitch(note.Word), volume)]);

    /// <summary>
    /// A line that follows the chords: 1, 3, 5 and 8 are their tones, with the root in the octave that begins at the note
    /// <paramref name="lowest"/>, and x is the whole chord within that octave.
    /// </summary>
    public Score Backing(Instrument instrument, string lowest, string line, float volume, float pan = 0, Range? bars = null)
    {
        var floor = Notation.Pitch(lowest);
        return Add(instrument, line, pan, bars, note =>
        {
            var tones = Notation.Chord(_chords.Last(chord => chord.Start <= note.Start + SameMoment).Word);
            var root = Fold(tones[0]);
            return note.Word switch
            {
                "x" => [.. tones.Select(tone => (Fold(tone), volume / MathF.Sqrt(tones.Length)))],
                "1" or "3" or "5" => [(root + tones[int.Parse(note.Word) / 2] - tones[0], volume)],
                "8" => [(root + 12, volume)],
                _ => throw new FormatException($"\"{note.Word}\" is not 1, 3, 5, 8 or x."),
            };
        });

        int Fold(int tone) => floor + (int)Scalar.Repeat(tone - floor, 12);
    }

    /// <summary>A line of hits: x is hard and o is soft.</summary>
    public Score Beat(Recipe drum, string line, float volume, float pan = 0) =>
        Add((_, _) => drum, line, pan, bars: null, note => [(0, note.Word == "x" ? volume : volume * SoftHit)]);

    public AudioClip ToClip() => new(_bars * BarSeconds, Render, channels: 2);

    private static void Master(Vector2[] frames)
    {
        var centre = frames.Aggregate(Vector2.Add) / frames.Length;
        var (energy, peak) = (0.0, Vector2.Zero);
        foreach (ref var frame in frames.AsSpan())
        {
            frame -= centre;
            energy += frame.LengthSquared() / 2;
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        }

        var gain = MathF.Min(Loudness / (float)Math.Sqrt(energy / frames.Length), HighestPeak / MathF.Max(peak.X, peak.Y));
        foreach (ref var frame in frames.AsSpan())
            frame *= gain;
    }

    private Score Add(Instrument instrument, string line, float pan, Range? bars, Func<Notation.Note, (int Pitch, float Volume)[]> play)
    {
        var (first, count) = (bars ?? Range.All).GetOffsetAndLength(_bars);
        var (notes, length) = (Notation.Read(line), Notation.CountBars(line));
        if (count % length != 0)
            throw new ArgumentException($"A line of {length} bars doesn't fill {count}: {line}", nameof(line));

        var gains = Vector2.UnitX.Rotated(45 * (pan + 1));
        for (var bar = first; bar < first + count; bar += length)
        {
            foreach (var note in notes.Select(note => note with { Start = bar + note.Start }))
            {
                foreach (var (pitch, volume) in play(note))
                    _strikes.Add(new(new(instrument, pitch, note.Bars * BarSeconds), SecondsAt(note.Start), volume * gains));
            }
        }

        return this;
    }

    private float SecondsAt(float bars)
    {
        var beats = bars * beatsPerBar;
        return (beats + Swing * Scalar.PingPong(beats, 0.5f) / 3) * 60 / beatsPerMinute;
    }

    /// <summary>Whatever rings past the end is heard at the beginning, so the loop has no seam.</summary>
    private float[] Render()
    {
        var frames = new Vector2[(int)MathF.Round(_bars * BarSeconds * AudioClip.SampleRate)];
        foreach (var alike in _strikes.GroupBy(strike => strike.Tone))
        {
            var (instrument, pitch, seconds) = alike.Key;
            var samples = Recipe.Normalised(instrument(Notation.Hertz(pitch), seconds).Render(), peak: 1);
            foreach (var strike in alike)
            {
                var at = (int)(strike.Start * AudioClip.SampleRate);
                foreach (var sample in samples)
                {
                    at = at < frames.Length ? at : 0;
                    frames[at++] += strike.Gains * sample;
                }
            }
        }

        AddRoom(frames);
        Master(frames);
        return MemoryMarshal.Cast<Vector2, float>(frames).ToArray();
    }

    /// <summary>The room hears the end of the piece first, as it will on every later lap.</summary>
    private void AddRoom(Vector2[] frames)
    {
        var (left, right) = (new Room(RoomSeconds), new Room(RoomSeconds, OtherEar));
        foreach (var frame in frames.AsSpan(Math.Max(frames.Length - (int)(RoomSeconds * AudioClip.SampleRate), 0)))
            Answer(frame);
        foreach (ref var frame in frames.AsSpan())
            frame += RoomAmount * Answer(frame);

        Vector2 Answer(Vector2 frame) => new(left.Answer(frame.X), right.Answer(frame.Y));
    }

    private readonly record struct Tone(Instrument Instrument, int Pitch, float Seconds);

    private readonly record struct Strike(Tone Tone, float Start, Vector2 Gains);
}
