using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Nubbo.Platform;

/// <summary>
/// An area in the xy plane that follows its transform, scale included. It belongs to the nearest <see cref="Body2D"/> at or above
/// its object; without one it is scenery, which may still be moved by its transform.
/// </summary>
public abstract class Collider2D : Component
{
    private protected const float SmallestSize = 0.005f;

    /// <summary>A trigger stops nothing and reports the dynamic bodies that enter it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    public Body2D? Body => SceneObject.FindInParents<Body2D>() is { Enabled: true } body ? body : null;

    /// <summary>Changes whenever the shapes made so far are out of date.</summary>
    [field: NotCloned]
    internal int Revision { get; private protected set; }

    /// <summary>Pieces may be appended without a new <see cref="Revision"/>.</summary>
    internal virtual int PieceCount => 1;

    /// <summary>Adds the convex shapes of one piece, in its body's space.</summary>
    internal abstract void AddShapes(int piece, Matrix3x2 toBody, List<Shape> shapes);

    protected override void WhenEnabled() => Engine.Current.Physics2D.Add(this);

    protected override void WhenDisabled() => Engine.Current.Physics2D.Remove(this);

    private protected static Vertices Outline(ReadOnlySpan<Vector2> points, Matrix3x2 toBody)
    {
        var outline = new Vertices(points.Length);
        foreach (var point in points)
            outline.Add(Vector2.Transform(point, toBody).ToSolver());
        outline.ForceCounterClockWise();
        return outline;
    }

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        Revision++;
    }
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override void AddShapes(int piece, Matrix3x2 toBody, List<Shape> shapes)
    {
        var half = Vector2.Max(Size / 2, new(SmallestSize));
        shapes.Add(new PolygonShape(Outline([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toBody), density: 1));
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override void AddShapes(int piece, Matrix3x2 toBody, List<Shape> shapes)
    {
        var radius = MathF.Max(Radius * MathF.Max(toBody.X.Length(), toBody.Y.Length()), SmallestSize);
        shapes.Add(new CircleShape(radius, density: 1) { Position = toBody.Translation.ToSolver() });
    }
}

public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>The outline, either way round. It may be concave but must not cross itself.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    internal override int PieceCount => Points.Length < 3 ? 0 : 1;

    internal override void AddShapes(int piece, Matrix3x2 toBody, List<Shape> shapes)
    {
        foreach (var part in Triangulate.ConvexPartition(Outline(Points, toBody), TriangulationAlgorithm.Earclip))
            shapes.Add(new PolygonShape(part, density: 1));
    }
}

/// <summary>A solid stroke with rounded ends along a list of points.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private readonly List<Vector2> _points = [];

    public float Radius { get; set => Reshape(ref field, value); } = 0.05f;

    /// <summary>Setting copies the points. A list that only extends the last one costs only its new segments.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            var kept = 0;
            while (kept < _points.Count && kept < value.Count && _points[kept] == value[kept])
                kept++;
            if (kept < _points.Count)
                Revision++;

            _points.RemoveRange(kept, _points.Count - kept);
            while (_points.Count < value.Count)
                _points.Add(value[_points.Count]);
        }
    }

    internal override int PieceCount => Math.Max(_points.Count - 1, 0);

    internal override void AddShapes(int piece, Matrix3x2 toBody, List<Shape> shapes)
    {
        var (from, to) = (_points[piece], _points[piece + 1]);
        var along = (to - from).Normalized * MathF.Max(Radius, SmallestSize);
        if (along == Vector2.Zero)
            return;

        // Eight corners are the most that a shape may have: four make each round end.
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < 4; i++)
        {
            var spoke = along.Rotated(60 * i - 90);
            (corners[i], corners[i + 4]) = (to + spoke, from - spoke);
        }

        shapes.Add(new PolygonShape(Outline(corners, toBody), density: 1));
    }
}
