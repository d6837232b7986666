/*
 * Builds the card collection, a popup with a page for warriors and one for archers, and the viewer
 * that shows a single card's figure on a turntable. Add creates both and hands them to the scene
 * with their views. Pictures, names and numbers start empty here, and the views get the catalogue
 * to look cards up in. Widgets are made in drawing order, so a later one lies over an earlier one
 * in the same parent.
 */
namespace Nubbo.CardBattle;

internal static class CollectionScreens
{
    private const float ItemWidth = 196;
    private const float ItemHeight = 216;
    private const float NumberWidth = 70;
    /// <summary>
    /// Names the group and tells AnimateOver what to animate, so both must use the same text.
    /// </summary>
    private const string Contents = "Contents";

    public static void Add(BattleScene scene)
    {
        AddCollection(scene);
        AddViewer(scene);
    }

    private static void AddCollection(BattleScene scene)
    {
        var screen = Widgets.Screen("Collection", BattleLayers.Offer);
        var popup = screen.AddPopup("Collection", 1140, 600);
        // The warriors' page starts visible and the archers' hidden. The tab highlights below have
        // to start in the same state.
        var (warriors, archers) = (AddPage(popup), AddPage(popup).Hidden());
        var view = new ZapCardCollectionScene
        {
            ZapCardInfoSystem = CardBattleContent.Catalogue,
            WarriorScrollView = warriors.SceneObject,
            WarriorContent = warriors.Content.SceneObject,
            ArcheryScrollView = archers.SceneObject,
            ArcheryContent = archers.Content.SceneObject,
        };
        // The highlight is written straight into the view through an out argument, so the view
        // must exist first and WarriorOn must remain a field. Tabs 256 wide at plus and minus 136
        // leave a gap of 16.
        view.WarriorButton = AddTab(popup, "Warriors", Icons.Swords, out view.WarriorOn).At(Anchor.Top, -136, -24);
        view.ArcheryButton = AddTab(popup, "Archers", Icons.Target, out view.ArcheryOn).At(Anchor.Top, 136, -24);
        view.ArcheryOn.SetActive(false);
        // One template serves both pages. It carries the reference to the view, so copies need not
        // be wired to it by hand.
        view.CardItem = Widgets.Template("Card item", ItemWidth, ItemHeight, item => BuildItem(item, view));
        scene.AddPopup(screen, popup, view);
    }

    /// <summary>
    /// Positions refer to the centre, so 221, about half of 446, rests the page on the bottom edge
    /// of the popup's body.
    /// </summary>
    private static ScrollView AddPage(Popup popup) => popup.Body.AddScrollGrid(1076, 446, ItemWidth, ItemHeight).At(Anchor.Bottom, 0, 221);

    private static ThemedButton AddTab(Popup popup, string title, Sprite icon, out SceneObject highlight)
    {
        var tab = popup.Body.AddTile($"{title} tab", 256, 60, Theme.Quiet).Silent();
        // Added before the icon and the title so that it lies behind them. Switching it on turns
        // the quiet tab brass without touching the button.
        highlight = tab.Top.AddPicture(Skins.ButtonFace(Theme.Brass, tab.Radius), 0, 0).Stretched().SceneObject;
        tab.Top.AddIcon(icon, 40).At(Anchor.Left, 38);
        tab.Top.AddHeading(title, 176, 28).At(22, 0);
        return tab;
    }

