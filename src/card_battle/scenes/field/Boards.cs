/*
 * Builds the two battle boards and puts each side's board component on its own. AddUser and
 * AddOpponent both go through Place, which sets position and turn and then hangs a tile model on
 * the object. Tiles makes that model once per colour when the class is initialised, from
 * ZapBoard's rows and columns, so the layout follows any change to that grid.
 */
namespace Nubbo.CardBattle;

/// <summary>The two boards: pale tiles in a frame of their side's colour.</summary>
internal static class Boards
{
    private const float Cell = 4;
    private const float Width = ZapBoard.Columns * Cell;
    private const float Depth = ZapBoard.Rows * Cell;
    private const float StanceYaw = 55;

    private static readonly Model UserTiles = Tiles(Theme.Blue);
    private static readonly Model EnemyTiles = Tiles(Theme.Coral);

    /// <summary>Its back edge lies where the delete zone begins to show.</summary>
    public static ZapUserBoard AddUser() => Place("Player's board", z: -4, yaw: 0, UserTiles).Add(new ZapUserBoard
    {
        Name = ZapBoard.UserName,
        StanceYaw = StanceYaw,
        ZapMergeSystem = CardBattleContent.Merges,
        colorSliderHealth = Color.Hex(0x59C2FF),
        SmokeEffect = FieldEffects.LandingDust(),
    });

    /// <summary>
    /// The half turn makes the highest row of either board the one nearest the other side. Added to
    /// the boards' own turns, the stances come to 0 + 55 = 55 and 180 - 55 = 125 degrees, which
    /// both lean towards positive x, where the cameras stand.
    /// </summary>
    public static ZapOpponentBoard AddOpponent() => Place("Enemy board", z: 12, yaw: 180, EnemyTiles).Add(new ZapOpponentBoard
    {
        Name = "Opponent",
        StanceYaw = -StanceYaw,
        ZapMergeSystem = CardBattleContent.Merges,
        colorSliderHealth = Color.Hex(0xFF6A55),
    });

    private static SceneObject Place(string name, float z, float yaw, Model tiles)
    {
        var board = new SceneObject(name);
        (board.Transform.Position, board.Transform.EulerAngles) = (new(0, 0, z), new(0, yaw, 0));
        tiles.Place(board, "Tiles");
        return board;
    }

    private static Model Tiles(Color side)
    {
        var model = new Model();
        model.Floor(Width, Depth, side.Darker(0.15f)).At(0, -0.07f, 0);
        foreach (var (row, column) in ZapBoard.Cells())
        {
            var paleness = (row + column) % 2 == 0 ? 0.7f : 0.54f;
            // Each box is 0.14 short of its cell, so the darker floor shows as a line between the
            // tiles, and its top comes to height 0. Column 0 is centred at 2 - Width / 2.
            model.Box(Cell - 0.14f, 0.4f, Cell - 0.14f, side.Lighter(paleness), bevel: 0.09f)
                .At((column + 0.5f) * Cell - Width / 2, -0.2f, (row + 0.5f) * Cell - Depth / 2);
        }

        var frame = Finish.Glossy(side);
        // Half of its 0.5 thickness is added to the offset, so the strip touches the tiles' edge
        // without covering it.
        model.Box(Width + 0.6f, 0.5f, 0.5f, frame, bevel: 0.14f).At(0, -0.15f, Depth / 2 + 0.25f).MirroredInZ();
        model.Box(0.5f, 0.5f, Depth + 0.6f, frame, bevel: 0.14f).At(Width / 2 + 0.25f, -0.15f, 0).Mirrored();
        model.Cylinder(0.55f, 0.6f, frame.Darker(0.15f)).At(Width / 2 + 0.25f, -0.05f, Depth / 2 + 0.25f).Mirrored().MirroredInZ();
        model.Dome(0.36f, Finish.Brass).At(Width / 2 + 0.25f, 0.25f, Depth / 2 + 0.25f).Mirrored().MirroredInZ();
        return model;
    }
}
