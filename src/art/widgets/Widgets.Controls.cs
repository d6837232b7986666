/*
 * Assembles popups, progress bars, scroll views, text fields and thumbsticks. The builders make
 * the visible parts as children first, then add the component that drives them to the widget's
 * root, with references to those parts, and return that component. Lists and grids differ only in
 * the layout that they pass to AddScrollView, which builds the viewport, the content and the bar.
 */
namespace Nubbo.Art;

public static partial class Widgets
{
    /// <summary>
    /// Used both as the padding round the items of a list or grid and as the gap at each end of a
    /// scroll bar, so changing it moves both.
    /// </summary>
    private const float ListPadding = 12;
    private const float ScrollBarWidth = 12;

    extension(Component parent)
    {
        /// <summary>Centred above the banner; up to 600 high. Its body is 64 narrower and 92 lower than the panel.</summary>
        public Popup AddPopup(string title, float width = 620, float height = 440, bool canClose = true, Color? ribbon = null)
        {
            // The dimmer is added before the window so that it lies behind it. Both are under one
            // root that fills the parent, so the CanvasGroup on that root covers the whole popup.
            var root = parent.AddGroup("Popup");
            var dimmer = root.AddDimmer();
            var window = root.AddPanel(width, height).Named("Window").At(0, 12);
            // The ribbon stays 110 narrower than the window until it reaches 560: a width of 620
            // gives 510, and 800 gives 560 instead of 690.
            return root.SceneObject.Add(new Popup
            {
                Dimmer = dimmer,
                Window = window.RectTransform,
                Body = window.AddRect("Body").Stretched(32, 32, 32, 60),
                Title = window.AddRibbon(title, MathF.Min(width - 110, 560), ribbon ?? Theme.Secondary).At(Anchor.Top, 0, -6).Label,
                Close = AddClose(),
                Group = root.SceneObject.Add<CanvasGroup>(),
            });

            ThemedButton AddClose()
            {
                // The button is made even when the popup can't be closed, and then hidden, so
                // Close refers to a real button in both cases.
                var close = window.AddRoundButton(Icons.Close, Theme.Danger, size: 56).At(Anchor.TopRight, -14, -14);
                return canClose ? close : close.Hidden();
            }
        }

        /// <summary>A gauge that takes no presses. Set the slider's value, or its fill's amount and colour.</summary>
        public Slider AddProgressBar(float width = 360, float height = 32, Color? color = null)
        {
            var (bed, fill) = AddTrack(parent, "Progress bar", width, height, color ?? Theme.SeaGreen);
            return bed.SceneObject.Add(new Slider { Fill = fill, ShowsState = false });
        }

        /// <summary>Add the items to its <see cref="ScrollView.Content"/>, which makes them as wide as itself.</summary>
        public ScrollView AddScrollList(float width, float height)
        {
            // FitsContent gives the content its length from the items; AddScrollView creates it
            // with a size of zero.
            var layout = new ColumnLayout { StretchesChildren = true, Spacing = 10, Padding = new(ListPadding), FitsContent = true };
            return parent.AddScrollView(width, height, layout);
        }

