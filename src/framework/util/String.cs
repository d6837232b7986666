using static System.FormattableString;

namespace Lumo;

public static class String
{
    public static string format(this string input, object? arg) => string.Format(input, arg);

    public static string format(this string input, params object?[] args) => string.Format(input, args);

    /// <summary>Wraps the text in a rich-text colour tag. Channels outside 0..1 are clamped.</summary>
    public static string color(this string stringInput, Color color) => stringInput.color((Color32)color);

    public static string color(this string value, Color32 color) =>
        value.color(color.r.toInt().toHex() + color.g.toInt().toHex() + color.b.toInt().toHex() + color.a.toInt().toHex());

    /// <param name="color">Hexadecimal digits without the "#".</param>
    public static string color(this string value, string color) => "<color=#{1}>{0}</color>".format(value, color);

    /// <summary>At least two lower-case digits, followed by <paramref name="result"/>.</summary>
    public static string toHex(this int value, string result = "") => value.ToString("x2") + result;

    /// <summary>12005 is "12.005K". A value beyond every step is written in the largest step's unit.</summary>
    public static string toCurrency(this double value, CurrencyFormatter[] formats)
    {
        value = Math.Round(value, MidpointRounding.AwayFromZero);
        if (value < CurrencyFormatter.StepRatio || formats.Length == 0)
            return Invariant($"{value:0}");

        var largest = formats.MaxBy(step => step.maxValue);
        var step = formats.OrderBy(step => step.maxValue).FirstOrDefault(step => step.maxValue > value, largest);
        var unit = step.maxValue / CurrencyFormatter.StepRatio;
        var whole = Math.Floor(value / unit);
        var rest = value - whole * unit;
        var decimals = rest == 0 ? 1 : (int)Math.Ceiling(Math.Log10(unit));
        return Invariant($"{whole:0}.") + Invariant($"{rest:0}").PadLeft(Math.Max(decimals, 1), '0') + step.output;
    }

    /// <inheritdoc cref="toCurrency(double, CurrencyFormatter[])"/>
    public static string toCurrency(this int value, CurrencyFormatter[] formats) => ((double)value).toCurrency(formats);

    public static string endline(this string value) => value + "\n";

    public static string insertBefore(this string value, string insertor) => insertor + value;

    public static string insertAfter(this string value, string insertor) => value + insertor;

    public static string insert(this string value, string before, string after) => before + value + after;
}

/// <summary>One step of an abbreviated number: values below <paramref name="maxValue"/> get the suffix <paramref name="output"/>.</summary>
public readonly record struct CurrencyFormatter(double maxValue, string output)
{
    internal const double StepRatio = 1000;

    public static CurrencyFormatter[] Standard { get; } = [new(1e3, " "), new(1e6, "K"), new(1e9, "M"), new(1e12, "B")];
}
