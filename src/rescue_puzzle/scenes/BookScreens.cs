/*
 * Supplies the shared frame of the menu screens: a seasonal backdrop, a title ribbon and a back
 * button, along with rows of stars and a frog. Open returns the safe area, to which callers add
 * their own content. Backdrops are drawn once per season and reused by every screen.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>What the puzzle's menus have in common.</summary>
internal static class BookScreens
{
    /// <summary>
    /// Must stay above Backdrops: static fields are set in order, and Landscape already reads this
    /// one while that dictionary is being filled.
    /// </summary>
    private static readonly StageLayout Lawn = new()
    {
        Frogs = [],
        Hive = default,
        Ground = [[new(-9, -3.35f), new(-4, -3.55f), new(3, -3.6f), new(9, -3.3f), new(9, -5), new(-9, -5)]],
    };

    private static readonly Dictionary<Season, Sprite> Backdrops = Season.All.ToDictionary(season => season, Landscape);

    /// <summary>A landscape with a title and a back button. Gives the area above the banner.</summary>
    public static RectTransform Open(string title, Season season, Action back, bool backLeavesPuzzle = false)
    {
        var screen = Widgets.Screen("Screen");
        screen.AddPicture(Backdrops[season], 0, 0).Stretched();
        var safe = screen.AddSafeArea();
        safe.AddRibbon(title, 520).At(Anchor.Top, 0, -60);
        var button = backLeavesPuzzle ? safe.AddButton("Games", Theme.Secondary, Icons.Back, 170, 56) : safe.AddIconButton(Icons.Back);
        button.Calling(back).Docked(Anchor.TopLeft);
        return safe;
    }

    /// <summary>
    /// Places run from -1, so three stars spaced 48 apart stand at -48, 0 and 48, centred on the
    /// parent.
    /// </summary>
    public static Image[] AddStars(this Component parent, float size, float spacing) =>
        [.. Enumerable.Range(-1, UI_StarBar.MostStars).Select(place => parent.AddIcon(Icons.Star, size).At(place * spacing, 0))];

    public static Image AddFrog(this Component parent, FrogFace face, float size)
    {
        var frog = parent.AddPicture(FrogSkin.Default[face], size, size).Named("Frog");
        // The default skin drawn above is only a start; this component replaces it when enabled.
        frog.SceneObject.Add(new WornSkin { Picture = frog, Face = face });
        frog.SceneObject.Add(new Sway { Degrees = 3 });
        return frog;
    }

    private static Sprite Landscape(Season season) => Page.Picture(Page.View, pen =>
    {
        SkyPicture.Draw(pen, season);
        new GroundPicture(Lawn, season).Draw(pen);
    });
}

/// <summary>Dresses a frog on a menu in the skin that the player has chosen.</summary>
internal sealed class WornSkin : Component
{
    public Image Picture;
    public FrogFace Face;

    /// <summary>
    /// Runs at each enabling, so a newly chosen skin appears when the menu is shown again. An index
    /// outside the list falls back to the default skin.
    /// </summary>
    protected override void WhenEnabled() =>
        Picture.Sprite = (FrogSkin.All.ElementAtOrDefault(SaveLoadManager.Instance.LoadItemUsed()) ?? FrogSkin.Default)[Face];
}