        /// <summary>Add the items to its <see cref="ScrollView.Content"/>; a row holds as many as fit.</summary>
        public ScrollView AddScrollGrid(
            float width, float height, float cellWidth, float cellHeight, float spacing = 12, bool hasWell = true)
        {
            // Columns is left unset, so the width decides. A view 400 wide has a viewport of 382,
            // or 358 inside the padding: three cells of 110 with gaps of 12 take 354, and a fourth
            // would not fit.
            var layout = new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) };
            (layout.Padding, layout.FitsContent) = (new(ListPadding), true);
            return parent.AddScrollView(width, height, layout, isHorizontal: false, hasWell);
        }

        /// <summary>The content spans the view across; its length is set by the layout, or by the game.</summary>
        public ScrollView AddScrollView(float width, float height, Layout? layout = null, bool isHorizontal = false, bool hasWell = true)
        {
            // The view needs a graphic on its root either way. Without a well, an unseen HitArea
            // takes its place, so that the gaps between items can still be dragged.
            Graphic root = hasWell ? parent.AddWell(width, height) : parent.AddRect("", width, height).SceneObject.Add<HitArea>();
            var viewport = root.Named("Scroll view").AddRect("Viewport");
            var content = viewport.AddRect("Content", 0, 0);
            // The mask is on the viewport and not on the root, so it clips the content but leaves
            // the scroll bar, a child of the root, alone.
            viewport.SceneObject.Add<RectMask>();
            if (isHorizontal)
            {
                // Leaves the bottom strip to the bar. The content is tied to the left edge over
                // the full height, so it takes its height from the viewport and grows to the
                // right.
                viewport.Stretched(3, ScrollBarWidth, 3, 2);
                (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
            }
            else
            {
                // Leaves 16 on the right for the bar. The content is tied to the top edge over the
                // full width, so it takes its width from the viewport and grows downwards.
                viewport.Stretched(2, 3, ScrollBarWidth + 4, 3);
                (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
            }

            // Without a layout the content keeps a length of zero until the game sets one.
            if (layout is not null)
                content.SceneObject.Add(layout);
            var bar = root.AddScrollBar(isHorizontal);
            var view = new ScrollView { Content = content, Horizontal = isHorizontal, Vertical = !isHorizontal, Bar = bar };
            return root.SceneObject.Add(view);
        }

        public TextField AddTextField(string placeholder, float width = 420, int maxLength = 16)
        {
            var bed = parent.AddWell(width, 64, Color.White).Named("Text field");
            // The hint begins 4 further right than the typed text, which keeps it clear of the
            // caret, 3 wide, at the label's left edge.
            var hint = bed.AddText(placeholder, size: 26, color: Theme.Quiet.Darker(0.15f), alignment: TextAlignment.Left)
                .Stretched(22, 4, 18, 6);
            // Created empty, so AddLabel attaches no Wording to it and what the player types is
            // not treated as text to translate.
            var label = bed.AddCaption("", color: Theme.Ink, alignment: TextAlignment.Left).Stretched(18, 4, 18, 6);
            label.Wraps = false;
            return bed.SceneObject.Add(new TextField
            {
                Label = label,
                Placeholder = hint,
                Caret = label.AddPicture(null, 3, 34, Theme.Teal).Named("Caret").At(Anchor.Left),
                FocusRing = bed.AddRim(radius: 18, Theme.Secondary),
                MaxLength = maxLength,
                ShowsState = false,
            });
        }

        public Thumbstick AddThumbstick(float size = 180)
        {
            var pad = parent.AddSurface("Thumbstick", Skins.Rounded(size / 2), size, size);
            pad.Color = Theme.Ink with { A = 0.45f };
            pad.AddPicture(Skins.Ring(size / 2), size, size, Theme.Cream with { A = 0.7f });
            // One arrow each at 0, 90, 180 and 270 degrees. The icon points right, so tilting it
            // by the angle of its place makes it point outwards; on a pad of 180 it sits 68.4 from
            // the middle.
            for (var degrees = 0; degrees < 360; degrees += 90)
            {
                var place = new Vector2(size * 0.38f, 0).Rotated(degrees);
                pad.AddIcon(Icons.Right, size * 0.13f, Theme.Cream with { A = 0.8f }).At(place.X, place.Y).Tilted(degrees);
            }

            // At the default 180 the knob is 82.8 wide and its reach 61.2, so a fully pushed knob
            // extends 12.6 past the pad's edge.
            return pad.SceneObject.Add(new Thumbstick { Knob = pad.AddKnob(size * 0.46f, Theme.Brass), Reach = size * 0.34f });
        }

        private ScrollBar AddScrollBar(bool isHorizontal)
        {
            var groove = parent.AddSurface("Scroll bar", Skins.Rounded(ScrollBarWidth / 2), 0, 0);
            groove.Color = Theme.Ink with { A = 0.16f };
            var rect = groove.RectTransform;
            rect.AnchorMin = isHorizontal ? Anchor.BottomLeft : Anchor.BottomRight;
            rect.AnchorMax = isHorizontal ? Anchor.BottomRight : Anchor.TopRight;
            // The anchors span one whole edge, so the long side is a difference from the parent's
            // length and not a length: in a view 400 high, -24 gives a bar of 376.
            rect.SizeDelta = isHorizontal ? new(-2 * ListPadding, ScrollBarWidth) : new(ScrollBarWidth, -2 * ListPadding);
            rect.AnchoredPosition = isHorizontal ? new(0, ScrollBarWidth) : new(-ScrollBarWidth - 2, 0);
            var handle = groove.AddPicture(groove.Sprite, 0, 0, Theme.Secondary).Named("Handle").Stretched();
            return groove.SceneObject.Add(new ScrollBar { Handle = handle.RectTransform, IsVertical = !isHorizontal });
        }
    }

    /// <summary>
    /// The rim is about a seventh of the height, at most 4: a height of 32 gives 4, and 14 gives 2.
    /// The fill is inset by the rim and its radius is smaller by the same amount, here 12 inside
    /// 16, so the two curves run parallel.
    /// </summary>
    private static (Image Bed, Image Fill) AddTrack(Component parent, string name, float width, float height, Color color)
    {
        var rim = MathF.Min(4, MathF.Round(height / 7));
        var bed = parent.AddPicture(Skins.Well(Skins.Shade(Theme.Teal, 0.55f), height / 2), width, height).Named(name);
        return (bed, bed.AddPicture(Skins.BarFill(height / 2 - rim), 0, 0, color.Lighter(0.1f)).Named("Fill").Stretched(rim));
    }
}
