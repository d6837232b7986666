/*
 * Keeps colour stops sorted by position and blends the two that lie around the asked position.
 */
namespace Nubbo.Platform;

/// <summary>Colours along 0..1.</summary>
public sealed class Gradient : Asset
{
    private readonly (float At, Color Color)[] _stops;

    /// <summary>Spreads the colours evenly.</summary>
    public Gradient(params Color[] colors) : this([.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1), color))])
    {
    }

    public Gradient(params (float At, Color Color)[] stops)
    {
        // At falls back on the last stop, so an empty gradient could not answer.
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        // At walks the stops in rising order; those at equal positions keep the order given.
        _stops = [.. stops.OrderBy(stop => stop.At)];
    }

    public static Gradient White { get; } = new(Color.White);

    /// <summary>White that fades away towards the end.</summary>
    public static Gradient FadeOut { get; } = new((0.6f, Color.White), (1f, Color.White with { A = 0 }));

    public static implicit operator Gradient(Color color) => new(color);

    public Color At(float t)
    {
        // A single stop skips the loop, so its colour holds everywhere.
        for (var i = 1; i < _stops.Length; i++)
        {
            if (t <= _stops[i].At)
                return Color.Blend(_stops[i - 1].Color, _stops[i].Color, Scalar.Progress(_stops[i - 1].At, _stops[i].At, t));
        }

        return _stops[^1].Color;
    }
}
