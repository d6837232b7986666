using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>One draw call.</summary>
public record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Placement)
{
    /// <summary>In world space.</summary>
    public Bounds Bounds { get; init; } = Mesh.Bounds.Transformed(Placement);

    public Texture? Texture { get; init; } = Material.Texture;
    public Vector2 Tiling { get; init; } = Material.Tiling;
    public Color Tint { get; init; } = Color.White;
    public Color Flash { get; init; } = Color.Black;
    public int SortingOrder { get; init; }

    /// <summary>For a skinned mesh: each bone's move from the mesh's space to the world, used in place of the placement.</summary>
    public Matrix4x4[]? Pose { get; init; }

    /// <summary>If set, only this edge round the mesh is drawn.</summary>
    public Outline? Outline { get; init; }

    public readonly bool IsSeeThrough => Material.Blending != Blending.Opaque || Tint.A < 1;
}

/// <summary>
/// All that one view shows, culled and in drawing order: solid things from front to back, then see-through things by their
/// sorting order and from back to front. A renderer keeps one and refills it, which allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    private readonly List<Turn> _turns = [];
    private Viewpoint _view;
    private IOcclusion? _occlusion;

    public ref readonly Viewpoint View => ref _view;
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Neutral;
    public ViewLights Lights { get; } = new();

    /// <summary>None: what has been drawn before stays behind.</summary>
    public Color? Background { get; private set; }

    public Sky? Sky => Background is { A: 1 } && !View.IsOrthographic ? Atmosphere.Sky : null;

    public int Count => _items.Count;

    /// <summary>The see-through items start at this index.</summary>
    public int SolidCount { get; private set; }

    internal Outline? Outlining { get; set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(_items)[_turns[index].Item];

    /// <summary>Replaces the contents with what the camera sees in a picture that many pixels high.</summary>
    public void Collect(Camera camera, float pixelHeight)
    {
        var view = new Viewpoint(camera.Transform.Position, camera.Transform.Rotation, camera.Projection, pixelHeight);
        Begin(view, camera.Atmosphere ?? Atmosphere.Current, camera.Background);
        _occlusion = camera.Occlusion;
        _occlusion?.LookFrom(view);
        if (camera.Atmosphere is null)
            Lights.AddFromScene(view);

        foreach (var drawable in Drawable.All)
        {
            if (camera.Layers.Contains(drawable.SceneObject.Layer))
                Log.Guard(static state => state.drawable.Submit(state.list), (drawable, list: this));
        }

        foreach (var (item, layer) in Engine.Current.World.MeshesOfFrame)
        {
            if (camera.Layers.Contains(layer))
                Add(item);
        }

        Sort();
    }

    public void Add(in DrawItem item)
    {
        if (item.Mesh.Indices.IsEmpty || item.Tint.A <= 0 || !View.Sees(item.Bounds) || _occlusion?.Hides(item.Bounds) == true)
            return;

        if (item.IsSeeThrough)
        {
            _turns.Add(new(item.SortingOrder, -View.DepthOf(item.Bounds.Center), _items.Count));
        }
        else
        {
            // By the far corner, so that floors and walls come after the things that stand in front of them.
            var farthest = View.DepthOf(item.Bounds.Center) + Vector3.Dot(item.Bounds.Size / 2, Vector3.Abs(View.Forward));
            _turns.Add(new(int.MinValue, farthest, _items.Count));
            SolidCount++;
        }

        _items.Add(Outlining is null ? item : item with { Outline = Outlining });
    }

    internal void Begin(in Viewpoint view, Atmosphere atmosphere, Color? background)
    {
        (_view, Atmosphere, Background, SolidCount, Outlining) = (view, atmosphere, background, 0, null);
        _occlusion = null;
        _items.Clear();
        _turns.Clear();
        Lights.Reset(atmosphere);
    }

    internal void Sort() => CollectionsMarshal.AsSpan(_turns).Sort();

    private readonly record struct Turn(int Order, float Depth, int Item) : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Depth != other.Depth ? Depth.CompareTo(other.Depth) : Item - other.Item;
    }
}
