namespace Nubbo.Platform;

public static class Physics
{
    /// <summary>
    /// Exercises the rigid-body solver in a world of its own, on any thread, so that the first scene full of colliders runs
    /// optimised code. It changes nothing in the running game.
    /// </summary>
    public static void Rehearse() => Solver.Rehearse();

    public static Vector3 Gravity
    {
        get => Engine.Current.Physics.Gravity;
        set => Engine.Current.Physics.Gravity = value;
    }

    /// <summary>The nearest collider, triggers included, as the transforms stand now. One that holds the origin is skipped.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        var mask = layers ?? LayerMask.DefaultRaycast;
        foreach (var collider in Engine.Current.Physics.RefreshColliders())
        {
            var extent = collider.Extent;
            if (mask.Contains(collider.SceneObject.Layer)
                && Solid.EnterBox(ray.Origin - extent.Center, ray.Direction, extent.Size / 2) <= MathF.Min(maxDistance, float.MaxValue)
                && collider.Solid.Raycast(ray, out var distance, out var normal)
                && distance <= maxDistance)
            {
                hit = new(collider, ray.At(distance), normal, distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>A contact with another collider. The normal points away from it.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
