/*
 * Builds the screen shown during a fight, with its purse and pause popup, and a small test screen
 * that starts a fight directly. The pause button pauses the controller and then shows the popup;
 * Resume reverses both. FightPause shares the same controller, button and popup.
 */
namespace Nubbo.CardBattle;

internal static class FightScreens
{
    public static void Add(BattleScene scene)
    {
        var screen = Widgets.Screen("Fight", BattleLayers.Menu);
        var area = screen.AddSafeArea();
        scene.AddView(screen, new ZapGamePlayScene { CoinText = area.AddPurse().Label, dragAndDrop = scene.DragAndDrop });

        var pause = Widgets.Screen("Pause", BattleLayers.Popup, screen.SceneObject).AddPopup("Paused", 460, 250, canClose: false).Hidden();
        var button = area.AddIconButton(Icons.Pause, size: 60).Silent().Named("Pause button").Docked(Anchor.TopLeft)
            .Calling(scene.Controller.Pause).Calling(pause.Show);
        pause.Body.AddButton("Resume", icon: Icons.Play, width: 300, height: 88).Silent().Calling(scene.Controller.Resume).Calling(pause.Hide);
        screen.SceneObject.Add(
            new FightPause { Controller = scene.Controller, PauseButton = button.SceneObject, Popup = pause.SceneObject });
    }

    public static void AddTestStart(BattleScene scene)
    {
        var area = Widgets.Screen("Test start", BattleLayers.Menu).AddSafeArea();
        area.AddChooserButton();
        // Hides the area and not just the button, so the chooser button goes away too once the
        // fight has started.
        area.AddFightButton().Calling(scene.Controller.StartGame).Calling(() => area.Hidden());
    }
}
