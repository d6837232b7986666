/*
 * Places a mace to collect and the boarded locker it opens, each at a Spot and each wired to its
 * mission. The looks are shared Models, built once from the constants below. Collision is added
 * apart from them, as Blocks for the locker's shell and as colliders for the barrier in front, so
 * both must keep using the same constants. AddBoards serves the real barrier and the help picture,
 * and BoardedBattery adds colliders and the SafeBarrier that holds the parts together.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The mace, and the boarded-up lockers that it breaks open.</summary>
internal static class Barriers
{
    /// <summary>
    /// Width and Height measure the opening. With a casing on both sides and on top, the locker is
    /// 2.5 m wide and 2.55 m high.
    /// </summary>
    private const float Width = 2;
    private const float Height = 2.3f;
    private const float Depth = 1.3f;
    private const float Casing = 0.25f;
    private const float Shelf = 0.8f;
    private const int Rows = 5;

    /// <summary>
    /// Size of a board's collider, 0.94 by 0.27 by 0.08. It must stay above PlainBoard and
    /// StripedBoard, whose initialisers read it through MakeBoard and would otherwise find zeros.
    /// </summary>
    private static readonly Vector3 BoardSize = new(Width / 2 - 0.06f, 0.27f, 0.08f);
    private static readonly Model Locker = MakeLocker();
    private static readonly Model Signal = Fittings.Piece(signal => signal.Dome(0.22f, Finish.Glowing(Beacon.Gold)).Scaled(1, 1.7f, 1));
    private static readonly Model PlainBoard = MakeBoard(Patterns.Planks(Pine));
    private static readonly Model StripedBoard = MakeBoard(Hazard);

    /// <summary>On a stand that is too low to keep the player from it.</summary>
    public static CollectGreenHandItemMission Mace(this Mission mission, Spot spot)
    {
        var stand = new Model();
        stand.Cylinder(1.1f, 0.03f, Hazard, sides: 24);
        stand.Lathe(Navy, new(0.55f, 0), new(0.5f, 0.12f), new(0.24f, 0.22f), new(0.2f, 0.62f), new(0.42f, 0.72f), new(0, 0.72f));
        stand.Hoop(0.44f, 0.06f, Brass).At(0, 0.72f, 0);
        spot.Dress(stand).Block(new(0.6f, 0.75f, 0.6f));

        var fitting = spot.Room.Map.Player.AddMaceSwitch();
        var mace = mission.Add(new CollectGreenHandItemMission { turnMaceHand = fitting }, spot, "Mace");
        mace.CollectType = CollectGreenHandItemMission.Type.Mace;
        // Reaches 0.9 m to each side, well past the stand's block at 0.3, so the player can get
        // into it.
        mace.Collider = mace.SceneObject.AddZone(new(1.8f, 2, 1.8f));
        // The tilt and the threefold scale go on a child, which leaves the transform of the
        // floating object alone.
        var upright = mace.SceneObject.AddFloating(height: 0.9f).AddChild("Upright");
        (upright.Transform.LocalEulerAngles, upright.Transform.LocalScale) = (new(-78, 0, 0), new(3));
        Grabbers.AddMace(upright);
        return Beacon.AddTo(mace);
    }

    /// <summary>
    /// A locker with its back at the spot, and a battery behind its boards. Once broken it stays so, also after a revive.
    /// </summary>
    public static SafeBarrier BoardedBattery(this FindBatteriesMission mission, Spot spot)
    {
        // The locker is centred in depth, so going half its depth ahead puts its back at the spot.
        var middle = spot.Ahead(Depth / 2).Dress(Locker);
        var lamp = middle.Raised(Height + Casing).Ahead(Depth / 2 - 0.2f);
        // These four blocks cover the sides, the top and the shelf. The front stays open, and
        // until the boards break it is the barrier's own colliders that close it.
        middle.Aside((Width + Casing) / 2).Block(new(Casing, Height, Depth));
        middle.Aside(-(Width + Casing) / 2).Block(new(Casing, Height, Depth));
        middle.Raised(Height).Block(new(Width + 2 * Casing, Casing, Depth));
        middle.Ahead(-0.15f).Block(new(Width, Shelf, Depth - 0.3f));

        // An object apart from the barrier's, or a bare hand on the boards would take it.
        var battery = mission.Battery(middle.Ahead(-0.1f).Raised(Shelf));
        // Stands where MakeLocker puts the dark dome, and is slightly larger. While the battery is
        // in process it covers the dome, and afterwards the dark one is left.
        var signal = lamp.Object("Signal", spot.Room.Looks).ShownWhile(() => battery.IsInProcess);
        Signal.AddTo(signal);
        signal.AddHalo(Vector3.Up * 0.2f, Beacon.Gold, radius: 1).SceneObject.Add(new Pulse { Amount = 0.3f, Seconds = 1.2f });

        var piece = spot.Ahead(Depth).Object("Barrier", mission.SceneObject);
        var solid = piece.AddChild("Solid");
        solid.Add<NavigationObstacle>();
        var boards = AddBoards(piece);
        // Added here and not in AddBoards, so the boards of the help picture have no colliders.
        boards.ForEach(board => board.SceneObject.Add(new BoxCollider { Size = BoardSize }));

        var smoke = piece.AddChild("Smoke", Vector3.Up * Height / 2);
        // Switched off before BarrierSmoke is added, so the puff waits until the object is
        // switched on.
        smoke.SetActive(false);
        smoke.Add<BarrierSmoke>();
        // The target spans z = 0.05 to 0.25, over and in front of the boards, while the solid
        // collider lies behind them from -0.15 to -0.05.
        return piece.Add(new SafeBarrier
        {
            ColliderTriger = piece.AddTarget(new(Width + Casing, Height, 0.2f), center: new(0, Height / 2, 0.15f)),
            BackCollider = solid.Add(new BoxCollider { Size = new(Width, Height, 0.1f), Center = new(0, Height / 2, -0.1f) }),
            FX_Smoke = smoke,
            ListBarrierPart = boards,
        });
    }

    /// <summary>For a help picture: the mace about to strike.</summary>
    public static void AddLikeness(SceneObject stage)
    {
        // Moved back by half its depth so that its front is at z = 0, the plane round which
        // AddBoards works.
        Locker.Place(stage, "Locker", Vector3.Back * Depth / 2);
        AddBoards(stage);
        var mace = stage.AddChild("Swung", new(2.3f, 0.7f, 1.3f));
        (mace.Transform.Rotation, mace.Transform.LocalScale) = (Quaternion.Look(new(-1, 0.3f, -0.3f)), new(5));
        Grabbers.AddMace(mace);
    }

    /// <summary>
    /// Hangs two boards in each of five rows. Their bodies are kinematic, so physics leaves them in
    /// place until that is changed.
    /// </summary>
    private static List<Body> AddBoards(SceneObject piece)
    {
        var boards = new List<Body>();
        for (var row = 0; row < Rows; row++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var at = new Vector3(side * Width / 4, (row + 0.5f) * Height / Rows, 0.05f);
                var board = (row % 2 == 0 ? PlainBoard : StripedBoard).Place(piece, "Board", at);
                board.Layer = Layer.IgnoreRaycast;
                // The remainder gives tilts of -5, 0, 5, -2.5 and 2.5 degrees from the bottom row
                // up, and side mirrors them. The boards look carelessly nailed but come out the
                // same each time.
                board.Transform.Rotate(0, 0, side * (row * 7 % 5 - 2) * 2.5f);
                boards.Add(board.Add(new Body { IsKinematic = true, Mass = 0.2f }));
            }
        }

        return boards;
    }

    /// <summary>
    /// The visible board is 1.02 m long, 8 cm more than its collider. The two in a row overlap by 2
    /// cm at the middle, while their colliders keep 6 cm apart.
    /// </summary>
    private static Model MakeBoard(Finish wood) => Fittings.Piece(board =>
    {
        board.Box(BoardSize.X + 0.08f, BoardSize.Y, BoardSize.Z, wood);
        board.Rivet(0.03f, wood with { Color = Soot }).At(BoardSize.X / 2 - 0.08f, 0, BoardSize.Z / 2).Mirrored();
    });

    /// <summary>
    /// Stands on y = 0 with its front at +z. The casing, top and shelf must match the Blocks in
    /// BoardedBattery.
    /// </summary>
    private static Model MakeLocker() => Fittings.Piece(locker =>
    {
        var plates = Patterns.Plates(Color.Hex(0x4E8C94));
        locker.Box(Casing, Height, Depth, plates).At((Width + Casing) / 2, Height / 2, 0).Mirrored();
        locker.Box(Width + 2 * Casing + 0.1f, Casing, Depth + 0.1f, OldBrass).At(0, Height + Casing / 2, 0);
        locker.Slat(Width, Height, 0.1f, Finish.Glowing(Color.Hex(0x0E3340), 0.6f)).At(0, Height / 2, 0.15f - Depth / 2);
        locker.Box(Width, Shelf, Depth - 0.3f, Navy).At(0, Shelf / 2, -0.15f);
        locker.Coil(0.16f, 0.7f, 6, 0.025f, Copper).At(0.7f, Shelf + 0.35f, -0.2f).Mirrored();
        locker.Gauge(0.2f).At(0.7f, Height + Casing + 0.18f, Depth / 2 - 0.1f).Mirrored();
        locker.Dome(0.2f, Jet).At(0, Height + Casing, Depth / 2 - 0.2f);
        locker.BoxShadow(Width + 2 * Casing, Depth);
    });
}
