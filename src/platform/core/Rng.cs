namespace Nubbo.Platform;

/// <summary>The run's one source of chance. Main thread only.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    /// <summary>Never gives <paramref name="max"/>, unless the bounds are equal.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Engine.Current.Random.Next(min, max) : Engine.Current.Random.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
