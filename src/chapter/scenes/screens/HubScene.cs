using Nubbo.TwoPlayer;

namespace Nubbo.Chapter;

/// <summary>The chapters' cards on a boardwalk that looks out on the pier, with the toy shelf below them.</summary>
internal static class HubScene
{
    private const float CardWidth = 224;
    private const float CardHeight = 304;
    private const float PictureY = 30;
    private const float ShelfStep = 64;

    public static void Build()
    {
        LastingObjects.AddAll();

        // Before the cards, as showing the hub is what opens chapter 1 on a fresh install.
        var switcher = new SceneObject("Views").Add<ZorViewManagement>();
        var screen = Widgets.Screen("Hub");
        screen.AddPier().At(0, 196);
        screen.AddIllustration("boardwalk").Sized(Screen.LongSide, 310).Docked(Anchor.Bottom, 0).KeepsAspect = false;

        var toyPass = ToyViews.AddPassView();
        var safe = screen.AddSafeArea();
        var cards = safe.AddRow(spacing: 20).At(0, -68);
        BackHomeButton.AddTo(safe).Docked(Anchor.TopLeft);
        safe.AddButton("Two players", Theme.Blue, Icons.People, width: 180, height: 64).Silent().Docked(Anchor.BottomRight, 358, 14)
            .With(new LoadToScene { nameScene = TwoPlayerContent.Scene, LoadToHome = true });
        AddToyShelf(safe, toyPass.Closed).Docked(Anchor.BottomLeft, 40, 2);
        var hub = screen.SceneObject.Add(new HomeMenuView
        {
            ChapterName = safe.AddHeading("", 720, 52, Theme.Cream).At(Anchor.Top, 0, -50),
            ListChapterButton = [.. Chapters.All.Select(chapter => AddChapterCard(cards, chapter, toyPass.Closed))],
            PlayButton = safe.AddButton("Play", icon: Icons.Play, width: 300, height: 84).Silent().PressedBy(Key.Enter)
                .Docked(Anchor.BottomRight, 40, 8),
            SwitchSound = AddSwitch(safe, Icons.SoundOn, Icons.SoundOff).Named("Sound switch").Docked(Anchor.TopRight, 96, Theme.Margin),
            SwitchMusic = AddSwitch(safe, Icons.MusicOn, Icons.MusicOff).Named("Music switch").Docked(Anchor.TopRight),
        });
        switcher._startingView = hub;
        switcher._views = [hub, toyPass, ServiceObjects.AddAdsErrorView()];

        // Every map is entered from here.
        MapPreparation.StartInBackground();
    }

    private static ThemedButton AddSwitch(Component parent, Sprite on, Sprite off)
    {
        var button = parent.AddIconButton(off, Theme.Quiet, size: 60).Silent();
        var lit = button.Top.AddPicture(Skins.ButtonFace(Theme.Secondary, button.Radius), 0, 0).Named("On").Stretched();
        lit.AddIcon(on, button.Icon.RectTransform.Size.X);
        return button.With(new MusicButton { Active = lit.SceneObject });
    }

    private static ChapterItemButton AddChapterCard(Component row, ChapterInfo chapter, Signal changed)
    {
        var card = row.AddTile($"Chapter {chapter.Number} card", CardWidth, CardHeight, Theme.Teal.Darker(0.3f)).Silent().GrowingOnHover();
        var picture = card.Top.AddPicture(chapter.Picture, 204, 216).At(0, PictureY);
        var shade = AddVeil(picture, 0.22f);
        var titleBed = card.Top.AddPicture(Skins.Rounded(radius: 12), 208, 62, Theme.Ink.Darker(0.6f)).At(Anchor.Bottom, 0, 37);
        titleBed.AddCaption(chapter.Name, 196, 23, Theme.Cream).At(0, -11);

        var highlight = card.Top.AddRim(radius: 22, Theme.Brass.Lighter(0.3f), inset: -3).Named("Highlight");
        highlight.AddRim(radius: 20, Theme.Cream, inset: 2.5f);
        highlight.AddIcon(Icons.Down, 44, Theme.Brass.Lighter(0.3f)).At(Anchor.Top, 0, 22)
            .With(new Bob { Reach = new(0, 4, 0), Seconds = 1.2f });

        changed.Bind(AddMarks(picture, chapter).Refresh);
        return card.SceneObject.Add(new ChapterItemButton
        {
            chapterNumber = chapter.Number,
            chapterName = chapter.Name,
            Hover = highlight.SceneObject,
            Dark = shade.SceneObject,
            Title = titleBed.AddCaption("", 200, Theme.SmallestTextSize).At(0, 15),
            ThisButton = card,
        });
    }

    private static ChapterMarks AddMarks(Image picture, ChapterInfo chapter)
    {
        var notReached = AddVeil(picture, 0.3f);
        notReached.AddIcon(Icons.Lock, 72);

        var gated = picture.AddLockPlate(168).At(Anchor.Bottom, 6, 36);
        var price = chapter.Number > 1 ? Chapters.Get(chapter.Number - 1).ToysToLeave : 0;
        gated.AddHeading("", size: 24).Stretched(46, 4, 10, 4).Verbatim(string.Format(Words.Translate("{0} toys"), price));

        var passed = picture.AddPicture(Skins.ButtonFace(Theme.SeaGreen, radius: 24), 48, 48).At(Anchor.TopRight, -26, -26);
        passed.AddIcon(Icons.Check, 32);
        return picture.SceneObject.Add(new ChapterMarks
        {
            Chapter = chapter.Number,
            NotReached = notReached.SceneObject,
            Gated = gated.SceneObject,
            Passed = passed.SceneObject,
        });
    }

    private static Image AddVeil(Image picture, float alpha) =>
        picture.AddPicture(Skins.Rounded(radius: 12), 0, 0, Theme.Ink with { A = alpha }).Named("Veil").Stretched();

    private static RectTransform AddToyShelf(Component parent, Signal changed)
    {
        var shelf = parent.AddRect("Toy shelf", 690, 96);
        shelf.AddPicture(Skins.Well(Theme.Teal, radius: 14), 668, 76).At(0, 8);
        shelf.AddIllustration("shelf").Docked(Anchor.Bottom, 0, -8);
        for (var kind = 1; kind <= TinToys.All.Count; kind++)
        {
            var toy = shelf.AddPicture(TinToys.All[kind - 1].Portrait, ShelfStep, ShelfStep)
                .At(Anchor.BottomLeft, 57 + (kind - 1) * ShelfStep, 54);
            var count = toy.AddHeading("", 48, 22).At(Anchor.BottomRight, -14, 6);
            changed.Bind(toy.SceneObject.Add(new ShelfToy { Kind = (ItemID)kind, Picture = toy, Count = count }).Refresh);
        }

        return shelf;
    }
}
