/*
 * Builds the menus from which the player buys cards and starts a fight. The generic Add makes what
 * they share, the two sliding bars with their buttons and purse, for any ZapMenuScene type, and
 * registers the view. It returns the view and the top bar so that the caller can add what its own
 * menu needs, as AddOffline does with the level title.
 */
namespace Nubbo.CardBattle;

internal static class MenuScreens
{
    private const float ToolSize = 60;
    /// <summary>
    /// A pitch of 72 leaves a gap of 12 between tools of 60.
    /// </summary>
    private const float ToolPitch = 72;

    public static ZapMenuOfflineScene AddOffline(BattleScene scene)
    {
        var menu = Add<ZapMenuOfflineScene>(scene, "Offline menu", out var top);
        menu.LevelText = AddTitle(top, "");
        return menu;
    }

    /// <param name="top">The menu's top bar, on which there is room for a title.</param>
    public static T Add<T>(BattleScene scene, string name, out RectTransform top) where T : ZapMenuScene, new()
    {
        var screen = Widgets.Screen(name, BattleLayers.Menu);
        top = screen.AddSafeArea().Named(ScreenMotions.Top);
        var bottom = screen.AddSafeArea().Named(ScreenMotions.Bottom);
        var home = top.AddIconButton(Icons.Home, size: ToolSize).Silent().Named("Home button").Docked(Anchor.TopLeft);
        // The level strip is a screen of its own, so sliding this menu out would leave it
        // standing. The method group reads scene.Strip at once, which means the strip must be on
        // the scene before a menu is built; the lambda reads the controller only when pressed.
        home.Calling(scene.Strip.Hide).Calling(() => scene.Controller.SetActiveNBReward(false));
        // The opening clip switches the home button on by its object's name, so the button must
        // have been named before this point.
        var menu = new T
        {
            GameController = scene.Controller,
            UserBoard = scene.UserBoard,
            zapDragAndDrop = scene.DragAndDrop,
            AudioListener = scene.Camera.SceneObject.Get<AudioListener>(),
            homeBtn = home,
            CoinText = top.AddPurse().Label,
            DailyRewardsTime = scene.DailyTimer,
            DailyRewardButton = DailyRewardScreen.AddButton(scene, top),
            SettingButton = AddTool(top, Icons.Gear, place: 0).Named("Settings button").Silent(),
            CardCollectionButton = AddTool(top, Icons.Cards, place: 1).Named("Collection button").Silent(),
            ShareButton = AddTool(top, Icons.Share, place: 2).Named("Share button").Silent(),
            buyWarriorBtn = bottom.AddWarriorButton(),
            buyArcheryBtn = bottom.AddArcherButton(),
            startBtn = bottom.AddFightButton(),
            Animator = screen.Animate(
                ScreenMotions.SlideIn(ZapMenuScene.AppearState).Active(home.SceneObject.Name, true),
                ScreenMotions.SlideOut(ZapMenuScene.DisappearState)),
        };
        // Added after the menu is created, since the handler is a method of that instance.
        bottom.AddIconButton(Icons.Camera, size: ToolSize).Silent().Named("Camera button").Docked(Anchor.BottomRight).Calling(menu.SwitchCameraView);
        return scene.AddView(screen, menu);
    }

    /// <summary>Sits on top of the level strip.</summary>
    public static Label AddTitle(RectTransform top, string text) =>
        top.AddCard(200, 42, Theme.Coral).At(Anchor.Top, 0, -27).AddHeading(text, 180, 26).At(0, 2);

    /// <param name="place">Counted from the top right corner.</param>
    private static ThemedButton AddTool(RectTransform top, Sprite icon, int place) =>
        top.AddIconButton(icon, size: ToolSize).Docked(Anchor.TopRight, Theme.Margin + place * ToolPitch, Theme.Margin);
}
