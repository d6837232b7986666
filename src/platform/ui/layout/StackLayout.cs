namespace Nubbo.Platform;

/// <summary>Lines up the active children, each at its own size, round its middle.</summary>
public abstract class StackLayout(Vector2 along) : Layout
{
    public float Spacing;
    public Vector2 Padding;

    /// <summary>Makes each child as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren;

    /// <summary>Makes the rectangle as long as its children, as a scroll view's content must be.</summary>
    public bool FitsContent;

    protected override void Arrange()
    {
        var across = Vector2.One - along;
        var length = -Spacing;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;

            if (StretchesChildren)
                Resize(item, item.Size * along + (RectTransform.Size - 2 * Padding) * across);
            length += Vector2.Dot(item.Size, along) + Spacing;
        }

        if (FitsContent)
            Resize(RectTransform, RectTransform.Size * across + (new Vector2(MathF.Max(length, 0)) + 2 * Padding) * along);

        var room = RectTransform.Size - 2 * Padding;
        var next = Padding + (room - new Vector2(length)) / 2 * along;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;

            Put(item, next + (room - item.Size) / 2 * across);
            next += (item.Size + new Vector2(Spacing)) * along;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout() : StackLayout(Vector2.UnitX);

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(Vector2.UnitY);
