/*
 * Walks the object tree below a canvas depth first and lists its enabled graphics, each with the
 * context that holds there. The context is a struct passed by value, so what an object changes
 * reaches its descendants but not its siblings. Both collecting methods clear the same list, set
 * the matrix that mask corners need, walk the tree and then sort. The returned span looks into
 * that list, so it must be used up before the next collect.
 */
using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>What a graphic inherits from the canvases, groups, masks and controls above it. The clip is in page space.</summary>
internal record struct GraphicContext(int Order, Rect Clip, float Alpha, float Lift, float Greyness, bool TakesRays)
{
    public static readonly GraphicContext Plain = new(0, new Rect().Grow(1e6f), Alpha: 1, Lift: 0, Greyness: 0, TakesRays: true);
}

internal readonly record struct PlacedGraphic(Graphic Graphic, GraphicContext Context) : IComparable<PlacedGraphic>
{
    public int Sequence { get; init; }

    /// <summary>
    /// List.Sort isn't stable, so the sequence settles equal orders: graphics visited as 0, 1, 2
    /// with orders 0, 5, 0 come out as 0, 2, 1.
    /// </summary>
    public int CompareTo(PlacedGraphic other) => (Context.Order, Sequence).CompareTo((other.Context.Order, other.Sequence));
}

/// <summary>Flattens canvases into their graphics, back to front. Page space is the screen, or a world canvas's local space.</summary>
internal sealed class GraphicList
{
    private readonly List<PlacedGraphic> _placed = [];
    private Matrix4x4 _worldToPage;

    public ReadOnlySpan<PlacedGraphic> CollectOverlay()
    {
        _placed.Clear();
        _worldToPage = Matrix4x4.Identity;
        foreach (var canvas in Engine.Current.Interface.Canvases)
        {
            if (!canvas.IsInWorld && canvas.IsRoot)
                Visit(canvas.SceneObject, GraphicContext.Plain);
        }

        return Sorted();
    }

    public ReadOnlySpan<PlacedGraphic> Collect(Canvas canvas, in Matrix4x4 worldToPage)
    {
        _placed.Clear();
        _worldToPage = worldToPage;
        Visit(canvas.SceneObject, GraphicContext.Plain);
        return Sorted();
    }

    private ReadOnlySpan<PlacedGraphic> Sorted()
    {
        _placed.Sort();
        return CollectionsMarshal.AsSpan(_placed);
    }

    private void Visit(SceneObject member, GraphicContext context)
    {
        Graphic? graphic = null;
        var isMask = false;
        var components = member.Components;
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Must stay ahead of the general disabled case: a disabled canvas drops its whole
                // subtree, while any other disabled component is merely skipped.
                case Canvas { Enabled: false }:
                    return;
                case { Enabled: false }:
                    break;
                case Graphic own:
                    graphic = own;
                    break;
                case Canvas canvas:
                    // A nested canvas without an order of its own keeps the inherited one.
                    context.Order = canvas.Order ?? context.Order;
                    break;
                case CanvasGroup group:
                    context.Alpha *= group.Alpha;
                    context.TakesRays &= group.TakesRays;
                    break;
                case Selectable { ShowsState: true } control:
                    context.Lift += control.Lift;
                    context.Greyness = control.Interactable ? context.Greyness : 1;
                    break;
                case RectMask:
                    isMask = true;
                    break;
            }
        }

        // Added after the loop, so that components listed behind the graphic still shape its
        // context, and before the clip is narrowed, so that a mask cuts its children but not its
        // own graphic.
        if (graphic is not null)
            _placed.Add(new(graphic, context) { Sequence = _placed.Count });
        if (isMask && member.Transform is RectTransform mask)
            context.Clip = context.Clip.Intersect(Rect.Between(ToPage(mask, mask.Rect.Min), ToPage(mask, mask.Rect.Max)));

        foreach (var child in member.Transform.Children)
        {
            if (child.SceneObject.IsActive)
                Visit(child.SceneObject, context);
        }
    }

    private Vector2 ToPage(Transform transform, Vector2 local) => Vector3.Transform(transform.ToWorldPoint(local.WithZ()), _worldToPage).XY;
}
