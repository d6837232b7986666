namespace Lumo;

public static class Int
{
    /// <summary>Halves go to the even number.</summary>
    public static int round(this float value) => (int)MathF.Round(value);

    public static int floor(this float value) => (int)MathF.Floor(value);

    /// <summary>The next multiple of <paramref name="target"/> toward zero.</summary>
    public static int floor(this int value, int target) => value - value % target;

    public static int abs(this int value) => Math.Abs(value);

    public static int toInt(this byte value) => value;

    /// <summary>Where the bounds cross, <paramref name="min"/> is tested first.</summary>
    public static int clamp(this int value, int min = int.MinValue, int max = int.MaxValue) =>
        value < min ? min : value > max ? max : value;

    public static int log(this int value, int @base) => MathF.Log(value, @base).round();

    public static int log2(this int value) => MathF.Log2(value).round();
}
