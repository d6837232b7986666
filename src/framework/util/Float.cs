using System.Globalization;

namespace Lumo;

public static class Float
{
    public static float abs(this float value) => value > 0 ? value : -value;

    /// <inheritdoc cref="Int.clamp"/>
    public static float clamp(this float value, float min = float.MinValue, float max = float.MaxValue) =>
        value < min ? min : value > max ? max : value;

    public static float distance(this float from, float to) => MathF.Abs(to - from);

    public static float pow(this float value, int p) => MathF.Pow(value, p);

    /// <summary>Rounded to a whole number, unlike the form with a whole exponent.</summary>
    public static int pow(this float value, float pow) => MathF.Pow(value, pow).round();

    public static float sqrt(this float value) => MathF.Sqrt(value);

    public static float ceil(this float value) => MathF.Ceiling(value);

    public static float log(this float value, int @base) => MathF.Log(value, @base);

    /// <summary>Rounded to a whole number.</summary>
    public static float log2(this float value) => MathF.Log2(value).round();

    /// <inheritdoc cref="Int.floor(int, int)"/>
    public static float floor(this float value, float target) => value - value % target;

    /// <summary>For a positive value, the next multiple of <paramref name="round"/> at or above it.</summary>
    public static float roundTo(this float value, float round) => RoundUp(value, round);

    /// <inheritdoc cref="roundTo(float, float)"/>
    public static int roundTo(this int value, int round) => RoundUp(value, round);

    /// <summary>Gives the largest float in place of an infinity.</summary>
    public static float toFloat(this double value) => (float)Math.Clamp(value, float.MinValue, float.MaxValue);

    public static double Lerp(this Component behaviour, double a, double b, float t) => double.Lerp(a, b, t.clamp(0, 1));

    /// <summary>The decimal digits of the whole part, highest first, without the sign.</summary>
    public static IEnumerable<double> GetDigits(this double source) =>
        Math.Truncate(source).ToString("F0", CultureInfo.InvariantCulture).Where(char.IsAsciiDigit).Select(char.GetNumericValue);

    private static T RoundUp<T>(T value, T step) where T : INumber<T> =>
        T.IsZero(step) || T.IsZero(value % step) ? value : value - value % step + step;
}
