namespace Nubbo.Platform;

/// <summary>Hears a finger or the mouse come down on a 3D collider of its object or body, unless the interface covers it.</summary>
public interface IPressable
{
    void Pressed();
}

internal static class ColliderPresses
{
    public static void Send()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch is not { Phase: TouchPhase.Began, FingerId: not Input.LookFinger })
                continue;
            if (Pointers.Raycast(touch.Position) is not null || ColliderAt(touch.Position) is not { } collider)
                continue;

            var bodyObject = collider.Body?.SceneObject;
            Press(collider.SceneObject);
            if (bodyObject is not null && bodyObject != collider.SceneObject)
                Press(bodyObject);
        }
    }

    private static void Press(SceneObject target) => target.Notify(static (component, _) => (component as IPressable)?.Pressed(), 0);

    /// <summary>What the last camera to draw anything pressable at that point shows there.</summary>
    private static Collider? ColliderAt(Vector2 point)
    {
        Collider? found = null;
        var order = int.MinValue;
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null
                && camera.Order >= order
                && Physics.Raycast(camera.ScreenPointToRay(point), out var hit, camera.Far, camera.Layers.Without(Layer.IgnoreRaycast)))
            {
                (found, order) = (hit.Collider, camera.Order);
            }
        }

        return found;
    }
}
