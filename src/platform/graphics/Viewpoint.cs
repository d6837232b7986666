using System.Runtime.CompilerServices;

namespace Nubbo.Platform;

/// <summary>Where a picture is taken from, and how many pixels high it is.</summary>
public readonly struct Viewpoint
{
    private readonly Sides _sides;

    public Viewpoint(Vector3 position, Quaternion rotation, in Matrix4x4 projection, float pixelHeight)
    {
        Position = position;
        Rotation = rotation;
        Forward = rotation * Vector3.Forward;
        Projection = projection;
        PixelHeight = pixelHeight;
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, rotation * Vector3.Up) * projection;

        var rows = Matrix4x4.Transpose(WorldToClip);
        ReadOnlySpan<Vector4> sides = [rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.Z, rows.W - rows.Z];
        for (var i = 0; i < sides.Length; i++)
            _sides[i] = Plane.Normalize(new(sides[i]));
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 Projection { get; }

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 WorldToClip { get; }

    public float PixelHeight { get; }

    public bool IsOrthographic => Projection.M34 == 0;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public Vector3 TowardsEye(Vector3 point) => IsOrthographic ? -Forward : (Position - point).Normalized;

    public float PixelsPerUnitAt(Vector3 point) =>
        PixelHeight / 2 * Projection.M22 / (IsOrthographic ? 1 : MathF.Max(DepthOf(point), 0.01f));

    /// <summary>The transform's placement, turned so that its xy plane faces the view.</summary>
    public Matrix4x4 Facing(Transform transform) =>
        Matrix4x4.CreateScale(transform.Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(transform.Position);

    /// <summary>May be true of a box just beyond a corner of the view.</summary>
    public bool Sees(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), half) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Roughly how far a point lies outside the view; 0 inside it.</summary>
    public float DistanceOutside(Vector3 point)
    {
        var distance = 0f;
        foreach (var side in _sides)
            distance = MathF.Max(distance, -Plane.DotCoordinate(side, point));
        return distance;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Plane _first;
    }
}
