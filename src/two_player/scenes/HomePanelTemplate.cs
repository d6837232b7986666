/*
 * Builds the template of the home panel: a scrolling board of mode tiles in the middle, with a
 * player's picture and main score on either side. Build creates the shared parts and passes
 * HomePanel one sample tile, the notice for an empty list and the two score labels. The tile's
 * children are arranged to match index constants that HomePanel declares, so the two classes have
 * to change together.
 */
namespace Nubbo.TwoPlayer;

internal static class HomePanelTemplate
{
    /// <summary>
    /// Two tiles and the gap of 14 take 594 of the grid's 638. A third would need 898, so no more
    /// than two fit side by side.
    /// </summary>
    private const float TileWidth = 290;
    private const float TileHeight = 216;
    /// <summary>
    /// A fighter 264 wide spans 348 to 612 from the centre, which clears the board's edge at 335.
    /// </summary>
    private const float CornerX = 480;

    public static SceneObject Build() => FrameLook.Panel("Home panel", panel =>
    {
        panel.AddArena();
        var safe = panel.AddSafeArea();
        safe.AddHeading("Two players", 900, Theme.TitleSize).At(Anchor.Top, 0, -62);

        // The canvas outlives the scene, so the way out has to take the panel down.
        var back = safe.AddBackButton().Calling(static () => UIManagerOmbra.Instance.CloseHome.Raise());
        back.SceneObject.Add<BackToHomeButton>();

        var board = safe.AddPanel(670, 520).At(0, -50);
        var list = board.AddScrollGrid(638, 484, TileWidth, TileHeight, spacing: 14, hasWell: false).At(7, 0);
        panel.SceneObject.Add(new HomePanel
        {
            ModeItem = AddModeTile(list.Content),
            NoModesNotice = AddNoModesNotice(board).SceneObject,
            mainScoreP1 = AddCorner(safe, "RED", FrameLook.Red, FrameLook.RedSide, -CornerX),
            mainScoreP2 = AddCorner(safe, "BLUE", FrameLook.Blue, FrameLook.BlueSide, CornerX),
            settingsBtn = safe.AddRoundButton(Icons.Gear, Theme.Brass, 76).Named("Settings button").Docked(Anchor.TopRight),
        });
    });

    /// <returns>The label of that player's main score.</returns>
    private static Label AddCorner(Component parent, string name, Sprite picture, Color color, float x)
    {
        // The right-hand fighter starts half a cycle later, so the two don't sway in step.
        parent.AddFighter(picture, 264, phase: x < 0 ? 0 : 0.5f).At(x, 50);
        var card = parent.AddPanel(180, 140).At(x, -190);
        card.AddRibbon(name, 250, color).At(Anchor.Top, 0, -4);
        return card.AddCaption("0", 150, 60, Theme.Ink).At(0, -16);
    }

    private static ThemedButton AddModeTile(Component grid)
    {
        var tile = grid.AddTile("Mode item", TileWidth, TileHeight, Theme.Secondary).Silent();

        // A button lays its icon and text side by side; a tile stacks them.
        tile.Top.SceneObject.Remove(tile.Top.SceneObject.Get<Layout>());
        // The bottom inset of 52 keeps the icon above the label, which is 44 high and centred 30
        // up, and so ends at 52.
        tile.Icon.Stretched(12, 52, 12, 12).SceneObject.SetActive(true);
        tile.Label.Sized(TileWidth - 30, 44).At(Anchor.Bottom, 0, 30).FontSize = Theme.ButtonTextSize;
        tile.Label.OutlineWidth = 2.5f;

        // Gathers the base and the face under one child, apart from the badges. Not every tile
        // need have a face, hence the null check.
        var body = tile.AddGroup("Body");
        tile.Base.Transform.SetParent(body, keepWorldPlacement: false);
        tile.Face?.SetParent(body, keepWorldPlacement: false);
        tile.AddIcon(Icons.Lock, 56).Named("Badge").Docked(Anchor.TopLeft, 8).Transform.SiblingIndex = HomePanel.BadgeIndex;

        var fresh = tile.AddCard(96, 42, Theme.Brass).Named("New badge").At(Anchor.TopRight, -50, -24).Tilted(-8);
        fresh.AddCaption("NEW", 84, 22, Theme.Ink).At(0, 2);
        // Moving a child shifts its siblings' indices, so this comes after the lock badge has its
        // place.
        fresh.Transform.SiblingIndex = HomePanel.NewBadgeIndex;
        return tile;
    }

    private static RectTransform AddNoModesNotice(Component board)
    {
        var notice = board.AddGroup("No modes");
        var bench = notice.AddWell(590, 260).At(0, 64);
        foreach (var (level, bot) in FrameLook.Bots.Index())
            bench.AddFighter(bot, 190, phase: level / 3f).At((level - 1) * 184, 0);
        notice.AddCaption("No modes are installed", 590, Theme.HeadingSize).At(0, -150);
        return notice;
    }
}
