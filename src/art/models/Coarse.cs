namespace Nubbo.Art;

/// <summary>Round shapes with as few triangles as keep them within a tolerance of their true form.</summary>
internal static class Coarse
{
    private const int FewestLatheSides = 6;
    private const int FewestTubeSides = 4;

    /// <summary>With fewer, a thin disc would turn into a cone, whose rim sinks into whatever the disc lies on.</summary>
    private const int FewestProfilePoints = 4;

    public static Mesh Lathe(Vector2[] profile, int? sides, float tolerance)
    {
        var radius = profile.Max(point => point.X);
        var needed = Math.Max(SidesFor(radius, tolerance), FewestLatheSides);

        // A small thing keeps enough of its profile to stay round.
        var kept = Thinned(profile, MathF.Min(tolerance, radius / 5));
        return Solids.Lathe([.. kept], sides, needed);
    }

    public static Mesh Tube(Vector3[] path, float radius, float endRadius, float tolerance)
    {
        // Evenly, because a tube tapers by the count of its points.
        Vector3[] kept = [.. path.Where((_, i) => i % 2 == 0 || i == path.Length - 1)];
        return Solids.Tube(kept, radius, endRadius, Math.Max(SidesFor(MathF.Max(radius, endRadius), tolerance), FewestTubeSides));
    }

    private static int SidesFor(float radius, float tolerance) =>
        (int)MathF.Ceiling(MathF.PI / MathF.Acos(MathF.Max(1 - tolerance / radius, 0)));

    /// <summary>Drops the point that matters least, until every one left stands out from between its neighbours.</summary>
    private static List<Vector2> Thinned(Vector2[] profile, float tolerance)
    {
        var points = profile.ToList();
        while (points.Count > FewestProfilePoints)
        {
            var flattest = Enumerable.Range(1, points.Count - 2).MinBy(Bulge);
            if (Bulge(flattest) > tolerance)
                break;

            points.RemoveAt(flattest);
        }

        return points;

        float Bulge(int i) => MathF.Abs(Vector2.Dot((points[i + 1] - points[i - 1]).Normalized.Rotated(90), points[i] - points[i - 1]));
    }
}
