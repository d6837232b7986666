namespace Nubbo.Framework;

public static class CatmullRom
{
    /// <summary>The uniform spline from <paramref name="P0"/> (t = 0) to <paramref name="P1"/> (t = 1); t is not clamped.</summary>
    /// <param name="C0">The point before the segment.</param>
    /// <param name="C1">The point after it.</param>
    public static Vector3 Sample(Vector3 C0, Vector3 P0, Vector3 P1, Vector3 C1, float t)
    {
        var linear = -0.5f * C0 + 0.5f * P1;
        var square = C0 - 2.5f * P0 + 2 * P1 - 0.5f * C1;
        var cubic = -0.5f * C0 + 1.5f * P0 - 1.5f * P1 + 0.5f * C1;
        return P0 + t * (linear + t * (square + t * cubic));
    }
}
