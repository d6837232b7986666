/*
 * Builds the canvas that lies over a map in a single constructor run: crosshair first, then the
 * parts inside the safe area. The private helpers assemble widgets and attach the component that
 * drives them, handing in the pictures and labels it has to update. The properties expose the
 * pieces that other views and systems need later, for instance the toy counter that
 * ToyViews.AddClaimView takes. The help and pause views have to be built beforehand, because the
 * buttons are bound to their methods here.
 */
namespace Nubbo.Chapter;

/// <summary>What lies over a map during play. Nothing of it takes rays in the middle of the screen, which would free the cursor.</summary>
internal sealed class MapHud
{
    private const float SlotSize = 44;

    public MapHud(MissionsManager missions, HelpView help, PauseView pause)
    {
        var screen = Widgets.Screen("HUD", ViewOrder.Hud);
        Canvas = screen.SceneObject.Get<Canvas>();
        screen.AddIllustration("crosshair").SceneObject.Tag = Tags.Crosshair;

        var safe = screen.AddSafeArea();
        MissionBar = AddMissionBar(safe, screen.SceneObject, missions);
        ToyCounter = AddToyCounter(safe).At(Anchor.TopRight, -176, -50);
        AddKeyedButton(safe, Icons.Bulb, Theme.Brass, Key.H).Named("Help button").Calling(help.ShowView)
            .Docked(Anchor.TopRight, 96, Theme.Margin)
            .AddAdBadge().At(Anchor.Top, 0, 2).Transform.LocalScale = new(0.8f);
        // P is also one of the resume keys set in MapViews.AddPause, so a change of key here calls
        // for the same change there.
        AddKeyedButton(safe, Icons.Pause, Theme.Secondary, Key.P).Named("Pause button").Calling(pause.Show).Docked(Anchor.TopRight);

        // The whole group starts at alpha 0, and CursorFade goes on the same object as the
        // CanvasGroup. Controls added under this group share its transparency; the help and pause
        // buttons sit outside it and stay visible.
        var controls = safe.AddGroup("On-screen controls").With(new CanvasGroup { Alpha = 0 }).With(new CursorFade());
        controls.AddThumbstick(160).Docked(Anchor.BottomLeft, 30);
        controls.AddPlate(460, 44).Docked(Anchor.Bottom)
            .AddText("Click the scene to look around again", size: 20, color: Theme.Cream).Stretched(4);
        AddHandButton(controls, HandButtons.HandType.Left, ScreenPictures.BlueHand, "Q").Docked(Anchor.BottomRight, 116, 22);
        RightHandButton = AddHandButton(controls, HandButtons.HandType.Right, ScreenPictures.RedHand, "E")
            .Docked(Anchor.BottomRight, 20, 22);
        var jump = controls.AddRoundButton(Icons.Up, size: 72).Silent().Named("Jump button").Docked(Anchor.BottomRight, 26, 126);
        jump.With(new JumpButton { button = jump });
    }

    public Canvas Canvas { get; }
    public SafeAreaView MissionBar { get; }
    public AdsItemsUI ToyCounter { get; }
    public HandButtons RightHandButton { get; }

    private static SafeAreaView AddMissionBar(Component safe, SceneObject hud, MissionsManager missions)
    {
        var bar = safe.AddPlate(580, 64, radius: 22).Named("Mission bar").Docked(Anchor.TopLeft, 40, Theme.Margin);
        bar.AddRim(radius: 22, Theme.Brass with { A = 0.8f });
        // A radius of 38 is half of 76, which makes the medal a full circle. It is 12 taller than
        // the 64-high bar, so it stands out beyond the bar's edges.
        var medal = bar.AddPicture(Skins.ButtonFace(Theme.Teal, radius: 38), 76, 76).At(Anchor.Left, 16);
        medal.AddRim(radius: 38, Theme.Brass);
        // The component goes on the HUD's root object, not on the bar, and reaches the icon and
        // text through the references given here.
        return hud.Add(new SafeAreaView
        {
            MissionsManager = missions,
            QuestHolderIcon = medal.AddIcon(Icons.Flag, 52),
            QuestHolderText = bar.AddText("", size: 23, color: Theme.Cream, alignment: TextAlignment.Left).Stretched(66, 3, 14, 3),
        });
    }

    /// <summary>Takes no room until a toy is owned, and grows from the right.</summary>
    private static AdsItemsUI AddToyCounter(Component safe)
    {
        var row = safe.AddRow(spacing: 2).Named("Toy counter");
        row.SceneObject.Get<RectTransform>().Pivot = Anchor.Right;
        var pictures = LastingObjects.ToyPictures();
        return row.SceneObject.Add(new AdsItemsUI
        {
            ListAdsItemUI = pictures.ConvertAll(_ => AddToySlot(row)),
            ListAdsItemSprite = pictures,
            AdsItemInfoSystem = AdsItemInfoSystem.Shared,
        });
    }

    private static SceneObject AddToySlot(Component row)
    {
        var slot = row.AddRect("Slot", SlotSize, SlotSize);
        slot.AddPicture(Skins.Rounded(radius: 12), SlotSize, SlotSize, Theme.Ink with { A = 0.7f }).Named("Bed");
        var picture = slot.AddPicture(null, SlotSize, SlotSize).Hidden();
        slot.AddHeading("", SlotSize, Theme.SmallestTextSize).At(Anchor.BottomRight, -10, 4).Hidden();
        slot.SceneObject.SetActive(false);
        // The watcher sits on the row because the slot starts inactive, and a component on the
        // slot would be switched off with it. Giving the picture a sprite is what brings the slot
        // into view.
        row.SceneObject.Add(new ShownWhile { Target = slot.SceneObject, Condition = () => picture.Sprite is not null });
        return slot.SceneObject;
    }

    private static ThemedButton AddKeyedButton(Component safe, Sprite icon, Color color, Key key)
    {
        var button = safe.AddIconButton(icon, color, size: 58).Silent().PressedBy(key);
        // The cap prints the enum member's name, so Key.H reads "H". A key with a long name would
        // have to fit a cap made for one letter.
        button.AddKeyCap($"{key}", 36).At(Anchor.Bottom, 0, -20);
        return button;
    }

    /// <summary>
    /// The key is only a printed letter here. Unlike AddKeyedButton, this attaches no Shortcut, so
    /// passing another letter changes the label and rebinds nothing.
    /// </summary>
    private static HandButtons AddHandButton(Component parent, HandButtons.HandType side, Sprite hand, string key)
    {
        var button = parent.AddRoundButton(hand, Theme.Sand, size: 84).Silent().Named($"{side} hand button");
        button.Icon.Sized(68, 68);
        button.AddHeading("", 30, 20).At(Anchor.BottomRight, -8, 10).Verbatim(key);
        return button.SceneObject.Add(new HandButtons { button = button, handType = side });
    }
}
