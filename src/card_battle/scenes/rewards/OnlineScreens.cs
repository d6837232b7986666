/*
 * Builds the screens of online play: the search for an opponent, the prompt for a name, the notice
 * that nobody was found, and the menu. Each method lays out its widgets and hands them to the
 * scene class that drives them. Add returns only the menu's scene; the others are registered with
 * the BattleScene. Labels that depend on the player or the rival start out empty, for those
 * classes to fill.
 */
namespace Nubbo.CardBattle;

internal static class OnlineScreens
{
    /// <summary>
    /// The text field of the name prompt takes this as its limit.
    /// </summary>
    private const int LongestName = 12;
    private const float SideOffset = 420;
    private const float SideDrop = 90;

    private static readonly AnimationGraph HeadShake = new(Motions.Refuse("Shake"));

    public static ZapMenuOnlineScene Add(BattleScene scene)
    {
        AddMatching(scene);
        AddNamePrompt(scene);
        AddNoOpponent(scene);
        return AddMenu(scene);
    }

    private static ZapMenuOnlineScene AddMenu(BattleScene scene)
    {
        var menu = MenuScreens.Add<ZapMenuOnlineScene>(scene, "Online menu", out var top);
        menu.LevelText = MenuScreens.AddTitle(top, "");
        var plate = top.AddTile("Name button", 250, 60, Theme.Blue).Silent().Docked(Anchor.TopRight, Theme.Margin, 98);
        plate.Top.AddIcon(Icons.Person, 36).At(Anchor.Left, 27);
        plate.Top.AddIcon(Icons.Pencil, 30).At(Anchor.Right, -24);
        // The margins keep the name clear of the icons. The person spans 9 to 45 from the left, so
        // the text starts at 46; the pencil spans 9 to 39 from the right, so it stops at 40.
        menu.UserName = plate.Top.AddHeading("", size: 24).Stretched(46, 2, 40, 2);
        menu.ChangeNameBtn = plate;
        return menu;
    }

    private static void AddMatching(BattleScene scene)
    {
        var screen = Widgets.Screen("Matching", BattleLayers.Result);
        screen.AddDimmer().Color.A = 0.3f;
        // The two areas carry the names that ScreenMotions defines for its slides. Under another
        // name, an area would no longer be found by those clips.
        var top = screen.AddSafeArea().Named(ScreenMotions.Top);
        var bottom = screen.AddSafeArea().Named(ScreenMotions.Bottom);
        var user = AddSide(top, Theme.Blue, Icons.Person, out var userName).At(Anchor.Top, -SideOffset, -SideDrop).Tilted(3);
        // This panel, the one for nobody found and the rival's own share one place and tilt, so
        // the scene is given all three as separate objects to show in turn.
        var waiting = AddRivalSide(top, Theme.Quiet, Icons.Globe, "Searching...");
        // Centred on the icon's disc, also 76 from the left. At 104 against the disc's 96, it
        // shows as a ring 4 wide around it.
        waiting.AddSpinner(104, Color.White).At(Anchor.Left, 76);
        var notFound = AddRivalSide(top, Theme.Quiet, Icons.Help, "Nobody is here");
        // Built with AddSide directly, because the scene needs the label for the rival's name,
        // which AddRivalSide throws away.
        var rival = AddSide(top, Theme.Coral, Icons.Swords, out var rivalName).At(Anchor.Top, SideOffset, -SideDrop).Tilted(-3).Popping();

        // The rays go in before the countdown's label, so that the number is drawn over them.
        var middle = top.AddRect("Count").At(Anchor.Top, 0, -190);
        middle.AddSunburst(380);
        scene.AddView(screen, new ZapFindOppentScene
        {
            GameController = scene.Controller,
            dragAndDrop = scene.DragAndDrop,
            UserInfo = user.SceneObject,
            OpponentInfo = rival.SceneObject,
            WattingObj = waiting.SceneObject,
            NotFoundObj = notFound.SceneObject,
            UserNameText = userName,
            OpponentNameText = rivalName,
            CountDownText = middle.AddHeading("", 270, 116, Theme.Gold),
            MatchingCountingText = bottom.AddHeading("", size: 36).At(Anchor.Bottom, 0, 130),
            BackBtn = bottom.AddButton("Back", Theme.Secondary, Icons.Back, 240).Silent().At(Anchor.Bottom, 0, 54),
            Animator = screen.Animate(
                ScreenMotions.SlideIn(ZapFindOppentScene.AppearState), ScreenMotions.SlideOut(ZapFindOppentScene.DisappearState)),
        });
    }

    private static Image AddRivalSide(RectTransform top, Color color, Sprite icon, string text) =>
        AddSide(top, color, icon, out _, text).At(Anchor.Top, SideOffset, -SideDrop).Tilted(-3);

    /// <summary>
    /// The disc spans 28 to 124 from the left edge, so the name begins at 134. A longer name has to
    /// fit between there and the margin of 24 on the right.
    /// </summary>
    private static Image AddSide(RectTransform top, Color color, Sprite icon, out Label name, string text = "")
    {
        var panel = top.AddPanel(400, 136, color);
        panel.AddPicture(Skins.Well(color.Darker(0.3f), radius: 48), 96, 96).At(Anchor.Left, 76).AddIcon(icon, 58);
        name = panel.AddHeading(text, size: 38).Stretched(134, 30, 24, 30);
        return panel;
    }

    private static void AddNamePrompt(BattleScene scene)
    {
        var screen = Widgets.Screen("Name prompt", BattleLayers.Offer);
        // Without a close button, Confirm is the only way out that is built here.
        var body = screen.AddPopup("Your name", 620, 420, canClose: false, Theme.Blue).Body;
        // The exclamation mark checks nothing at run time: if the catalogue had no such card,
        // building this screen would throw.
        body.AddPicture(CardBattleContent.Catalogue.GetCardInfo(CardNames.FirstWarrior)!.Icon, 140, 140).At(-208, 28).Bobbing(3);
        var field = body.AddTextField("Type a name", 380, LongestName).At(64, 40);
        var error = body.AddCaption("Please enter a name", 380, 24, Theme.Coral.Darker(0.2f)).At(64, -18).Hidden();
        // The shake sits on the error's own object, which is hidden until the scene activates it.
        error.SceneObject.Add(new Animator { Graph = HeadShake });
        scene.AddView(screen, new ZapGetNameScene
        {
            dragAndDrop = scene.DragAndDrop,
            InputField = field,
            NameText = field.Label,
            ErrorFieldName = error.SceneObject,
            EnterGameButton = body.AddButton("Confirm", icon: Icons.Check, width: 280).Silent().At(Anchor.Bottom, 0, 42),
            Animator = screen.AnimateView(),
        });
    }

    private static void AddNoOpponent(BattleScene scene)
    {
        var screen = Widgets.Screen("No opponent", BattleLayers.Offer);
        // This popup can't be closed either; the player answers with Back or Share.
        var body = screen.AddPopup("No opponent found", 660, 350, canClose: false).Body;
        var disc = body.AddPicture(Skins.Well(Theme.Blue, radius: 66), 132, 132).At(Anchor.Top, 0, -86);
        disc.AddIcon(Icons.People, 88).SceneObject.Add<Sway>();
        var answers = body.AddRow().At(Anchor.Bottom, 0, 42);
        scene.AddView(screen, new ZapNoFriend
        {
            BackButton = answers.AddButton("Back", Theme.Secondary, Icons.Back).Silent(),
            ShareButton = answers.AddButton("Share", icon: Icons.Share).Silent(),
            animator = screen.AnimateView(),
        });
    }
}
