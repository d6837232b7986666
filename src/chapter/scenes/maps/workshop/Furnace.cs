/*
 * Builds a furnace that shows how far a switch mission has come: a fire is lit for each finished
 * switch, and when the mission is done the crucible tips and molten metal runs down the runnel.
 * AddTo places the fixed Body and its blocks, then puts the fires, crucible and stream under one
 * object that belongs to the mission, where the Pouring clip finds the last two by name. The
 * shared points Trunnion, RunnelTop and RunnelEnd keep the crucible, the stream and the ironwork
 * in line.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>A furnace with two fires, and a crucible that pours down a runnel to the onlooker's right.</summary>
internal static class Furnace
{
    /// <summary>
    /// Half the depth of the brickwork, and so the distance from the middle to its front face.
    /// </summary>
    public const float Front = 1;

    /// <summary>How far each fire is from the middle.</summary>
    private const float Grate = 0.85f;

    public static readonly Color Molten = Color.Hex(0xF06A14);

    /// <summary>
    /// The pivot of the crucible. The model is drawn around it, so it turns about its axle and not
    /// about its base.
    /// </summary>
    private static readonly Vector3 Trunnion = new(-2.45f, 2.5f, 0.2f);
    private static readonly Vector3 RunnelTop = new(-3.1f, 1.65f, 0.2f);
    private static readonly Vector3 RunnelEnd = new(-5, 1.15f, 0.2f);
    /// <summary>
    /// Lifts the metal above the middle of the runnel's rod. The metal has a radius of 0.12 against
    /// 0.15, so without this it would be hidden inside the iron.
    /// </summary>
    private static readonly Vector3 Brim = new(0, 0.11f, 0.04f);

    /// <summary>
    /// The stream appears only at 0.8 of the 1.2 seconds, when the pot is already leaning.
    /// </summary>
    private static readonly AnimationClip Pouring = AnimationClip.Once("Pour", 1.2f)
        .TurnZ("Crucible", (0, 0), (1.2f, 62))
        .Active("Stream", (0, false), (0.8f, true));

    private static readonly Model Body = Piece(body =>
    {
        body.Box(3.4f, 3, 2 * Front, Patterns.Bricks(Color.Hex(0x9C4A32))).At(0, 1.5f, 0);
        body.Box(3.55f, 0.16f, 2 * Front + 0.15f, Iron).At(0, 0.08f, 0).Repeated(2, 0, 2.92f, 0);
        body.Cone(1.5f, 1.2f, Patterns.Plates(Rust), topRadius: 0.5f).Scaled(1, 1, 0.65f).At(0, 3.65f, 0);
        body.Cylinder(0.42f, 2.6f, Iron).At(0, 5.4f, 0);
        body.Extrude(0.12f, Iron, Outlines.Arch(1.3f, 1.35f)).At(Grate, 0.25f, Front).Mirrored();
        // Dark embers for a fire that is out. Fire has the same arch at the same height but is
        // 0.16 deep against 0.14, so when lit it covers these.
        body.Extrude(0.14f, Finish.Glowing(Color.Hex(0x4A1A10), 0.6f), Outlines.Arch(1.04f, 1.1f)).At(Grate, 0.37f, Front).Mirrored();
        body.Slat(0.06f, 1, 0.05f, Soot).At(Grate - 0.3f, 0.86f, Front + 0.11f).Repeated(4, 0.2f, 0, 0).Mirrored();
        body.Gauge(0.26f, needleDegrees: 80).At(1.15f, 2.3f, Front).Mirrored();
        body.Slat(0.14f, Trunnion.Y, 0.14f, Iron).At(Trunnion.X, Trunnion.Y / 2, Trunnion.Z - 0.7f).Repeated(2, 0, 0, 1.4f);
        body.Rod(RunnelTop, RunnelEnd, 0.15f, Iron);
        body.Rod(RunnelTop with { Y = 0 }, RunnelTop, 0.06f, Iron);
        body.BoxShadow(3.5f, 2 * Front);
    });

    private static readonly Model Crucible = Piece(pot =>
    {
        pot.Lathe(Iron, new(0, -0.6f), new(0.38f, -0.55f), new(0.55f, -0.1f), new(0.6f, 0.45f), new(0.5f, 0.45f));
        pot.Cylinder(0.52f, 0.06f, Finish.Glowing(Molten)).At(0, 0.44f, 0);
        pot.Hoop(0.6f, 0.12f, Copper);
        pot.Disc(0.08f, 1.6f, Steel);
    });

    private static readonly Model Stream = Piece(stream =>
    {
        // Where the rim ends up after the turn: the inner edge at (-0.5, 0.45), turned by 62
        // degrees, comes to about (-0.63, -0.23) from the pivot. A changed angle in Pouring needs
        // a changed lip.
        var lip = Trunnion + new Vector3(-0.6f, -0.22f, 0);
        stream.Tube(0.07f, Finish.Glowing(Molten), lip, RunnelTop + new Vector3(-0.12f, 0.4f, 0), RunnelTop);
        stream.Rod(RunnelTop + Brim, RunnelEnd + Brim, 0.12f, Finish.Glowing(Molten));
    });

    private static readonly Model Fire =
        Piece(fire => fire.Extrude(0.16f, Finish.Glowing(Theme.Coral), Outlines.Arch(1.04f, 1.1f)).FadingTo(Molten).At(0, 0.37f, Front));

    /// <summary>Each of the mission's two switches lights a fire, and it pours when the mission is done.</summary>
    public static void AddTo(OpenSwitchMission mission, Spot spot)
    {
        spot.Dress(Body).Block(new(3.4f, 3, 2 * Front));
        // Covers the crucible and the runnel, from x = -5.1 to -1.7, where it meets the block of
        // the furnace.
        spot.Block(new(3.4f, 1.7f, 1.6f), center: new(-3.4f, 0.85f, Trunnion.Z));
        var furnace = spot.Object("Furnace", mission.SceneObject);
        // The first switch gets the fire at positive x and the second the other. Zip stops at the
        // shorter list, so a third switch would have no fire. The list is read here, so the
        // switches must be added to the mission before this call.
        foreach (var (wallSwitch, x) in mission.ItemsMissions.OfType<SwitchItem>().Zip([Grate, -Grate]))
            Fire.Place(furnace, "Fire", new(x, 0, 0)).ShownWhile(() => wallSwitch.IsDone).AddHalo(new(0, 0.9f, Front + 0.2f), Molten, 1.1f);

        Crucible.Place(furnace, "Crucible", Trunnion);
        var stream = Stream.Place(furnace, "Stream");
        stream.AddSparkStream(RunnelTop, Vector3.Up, spread: 60);
        // Hidden until the clip shows it, and the sparks, being its children, with it.
        stream.SetActive(false);
        furnace.PlayWhen(() => mission.IsDone, Pouring);
    }
}
