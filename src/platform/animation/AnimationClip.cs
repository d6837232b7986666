namespace Nubbo.Platform;

/// <summary>
/// Keyframes and events for the parts of an object, shared by every object with such parts. A part is named by a path
/// ("Body/Arm") that may begin at any depth; "" is the animated object itself, and a final "?" allows it to be missing.
/// Times are in seconds. Move, Turn, Scale and their one-axis forms are offsets from the rest pose, and add up.
/// </summary>
public sealed partial class AnimationClip : Asset
{
    private const int KeysPerWave = 16;

    private AnimationClip(string name, float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops) = (name, seconds, loops);
    }

    public float Seconds { get; }
    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];
    internal CueList Cues { get; } = new();

    /// <summary>Plays once and stays in its last pose.</summary>
    public static AnimationClip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static AnimationClip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>For a state in which everything is at rest.</summary>
    public static AnimationClip Still(string name) => Once(name, Time.Step);

    public AnimationClip Move(string part, params VectorKey[] offsets) => Vectors(part, AnimatedProperty.Position, isOffset: true, offsets);

    public AnimationClip MoveX(string part, params Key<float>[] offsets) => Move(part, Along(Vector3.UnitX, offsets));

    public AnimationClip MoveY(string part, params Key<float>[] offsets) => Move(part, Along(Vector3.UnitY, offsets));

    public AnimationClip MoveZ(string part, params Key<float>[] offsets) => Move(part, Along(Vector3.UnitZ, offsets));

    public AnimationClip Turn(string part, params VectorKey[] degrees) => Vectors(part, AnimatedProperty.Rotation, isOffset: true, degrees);

    /// <summary>Positive tips the top forwards, and swings a hanging limb backwards.</summary>
    public AnimationClip TurnX(string part, params Key<float>[] degrees) => Turn(part, Along(Vector3.UnitX, degrees));

    /// <summary>Positive turns to the right.</summary>
    public AnimationClip TurnY(string part, params Key<float>[] degrees) => Turn(part, Along(Vector3.UnitY, degrees));

    /// <summary>Positive is counter-clockwise on the screen.</summary>
    public AnimationClip TurnZ(string part, params Key<float>[] degrees) => Turn(part, Along(Vector3.UnitZ, degrees));

    public AnimationClip Scale(string part, params Key<float>[] factors) => Stretch(part, Along(Vector3.One, factors));

    /// <summary>A factor for each axis.</summary>
    public AnimationClip Stretch(string part, params VectorKey[] factors) =>
        Vectors(part, AnimatedProperty.Scale, isOffset: true, [.. factors.Select(key => key with { Value = key.Value - Vector3.One })]);

    /// <summary>Turns to and fro as a sine wave, <paramref name="times"/> in the clip. A phase of 0.5 is the opposite limb.</summary>
    public AnimationClip Swing(string part, float x = 0, float y = 0, float z = 0, float phase = 0, int times = 1) =>
        Turn(part, Wave(new(x, y, z), phase, times));

    /// <summary>Moves to and fro as <see cref="Swing"/> turns.</summary>
    public AnimationClip Bob(string part, float x = 0, float y = 0, float z = 0, float phase = 0, int times = 1) =>
        Move(part, Wave(new(x, y, z), phase, times));

    /// <summary>The local position itself, whatever the rest pose.</summary>
    public AnimationClip Position(string part, params VectorKey[] keys) => Vectors(part, AnimatedProperty.Position, isOffset: false, keys);

    public AnimationClip Active(string part, params Key<bool>[] keys) =>
        Add(part, AnimatedProperty.Active, keys.Select(key => new Key<Vector4>(key.Time, new(key.Value ? 1 : 0), Ease.Jump)));

    /// <summary>Any colour of a component. It keeps its last value when another state takes over.</summary>
    public AnimationClip Color<T>(string part, Action<T, Color> set, params Key<Color>[] keys) where T : Component =>
        Colors(part, new ComponentProperty<T>((owner, value) => set(owner, ToColor(value))), keys);

    /// <summary>Anything that can't be blended, such as a sprite: each value holds until the next key.</summary>
    public AnimationClip Switch<T, TValue>(string part, Action<T, TValue> set, params Key<TValue>[] keys) where T : Component
    {
        var property = new ComponentProperty<T>((owner, index) => set(owner, keys[(int)index.X].Value));
        return Add(part, property, keys.Select((key, i) => new Key<Vector4>(key.Time ?? i * Seconds / keys.Length, new(i), Ease.Jump)));
    }

    /// <summary>An event for the nearest <typeparamref name="T"/>: on the part, below it, or else above it.</summary>
    public AnimationClip Call<T>(float time, Action<T> call, string part = "") where T : class
    {
        Cues.Add(Cue.For(Math.Clamp(time, 0, Seconds), part, call));
        return this;
    }

    /// <inheritdoc cref="Call"/>
    public AnimationClip CallAtEnd<T>(Action<T> call, string part = "") where T : class => Call(Seconds, call, part);

    private static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    private static VectorKey[] Along(Vector3 axis, Key<float>[] keys) =>
        [.. keys.Select(key => new VectorKey(key.Time, axis * key.Value, key.Ease))];

    private static VectorKey[] Wave(Vector3 reach, float phase, int times) =>
        [.. Enumerable.Range(0, KeysPerWave * times + 1).Select(i => reach * MathF.Sin(MathF.Tau * (phase + (float)i / KeysPerWave)))];

    private AnimationClip Numbers(string part, AnimatedProperty property, Key<float>[] keys) =>
        Add(part, property, keys.Select(key => new Key<Vector4>(key.Time, new(key.Value), key.Ease)));

    private AnimationClip Colors(string part, AnimatedProperty property, Key<Color>[] keys) =>
        Add(part, property, keys.Select(key => new Key<Vector4>(key.Time, key.Value.ToVector(), key.Ease)));

    private AnimationClip Vectors(string part, AnimatedProperty property, bool isOffset, VectorKey[] keys) =>
        Add(part, property, keys.Select(key => new Key<Vector4>(key.Time, new(key.Value, 0), key.Ease)), isOffset);

    private AnimationClip Add(string part, AnimatedProperty property, IEnumerable<Key<Vector4>> keys, bool isOffset = false)
    {
        var track = Tracks.Find(track => track.Part == part && track.Property == property);
        if (track is null)
            Tracks.Add(track = new(part, property, isOffset));
        else if (!isOffset || !track.IsOffset)
            throw new ArgumentException($"The clip \"{Name}\" already drives that of \"{part}\"; only offsets add up.", nameof(part));

        track.Curves.Add(new([.. keys], Seconds, Loops));
        return this;
    }
}

internal sealed record Track(string Part, AnimatedProperty Property, bool IsOffset)
{
    public List<KeyCurve> Curves { get; } = [];

    public Vector4 At(float time, Vector4? rest)
    {
        var sum = Vector4.Zero;
        foreach (var curve in Curves)
            sum += curve.At(time);
        return Property.Resolve(sum, IsOffset ? rest : null);
    }
}
