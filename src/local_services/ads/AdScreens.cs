/*
 * Builds the two placeholder ad views, the full-screen ad and the banner, each on its own overlay
 * screen. The methods here only lay out the parts; the component added last in each takes over at
 * run time. HouseAd runs the countdown and the buttons of the full-screen ad, and HouseBanner
 * switches the banner's faces. Both take their pictures and words from Poster.
 */
namespace Nubbo.LocalServices;

internal static class AdScreens
{
    private const string Disclosure = "Placeholder ad";
    private const float PitchWidth = 500;

    /// <summary>
    /// The HouseAd is fetched from the finished screen, so that AdStage can subscribe to its Closed
    /// signal.
    /// </summary>
    public static HouseAd FullScreen(AdKind kind, Poster poster) => Overlay.Open("House ad", OverlayOrder.FullScreen, screen =>
    {
        screen.SceneObject.Add<ScreenCover>();
        screen.AddBackdrop(Theme.Teal);
        var tag = screen.AddPlate(300, 48, radius: 24).At(Anchor.TopLeft, 240, -48);
        tag.AddIcon(Icons.VideoAd, 32).At(Anchor.Left, 34);
        tag.AddCaption(Disclosure, 224, 22, Theme.Cream).At(20, 0);
        // Built for every kind of ad. HouseAd turns it off at its first refresh unless the ad is
        // rewarded.
        var skip = screen.AddButton("Skip, no reward", Theme.Quiet, Icons.Close, 320, 56).At(Anchor.TopRight, -250, -48);

        var panel = screen.AddPanel(1100, 560).At(0, -22);
        panel.AddCard(500, 504, poster.Color).At(-270, 0).AddPicture(poster.Picture, 480, 480).At(0, 2);
        var side = panel.AddRect("Pitch", PitchWidth, 500).At(264, 0);
        side.AddHeading(poster.Title, PitchWidth, 56, poster.Color.Lighter(0.25f)).Sized(PitchWidth, 140).At(0, 170);
        side.AddText(poster.Pitch, PitchWidth - 30, 110, 27).At(0, 36);
        side.AddWell(400, 52).At(0, -62).AddCaption(poster.Notice, 370, 24);

        var clock = side.AddPicture(Skins.Rounded(radius: 40), 80, 80, Theme.Sand).At(-196, -186);
        // The teal face of 60 covers the middle of this disc of 80, so the dial shows as a ring 10
        // wide, which HouseAd fills as the seconds pass.
        var dial = clock.AddPicture(Disc, 80, 80, Theme.Brass);
        dial.Fill = FillDirection.Clockwise;
        var face = clock.AddPicture(Disc, 60, 60, Theme.Teal);
        var (caption, icon) = kind == AdKind.Rewarded ? ("Claim reward", Icons.Gift) : ("Close", Icons.Close);
        screen.SceneObject.Add(new HouseAd
        {
            Kind = kind,
            Finish = side.AddButton(caption, icon: icon, width: 370, height: 84).At(52, -186),
            Skip = skip,
            Dial = dial,
            Countdown = face.AddHeading("", 56, 34),
            Tick = face.AddIcon(Icons.Check, 38).SceneObject,
        });
    }).Get<HouseAd>();

    public static SceneObject Banner(BannerEdge edge) => Overlay.Open("House banner", OverlayOrder.Banner, screen =>
    {
        var strip = screen.AddRect("Strip", 560, Theme.BannerHeight).Docked(edge == BannerEdge.Top ? Anchor.Top : Anchor.Bottom, 0);
        strip.SceneObject.Add<HitArea>();
        var plate = strip.AddPicture(Skins.Rounded(radius: 14), 560, 48, Theme.Ink with { A = 0.88f });
        plate.AddPicture(Skins.Rounded(radius: 10), 164, 32, Theme.Teal).At(Anchor.Right, -90)
            .AddText(Disclosure, 156, 30, Theme.SmallestTextSize, Theme.Cream);
        // The faces all lie on the same plate, one for each poster, and HouseBanner keeps one of
        // them active at a time.
        strip.SceneObject.Add(new HouseBanner { Faces = [.. Poster.All.Select(poster => BannerFace(plate, poster))] });
    });

    /// <summary>
    /// Made once and shared by the dial and its face, which differ only in size and colour.
    /// </summary>
    private static Sprite Disc { get; } = Sprite.FromSvg(static () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="80" height="80"><circle cx="40" cy="40" r="40" fill="#fff"/></svg>""");

    /// <summary>
    /// Groups the picture and the title under one object, so that a single SetActive switches both.
    /// </summary>
    private static SceneObject BannerFace(Image plate, Poster poster)
    {
        var face = plate.AddGroup(poster.Title);
        face.AddPicture(poster.Picture, 38, 38).At(Anchor.Left, 28);
        face.AddCaption(poster.Title, 320, 22, Theme.Cream, TextAlignment.Left).At(Anchor.Left, 220);
        return face.SceneObject;
    }
}
