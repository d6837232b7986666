/*
 * Makes the theme's labels and the widgets built round them: ribbons, key caps and counters. The
 * labels all end in AddLabel, which sizes the holder, limits how far the text may shrink and
 * decides whether it is to be translated. Headings, ribbons and counters reach it through
 * AddOutlined, which adds the outline and shadow, while plain text and captions go there directly.
 * Ribbon and Counter only keep references, so that a game can change the parts later.
 */
namespace Nubbo.Art;

public static partial class Widgets
{
    /// <summary>
    /// A share of the font size, used for both the outline's width and the shadow's drop: text of
    /// 40 gets 3.4 of each.
    /// </summary>
    private const float OutlineShare = 0.085f;
    /// <summary>
    /// Turns a font size into the height of a one-line label: 28 gives 36.4.
    /// </summary>
    private const float LineHeight = 1.3f;

    extension(Component parent)
    {
        /// <summary>Wrapping text, in ink unless told otherwise: for panels and cards.</summary>
        public Label AddText(
            string text, float width = 480, float height = 64, float size = Theme.BodySize, Color? color = null,
            TextAlignment alignment = TextAlignment.Center) =>
            parent.AddLabel(text, width, height, new() { FontSize = size, Color = color ?? Theme.Ink, Alignment = alignment });

        /// <summary>One bold line in teal: for panels and cards.</summary>
        public Label AddCaption(
            string text, float width = 320, float size = 28, Color? color = null, TextAlignment alignment = TextAlignment.Center) =>
            parent.AddLabel(text, width, size * LineHeight,
                new() { FontSize = size, Color = color ?? Theme.Teal, Alignment = alignment, IsBold = true });

        /// <summary>One bold line, white with an outline and a shadow, that reads on anything.</summary>
        public Label AddHeading(
            string text, float width = 720, float size = Theme.HeadingSize, Color? color = null,
            TextAlignment alignment = TextAlignment.Center) =>
            parent.AddOutlined(text, width, size, color ?? Color.White, Theme.Ink, alignment);

        /// <summary>A heading on a banner. Place the banner; its <see cref="Ribbon.Label"/> holds the text.</summary>
        public Ribbon AddRibbon(string text, float width = 460, Color? color = null)
        {
            // The banner and the text's outline are both derived from this one colour, so they
            // match whatever the caller picks.
            var cloth = color ?? Theme.Coral;
            var picture = parent.AddPicture(Ornaments.Ribbon(cloth), width, 84).Named("Ribbon");
            // Stretching replaces the width given here. The larger inset at the bottom, 19 against
            // 4, centres the text 7.5 above the middle of the picture.
            var label = picture.AddOutlined(text, width, 36, Color.White, Skins.Outline(cloth)).Stretched(52, 19, 52, 4);
            return picture.SceneObject.Add(new Ribbon { Label = label });
        }

        /// <summary>A keyboard key, such as "E" or "Space".</summary>
        public Image AddKeyCap(string key, float size = 44)
        {
            // Each character after the first adds 0.3 of the size: "E" is 44 wide and "Space"
            // 96.8. The card's skin is then swapped for one with tighter corners, and its rays are
            // turned off so that the cap doesn't catch presses.
            var cap = parent.AddCard(size + (key.Length - 1) * size * 0.3f, size, Theme.Cream).Named($"Key {key}");
            (cap.Sprite, cap.TakesRays) = (Skins.Card(Theme.Cream, radius: 10), false);
            // The caption starts empty so that AddLabel attaches no Wording; the key's name goes
            // in through Verbatim instead.
            cap.AddCaption("", size: size / 2, color: Theme.Ink).Stretched(2, 6, 2, 1).Verbatim(key);
            return cap;
        }

        /// <summary>An amount beside an icon, a coin unless told otherwise.</summary>
        public Counter AddCounter(Sprite? icon = null, float width = 180)
        {
            // The icon, at 62, is larger than the pill's 48 and stands out 7 above and below. The
            // starting "0" has no letters, so the amount gets no Wording.
            var pill = parent.AddPicture(Skins.Well(Skins.Shade(Theme.Teal, 0.45f), radius: 24), width, 48).Named("Counter");
            pill.AddRim(radius: 24, Theme.Cream);
            return pill.SceneObject.Add(new Counter
            {
                Label = pill.AddHeading("0", size: 28).Stretched(52, 4, 16, 4),
                Icon = pill.AddIcon(icon ?? Icons.Coin, 62).At(Anchor.Left, 22),
            });
        }

        private Label AddOutlined(
            string text, float width, float size, Color color, Color outline, TextAlignment alignment = TextAlignment.Center) =>
            parent.AddLabel(text, width, size * LineHeight, new()
            {
                FontSize = size,
                Color = color,
                Alignment = alignment,
                IsBold = true,
                LineSpacing = 1.1f,
                OutlineColor = outline,
                OutlineWidth = size * OutlineShare,
                ShadowColor = outline,
                ShadowOffset = new(0, -size * OutlineShare),
            });

        // Takes a label that already has its style, and adds the text and what depends on it.
        // FontSize must be set beforehand, since the smallest size is worked out from it.
        private Label AddLabel(string text, float width, float height, Label label)
        {
            var holder = parent.AddRect("Label", width, height).SceneObject;
            label.Text = text;
            // Text of 30 may shrink to 18, while text of 14 keeps 14 as its minimum, so the
            // minimum never exceeds the size itself.
            label.MinFontSize = MathF.Min(label.FontSize, Theme.SmallestTextSize);
            holder.Add(label);
            // Only text with a letter in it is worth translating; numbers, signs and empty strings
            // stay as they are. Source keeps the untranslated words.
            if (text.Any(char.IsLetter))
                holder.Add(new Wording { Label = label, Source = text });
            return label;
        }
    }
}

/// <summary>
/// Sits on the banner's picture, so placing the ribbon moves the label with it.
/// </summary>
public sealed class Ribbon : Component
{
    public Label Label;
}

/// <summary>
/// Does no counting of its own: the game writes the amount to Label.
/// </summary>
public sealed class Counter : Component
{
    public Label Label;
    public Image Icon;
}
