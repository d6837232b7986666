namespace Nubbo.Platform;

/// <summary>A picture in the transform's xy plane, painted as large as it shows.</summary>
public sealed class SpriteRenderer : Drawable
{
    public const float PointsPerUnit = 100;

    /// <summary>Keeps a picture that the camera walks into from being painted ever larger.</summary>
    private const float LargestPerspectiveScale = 4;

    public Sprite? Sprite;

    /// <summary>In local units. None: the sprite's own size at <see cref="PointsPerUnit"/>.</summary>
    public Vector2? Size;

    /// <summary>The point of the picture that lies on the transform, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>The share of the picture that shows, from the left, as in a bar.</summary>
    public float Fill = 1;

    public bool FlipX;
    public bool FacesCamera;

    public override Bounds Bounds => Mesh.Quad.Bounds.Transformed(QuadPlacement(1) * Transform.LocalToWorld);

    private Vector2 ShownSize => Size ?? Sprite?.Size / PointsPerUnit ?? Vector2.Zero;

    public override void Submit(DrawList list)
    {
        if (Sprite is null || !(Fill > 0))
            return;

        var fill = MathF.Min(Fill, 1);
        var placement = QuadPlacement(fill) * (FacesCamera ? list.View.Facing(Transform) : Transform.LocalToWorld);
        var item = Item(Mesh.Quad, Material.Flat, placement);
        if (!list.View.Sees(item.Bounds))
            return;

        var stretch = Vector2.Abs(ShownSize * Transform.Scale.XY) / Sprite.Size;
        var scale = MathF.Max(stretch.X, stretch.Y) * list.View.PixelsPerUnitAt(item.Bounds.Center);
        if (!list.View.IsOrthographic)
            scale = MathF.Min(scale, LargestPerspectiveScale);
        list.Add(item with { Texture = Sprite.TextureAt(scale), Tiling = new(fill, 1) });
    }

    private Matrix4x4 QuadPlacement(float fill)
    {
        var size = ShownSize * new Vector2(FlipX ? -1 : 1, 1);
        var shown = new Vector2(fill, 1);
        return Matrix4x4.CreateScale((size * shown).WithZ(1)) * Matrix4x4.CreateTranslation(((shown / 2 - Pivot) * size).WithZ());
    }
}
