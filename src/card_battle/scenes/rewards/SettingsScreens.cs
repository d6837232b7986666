/*
 * Builds the settings, the request for a rating and the notice about removed ads, and registers
 * each with the BattleScene. The settings keep a reference to the menu they were opened from.
 * Switches are made by AddSwitch, which stacks an "off" face on an "on" face, so that showing or
 * hiding the upper one is enough to flip them. The rating screen turns five tap areas into stars
 * and has one closing state for a skip and another for a rating.
 */
namespace Nubbo.CardBattle;

internal static class SettingsScreens
{
    /// <summary>
    /// Tied to the five button fields of ZapReviewScene: with fewer, the indexing in AddReview
    /// would throw, and with more, the extra stars would have no field.
    /// </summary>
    private const int Stars = 5;

    public static void Add(BattleScene scene, ZapMenuScene menu)
    {
        AddSettings(scene, menu);
        AddReview(scene);
        AddNoAdsNotice(scene);
    }

    private static void AddSettings(BattleScene scene, ZapMenuScene menu)
    {
        var screen = Widgets.Screen("Settings", BattleLayers.Offer);
        var popup = screen.AddPopup("Settings", 580, 420);
        var sound = AddSwitch(popup.Body, "Sound", Icons.SoundOn, out var soundOff).At(Anchor.Top, 0, -56);
        sound.SceneObject.Add(new SoundButton { Off = soundOff });

        // The rows are 92 high and their centres 106 apart, which leaves a gap of 14.
        var vibration = AddSwitch(popup.Body, "Vibration", Icons.Vibration, out var vibrationOff).At(Anchor.Top, 0, -162);
        vibration.Calling(vibration.SceneObject.Add(new VibrateButton { Off = vibrationOff }).OnClick);
        // The stroke is centred 52 from the left, like the icon it crosses out. With nothing
        // stored the setting reads as 1, so the stroke is hidden; a stored 0 shows it.
        var slash = vibration.Top.AddPicture(Skins.Rounded(3), 66, 7, Theme.Coral).At(Anchor.Left, 52).Tilted(-45).SceneObject;

        // The screen flips this mark without looking at the setting, so it has to begin in step with it.
        slash.SetActive(Preferences.GetInt(ZapGameController.VibrateKey, 1) == 0);
        scene.AddPopup(screen, popup, new ZapSettingScene
        {
            MenuScene = menu,
            SoundButton = sound,
            VibrationButton = vibration,
            VibrationOff = slash,
            PrivacyButton = popup.Body.AddButton("Privacy policy", Theme.Secondary, Icons.Info, 340, 66).Silent().At(Anchor.Bottom, 0, 44)
                .Calling(static () => Application.OpenLink(Application.Service<IWeb>().PrivacyPolicyAddress)),
        });
    }

    /// <param name="off">The face that lies over the switch while it is off.</param>
    private static ThemedButton AddSwitch(RectTransform body, string name, Sprite icon, out SceneObject off)
    {
        var row = body.AddTile($"{name} switch", 490, 92, Theme.Sand).Silent();
        row.Top.AddIcon(icon, 58).At(Anchor.Left, 52);
        row.Top.AddCaption(name, 240, 32, alignment: TextAlignment.Left).At(-24, 0);
        // The order matters: the "off" face is added last and so covers this one completely. Only
        // that upper face is handed out, since this one can stay visible.
        AddFace(Theme.SeaGreen, Icons.Check, side: 1);
        off = AddFace(Theme.Quiet, Icons.Close, side: -1);
        return row;

        // The side mirrors the face. With 1 the knob sits at 27, to the right, and the mark at
        // -26; with -1 the knob is at -27 and the mark at 26.
        SceneObject AddFace(Color color, Sprite mark, int side)
        {
            var track = row.Top.AddPicture(Skins.Well(color, radius: 28), 112, 56).At(Anchor.Right, -76);
            track.AddIcon(mark, 28).At(-26 * side, -1);
            track.AddPicture(Skins.Knob(Theme.Cream, radius: 22), 44, 44).At(27 * side, 0).Overhang = Skins.ShadowReach;
            return track.SceneObject;
        }
    }

    private static void AddReview(BattleScene scene)
    {
        var screen = Widgets.Screen("Review", BattleLayers.Offer + 2);
        var popup = screen.AddPopup("Having fun?", 720, 520, ribbon: Theme.Coral);
        var showcase = popup.Body.AddShowcase(640, 270, Theme.Secondary).At(Anchor.Top, 0, -137);
        // The middle picture has index 1, so the three stand at -180, 0 and 180. They are 220 wide
        // and overlap by 40, and each bobs one point further than the last. A name missing from
        // the catalogue would throw.
        foreach (var (index, name) in ((string[])["Archery_2", "Warrior_5", "Warrior_2"]).Index())
            showcase.AddPicture(CardBattleContent.Catalogue.GetCardInfo(name)!.Icon, 220, 220).At(180 * (index - 1), -4).Bobbing(3 + index);

        var row = popup.Body.AddRow(spacing: 8).At(Anchor.Bottom, 0, 64);
        // The array is made once, so the button fields and the lit stars refer to the same five
        // objects. Index 0 is one star, index 4 is five.
        var buttons = Enumerable.Range(1, Stars).Select(count => row.AddRect($"Star {count}").AddTapArea()).ToArray();
        scene.AddView(screen, new ZapReviewScene
        {
            url = Application.Service<IWeb>().StorePage,
            dragAndDrop = scene.DragAndDrop,
            SkipButton = popup.Close.Silent(),
            Rate1StarsBtn = buttons[0],
            Rate2StarsBtn = buttons[1],
            Rate3StarsBtn = buttons[2],
            Rate4StarsBtn = buttons[3],
            Rate5StarsBtn = buttons[4],
            StarRates = Array.ConvertAll(buttons, AddStar),
            animator = screen.Animate(
                Motions.Open(BoardPopup.ShowState), Close(ZapReviewScene.SkippedState), Close(ZapReviewScene.RatedState)),
        });

        // The view is hidden by the clip's end and not by the click, so the closing motion is seen
        // in full.
        static AnimationClip Close(string state) => Motions.Close(state).CallAtEnd<ZorView>(view => view.Hide());
    }

    /// <returns>The star as it looks when lit.</returns>
    private static SceneObject AddStar(Button button)
    {
        button.ShowsState = true;
        // The lit star is a child of the empty one and lies over it. Activating it is all it takes
        // to light the star, and makes it spring up.
        return button.AddIcon(Icons.StarEmpty, 96).AddIcon(Icons.Star, 96).Popping().Hidden().SceneObject;
    }

    /// <summary>A strip that leaves the game usable, since it may stay up after the ad glue's own popup has been closed.</summary>
    private static void AddNoAdsNotice(BattleScene scene)
    {
        var screen = Widgets.Screen("No ads notice", BattleLayers.Notice);
        var panel = screen.AddPanel(540, 108).At(Anchor.Top, 0, -66).Popping();
        panel.AddIcon(Icons.NoAds, 60).At(Anchor.Left, 60);
        scene.AddView(screen, new ZapNoAdsNotification
        {
            text = panel.AddText("", 350, 80),
            CloseButton = panel.AddRoundButton(Icons.Close, Theme.Danger, size: 52).Silent().At(Anchor.Right, -54),
        });
    }
}
