/*
 * Builds the hub in which a chapter is picked and played. Build makes the lasting objects and the
 * view switcher first, then the scenery, the cards and the buttons, and collects the controls in a
 * HomeMenuView. Only then does the switcher get its views, with the hub as the one to start on.
 * AddChapterCard and AddSwitch each build a widget with its alternative looks already in place and
 * give those objects to a component.
 */
using Nubbo.TwoPlayer;

namespace Nubbo.Chapter;

/// <summary>The chapters' cards on a boardwalk that looks out on the pier.</summary>
internal static class HubScene
{
    private const float CardWidth = 224;
    private const float CardHeight = 304;
    private const float PictureY = 30;

    public static void Build()
    {
        LastingObjects.AddAll();

        // Before the cards, as showing the hub is what opens chapter 1 on a fresh install.
        var switcher = new SceneObject("Views").Add<ZorViewManagement>();
        var screen = Widgets.Screen("Hub");
        // Scenery goes on the screen before the safe area, so that cards and buttons are drawn
        // over it.
        screen.AddPier().At(0, 196);
        // Stretched to the screen's long side, so the picture has to give up its proportions.
        screen.AddIllustration("boardwalk").Sized(Screen.LongSide, 310).Docked(Anchor.Bottom, 0).KeepsAspect = false;

        var toyPass = ToyViews.AddPassView();
        var safe = screen.AddSafeArea();
        var cards = safe.AddRow(spacing: 20).At(0, -68);
        BackHomeButton.AddTo(safe).Docked(Anchor.TopLeft);
        // Sits 358 from the right edge: the Play button takes up 40 to 340 there, which leaves a
        // gap of 18.
        safe.AddButton("Two players", Theme.Blue, Icons.People, width: 180, height: 64).Silent().Docked(Anchor.BottomRight, 358, 14)
            .With(new LoadToScene { nameScene = TwoPlayerContent.Scene, LoadToHome = true });
        var hub = screen.SceneObject.Add(new HomeMenuView
        {
            ChapterName = safe.AddHeading("", 720, 52, Theme.Cream).At(Anchor.Top, 0, -50),
            ListChapterButton = [.. Chapters.All.Select(chapter => AddChapterCard(cards, chapter))],
            PlayButton = safe.AddButton("Play", icon: Icons.Play, width: 300, height: 84).Silent().PressedBy(Key.Enter)
                .Docked(Anchor.BottomRight, 40, 8),
            SwitchSound = AddSwitch(safe, Icons.SoundOn, Icons.SoundOff).Named("Sound switch").Docked(Anchor.TopRight, 96, Theme.Margin),
            SwitchMusic = AddSwitch(safe, Icons.MusicOn, Icons.MusicOff).Named("Music switch").Docked(Anchor.TopRight),
        });
        // Set here because the hub view needs the finished screen, while the switcher had to exist
        // before it.
        switcher._startingView = hub;
        switcher._views = [hub, toyPass, ServiceObjects.AddAdsErrorView()];

        // Every map is entered from here.
        MapPreparation.StartInBackground();
    }

    private static ThemedButton AddSwitch(Component parent, Sprite on, Sprite off)
    {
        var button = parent.AddIconButton(off, Theme.Quiet, size: 60).Silent();
        // The on look is a full face stretched over the off one. Showing or hiding this one object
        // is enough to change the button, and the off icon never has to be swapped.
        var lit = button.Top.AddPicture(Skins.ButtonFace(Theme.Secondary, button.Radius), 0, 0).Named("On").Stretched();
        // Takes the size of the off icon beneath it, so that the symbol doesn't jump when the
        // switch changes.
        lit.AddIcon(on, button.Icon.RectTransform.Size.X);
        return button.With(new MusicButton { Active = lit.SceneObject });
    }

    private static ChapterItemButton AddChapterCard(Component row, ChapterInfo chapter)
    {
        var card = row.AddTile($"Chapter {chapter.Number} card", CardWidth, CardHeight, Theme.Teal.Darker(0.3f)).Silent().GrowingOnHover();
        var picture = card.Top.AddPicture(chapter.Picture, 204, 216).At(0, PictureY);
        // A child of the picture, so it darkens that alone and leaves the title bed and the
        // highlight at full strength.
        var shade = AddVeil(picture, 0.22f);
        var titleBed = card.Top.AddPicture(Skins.Rounded(radius: 12), 208, 62, Theme.Ink.Darker(0.6f)).At(Anchor.Bottom, 0, 37);

        // Added after the picture and title bed so that it lies over them. The brass rim reaches 3
        // outside the card and the cream one lies 2.5 within the brass, and both go with the arrow
        // as one object.
        var highlight = card.Top.AddRim(radius: 22, Theme.Brass.Lighter(0.3f), inset: -3).Named("Highlight");
        highlight.AddRim(radius: 20, Theme.Cream, inset: 2.5f);
        highlight.AddIcon(Icons.Down, 44, Theme.Brass.Lighter(0.3f)).At(Anchor.Top, 0, 22)
            .With(new Bob { Reach = new(0, 4, 0), Seconds = 1.2f });

        // The title's text is left blank here; the component gets both the label and the chapter's
        // name.
        return card.SceneObject.Add(new ChapterItemButton
        {
            chapterNumber = chapter.Number,
            chapterName = chapter.Name,
            Hover = highlight.SceneObject,
            Dark = shade.SceneObject,
            Title = titleBed.AddCaption("", 200, Theme.SmallestTextSize),
            ThisButton = card,
        });
    }

    private static Image AddVeil(Image picture, float alpha) =>
        picture.AddPicture(Skins.Rounded(radius: 12), 0, 0, Theme.Ink with { A = alpha }).Named("Veil").Stretched();
}
