/*
 * Assembles the gameplay scene in code: the camera, the rule components, the HUD and the result
 * screens. Build adds the rules first, then the HUD with its menu, ink gauge and timer, and
 * finally hands the timer's dial to ResultScreens. The stage itself isn't built here.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The stage comes from the stage manager. No singleton here is a root, or it would outlive the scene.</summary>
internal static class GamePlayScene
{
    private const float InkLength = 14;
    private const float GaugeWidth = 400;

    private static readonly Sprite Dial = Pen.Picture(100, 100, pen => pen.Shape(Pen.Disc(0, 0, 46), Theme.Cream));
    /// <summary>
    /// White, so that each use can tint it: coral for the countdown's fill and cream for the hub
    /// over it.
    /// </summary>
    private static readonly Sprite Disc = Pen.Picture(100, 100, pen => pen.Fill(Pen.Disc(0, 0, 50), Color.White));
    private static readonly Sprite WinBadge = Badge(Theme.SeaGreen, "M-21 2l14 15l28 -32");
    private static readonly Sprite LoseBadge = Badge(Theme.Coral, "M-17 -17l34 34M17 -17l-34 34");

    public static void Build()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        // Set back from the plane of play, so that things at depth 0 lie in front of the camera.
        camera.Transform.Position = Vector3.Back * 10;
        camera.Add(new Camera { IsOrthographic = true, Background = Theme.Cream });
        camera.Add(new CameraScreenResolution { sizeInMeters = Page.Width });

        var screen = Widgets.Screen("Game play");
        // The rules share one child of the screen, which keeps them from being roots.
        var rules = screen.AddRect("Rules").SceneObject;
        rules.Add<CooldownTimer>();
        rules.Add<ScorePoint>();
        rules.Add<ScoreStar>();

        var hud = screen.AddSafeArea().Named("HUD");
        AddMenu(hud);
        AddInkGauge(hud);
        var timer = AddTimer(hud);
        // Only the HUD is handed over as the gameplay panel; the result screens hang from the
        // screen itself, outside it.
        screen.SceneObject.Add(new UIGamePlay { panelGamePlay = hud.SceneObject });
        ResultScreens.AddTo(screen, timer);
    }

    private static Sprite Badge(Color color, string mark) => Pen.Picture(100, 100, pen =>
    {
        // The disc goes first, or it would cover the mark.
        pen.Shape(Pen.Disc(0, 0, 46), color);
        pen.Limb(mark, Color.White, 11, 2.5f);
    });

    private static void AddMenu(RectTransform hud)
    {
        // Made before the buttons, because the retry button is bound to this very instance.
        var menu = hud.SceneObject.Add(new MenuGUI
        {
            level = hud.AddHeading("", 220, 34, alignment: TextAlignment.Left).At(Anchor.TopLeft, 288, -48),
            point = hud.AddCounter(width: 150).At(Anchor.TopRight, -272, -48).Label,
        });
        // The scene's enum value is cast to the build index that BeckToMenu loads.
        hud.AddIconButton(Icons.Back, size: 62)
            .Calling(static () => MenuGUI.BeckToMenu((int)StageID.BeelineMainMenu)).At(Anchor.TopLeft, 50, -50);
        hud.AddIconButton(Icons.Retry, Theme.Brass, size: 62).Calling(menu.ReLoadGame).At(Anchor.TopLeft, 124, -50);
        hud.AddButton("Skip", Theme.Secondary, Icons.Skip, width: 160, height: 62).WithAdBadge()
            .Calling(UI_StarBar.SkipLevelStar).At(Anchor.TopRight, -102, -54);
    }

    /// <summary>Each star stands at the mark below which it is lost.</summary>
    private static void AddInkGauge(RectTransform hud)
    {
        // The bed is 10 wider than the fill, which leaves 5 on each side, and the ring reaches 2
        // further out.
        var bed = hud.AddPicture(Skins.Well(Theme.Cream, radius: 16), GaugeWidth + 10, 32).Named("Ink").At(Anchor.Top, 0, -48);
        bed.AddPicture(Skins.Ring(radius: 18), GaugeWidth + 14, 36, Pen.Ink);
        var fill = bed.AddPicture(Skins.BarFill(radius: 11), GaugeWidth, 22, Theme.Blue);
        bed.AddIcon(Icons.Pencil, 54).At(Anchor.Left, -4, 2);
        // A spacing of a quarter of the width puts the stars at -100, 0 and 100 on a bar from -200
        // to 200, which are its quarter, half and three-quarter marks. Changing the spacing would
        // move the stars but not the rule for losing them.
        bed.SceneObject.Add(new UI_StarBar
        {
            starBarFill = fill,
            maxLineLength = InkLength,
            stars = bed.AddStars(size: 48, spacing: GaugeWidth / 4),
            starOn = Icons.Star,
            starOff = Icons.StarEmpty,
            currentSetStar = UI_StarBar.MostStars,
        });
    }

    private static Image AddTimer(RectTransform hud)
    {
        var holder = hud.AddRect("Timer").At(Anchor.Top, 0, -124);
        // Three discs are stacked here: the dial, the 76 wide fill and a 54 wide hub. The hub
        // covers the middle of the fill, so the countdown shows as a ring 11 wide around the
        // number.
        var dial = holder.AddPicture(Dial, 92, 92);
        var fill = dial.AddPicture(Disc, 76, 76, Theme.Coral);
        fill.Fill = FillDirection.Clockwise;
        // The badge picture starts empty and is added last, above the number; the component holds
        // both badges to choose from.
        holder.SceneObject.Add(new UI_TimerCountdown
        {
            imageTimer = dial,
            imageTimeFill = fill,
            textCountDown = dial.AddPicture(Disc, 54, 54, Theme.Cream).AddCaption("", 50, 38, Theme.Ink),
            imageWin = dial.AddPicture(null, 100, 100),
            win = WinBadge,
            lose = LoseBadge,
        });
        // The result screens need the dial too, so it goes back to Build.
        return dial;
    }
}