    private static void BuildItem(RectTransform item, ZapCardCollectionScene collection)
    {
        var tile = item.AddTile("Card button", ItemWidth, ItemHeight, Theme.Cream.Lighter(0.4f)).Silent();
        var window = tile.Top.AddPicture(Skins.Well(Theme.Blue.Lighter(0.35f), radius: 14), ItemWidth - 16, 132).At(Anchor.Top, 0, -74);
        window.AddPicture(Ornaments.Glow, 132, 132);
        var picture = window.AddPicture(null, 128, 128);
        // This cover lies over the card's picture and holds a darkened copy of it with the lock.
        // Hiding this one object therefore reveals the card.
        var locked = window.AddPicture(Skins.Well(Theme.Quiet, radius: 14), 0, 0).Stretched();
        var silhouette = locked.AddPicture(null, 128, 128, Color.Black with { A = 0.55f });
        locked.AddIcon(Icons.Lock, 44).Docked(Anchor.BottomRight, 4);
        item.SceneObject.Add(new ZapCardItem
        {
            CardCollectionScene = collection,
            ShowCardButton = tile,
            CardImage = picture,
            CardImage2 = silhouette,
            Lock = locked.SceneObject,
            CardNameText = tile.Top.AddCaption("", ItemWidth - 12, 22).At(Anchor.Bottom, 0, 53),
            Health = AddNumber(Icons.Heart, x: 14),
            Damage = AddNumber(Icons.Swords, x: 110),
        });

        // Each figure has its half of the tile, and a strong card's shrink to stay in it.
        Label AddNumber(Sprite icon, float x)
        {
            // With x 14 the icon ends at 24 and the text runs from 26 to 96, inside the half of
            // 98. With x 110 it ends at 192 of 196. A wider NumberWidth would run over.
            var number = tile.Top.AddIcon(icon, 20).At(Anchor.BottomLeft, x, 23)
                .AddCaption("", NumberWidth, 18, Theme.Ink, TextAlignment.Left).At(Anchor.Right, NumberWidth / 2 + 2);
            number.MinFontSize = 14;
            return number;
        }
    }

    private static void AddViewer(BattleScene scene)
    {
        var screen = Widgets.Screen("Card viewer", BattleLayers.Viewer);
        screen.AddBackdrop(Theme.Blue.Darker(0.1f), BackdropPattern.Diamonds);
        // The backdrop is outside this group, so the animation that is given the group's name does
        // not include it.
        var contents = screen.AddGroup(Contents);
        contents.AddSunburst(820, Color.White with { A = 0.4f }).At(0, 20);
        var turntable = FigureStage.Add(screen, contents, height: 400, scale: 1, Layer.Default, out var rays);
        turntable.Tag = CharacterRotate.AVATAR_TAG;
        // Gives rays a target to hit that is easier to catch than the figure itself: it spans
        // heights from -1.6 to 5.6.
        turntable.Add(new SphereCollider { Center = new(0, 2, 0), Radius = 3.6f });

        var area = contents.AddSafeArea();
        var facts = area.AddPanel(310, 232).At(Anchor.Left, 185, -10);
        var moves = area.AddColumn(spacing: 10).At(Anchor.Right, -165, -10);
        // The initialiser runs from top to bottom and AddMove appends to the column, so the order
        // of these lines is the order of the buttons on screen.
        var viewer = new ZapCardInfoScene
        {
            ZapCardInfoSystem = CardBattleContent.Catalogue,
            CardObjectTrans = turntable,
            characterRotate = turntable.Add(new CharacterRotate { cam = rays, slowSpeedRotation = 24, speedRotation = 0.6f }),
            BackBtn = area.AddButton("Back", Theme.Danger, Icons.Back, 170, 64).Silent().Docked(Anchor.TopLeft),
            CardNameText = area.AddRibbon("", 520).At(Anchor.Top, 0, -58).Label,
            IdleAniBtn = AddMove("Idle", Icons.Person),
            RunAniBtn = AddMove("Run", Icons.Bolt),
            AttackAniBtn = AddMove("Attack", Icons.Swords),
            WinAniBtn = AddMove("Win", Icons.Trophy),
            DieAniBtn = AddMove("Fall", Icons.Flag),
            StopRotatingBtn = moves.AddButton("Stop Rotating", Theme.Violet, Icons.Retry, 260, 66).Silent(),
        };
        // The out arguments fill fields of the viewer, so the stats can only be added once it has
        // been created.
        facts.AddStat("Health", Icons.Heart, out viewer.HealthText).At(Anchor.Top, 0, -68);
        facts.AddStat("Damage", Icons.Swords, out viewer.DamageText).At(Anchor.Top, 0, -152);
        screen.AnimateOver(ZapCardInfoScene.HideSeconds, Contents);
        scene.AddView(screen, viewer);

        ThemedButton AddMove(string name, Sprite icon) => moves.AddButton(name, Theme.Brass, icon, 260, 66).Silent();
    }
}
