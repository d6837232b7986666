/*
 * Builds the theme's pressable controls and two small pictures that go with them, the ad badge and
 * the knob. The text, icon, round and tile buttons only choose sizes, colour and radius, then hand
 * over to AddPressable. That method lays out a base and a face, puts icon and label on the face,
 * and ties the parts together in a ThemedButton on the root. The tap area bypasses it and is a
 * plain Button.
 */
namespace Nubbo.Art;

public static partial class Widgets
{
    private const float ButtonRadius = 20;
    private const float ButtonDepth = 7;

    extension(Component parent)
    {
        /// <param name="color"><see cref="Theme.Main"/> unless told otherwise; any colour will do.</param>
        public ThemedButton AddButton(string text, Color? color = null, Sprite? icon = null, float width = 260, float height = 76)
        {
            // Low buttons get tighter corners: a height of 50 gives 15, while the default 76 gives
            // 23 and is capped at 20.
            var radius = MathF.Min(ButtonRadius, MathF.Round(height * 0.3f));
            return parent.AddPressable(text, color ?? Theme.Main, icon, MathF.Min(height * 0.58f, 64), new(width, height), radius);
        }

        /// <summary>A square button, <see cref="Theme.Secondary"/> unless told otherwise.</summary>
        public ThemedButton AddIconButton(Sprite icon, Color? color = null, float size = 68) =>
            parent.AddPressable("", color ?? Theme.Secondary, icon, size * 0.62f, new(size, size + 4), MathF.Round(size * 0.28f));

        // The extra height equals the depth of the base, so the top is left exactly size by size,
        // and a radius of half that makes it a circle.
        public ThemedButton AddRoundButton(Sprite icon, Color? color = null, float size = 68) =>
            parent.AddPressable("", color ?? Theme.Secondary, icon, size * 0.58f, new(size, size + ButtonDepth), size / 2);

        /// <summary>A large blank button for a mode or an item: build on its <see cref="ThemedButton.Top"/>.</summary>
        public ThemedButton AddTile(string name, float width, float height, Color? color = null) =>
            parent.AddPressable("", color ?? Theme.Cream, null, 0, new(width, height), ButtonRadius).Named(name);

        /// <summary>An unseen button that fills its parent: "tap anywhere".</summary>
        public Button AddTapArea()
        {
            var area = parent.AddGroup("Tap area").SceneObject;
            area.Add<HitArea>();
            return area.Add(new Button { ShowsState = false });
        }

        public Image AddAdBadge()
        {
            var badge = parent.AddPicture(Skins.Card(Theme.Violet, radius: 12), 78, 34).Named("Ad badge");
            badge.Overhang = Skins.ShadowReach;
            badge.AddIcon(Icons.VideoAd, 28).At(Anchor.Left, 20, 2);
            badge.AddCaption("AD", 40, Theme.SmallestTextSize, Color.White).At(Anchor.Right, -24, 2);
            return badge;
        }

        private RectTransform AddKnob(float size, Color color) =>
            parent.AddSurface("Knob", Skins.Knob(color, size / 2), size, size, Skins.ShadowReach).RectTransform;

        private ThemedButton AddPressable(string text, Color color, Sprite? icon, float iconSize, Vector2 size, float radius)
        {
            // Without text the object is named after its icon's file. With neither, as for a tile,
            // only " button" is left, so AddTile sets a name itself.
            var root = parent.AddRect($"{(text.Length > 0 ? text : Path.GetFileName(icon?.Name))} button", size.X, size.Y);
            root.SceneObject.Add<HitArea>();
            // The base is inset by ButtonDepth at the top and the face's picture by as much at the
            // bottom, so the two are equal in size and 7 apart: 69 high each on a button of 76.
            var side = root.AddPicture(null, 0, 0).Named("Base").Stretched(0, 0, 0, ButtonDepth);
            side.Overhang = Skins.ShadowReach;
            var face = root.AddGroup("Face");
            var top = face.AddPicture(null, 0, 0).Named("Top").Stretched(0, ButtonDepth, 0, 0);
            // A height of 76 gives text of 30; a height of 40 gives 20 instead of 16, and 120
            // gives 40 instead of 48.
            var textSize = Math.Clamp(MathF.Round(size.Y * 0.4f), 20, Theme.HeadingSize);
            // The press depth is 5 of the 7, which leaves a strip of 2 of the base in view under a
            // pressed face.
            var button = new ThemedButton
            {
                Icon = top.AddPicture(icon, iconSize, iconSize).Named("Icon"),
                Label = top.AddOutlined(text, size.X, textSize, Color.White, Theme.Ink),
                Top = top,
                Base = side,
                Radius = radius,
                Face = face,
                PressDepth = ButtonDepth - 2,
            };
            // The icon object exists even without a sprite, so Icon is not null; a game that sets
            // a sprite later must also activate it.
            button.Icon.SceneObject.SetActive(icon is not null);
            // Must follow the initializer: Top and Base have no sprite until now, and Recolor
            // reads Radius and replaces the label's ink outline with one that suits the colour.
            button.Recolor(color);
            top.SceneObject.Add(new ButtonContent { Button = button });
            return root.SceneObject.Add(button);
        }
    }
}
