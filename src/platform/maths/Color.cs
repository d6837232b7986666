namespace Nubbo.Platform;

/// <summary>An sRGB colour with straight (not premultiplied) alpha, each channel 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Blend(Color from, Color to, float t) =>
        new(Scalar.Blend(from.R, to.R, t), Scalar.Blend(from.G, to.G, t), Scalar.Blend(from.B, to.B, t), Scalar.Blend(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and leaves the alpha.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public readonly Color Lighter(float amount) => Blend(this, White with { A = A }, amount);

    public readonly Color Darker(float amount) => Blend(this, Black with { A = A }, amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four bytes in memory order: red first.</summary>
    public readonly uint ToRgba() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>As <c>#rrggbb</c>, the form that SVG takes.</summary>
    public readonly string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
