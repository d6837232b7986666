namespace Nubbo.Platform;

/// <summary>Something that cameras see, for as long as it is active and enabled.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies the material's colour for this object alone. An alpha below 1 makes it see-through.</summary>
    public Color Tint = Color.White;

    /// <summary>Light added to this object alone, as when it is hit.</summary>
    public Color Flash = Color.Black;

    /// <summary>Among see-through things, a higher order is drawn over a lower one; within an order, the nearer over the farther.</summary>
    public int SortingOrder;

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal static ActiveList<Drawable> All { get; } = new();

    /// <summary>Adds what is to be drawn. It is called once for each view, never in a run without a window, and on templates too.</summary>
    public abstract void Submit(DrawList list);

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);

    protected DrawItem Item(Mesh mesh, Material material, in Matrix4x4 placement) =>
        new(mesh, material, placement) { Tint = Tint, Flash = Flash, SortingOrder = SortingOrder };
}
