/*
 * Assembles the intro, tutorial, pause, help, win and lose views from shared widgets and attaches
 * the component that runs each one. All but the intro go through AddPopupScreen, which makes a
 * popup that is hidden and has no close button of its own, so the buttons handed to the view
 * component are the way out. The intro is a bare screen played by an Animator, whose graph hides
 * the view when it ends. ViewOrder decides which view covers which, and the returned components
 * are what callers use to show them.
 */
namespace Nubbo.Chapter;

/// <summary>The views that every map has. Each is a hidden canvas of its own.</summary>
internal static class MapViews
{
    /// <summary>
    /// Sets the clip's length as well as the last keys of the screen's fade and the title's growth,
    /// so the three stay in step.
    /// </summary>
    private const float IntroSeconds = 2.4f;

    /// <summary>
    /// The screen is opaque until 1.7 s and then fades linearly to nothing by 2.4 s, so it is at
    /// half strength at 2.05 s. The title fades in over the first 0.4 s and grows from 0.94 to 1.04
    /// throughout. The path "Title" must match the group's name in AddIntro, and the closing call
    /// needs an AppearSceneView on the animated object.
    /// </summary>
    private static readonly AnimationGraph Intro = new(AnimationClip.Once("Intro", IntroSeconds)
        .Fade("", (0, 1), (1.7f, 1, Ease.Linear), (IntroSeconds, 0, Ease.Linear))
        .Fade("Title", (0, 0), (0.4f, 1, Ease.Linear))
        .Scale("Title", (0, 0.94f), (IntroSeconds, 1.04f, Ease.OutCubic))
        .CallAtEnd<AppearSceneView>(view => view.Hide()));

    /// <summary>The view goes on the popup's object.</summary>
    public static Popup AddPopupScreen(string name, int order, string title, float width, float height, Color? ribbon = null) =>
        Widgets.Screen(name, order).AddPopup(title, width, height, canClose: false, ribbon).Hidden();

    public static AppearSceneView AddIntro(ChapterInfo chapter)
    {
        // The CanvasGroup gives the graph's fade something to act on, and with TakesRays off the
        // intro does not catch clicks while it covers the map.
        var screen = Widgets.Screen("Intro view", ViewOrder.Intro).Hidden().With(new CanvasGroup { TakesRays = false });
        screen.AddPicture(Ornaments.Backdrop(Theme.Teal.Darker(0.5f), BackdropPattern.Waves), Screen.LongSide, Screen.ShortSide);
        var title = screen.AddGroup("Title").With(new CanvasGroup());
        title.AddGlow(620).At(0, 120);
        // The panel is larger than the picture by 28 each way, which leaves a border of 14 around
        // it.
        title.AddPanel(300, 316).At(0, 130).Tilted(2).AddPicture(chapter.Picture, 272, 288);
        // The pattern is translated before the number goes in, so one entry, "Chapter {0}", serves
        // all chapters. Verbatim then receives the finished text.
        title.AddHeading("", size: 34, color: Theme.Brass).At(0, -84)
            .Verbatim(string.Format(Words.Translate("Chapter {0}"), chapter.Number));
        title.AddHeading(chapter.Name, 1100, 72, Theme.Cream).At(0, -156);
        return screen.With(new Animator { Graph = Intro, UsesRealTime = true }).SceneObject.Add<AppearSceneView>();
    }

    public static TutorialView AddTutorial()
    {
        var popup = AddPopupScreen("Tutorial view", ViewOrder.Tutorial, "How to play", 960, 590);
        ControlsChart.AddTo(popup.Body).At(0, 46);
        var skip = popup.Body.AddButton("Let's go!", icon: Icons.Play, width: 320).Silent().PressedBy(Key.Enter).At(Anchor.Bottom, 0, 36);
        return popup.SceneObject.Add(new TutorialView { SkipButton = skip });
    }

    /// <summary>
    /// Resume answers to both P, the key that opens the view from the HUD, and Enter. Home comes
    /// from BackHomeButton here, not from the AddHomeButton that the win and lose views share.
    /// </summary>
    public static PauseView AddPause()
    {
        var popup = AddPopupScreen("Pause view", ViewOrder.Pause, "Paused", 960, 590);
        ControlsChart.AddTo(popup.Body).At(0, 46);
        var buttons = popup.Body.AddRow().At(Anchor.Bottom, 0, 36);
        return popup.SceneObject.Add(new PauseView
        {
            HomeButton = BackHomeButton.AddTo(buttons, 230, 76),
            ResumeButton = buttons.AddButton("Resume", icon: Icons.Play, width: 320).Silent().PressedBy(Key.P).PressedBy(Key.Enter),
        });
    }

