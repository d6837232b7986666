namespace Nubbo.Platform;

/// <summary>While enabled, draws a bright edge round the solid meshes of its object and of the descendants.</summary>
public sealed class Outline : Drawable
{
    public Color Color = Color.Hex(0xFFE066);

    /// <summary>In screen points.</summary>
    public float Width = 4;

    public override Bounds Bounds => new(Transform.Position, Transform.Position);

    public override void Submit(DrawList list)
    {
        list.Outlining = this;
        SubmitMeshes(Transform, list);
        list.Outlining = null;
    }

    private static void SubmitMeshes(Transform transform, DrawList list)
    {
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { Enabled: true, Material.Blending: Blending.Opaque } renderer)
                renderer.Submit(list);
        }

        foreach (var child in transform.Children)
        {
            if (child.SceneObject.IsActive)
                SubmitMeshes(child, list);
        }
    }
}
