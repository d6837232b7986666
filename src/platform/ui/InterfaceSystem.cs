/*
 * Holds the lists of active interface components, repeats their layouts until nothing changes, and
 * finds which graphic a screen point hits.
 */
namespace Nubbo.Platform;

/// <summary>The canvases, layouts and pointers of one run.</summary>
internal sealed class InterfaceSystem
{
    /// <summary>A change climbs or descends at least one level of nested layouts in each pass.</summary>
    private const int MostLayoutPasses = 8;

    private readonly GraphicList _underPointer = new();

    public ActiveList<Canvas> Canvases { get; } = new();
    public ActiveList<WorldText> WorldTexts { get; } = new();
    public ActiveList<Layout> Layouts { get; } = new();
    public PointerRouter Router { get; } = new();

    public void SettleLayout()
    {
        foreach (var canvas in Canvases)
            canvas.FitScreen();

        var hasChanged = true;
        // Ends after the first pass without a change; what still moves after eight passes waits
        // for the next call.
        for (var pass = 0; hasChanged && pass < MostLayoutPasses; pass++)
        {
            hasChanged = false;
            // No short circuit: each layout is applied even once another has reported a change.
            foreach (var layout in Layouts)
                hasChanged |= layout.Apply();
        }
    }

    public Graphic? Raycast(Vector2 point)
    {
        SettleLayout();
        var placed = _underPointer.CollectOverlay();
        // Backwards, so the last graphic collected wins where several cover the point.
        for (var i = placed.Length - 1; i >= 0; i--)
        {
            var (graphic, context) = placed[i];
            if (graphic.TakesRays && context.TakesRays && context.Clip.Contains(point) && graphic.Covers(point))
                return graphic;
        }

        return null;
    }
}
