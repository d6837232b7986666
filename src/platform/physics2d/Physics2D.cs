namespace Nubbo.Platform;

/// <summary>Queries see triggers too, and the transforms as they stand now.</summary>
public static class Physics2D
{
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static PhysicsWorld2D World => Engine.Current.Physics2D;

    /// <summary>Finds the nearest collider within a finite distance. A shape that holds the origin is skipped.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, out RayHit2D hit, LayerMask? layers = null)
    {
        var end = origin + direction.Normalized * distance;
        var hits = World.Queries.Cast(origin, end, layers ?? LayerMask.DefaultRaycast, includeStart: false);
        hit = hits.IsEmpty ? default : hits[0];
        return !hits.IsEmpty;
    }

    /// <summary>Each collider on the segment once, nearest first, those that hold its start included. Valid until the next query.</summary>
    public static ReadOnlySpan<RayHit2D> SegmentCast(Vector2 from, Vector2 to, LayerMask? layers = null) =>
        World.Queries.Cast(from, to, layers ?? LayerMask.DefaultRaycast, includeStart: true);

    /// <summary>A collider that holds the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, LayerMask? layers = null) =>
        SegmentCast(point, point, layers) is [var first, ..] ? first.Collider : null;
}

public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>A contact with another 2D collider. The normal points away from it.</summary>
public readonly record struct Collision2D(Collider2D Collider, Vector2 Point, Vector2 Normal)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
