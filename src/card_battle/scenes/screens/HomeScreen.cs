/*
 * Builds the home screen: a title and buttons in two sliding bars, in front of a 3D stage on which
 * figures of both armies stand. The stage is a child of the screen's object, and the slide clips
 * switch it on and off by its name. The view receives the controller, the buttons and the animator
 * those clips run on. AddTitle also serves the loading screen.
 */
namespace Nubbo.CardBattle;

/// <summary>The title over a line-up of both armies, which stands in the first arena, far from the field.</summary>
internal static class HomeScreen
{
    private const string Stage = "Stage";

    /// <summary>Each figure's place to the left of the middle; its rival stands opposite.</summary>
    private static readonly (string Blue, string Red, float Aside, float Forward)[] LineUp =
    [
        ("Warrior_9", "Warrior_7", 2.4f, 4),
        ("Archery_6", "Archery_9", 6, 3),
        ("Warrior_3", "Archery_2", 8.6f, 5),
        ("Boss_2", "Boss_4", 10.4f, -2.5f),
    ];

    public static void Add(BattleScene scene)
    {
        var screen = Widgets.Screen("Home", BattleLayers.Home);
        AddStage(screen.SceneObject.AddChild(Stage));

        // The line-up hides the field, but would let a press through to the reward coin on it.
        screen.AddDimmer().Color = Color.Clear;
        var top = screen.AddSafeArea().Named(ScreenMotions.Top);
        var bottom = screen.AddSafeArea().Named(ScreenMotions.Bottom);
        top.AddChooserButton();
        AddTitle(top).At(Anchor.Top, 0, -120);
        var home = scene.AddView(screen, new ZapHomeScene
        {
            GameController = scene.Controller,
            OfflineButton = bottom.AddButton("Play", icon: Icons.Swords, width: 320, height: 96).Silent().At(Anchor.Bottom, -150, 66),
            OnlineButton = bottom.AddButton("Online", Theme.Secondary, Icons.Globe, 280, 96).Silent().At(Anchor.Bottom, 170, 66),
            ShareButton = top.AddIconButton(Icons.Share, size: 60).Silent().Docked(Anchor.TopRight),
            Animator = screen.Animate(
                ScreenMotions.SlideIn(ZapHomeScene.AppearState).Active(Stage, true),
                ScreenMotions.SlideOut(ZapHomeScene.DisappearState).Active(Stage, false)),
        });
        // The online button gets two handlers here: one switches the controller to online mode,
        // the other plays the closing clip, which hides the view and the stage. They are bound
        // after the view is built because the second needs its animator.
        home.OnlineButton.Clicked.Bind(scene.Controller.OnlineMode);
        home.OnlineButton.Clicked.Bind(() => home.Animator.Play(ZapHomeScene.DisappearState));
    }

    public static RectTransform AddTitle(RectTransform parent)
    {
        var title = parent.AddRect("Title", 720, 190);
        title.AddIcon(Icons.Shield, 72).At(-70, 58).Tilted(14);
        title.AddIcon(Icons.Target, 66).At(70, 58);
        title.AddIcon(Icons.Swords, 92).At(0, 66);
        title.AddHeading("Merge Battle", 720, 92, Theme.Gold).At(0, -16);
        title.SceneObject.Add(new Bob { Reach = new(0, 5, 0), Seconds = 3 });
        return title;
    }

    private static void AddStage(SceneObject stage)
    {
        var arena = Resources.Require<ZapMap>(CardBattleContent.Maps.GetMapInfo(0).Address).Clone(stage.Transform);
        // The clone is only scenery here, so its map component is switched off; its skybox
        // material is still read for the camera below.
        arena.Enabled = false;
        BattleCameras.AddViewpoint(stage, "Camera", lookingAt: new(3, 2.7f, 0), pitch: 9, distance: 24).SceneObject
            .Add(new Camera { Order = 1, FieldOfView = BattleCameras.FieldOfView, Near = 1, Atmosphere = arena.SkyboxMaterial });
        // Forward runs along x and Aside along z. The first pair stands at (4, 0, -2.4) and (4, 0,
        // 2.4), and the yaws of 60 and 120 lie equally far from 90, so each pair is mirrored about
        // z = 0.
        foreach (var (blue, red, aside, forward) in LineUp)
        {
            AddFigure(stage, blue, isUser: true, new(forward, 0, -aside), yaw: 60);
            AddFigure(stage, red, isUser: false, new(forward, 0, aside), yaw: 120);
        }
    }

    private static void AddFigure(SceneObject stage, string name, bool isUser, Vector3 at, float yaw)
    {
        // Each name in LineUp must be known to the catalogue, because the template is cloned
        // without a check for null.
        var card = CardBattleContent.Catalogue.LoadTemplate(name)!.Clone(stage.Transform);
        (card.Transform.LocalPosition, card.Transform.LocalEulerAngles) = (at, new(0, yaw, 0));
        // A figure without a CardColor keeps the texture it came with.
        card.CardColor?.SetTexture(isUser);
    }
}
