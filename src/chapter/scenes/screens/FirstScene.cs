/*
 * Builds the opening screen: a row of three game cards, and a hidden loading cover ordered above
 * it. AddGameCard makes a card and gathers its parts into one group, after which AddLockOverlay
 * lays a notice over it, so the two have to be called in that order. The finished buttons go to
 * the components that handle unlocking and scene loading, and the cover and consent popup go to
 * MainSceneHome.
 */
namespace Nubbo.Chapter;

/// <summary>The game chooser, under the cover that hides it until the consent question is settled.</summary>
internal static class FirstScene
{
    private const float CardWidth = 364;
    private const float CardHeight = 420;
    /// <summary>
    /// Shared by the picture, its ring, the glow and the lock overlay, so that they stay lined up
    /// when it changes.
    /// </summary>
    private const float PictureY = 46;
    /// <summary>
    /// Used for the Play plate and for the lock notice, each measured from the bottom of the
    /// picture or overlay that bears it.
    /// </summary>
    private const float NoticeY = 34;
    /// <summary>
    /// The middle of a heading 36 high, which thus spans 61 to 97 above the card's bottom. The
    /// blurb below it spans 12 to 54, which leaves a gap of 7.
    /// </summary>
    private const float TitleY = 79;
    private const float BlurbBottom = 12;
    private const float BlurbHeight = 42;

    public static void Build()
    {
        // Set before any button is made. It is a static setting, so it outlasts this scene.
        WidgetSounds.AreOn = static () => true;
        AddChooser();
        new SceneObject("First scene").Add(new MainSceneHome { Loading = AddCover(), GDPR = ServiceObjects.AddConsentPopup() });
    }

    private static SceneObject AddCover()
    {
        // Order 1 puts it above the chooser. It is built hidden, and MainSceneHome receives it as
        // Loading.
        var cover = Widgets.Screen("Loading cover", order: 1).Hidden();
        cover.AddTitlePicture();
        var notice = cover.AddPlate(250, 60, radius: 30).At(Anchor.Bottom, 0, 116);
        notice.AddSpinner(40).At(Anchor.Left, 36);
        notice.AddText("Loading...", size: 26, color: Theme.Cream).Stretched(60, 2, 16, 2);
        return cover.SceneObject;
    }

    private static void AddChooser()
    {
        var screen = Widgets.Screen("Game chooser");
        screen.AddPier();
        screen.AddIllustration("garland").Docked(Anchor.Top, 0);
        screen.AddLogo(0.86f).At(Anchor.Top, 0, -98);

        // A card's name is the key under which its unlocking is stored.
        var cards = screen.AddRow(spacing: 28).At(0, -44);
        var adventure = AddGameCard(
            cards, "ButtonGameNubbo", "game-adventure", "Night on the Pier", "Grab, solve, and run from Nubbo", Theme.Teal);
        var battle = AddGameCard(
            cards, "ButtonGameMerge", "game-battle", "Merge Battle", "Merge cards into a mighty army", Theme.Blue.Darker(0.2f));
        var puzzle = AddGameCard(
            cards, "ButtonGameBeelines", "game-puzzle", "Frog Rescue", "Draw a line to stop the bees", Theme.SeaGreen.Darker(0.3f));
        adventure.Top.AddGlow(110, ScreenPictures.PortholeLight).At(0, PictureY + 43);
        AddLockOverlay(adventure, "Coming soon");
        // AddLockOverlay returns the notice's plate, so the badge sits on the plate's corner and
        // comes and goes with the overlay.
        AddLockOverlay(battle, "Watch to unlock").AddAdBadge().At(Anchor.TopRight, -30, 4).Tilted(-6);
        AddLockOverlay(puzzle, "Watch to unlock").AddAdBadge().At(Anchor.TopRight, -30, 4).Tilted(-6);

        screen.SceneObject.Add(new CheckUnlockGameNubbo { ButtonGameNubbo = adventure, YearInput = 2024, MonthInput = 1, DayInput = 1 });
        // Takes the same three buttons that the overlays were laid on, plus the ad privacy button,
        // which is made here because nothing else needs it.
        screen.SceneObject.Add(new MainLoadSceneGame
        {
            ButtonGameNubbo = adventure,
            ButtonGameMerge = battle,
            ButtonGameBeelines = puzzle,
            AdsSettingButton = screen.AddButton("Ad privacy", Theme.Quiet, Icons.Shield, 220, 52).Silent().Docked(Anchor.TopLeft, 66, 116),
        });
    }

    private static ThemedButton AddGameCard(Component row, string name, string picture, string title, string blurb, Color color)
    {
        var card = row.AddTile(name, CardWidth, CardHeight, color).Silent().GrowingOnHover();
        // The chain ends in the plate for the Play label, not in the illustration, so what follows
        // is placed within that plate. It is a picture without a handler of its own: the card as a
        // whole is the button.
        var play = card.Top.AddIllustration(picture).At(0, PictureY)
            .AddPicture(Skins.Card(Theme.Main, radius: 24), 156, 48).At(Anchor.Bottom, 0, NoticeY);
        play.Overhang = Skins.ShadowReach;
        play.AddIcon(Icons.Play, 26).At(Anchor.Left, 32, 2);
        play.AddHeading("Play", size: 26).Stretched(46, 6, 14, 2);
        card.Top.AddPicture(Skins.Ring(radius: 16), 340, 294, Theme.Cream).At(0, PictureY);
        card.Top.AddHeading(title, CardWidth - 32, 36).At(Anchor.Bottom, 0, TitleY);

        // Too little room for two lines at the blurb's size: a long one shrinks to fit on one line, and only if that fails
        // takes two at the smallest size, which still clear the card's edge.
        card.Top.AddText(blurb, CardWidth - 36, BlurbHeight, 20, Color.White).At(Anchor.Bottom, 0, BlurbBottom + BlurbHeight / 2);

        // The lock overlay has to be the second child, and drawn last.
        var parts = card.Transform.Children.ToArray();
        // The children were copied to an array before this group was added. The group is therefore
        // not among the parts to move, and the loop doesn't walk a list that SetParent is
        // changing.
        var body = card.AddGroup("Card");
        foreach (var part in parts)
            part.SetParent(body, keepWorldPlacement: false);
        return card;
    }

    /// <returns>The plate that bears the notice.</returns>
    private static Image AddLockOverlay(ThemedButton card, string notice)
    {
        // Added to the card itself and not to its group, which makes it the second child. At 336
        // by 290 it lies just inside the 340 by 294 ring.
        var overlay = card.AddPicture(Skins.Rounded(radius: 14), 336, 290, Theme.Ink with { A = 0.1f })
            .Named("Lock overlay").At(0, PictureY + 3.5f);
        var plate = overlay.AddLockPlate(290).At(Anchor.Bottom, 8, NoticeY);
        plate.AddText(notice, size: 22, color: Theme.Cream).Stretched(46, 2, 40, 2);
        return plate;
    }
}
