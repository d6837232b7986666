/*
 * Adds the fight button, the two buy buttons, the purse and the way back to the chooser to an area
 * of the screen. Positions are fixed here, so callers only supply the area. Both buy buttons come
 * from AddBuyButton, which stacks three faces for price, full board and free offer on one spot and
 * leaves only the price visible.
 */
namespace Nubbo.CardBattle;

/// <summary>The controls that the menus and the tutorial share, each in its place above the banner.</summary>
internal static class BattleButtons
{
    /// <summary>
    /// The buy buttons' centres are 256 apart, so this width leaves 20 between them. A wider button
    /// needs new positions too.
    /// </summary>
    public const float Width = 236;
    public const float Height = 88;

    /// <summary>
    /// Offset of a button's centre from the bottom: 88 / 2 + 10 = 54, which leaves 10 free below
    /// its edge.
    /// </summary>
    private const float Lift = Height / 2 + 10;

    /// <summary>
    /// It rests in Idle, the first state, and clashes for as long as the parameter is true. The
    /// name comes from ZapBtnPressFX, the component that is given this animator. "Icon" has to
    /// match the name of the button's icon part.
    /// </summary>
    private static readonly AnimationGraph SwordsClash = new AnimationGraph(
            AnimationClip.Still("Idle"),
            AnimationClip.Loop("Clash", 0.5f).Swing("Icon", z: 12).Scale("Icon", 1, 1.15f, 1))
        .OnBool(ZapBtnPressFX.HoldingParameter, true, to: "Clash")
        .OnBool(ZapBtnPressFX.HoldingParameter, false, to: "Idle");

    extension(RectTransform area)
    {
        public ThemedButton AddFightButton()
        {
            var button = area.AddButton("Fight", icon: Icons.Swords, width: 280, height: Height).Silent().At(Anchor.Bottom, 300, Lift);
            button.SceneObject.Add(new ZapBtnPressFX { btnAnim = button.SceneObject.Add(new Animator { Graph = SwordsClash }) });
            return button;
        }

        public ThemedButton AddWarriorButton() => AddBuyButton(area, CardNames.FirstWarrior, "Warrior").At(Anchor.Bottom, -390, Lift);

        public ThemedButton AddArcherButton() => AddBuyButton(area, CardNames.FirstArchery, "Archer").At(Anchor.Bottom, -134, Lift);

        /// <summary>The same in the menus and in a fight, so that it seems to stay.</summary>
        public Counter AddPurse() => area.AddCounter().At(Anchor.TopLeft, 204, -52);

        /// <summary>The way back to the game chooser. Like every control of the card battle, it plays no sound of the theme's.</summary>
        public void AddChooserButton()
        {
            // The button is a shared resource, so a clone is placed and silenced here. The search
            // includes inactive objects, and a clone without a themed button is left as it is.
            var button = Resources.Require<SceneObject>(Chapter.BackHomeButton.Resource).Clone(area);
            button.Transform.Docked(Anchor.TopLeft);
            button.FindInChildren<ThemedButton>(includeInactive: true)?.Silent();
        }
    }

    private static ThemedButton AddBuyButton(RectTransform area, string cardName, string title)
    {
        var button = area.AddTile($"Buy {title} button", Width, Height, Theme.Brass).Silent();
        var portrait = button.Top.AddWell(68, 66, Theme.Cream).At(Anchor.Left, 43);
        // The picture is larger than its 68 by 66 well. Raised by 12, it nearly meets the well's
        // lower edge and sticks out 25 above the upper one.
        portrait.AddPicture(CardBattleContent.Catalogue.GetCardInfo(cardName)!.Icon, 92, 92).At(0, 12);
        button.Top.AddHeading(title, 144, 24).At(Anchor.TopRight, -80, -22);
        // The price shown at first is FirstPrice; ZapBuyButton receives all three faces as
        // objects, so that it can swap them.
        button.SceneObject.Add(new ZapBuyButton
        {
            CoinText = AddFace(button, "Price", Icons.Coin, ZorNumber.FomatCoin(ZapMenuScene.FirstPrice)).SceneObject,
            FullCardUIObj = AddFullFace(button).Hidden().SceneObject,
            AdsUIObj = AddAdFace(button).Hidden().SceneObject,
        });
        return button;
    }

    private static Image AddFace(ThemedButton button, string name, Sprite icon, string text)
    {
        var face = button.Top.AddPlate(140, 32, radius: 16).Named(name).At(Anchor.BottomRight, -80, 24);
        face.AddHeading(text, size: 24).Stretched(34, 0, 6, 0);
        face.AddIcon(icon, 36).At(Anchor.Left, 14);
        return face;
    }

    private static Image AddFullFace(ThemedButton button)
    {
        // The plate itself shows only the lock. The words go on a separate tag 64 higher, over the
        // button's upper part.
        var face = AddFace(button, "Board full", Icons.Lock, "");
        var tag = face.AddPicture(Skins.Rounded(15), 150, 30, Theme.Coral.Darker(0.15f)).At(0, 64);
        tag.AddHeading("Board full", 140, 20);
        return face;
    }

    private static Image AddAdFace(ThemedButton button)
    {
        var face = AddFace(button, "Free for an ad", Icons.Gift, "2 free");
        face.AddAdBadge().At(48, 60).Tilted(-6);
        return face;
    }
}
