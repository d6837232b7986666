using static Nubbo.Chapter.BridgeButtonRotate;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>A gangway that turns round a platform in a pit, and the buttons that turn it.</summary>
internal static class TurningBridges
{
    /// <summary>From the middle of the platform to the tip of the gangway.</summary>
    public const float Reach = 7;

    public const float PlatformRadius = 2.1f;

    private const float Width = 2.4f;
    private const float DeckThickness = 0.3f;
    private const float RailLength = Reach - PlatformRadius - 0.4f;
    private const float RailMiddle = PlatformRadius + RailLength / 2;

    /// <summary>
    /// The platform's own rail turns with the gangway and leaves it this many degrees either side: just wider than the
    /// gangway's deck, and too narrow for the player to slip between its end and the gangway's rail.
    /// </summary>
    private const float RimOpening = 36;

    private const int RimBays = 7;
    private const float RimRadius = PlatformRadius - 0.12f;
    private const float RimTurn = (360 - 2 * RimOpening) / RimBays;
    private static readonly float RimBayLength = 2 * RimRadius * MathF.Sin(float.DegreesToRadians(RimTurn / 2));

    /// <summary>As long as the sound of its gears.</summary>
    private const float TurnSeconds = 1.8f;

    private static readonly Model Platform = MakePlatform();
    private static readonly Model Gangway = MakeGangway();
    private static readonly AnimationGraph Push = Motions.OnceOnTrigger(Motions.Press("Push", "Cap", new(0, 0, -0.16f)));

    /// <summary>It starts by pointing the way that the spot faces, and turns up to half a turn clockwise.</summary>
    public static BridgeRotateTransform TurningBridge(this Spot spot)
    {
        const int Boxes = 4;
        spot.Dress(Platform);
        for (var i = 0; i < Boxes; i++)
            spot.Turned(180f * i / Boxes).Raised(-DeckThickness).Block(new(PlatformRadius * 0.83f, DeckThickness, 2 * PlatformRadius));

        var holder = spot.Object("Turning bridge");
        var arm = holder.AddChild("Gangway");
        arm.Add(new Body { IsKinematic = true });
        arm.Add<ObjectPullHand>();
        arm.Add(new BoxCollider { Size = new(Width, DeckThickness, Reach), Center = new(0, -DeckThickness / 2, Reach / 2) });
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            arm.Add(new BoxCollider { Size = new(0.12f, 1.1f, RailLength), Center = new(side * (Width / 2 - 0.08f), 0.55f, RailMiddle) });
        foreach (var (turn, middle) in RimBaysAround())
        {
            var bay = arm.AddChild("Rim rail", middle);
            bay.Transform.LocalRotation = turn;
            bay.Add(new BoxCollider { Size = new(RimBayLength, 1.1f, 0.12f), Center = new(0, 0.55f, 0) });
        }

        Gangway.Place(arm, "Looks").ShownWhile(() => spot.Room.Looks.IsActive);
        return holder.Add(new BridgeRotateTransform { RotateTransform = arm.Transform });
    }

    /// <summary>A button for a spot on a wall. Its arrow points left if it turns the bridge clockwise, and right if not.</summary>
    /// <param name="isDue">It beckons for as long as this holds.</param>
    public static BridgeButtonRotate Button(this BridgeRotateTransform bridge, Spot spot, RotationDirection way, Func<bool> isDue)
    {
        var piece = spot.Object($"Bridge button {way}");
        AddButtonLooks(piece, way);
        piece.Add(new Body { IsKinematic = true });

        // A turn begun during another would snap the gangway back to where that one began.
        piece.AddChild("Target").ShownWhile(() => !IsTurning(bridge)).AddTarget(new(2.2f, 2.2f, 0.5f), center: new(0, 0, 0.25f));
        Beacon.AddTo(piece, () => isDue() && !IsTurning(bridge));
        return piece.Add(new BridgeButtonRotate
        {
            RotationDirectionType = way,
            BridgeRotateTransform = bridge,
            Animator = piece.Add(new Animator { Graph = Push }),
            time = TurnSeconds,
        });
    }

    /// <summary>For a help picture.</summary>
    public static void AddLikeness(SceneObject stage)
    {
        var likeness = new Model();
        likeness.Add(Gangway).Turned(0, 70, 0);
        likeness.Cylinder(PlatformRadius, 0.5f, Patterns.Plates(Teal.Color)).At(0, -0.2f, 0);
        likeness.Torus(PlatformRadius, 0.1f, Yellow);
        likeness.AddTo(stage);
    }

