namespace Nubbo.Platform;

/// <summary>
/// A value at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>. Bare values are spread evenly over the clip.
/// </summary>
/// <param name="Ease">How the value is reached from the key before. None: a smooth curve that never overshoots a key.</param>
public readonly record struct Key<T>(float? Time, T Value, Ease? Ease = null)
{
    public static implicit operator Key<T>(T value) => new(null, value);

    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A <see cref="Key{T}"/> for a vector: <c>(time, x, y, z)</c> or <c>(time, vector)</c>, and perhaps an ease.</summary>
public readonly record struct VectorKey(float? Time, Vector3 Value, Ease? Ease = null)
{
    public static implicit operator VectorKey(Vector3 value) => new(null, value);

    public static implicit operator VectorKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator VectorKey((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator VectorKey((float Time, float X, float Y, float Z) key) => new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator VectorKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);
}