    public static HelpView AddHelp()
    {
        var popup = AddPopupScreen("Help view", ViewOrder.Help, "Help", 1120, 590, Theme.Brass);
        var board = popup.Body.AddWell(1064, 410, Theme.Teal).At(0, 44);
        var list = board.AddRect("Pictures", 1064, 300).At(0, 42);
        // This hidden picture is a child of the body, not of the list, so it takes up no grid cell
        // itself. It has the same 4:3 shape as the cells, 384 by 288 against 320 by 240.
        var item = popup.Body.AddPicture(null, 384, 288).Named("Help picture").Hidden();
        item.AddRim(radius: 8, Theme.Cream, inset: -3);
        // The caption hangs below the picture: anchored to both bottom corners, it follows the
        // picture's width plus 8, and its top edge lies 10 beneath.
        var caption = item.AddText("", size: 22, color: Theme.Cream, alignment: TextAlignment.Top).RectTransform;
        (caption.AnchorMin, caption.AnchorMax, caption.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top);
        (caption.SizeDelta, caption.AnchoredPosition) = (new(8, 86), new(0, -10));
        return popup.SceneObject.Add(new HelpView
        {
            HelpImage = item,
            ListImagesContainer = list,
            SetLeftTemplate = popup.Body.AddRect("Single picture's place"),
            gridLayoutGroup = list.SceneObject.Add(
                new GridLayout { Rows = 1, CellSize = new(320, 240), Spacing = new(26), Alignment = Anchor.Center }),
            CloseButton = popup.Body.AddButton("Got it", icon: Icons.Check, width: 320).Silent().PressedBy(Key.Enter)
                .At(Anchor.Bottom, 0, 36),
        });
    }

    /// <summary>
    /// Being the last chapter changes only the title and the play button's wording here; what the
    /// button does is left to WinView.
    /// </summary>
    public static WinView AddWin(ChapterInfo chapter)
    {
        var popup = AddPopupScreen(
            "Win view", ViewOrder.Win, chapter.IsLast ? "You escaped the pier!" : "Chapter complete!", 680, 470, Theme.SeaGreen);
        var body = popup.Body;
        body.AddSunburst(400).At(0, 50);
        body.AddIllustration("confetti").At(0, 46).With(new Bob { Reach = new(0, 5, 0), Seconds = 3 });
        body.AddCard(220, 234).At(-24, 58).Tilted(4).AddPicture(chapter.Picture, 200, 212).At(0, 2);
        body.AddPicture(ScreenPictures.Ticket, 195, 120).At(96, -16).With(new Sway { Degrees = 4 });
        var buttons = body.AddRow().At(Anchor.Bottom, 0, 40);
        return popup.SceneObject.Add(new WinView
        {
            GoHomeButton = AddHomeButton(buttons),
            PlayButton = buttons.AddButton(chapter.IsLast ? "Finish" : "Next chapter", icon: Icons.Play, width: 340)
                .Silent().PressedBy(Key.Enter),
        });
    }

    public static LoseView AddLose()
    {
        var popup = AddPopupScreen("Lose view", ViewOrder.Lose, "Game over", 680, 450, Theme.Coral);
        popup.Dimmer.Color = Color.Hex(0x2A0C12) with { A = 0.8f };
        var body = popup.Body;
        var night = body.AddWell(580, 250, Theme.Teal.Darker(0.5f)).At(Anchor.Top, 0, -130);
        // The mask cuts the 380-high picture down to the window, which is 250 less an inset of 3
        // on either side. The picture keeps bobbing behind that edge.
        var nubbo = night.AddGroup("Porthole").Stretched(3).With(new RectMask())
            .AddPicture(ScreenPictures.Nubbo, 380, 380).At(0, -42).With(new Bob { Reach = new(0, 4, 0), Seconds = 3 });
        // The glow is a child of the bobbing picture, so it moves along with it.
        nubbo.AddGlow(170, ScreenPictures.PortholeLight).At(0, 78);
        var buttons = body.AddRow().At(Anchor.Bottom, 0, 40);
        // Neither button is given a shortcut here, unlike the win view's play button, which takes
        // Enter.
        return popup.SceneObject.Add(new LoseView
        {
            HomeButton = AddHomeButton(buttons),
            ReviveButton = buttons.AddButton("Revive", icon: Icons.Heart, width: 320).Silent().WithAdBadge(),
        });
    }

    private static ThemedButton AddHomeButton(Component row) => row.AddButton("Home", Theme.Secondary, Icons.Home, 230).Silent();
}