    private static bool IsTurning(BridgeRotateTransform bridge) =>
        MathF.Abs(Scalar.DeltaAngle(bridge.currentAngle, bridge.RotateTransform.LocalEulerAngles.Y)) > 0.1f;

    private static void AddButtonLooks(SceneObject piece, RotationDirection way)
    {
        var housing = new Model();
        housing.RoundedBox(1.7f, 1.7f, 0.2f, 0.08f, Navy).At(0, 0, 0.1f);
        housing.Ring(0.68f, 0.07f, Brass).At(0, 0, 0.22f);
        housing.Rivet(0.06f, Brass).At(0.7f, 0.7f, 0.22f).Ringed(4, Vector3.Forward);
        housing.AddTo(piece);

        var isClockwise = way == RotationDirection.Plus;
        var cap = new Model();
        cap.Disc(0.6f, 0.24f, Finish.Glowing((isClockwise ? Theme.SeaGreen : Theme.Coral).Darker(0.25f), 0.4f)).At(0, 0, 0.3f);
        cap.Extrude(0.04f, Finish.Glowing(Theme.Cream), Outlines.Arrow(0.7f, 0.85f)).Turned(0, 0, isClockwise ? -90 : 90).At(0, 0, 0.43f);
        cap.Place(piece, "Cap");
    }

    private static Model MakePlatform()
    {
        var platform = new Model();
        platform.Cylinder(PlatformRadius, DeckThickness, Hazard, sides: 32).At(0, 0.02f - DeckThickness / 2, 0);
        platform.Cylinder(PlatformRadius - 0.22f, 0.06f, Patterns.Plates(Teal.Color), sides: 32);
        platform.Cog(0.9f, 12, Brass).Scaled(1, 1, 0.25f).Turned(90, 0, 0).At(0, 0.02f, 0);
        platform.Cylinder(1.2f, FloorShell.PitDepth, Patterns.Plates(Color.Hex(0x16303F)))
            .FadingTo(Color.Hex(0x4F7F96)).At(0, -FloorShell.PitDepth / 2 - DeckThickness, 0);
        return platform;
    }

    /// <summary>The rail's straight bays round the platform's rim, each turned so that it runs along x at its middle.</summary>
    private static IEnumerable<(Quaternion Turn, Vector3 Middle)> RimBaysAround()
    {
        var inset = RimRadius * MathF.Cos(float.DegreesToRadians(RimTurn / 2));
        for (var i = 0; i < RimBays; i++)
        {
            var turn = Quaternion.Euler(0, RimOpening + RimTurn * (i + 0.5f), 0);
            yield return (turn, Vector3.Transform(new Vector3(0, 0, inset), turn));
        }
    }

    private static Model MakeGangway()
    {
        const float Length = Reach - PlatformRadius + 0.5f;
        const float Middle = Reach - Length / 2;
        var gangway = new Model();
        gangway.Slat(Width - 0.2f, 0.1f, Length - 0.3f, Patterns.Planks(Pine)).At(0, -0.045f, Middle - 0.15f);
        gangway.Slat(Width - 0.2f, DeckThickness, 0.3f, Hazard).At(0, 0.03f - DeckThickness / 2, Reach - 0.15f);
        gangway.Box(0.16f, 0.42f, Length, Scarlet.Darker(0.1f)).At(Width / 2 - 0.08f, -0.17f, Middle).Mirrored();
        gangway.Rivet(0.05f, Brass).Turned(0, 90, 0).At(Width / 2, -0.17f, PlatformRadius + 0.3f).Repeated(8, 0, 0, 0.6f).Mirrored();
        gangway.Add(PumpHouseProps.Railing(RailLength)).Turned(0, 90, 0).At(Width / 2 - 0.08f, 0.03f, RailMiddle).Mirrored();
        gangway.Add(Decor.Lantern).Scaled(0.7f).At(Width / 2 - 0.08f, 1.1f, PlatformRadius + RailLength).Mirrored();
        gangway.Rod(new(0.5f, -1.5f, 1.2f), new(Width / 2 - 0.1f, -0.3f, Reach - 1.5f), 0.08f, Iron).Mirrored();
        gangway.Cog(1.9f, 22, OldBrass).Turned(90, 0, 0).At(0, -1.5f, 0);
        foreach (var (turn, middle) in RimBaysAround())
            gangway.Add(PumpHouseProps.Railing(RimBayLength)).Turned(turn).At(middle + new Vector3(0, 0.03f, 0));
        return gangway;
    }
}
