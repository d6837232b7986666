/*
 * Builds the popups that announce a new card and a new arena, and a full-screen view that shows a
 * new figure on a podium. Add creates that view first, because a button in the card's popup opens
 * it. The button passes on the name of the card at the moment of the click, so the view follows
 * whatever the popup is showing.
 */
namespace Nubbo.CardBattle;

internal static class UnlockScreens
{
    public static void Add(BattleScene scene)
    {
        AddNewCard(scene, AddEntrance(scene));
        AddNewMap(scene);
    }

    private static void AddNewCard(BattleScene scene, ZapNewCharacterScene entrance)
    {
        var screen = Widgets.Screen("New card", BattleLayers.Offer);
        var body = screen.AddPopup("New card!", 740, 510, canClose: false, Theme.Coral).Body;
        var showcase = body.AddShowcase(340, 310, Theme.Blue).At(Anchor.TopLeft, 180, -158);
        var answers = body.AddRow().At(Anchor.Bottom, 0, 42);
        // Created before its number labels, since AddStat writes those straight into the Health
        // and Damage fields through out parameters.
        var popup = new ZapNewCard
        {
            ZapCardInfoSystem = CardBattleContent.Catalogue,
            CardImage = showcase.AddRect("Entrance").Popping().AddPicture(null, 280, 280).Bobbing(),
            CardNameText = body.AddCaption("", size: 40).Sized(300, 104).At(Anchor.TopRight, -158, -66),
            Watch3DButton = answers.AddButton("View in 3D", Theme.Secondary, Icons.Retry, 300).Silent(),
            BackButton = answers.AddButton("OK", icon: Icons.Check, width: 300).Silent(),
        };
        body.AddStat("Health", Icons.Heart, out popup.Health).At(Anchor.TopRight, -158, -176);
        body.AddStat("Damage", Icons.Swords, out popup.Damage).At(Anchor.TopRight, -158, -264);
        showcase.AddRoundButton(Icons.Play, Theme.Brass, size: 52).Silent().Named("Entrance button").Docked(Anchor.BottomRight, 10).Calling(() =>
        {
            // Read on each click, because the popup has no card yet while the screen is being
            // built. The name is set before Show, so that the view opens with it.
            entrance.CardName = popup.CardName;
            entrance.Show();
        });
        scene.AddPopup(screen, popup);
    }

    private static ZapNewCharacterScene AddEntrance(BattleScene scene)
    {
        var screen = Widgets.Screen("New character", BattleLayers.Viewer);
        screen.AddBackdrop(Theme.Violet, BackdropPattern.Diamonds);
        screen.AddSunburst(1000);
        screen.AddRibbon("A new hero joins you!", 620).At(Anchor.Top, 0, -70);
        var holder = screen.AddGroup("Figure").Popping();
        // The picture goes into the popping group, so the whole stage springs up with it. The
        // camera for rays is discarded, as nothing here needs to hit the figure. What comes back
        // is the turntable, so a figure placed under it turns together with the podium.
        var podium = FigureStage.Add(
            screen, holder, height: 800, ZapNewCharacterScene.FigureScale, ZapNewCharacterScene.FigureLayer, out _);
        return scene.AddView(screen, new ZapNewCharacterScene
        {
            ZapCardInfoSystem = CardBattleContent.Catalogue,
            newCharacter = podium.Transform,
        });
    }

    private static void AddNewMap(BattleScene scene)
    {
        var screen = Widgets.Screen("New arena", BattleLayers.Offer);
        var body = screen.AddPopup("New arena!", 720, 570, canClose: false, Theme.SeaGreen).Body;
        var frame = body.AddShowcase(640, 350, Theme.Blue.Lighter(0.15f)).At(Anchor.Top, 0, -177);
        // The outer rectangle pops while the picture inside it bobs, so scale and position are
        // animated on separate objects.
        scene.AddPopup(screen, new ZapNewMapScene
        {
            ZapMapInfoSystem = CardBattleContent.Maps,
            MapImage = frame.AddRect("Entrance").Popping().AddPicture(null, 560, 315).At(0, 10).Bobbing(),
            BackButton = body.AddButton("OK", icon: Icons.Check, width: 300).Silent().At(Anchor.Bottom, 0, 38),
        });
    }
}
