namespace Nubbo.Platform;

/// <summary>Puts the active children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;
    public Vector2 Padding;

    /// <summary>None: as many as fit.</summary>
    public int? Columns;

    /// <summary>When set, the grid has that many rows and grows sideways, column by column.</summary>
    public int? Rows;

    /// <inheritdoc cref="StackLayout.Alignment"/>
    public Vector2 Alignment = new(0.5f, 0);

    /// <inheritdoc cref="StackLayout.FitsContent"/>
    public bool FitsContent;

    protected override void Arrange()
    {
        var count = 0;
        foreach (var child in Transform.Children)
            count += AsItem(child) is null ? 0 : 1;

        var step = CellSize + Spacing;
        var perLine = Math.Max(1, Rows ?? Columns ?? (int)((RectTransform.Size.X - 2 * Padding.X + Spacing.X + 0.01f) / step.X));
        var extent = Vector2.Max(Cell(perLine, (count + perLine - 1) / perLine) * step - Spacing, Vector2.Zero) + 2 * Padding;
        if (FitsContent)
            Resize(RectTransform, Rows is null ? RectTransform.Size with { Y = extent.Y } : RectTransform.Size with { X = extent.X });

        var first = Padding + (RectTransform.Size - extent) * Alignment;
        var index = 0;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;

            Resize(item, CellSize);
            Put(item, first + Cell(index % perLine, index / perLine) * step);
            index++;
        }
    }

    private Vector2 Cell(int inLine, int line) => Rows is null ? new(inLine, line) : new(line, inLine);
}
