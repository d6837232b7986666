namespace Nubbo.Chapter;

/// <summary>Makes a line jump about between two fixed ends.</summary>
internal sealed class ElectricArc : Component
{
    private const int Spans = 10;
    private const float ShapesPerSecond = 16;

    /// <summary>How far its middle strays, as a share of its length.</summary>
    private const float Wander = 0.11f;

    public LineRenderer Line;
    public Vector3 From;
    public Vector3 To;

    private int _shape = -1;

    protected override void EveryFrame()
    {
        var shape = (int)(Time.Now * ShapesPerSecond);
        if (shape == _shape)
            return;

        _shape = shape;
        Line.Points.Clear();
        for (var i = 0; i <= Spans; i++)
        {
            var along = (float)i / Spans;
            var reach = Vector3.Distance(From, To) * Wander * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * along)));
            Line.Points.Add(Vector3.Lerp(From, To, along) + Scatter(shape % 97 * Spans + i + From.X + To.Y) * reach);
        }
    }

    /// <summary>Looks like chance, but leaves the game's own chance alone.</summary>
    private static Vector3 Scatter(float seed) => Vector3.Sin(new Vector3(1.7f, 2.3f, 3.1f) * (seed * seed % 251));
}
