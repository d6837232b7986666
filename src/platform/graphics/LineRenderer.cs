/*
 * Rebuilds a stroke as a flat ribbon of triangles whenever it is submitted. Submit first measures
 * the whole path, since colours go by the share of it travelled, then walks the segments: a round
 * cap before the first, a wedge at each later bend, a quad for each and a cap at the end. The
 * corners are already in world space, so the mesh is drawn with the identity matrix.
 */
namespace Nubbo.Platform;

public enum LineAlignment
{
    FacingCamera,

    /// <summary>Flat in the transform's xy plane.</summary>
    Local,
}

/// <summary>A stroke through points, with round ends and joins. A texture runs along it, once for each width of length.</summary>
public sealed class LineRenderer : Drawable
{
    private const float ArcStepDegrees = 20;

    public List<Vector3> Points = [];
    public bool IsInWorldSpace;
    public LineAlignment Alignment;

    /// <summary>In world units.</summary>
    public float Width = 0.1f;

    /// <summary>From the first point to the last.</summary>
    public Gradient Gradient = Gradient.White;

    public Material Material = Material.Flat;

    [NotCloned]
    private readonly Mesh _mesh = new() { Name = "Line" };

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Points.Count > 0 ? WorldPoint(0) : Transform.Position, Vector3.Zero);
            // The box round each point is one width across, enough for the round ends, whose
            // radius is half of that.
            for (var i = 0; i < Points.Count; i++)
                bounds = bounds.Include(Bounds.Around(WorldPoint(i), new(Width)));
            return bounds;
        }
    }

    public override void Submit(DrawList list)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector3.Distance(WorldPoint(i - 1), WorldPoint(i));

        _mesh.Clear();
        Stop? last = null;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (WorldPoint(i - 1), WorldPoint(i));
            var facing = Alignment == LineAlignment.Local ? -Transform.Forward : list.View.TowardsEye((from + to) / 2);
            var side = Vector3.Cross(to - from, facing).Normalized * (Width / 2);
            // A segment without length, or one running straight along the facing, has no side to
            // widen to. A zero Width stops here too, before AddCorner would divide by it.
            if (side == Vector3.Zero)
                continue;

            var travelled = last?.Travelled ?? 0;
            var reached = travelled + Vector3.Distance(from, to);
            var start = new Stop(from, side, facing, travelled, Gradient.At(travelled / length));
            var end = new Stop(to, side, facing, reached, Gradient.At(reached / length));
            if (last is { } before)
                AddJoin(start, before.Side);
            else
                AddArc(start, side, -180);
            _mesh.AddQuad(AddCorner(start, -side, 1), AddCorner(start, side, 0), AddCorner(end, side, 0), AddCorner(end, -side, 1));
            last = end;
        }

        if (last is { } tip)
            AddArc(tip, tip.Side, 180);
        list.Add(Item(_mesh, Material, Matrix4x4.Identity));
    }

    private Vector3 WorldPoint(int index) => IsInWorldSpace ? Points[index] : Transform.ToWorldPoint(Points[index]);

    /// <summary>Fills the wedge that opens on the outside of a bend.</summary>
    private void AddJoin(in Stop stop, Vector3 sideBefore)
    {
        // The side lies on the outer edge when the path turns the positive way about the facing.
        // Otherwise it lies on the inner one, so both spoke and angle are negated to fan over the
        // opposite edge.
        var turn = Vector3.Dot(Vector3.Cross(sideBefore, stop.Side), stop.Facing) < 0 ? -1 : 1;
        AddArc(stop, sideBefore * turn, Vector3.Angle(sideBefore, stop.Side) * turn);
    }

    private void AddArc(in Stop stop, Vector3 spoke, float degrees)
    {
        // A half circle takes 9 steps and a right-angled bend 5 of 18 degrees; a straight join
        // takes none and adds no triangle.
        var steps = (int)MathF.Ceiling(MathF.Abs(degrees) / ArcStepDegrees);
        var hub = AddCorner(stop, Vector3.Zero, 0.5f);
        var previous = AddCorner(stop, spoke, 0);
        for (var step = 1; step <= steps; step++)
        {
            var next = AddCorner(stop, Quaternion.Around(stop.Facing, degrees * step / steps) * spoke, 0);
            // A negative sweep swaps the last two corners, so that the triangles keep facing the
            // same way.
            if (degrees > 0)
                _mesh.AddTriangle(hub, previous, next);
            else
                _mesh.AddTriangle(hub, next, previous);
            previous = next;
        }
    }

    private int AddCorner(in Stop stop, Vector3 offset, float across) =>
        _mesh.Add(new(stop.Position + offset, stop.Facing, new(stop.Travelled / Width, across), stop.Color));

    /// <summary>
    /// At a bend, two stops share a position but differ in side.
    /// </summary>
    private readonly record struct Stop(Vector3 Position, Vector3 Side, Vector3 Facing, float Travelled, Color Color);
}
