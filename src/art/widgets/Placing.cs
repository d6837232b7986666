namespace Nubbo.Art;

/// <summary>Chainable placing of any widget. A new widget sits in the middle of its parent; x runs right and y up.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Puts the widget's middle that far from its parent's.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts the widget's middle that far from a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = RectOf(widget);
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.Size = size;
            rect.AnchoredPosition = new(x, y);
            return widget;
        }

        /// <summary>Tucks the widget, at its present size, inside a corner or an edge of its parent.</summary>
        public T Docked(Vector2 anchor, float marginX = Theme.Margin, float? marginY = null)
        {
            var offset = (RectOf(widget).Size / 2 + new Vector2(marginX, marginY ?? marginX)) * (Vector2.One - 2 * anchor);
            return widget.At(anchor, offset.X, offset.Y);
        }

        public T Sized(float width, float height)
        {
            RectOf(widget).Size = new(width, height);
            return widget;
        }

        /// <summary>Makes the widget follow its parent's rectangle, that far inside it.</summary>
        public T Stretched(float inset = 0) => widget.Stretched(inset, inset, inset, inset);

        /// <inheritdoc cref="Stretched{T}(T, float)"/>
        public T Stretched(float left, float bottom, float right, float top)
        {
            var rect = RectOf(widget);
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SizeDelta = -new Vector2(left + right, bottom + top);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
            return widget;
        }

        /// <summary>Counter-clockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Transform.LocalEulerAngles = new(0, 0, degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        /// <summary>Deactivates the widget's object.</summary>
        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }
    }

    private static RectTransform RectOf(Component widget) => (RectTransform)widget.Transform;
}
