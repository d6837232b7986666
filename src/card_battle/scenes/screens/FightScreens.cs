namespace Nubbo.CardBattle;

internal static class FightScreens
{
    private const string Call = "Call";

    private static readonly AnimationGraph CallToArms = new(AnimationClip.Once("Call", 1.1f)
        .Scale(Call, (0, 0), (0.25f, 1, Ease.OutBack), (0.85f, 1.06f), (1.1f, 0, Ease.InBack)));

    public static void Add(BattleScene scene)
    {
        var screen = Widgets.Screen("Fight", BattleLayers.Menu);
        var area = screen.AddSafeArea();
        area.AddHeading("Fight!", 720, 96, Theme.Gold).Named(Call).At(0, 160).Tilted(4);
        screen.SceneObject.Add(new Animator { Graph = CallToArms, UsesRealTime = true });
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
        area.AddFightButton().Calling(scene.Controller.StartGame).Calling(() => area.Hidden());
    }
}
