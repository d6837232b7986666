using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nubbo.Platform;

/// <summary>
/// A box core swollen by a radius, which describes all three colliders: a box has no radius, a sphere's core is a point and a
/// capsule's is a segment along y.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    private const float SameWithin = 1e-3f;

    public bool IsBox => Radius == 0;

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, core.Size + new Vector3(2 * Radius));
        }
    }

    public Solid RelativeTo(Vector3 position, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Center = inverse * (Center - position), Rotation = inverse * Rotation };
    }

    public bool HasSizeOf(in Solid other) => Vector3.Distance(HalfSize, other.HalfSize) + MathF.Abs(Radius - other.Radius) < SameWithin;

    public bool HasPlaceOf(in Solid other) =>
        Vector3.Distance(Center, other.Center) < SameWithin
        && MathF.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < SameWithin;

    /// <summary>How far the solid reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation) * direction), HalfSize) + Radius;

    /// <summary>The outward normal of the core's face that looks most nearly along a direction.</summary>
    public Vector3 FaceTowards(Vector3 direction) => Rotation * MainAxis(Quaternion.Conjugate(Rotation) * direction);

    /// <summary>The space between two solids, zero or less where they overlap. The normal points from the other to this one.</summary>
    public float GapTo(in Solid other, out Vector3 point, out Vector3 normal)
    {
        if (NarrowPhase.Distance(this, other, JQuaternion.Identity, JVector.Zero, out var mine, out var theirs, out _, out var distance))
        {
            normal = ((Vector3)(mine - theirs)).Normalized;
            point = (Vector3)theirs + normal * other.Radius;
            return distance - Radius - other.Radius;
        }

        var (a, b) = (Bounds, other.Bounds);
        var shared = new Bounds(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        point = shared.Center;
        normal = MainAxis((Center - other.Center).Normalized / Vector3.Max(shared.Size * shared.Size, new(1e-6f)));
        return -Radius - other.Radius;
    }

    /// <summary>False for a ray that starts inside.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var (origin, direction) = (inverse * (ray.Origin - Center), inverse * ray.Direction);
        distance = IsBox ? EnterBox(origin, direction, HalfSize) : EnterCapsule(origin, direction);
        normal = default;
        if (distance is < 0 or float.PositiveInfinity)
            return false;

        var point = origin + direction * distance;
        normal = Rotation * (IsBox ? MainAxis(point / HalfSize) : (point - Vector3.Clamp(point, -HalfSize, HalfSize)).Normalized);
        return true;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Center + Rotation * Vector3.CopySign(HalfSize, Quaternion.Conjugate(Rotation) * (Vector3)direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    /// <summary>Where a line enters a box about the origin: negative behind its start, infinite if it misses.</summary>
    public static float EnterBox(Vector3 origin, Vector3 direction, Vector3 halfSize)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, half) = (origin[axis], direction[axis], halfSize[axis]);
            if (MathF.Abs(step) > 1e-6f)
            {
                var near = MathF.CopySign(half, -step);
                enter = MathF.Max(enter, (near - start) / step);
                leave = MathF.Min(leave, (-near - start) / step);
            }
            else if (MathF.Abs(start) > half + 1e-4f)
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave && leave >= 0 ? enter : float.PositiveInfinity;
    }

    private static Vector3 MainAxis(Vector3 vector)
    {
        var size = Vector3.Abs(vector);
        var axis = size.Y >= size.X && size.Y >= size.Z ? Vector3.UnitY : size.X >= size.Z ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Dot(axis, vector) < 0 ? -axis : axis;
    }

    private float EnterCapsule(Vector3 origin, Vector3 direction)
    {
        var across = new Vector3(1, 0, 1);
        var side = EnterBall(origin * across, direction * across);
        if (!(MathF.Abs(origin.Y + direction.Y * side) <= HalfSize.Y))
            side = float.PositiveInfinity;
        return MathF.Min(side, MathF.Min(EnterBall(origin - HalfSize, direction), EnterBall(origin + HalfSize, direction)));
    }

    private float EnterBall(Vector3 origin, Vector3 direction)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var square = b * b - a * (origin.LengthSquared() - Radius * Radius);
        return a < 1e-12f || square < 0 ? float.PositiveInfinity : (-b - MathF.Sqrt(square)) / a;
    }
}
