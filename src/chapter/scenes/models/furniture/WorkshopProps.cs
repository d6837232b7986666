/*
 * Builds the workshop's machines in static initialisers, as shared Models that Piece fills through
 * a lambda. Free-standing machines are centred on their origin, while the Workbench and the wall
 * pieces have their back at z = 0. Parts are reused by nesting: AutomatonHead goes into
 * AutomatonTorso and also onto the bench, the conveyor and the scrap heap, and the torso goes into
 * Hoist and HalfBuiltAutomaton. A change to one of these helpers therefore shows in several props,
 * whose heights are fitted to its size.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The machines of the Workshop, and what was being made on them.</summary>
public static class WorkshopProps
{
    /// <summary>
    /// These finishes stay above the models, because static initialisers run in the order they are
    /// written.
    /// </summary>
    private static readonly Finish MachineGreen = Finish.Glossy(Color.Hex(0x4F7A6C));
    private static readonly Finish Embers = Finish.Glowing(Color.Hex(0xFF7424));
    private static readonly Finish Girder = Yellow.Darker(0.2f);

    /// <summary>For a wall, centred on its origin.</summary>
    public static Model ToolRack { get; } = Piece(rack =>
    {
        rack.Box(2, 0.9f, 0.04f, Patterns.Planks(Walnut.Lighter(0.08f))).At(0, 0, 0.02f);
        // The scales fall from 1.15 to 0.7 while each spanner is hung 4 cm higher than the one
        // before. The two nearly cancel out, so the upper ends line up at about y = 0.33.
        for (var i = 0; i < 4; i++)
            rack.Add(Spanner()).Scaled(1.15f - 0.15f * i).At(0.82f - 0.17f * i, 0.04f * i, 0.05f);
        rack.Slat(0.04f, 0.55f, 0.03f, Pine).At(0.05f, -0.03f, 0.06f);
        rack.Box(0.22f, 0.09f, 0.07f, Steel).At(0.05f, 0.26f, 0.08f);
        rack.Extrude(0.01f, Steel, new(-0.08f, 0.15f), new(-0.03f, -0.38f), new(0.06f, -0.38f), new(0.08f, 0.15f)).At(-0.26f, 0, 0.05f);
        rack.Box(0.15f, 0.18f, 0.04f, Scarlet).At(-0.26f, 0.23f, 0.06f);
        rack.Slat(0.05f, 0.15f, 0.04f, Yellow).At(-0.52f, 0.25f, 0.06f).Repeated(3, -0.15f, 0, 0);
        // Uses the same start, count and step as the handles above, so each blade stays under its
        // handle. The two overlap by 1.5 cm in height.
        rack.Slat(0.016f, 0.22f, 0.02f, Steel).At(-0.52f, 0.08f, 0.06f).Repeated(3, -0.15f, 0, 0);
        rack.Cog(0.15f, 8, Copper).At(-0.68f, -0.24f, 0.06f);
    });

    public static Model Workbench { get; } = Piece(bench =>
    {
        // The top's depth of 0.85 is centred at z = 0.425, which puts the back edge on the wall.
        // The working surface is at 0.88 + 0.06 = 0.94, the height on which the loose things below
        // are laid.
        bench.Box(2.3f, 0.12f, 0.85f, Patterns.Planks(Pine)).At(0, 0.88f, 0.425f);
        bench.Slat(0.12f, 0.84f, 0.12f, Oak).At(1.02f, 0.42f, 0.1f).Repeated(2, 0, 0, 0.64f).Mirrored();
        bench.Slat(2.1f, 0.05f, 0.7f, Oak).At(0, 0.2f, 0.42f);
        bench.Box(0.6f, 0.18f, 0.7f, MachineGreen).At(-0.63f, 0.72f, 0.44f).Repeated(3, 0.63f, 0, 0);
        bench.Slat(0.16f, 0.03f, 0.04f, Brass).At(-0.63f, 0.72f, 0.8f).Repeated(3, 0.63f, 0, 0);
        bench.Box(0.55f, 0.24f, 0.3f, Scarlet).At(0.45f, 0.345f, 0.55f);
        bench.Cylinder(0.11f, 0.22f, Steel.Darker(0.3f)).At(-0.4f, 0.335f, 0.58f).Repeated(2, -0.26f, 0, -0.06f);
        // Two vice jaws, at z = 0.66 and 0.79. The rod on the next line runs through both.
        bench.Box(0.2f, 0.2f, 0.08f, Azure.Darker(0.3f)).At(0.9f, 1.04f, 0.66f).Repeated(2, 0, 0, 0.13f);
        bench.Rod(new(0.9f, 1, 0.55f), new(0.9f, 1, 0.9f), 0.02f, Steel);
        bench.Add(Spanner()).Turned(90, 60, 0).At(0.35f, 0.95f, 0.55f);
        // The neck ends 0.2 m below the head's origin. At a scale of 0.8 that is 0.16, so y = 1.1
        // sets it on the bench top.
        bench.Add(AutomatonHead()).Scaled(0.8f).Turned(0, 20, 12).At(-0.3f, 1.1f, 0.4f);
        bench.Tube(0.015f, Iron, new(-0.95f, 0.94f, 0.15f), new(-1, 1.35f, 0.2f), new(-0.76f, 1.56f, 0.42f));
        bench.Cone(0.14f, 0.14f, Bottle, topRadius: 0.03f).At(-0.76f, 1.5f, 0.42f);
        bench.Sphere(0.06f, Bulb, sides: 8).At(-0.76f, 1.43f, 0.42f);
        // ToolRack must stay declared above Workbench. Static initialisers run in textual order,
        // and a read before its turn finds null.
        bench.Add(ToolRack).At(0, 1.55f, 0);
        bench.BoxShadow(2.2f, 0.8f).At(0, 0, 0.4f);
    });

    public static Model Lathe { get; } = Piece(lathe =>
    {
        // The outline is a half-profile that Symmetric completes, and Mirrored then adds the
        // second foot at x = -0.8.
        lathe.Extrude(0.55f, MachineGreen, Outlines.Symmetric(new(0.26f, 0), new(0.14f, 0.2f), new(0.18f, 0.8f))).At(0.8f, 0, 0).Mirrored();
        lathe.Box(2.2f, 0.16f, 0.6f, MachineGreen).At(0, 0.86f, 0);
        lathe.Slat(2.1f, 0.04f, 0.06f, Steel).At(0, 0.96f, 0.16f).MirroredInZ();
        lathe.Box(0.5f, 0.58f, 0.52f, MachineGreen, bevel: 0.08f).At(0.8f, 1.22f, 0);
        lathe.Gauge(0.1f).At(0.8f, 1.3f, 0.27f);
        lathe.Rivet(0.04f, Scarlet).At(0.72f, 1.08f, 0.27f).Repeated(2, 0.16f, 0, 0);
        lathe.Axle(0.2f, 0.14f, Steel).At(0.48f, 1.25f, 0);
        // A turned profile is written as radius and height. The quarter turn lays its height along
        // -x, so the workpiece runs from the chuck at 0.42 to 0.42 - 1.1 = -0.68, just inside the
        // tailstock, whose face is at -0.65.
        lathe.Lathe(Brass, new(0.1f, 0), new(0.1f, 0.3f), new(0.05f, 0.38f), new(0.09f, 0.6f), new(0.03f, 1.1f))
            .Turned(0, 0, 90).At(0.42f, 1.25f, 0);
        lathe.Box(0.3f, 0.38f, 0.26f, MachineGreen, bevel: 0.05f).At(-0.8f, 1.15f, 0);
        lathe.Box(0.28f, 0.2f, 0.3f, Iron).At(-0.1f, 1.04f, 0.2f);
        lathe.Wheel(0.14f, 3, Scarlet).At(-0.1f, 0.92f, 0.38f);
        lathe.Wheel(0.3f, 5, Iron).Turned(0, 90, 0).At(1.12f, 1.25f, 0);
        lathe.BoxShadow(2.1f, 0.6f);
    });

    public static Model DrillPress { get; } = Piece(drill =>
    {
        drill.Box(0.6f, 0.1f, 0.75f, Iron).At(0, 0.05f, 0);
        drill.Cylinder(0.06f, 1.8f, Steel).At(0, 0.95f, -0.22f);
        drill.Box(0.46f, 0.06f, 0.55f, Iron).At(0, 0.95f, 0.03f);
        drill.Box(0.3f, 0.36f, 0.7f, MachineGreen, bevel: 0.07f).At(0, 1.72f, -0.03f);
        drill.Cone(0.16f, 0.12f, Scarlet, topRadius: 0.1f).At(0, 1.96f, -0.2f).Repeated(2, 0, 0, 0.36f);
        // The profile's heights are already those of the finished machine, so At moves it only in
        // z. The bit's tip at 1.15 hangs 0.17 above the table, and the top at 1.55 ends inside the
        // head, which begins at 1.54.
        drill.Lathe(Steel, new(0, 1.15f), new(0.016f, 1.19f), new(0.016f, 1.38f), new(0.06f, 1.42f), new(0.06f, 1.55f)).At(0, 0, 0.16f);
        drill.Wheel(0.17f, 3, Brass).Turned(0, 90, 0).At(0.19f, 1.66f, 0.08f);
        drill.BoxShadow(0.6f, 0.75f);
    });

    /// <summary>For a wall, centred on its origin.</summary>
    public static Model GearWall { get; } = Piece(wall =>
    {
        wall.Box(3.4f, 2.3f, 0.06f, Patterns.Plates(Iron.Color)).At(0, 0, 0.03f);
        // Half a turn about z puts the second girder at y = -1.15, along the lower edge.
        wall.Box(3.5f, 0.12f, 0.14f, Rust).At(0, 1.15f, 0.07f).Ringed(2, Vector3.Forward);
        // The cogs are spaced so that their teeth interlock, with centres slightly closer than the
        // sum of the radii. The first two are 1.21 m apart against 0.8 + 0.52 = 1.32. Moving or
        // resizing one means checking its neighbours again.
        wall.Cog(0.8f, 14, OldBrass).At(-0.72f, -0.15f, 0.15f);
        wall.Cog(0.52f, 10, Copper).At(0.36f, 0.4f, 0.14f);
        wall.Cog(0.36f, 8, Steel.Darker(0.25f)).At(0.72f, -0.32f, 0.14f);
        wall.Cog(0.34f, 8, Rust).At(1.16f, 0.6f, 0.14f);
        wall.Cog(0.3f, 7, Brass).At(1.24f, -0.64f, 0.14f);
        // A tilt of 7 degrees takes this rod across the hubs of the largest cog and the steel one.
        // At x = -0.72 and 0.72 it passes y = -0.147 and -0.323. It lies at z = 0.3 to clear the
        // cogs.
        wall.Slat(1.6f, 0.09f, 0.04f, Steel).Turned(0, 0, -7).At(0, -0.235f, 0.3f);
    });

    /// <summary>Its flue reaches 5 m, into the ceiling.</summary>
    public static Model Boiler { get; } = Piece(boiler =>
    {
        boiler.Cylinder(0.95f, 0.3f, Patterns.Bricks(Rust.Darker(0.15f))).At(0, 0.15f, 0);
        boiler.Lathe(Patterns.Plates(Rust), new(0.82f, 0.3f), new(0.82f, 2.2f), new(0.62f, 2.55f), new(0.22f, 2.72f));
        boiler.Hoop(0.85f, 0.12f, Iron).At(0, 0.38f, 0).Repeated(3, 0, 0.88f, 0);
        // Spans 2.6 to 5 m. The lower end is inside the shell, whose top is at 2.72, so no gap
        // shows.
        boiler.Cylinder(0.22f, 2.4f, Iron).At(0, 3.8f, 0);
        boiler.Hoop(0.27f, 0.1f, OldBrass).At(0, 2.76f, 0);
        boiler.Extrude(0.25f, Iron, Outlines.Arch(0.76f, 0.76f)).At(0, 0.42f, 0.78f);
        // Centred like the iron door but 1 cm deeper, so the glow stands 5 mm in front of it and
        // is not hidden. The bars on the next line are further forward again.
        boiler.Extrude(0.26f, Embers, Outlines.Arch(0.56f, 0.56f)).At(0, 0.52f, 0.78f);
        boiler.Slat(0.05f, 0.58f, 0.03f, Soot).At(-0.18f, 0.79f, 0.915f).Repeated(4, 0.12f, 0, 0);
        boiler.Gauge(0.18f, needleDegrees: 95).At(0, 1.72f, 0.85f);
        // The pipe starts 0.72 m from the axis, inside the shell's 0.82, and so seems to come out
        // of the plates before it drops to the floor.
        boiler.Tube(0.06f, Copper, new(0.6f, 1.9f, 0.4f), new(0.85f, 1.75f, 0.55f), new(0.86f, 1, 0.55f), new(0.86f, 0, 0.55f)).Mirrored();
        boiler.Wheel(0.15f, 4, Scarlet).At(0.86f, 1.2f, 0.65f);
        boiler.Shadow(1.35f);
    });

    /// <summary>Runs 4 m along x.</summary>
    public static Model Conveyor { get; } = Piece(conveyor =>
    {
        // The belt's upper face is at y = 0.9. The heads are placed at 1.1 because their necks
        // reach 0.2 below their origin, and the crate stands at 0.9 itself.
        conveyor.Slat(3.8f, 0.2f, 0.7f, Patterns.Stripes(Soot.Lighter(0.08f), Soot.Lighter(0.15f), 0.12f)).At(0, 0.8f, 0);
        conveyor.Disc(0.12f, 0.84f, Steel.Darker(0.3f)).At(1.88f, 0.79f, 0).Mirrored();
        conveyor.Slat(3.7f, 0.16f, 0.05f, Patterns.Diagonals(Girder.Color, Soot, 0.15f)).At(0, 0.78f, 0.38f).MirroredInZ();
        conveyor.Slat(0.09f, 0.72f, 0.09f, MachineGreen).At(-1.55f, 0.36f, 0.33f).Repeated(3, 1.55f, 0, 0).MirroredInZ();
        conveyor.Slat(3.1f, 0.06f, 0.05f, MachineGreen).At(0, 0.25f, 0.33f).MirroredInZ();
        conveyor.Add(AutomatonHead()).Turned(0, -15, 0).At(-1.25f, 1.1f, 0).Repeated(2, 1.7f, 0, 0);
        conveyor.Add(Cargo.Crate).Scaled(0.45f).Turned(0, 12, 0).At(-0.4f, 0.9f, 0);
        conveyor.Cog(0.22f, 8, Brass).Turned(90, 0, 0).At(1.3f, 0.93f, 0);
        conveyor.BoxShadow(3.7f, 0.7f, 0.45f);
    });

    /// <summary>A gantry with an unfinished automaton on its chain.</summary>
    public static Model Hoist { get; } = Piece(hoist =>
    {
        hoist.Box(2.8f, 0.22f, 0.18f, Girder).At(0, 3, 0);
        // Each leg leans 10 degrees, from z = 0.54 at the floor to 0.02 under the beam. Mirroring
        // in both axes makes an A-frame at either end. The crossbar's length of 0.66 fits the gap
        // between the legs at y = 1.2.
        hoist.Slat(0.11f, 3, 0.11f, Girder).Turned(-10, 0, 0).At(1.25f, 1.48f, 0.28f).Mirrored().MirroredInZ();
        hoist.Slat(0.1f, 0.1f, 1.2f, Iron).At(1.25f, 0.05f, 0).Mirrored();
        hoist.Slat(0.08f, 0.08f, 0.66f, Girder).At(1.25f, 1.2f, 0).Mirrored();
        hoist.Disc(0.18f, 0.22f, Scarlet).At(0, 2.8f, 0);
        // The chain hangs from the pulley down to 2.65 - 0.75 = 1.9, about the top of the torso's
        // head. Its length and the torso's height have to change together.
        hoist.Chain(0.75f).At(0, 2.65f, 0);
        hoist.Add(AutomatonTorso()).Turned(8, -18, 5).At(0, 0.82f, 0);
        hoist.BoxShadow(0.15f, 1.2f).At(1.25f, 0, 0).Mirrored();
        hoist.Shadow(0.6f, 0.35f);
    });

    /// <summary>On a stand, with one arm and no legs.</summary>
    public static Model HalfBuiltAutomaton { get; } = Piece(stand =>
    {
        stand.Lathe(Iron, new(0.38f, 0), new(0.36f, 0.06f), new(0.06f, 0.16f), new(0.04f, 0.9f));
        // Set at 0.85, a little below the post's top at 0.9, so that the torso overlaps its
        // support.
        stand.Add(AutomatonTorso()).At(0, 0.85f, 0);
        stand.Shadow(0.6f);
    });

    public static Model ScrapHeap { get; } = Piece(heap =>
    {
        // Flattened to a mound about 0.34 m high. The other scraps have their centres near its
        // surface, so they look half buried.
        heap.Dome(0.75f, Patterns.Plates(Iron.Color.Darker(0.2f))).Scaled(1, 0.45f, 0.8f);
        heap.Cog(0.4f, 9, Rust).Turned(-40, 20, 0).At(0.35f, 0.35f, -0.05f);
        heap.Cog(0.24f, 7, OldBrass).Turned(-65, -30, 0).At(-0.35f, 0.25f, 0.36f);
        heap.Add(AutomatonHead()).Turned(-25, -10, 28).At(-0.2f, 0.48f, 0);
        heap.Coil(0.08f, 0.5f, 4, 0.014f, Steel).Turned(20, 0, -55).At(0.35f, 0.22f, 0.45f);
        heap.Tube(0.045f, Copper, new(-0.3f, 0.1f, -0.2f), new(-0.55f, 0.6f, -0.2f), new(-0.78f, 0.66f, -0.1f));
        heap.Shadow(1);
    });

    public static Model Anvil { get; } = Piece(anvil =>
    {
        anvil.Cone(0.36f, 0.5f, Patterns.Boards(Oak), topRadius: 0.32f).At(0, 0.25f, 0);
        // The heights are those of the finished anvil, starting at 0.5 on top of the block, so no
        // At is needed.
        anvil.Extrude(0.2f, Iron,
            Outlines.Symmetric(new(0.22f, 0.5f), new(0.09f, 0.62f), new(0.12f, 0.7f), new(0.26f, 0.76f), new(0.26f, 0.86f)));
        anvil.Cone(0.07f, 0.28f, Iron).Turned(0, 0, 85).At(-0.39f, 0.8f, 0);
        // The plate's top is at 0.87, a centimetre above the body, so the two faces do not
        // coincide.
        anvil.Slat(0.5f, 0.012f, 0.19f, Steel).At(0, 0.864f, 0);
        anvil.Shadow(0.55f);
    });

    /// <summary>
    /// The half-outline turns back down at x = 0.026 and ends at y = 0.22 instead of on the centre
    /// line. Mirrored, that leaves a slot 5 cm wide between the jaws.
    /// </summary>
    private static Model Spanner() => Piece(spanner => spanner.Extrude(0.018f, Steel, Outlines.Symmetric(
        new(0.025f, -0.28f), new(0.02f, 0.14f), new(0.065f, 0.2f), new(0.055f, 0.29f), new(0.026f, 0.29f), new(0.026f, 0.22f))));

    private static Model AutomatonHead() => Piece(head =>
    {
        head.Sphere(0.2f, Copper, sides: 12);
        // The eye's parts share a centre and grow in depth as they shrink in width: this front is
        // at z = 0.21 and the dark disc's is at 0.215. The lens is set into that.
        head.Disc(0.125f, 0.08f, OldBrass).At(0, 0.01f, 0.17f);
        head.Disc(0.09f, 0.09f, Jet).At(0, 0.01f, 0.17f);
        head.Rivet(0.025f, Finish.Glowing(NubboMotion.Calm)).At(0, 0.01f, 0.21f);
        head.Cylinder(0.15f, 0.05f, OldBrass, sides: 10).At(0, -0.175f, 0);
    });

    /// <summary>From the waist up.</summary>
    private static Model AutomatonTorso() => Piece(torso =>
    {
        torso.Cylinder(0.04f, 0.7f, Steel).At(0, 0.35f, -0.1f);
        torso.Torus(0.2f, 0.02f, OldBrass).Scaled(1.15f, 1, 0.9f).At(0, 0.12f, 0).Repeated(3, 0, 0.12f, 0);
        torso.Cog(0.14f, 7, Rust).At(0, 0.25f, 0.03f);
        torso.Dome(0.29f, MachineGreen).Scaled(1.15f, 0.95f, 0.8f).At(0, 0.44f, 0);
        torso.Add(AutomatonHead()).Turned(18, 0, -14).At(0.03f, 0.88f, 0.04f);
        // Both shoulders are mirrored, but the arm on the next line is not. The two wires start at
        // the empty shoulder on the -x side.
        torso.Sphere(0.09f, OldBrass, sides: 8).At(0.35f, 0.54f, 0).Mirrored();
        torso.Tube(0.04f, Steel, new(0.37f, 0.54f, 0), new(0.47f, 0.2f, -0.03f), new(0.44f, -0.12f, 0.1f));
        // The ring's centre is given because the fingers go round the wrist at x = 0.44, z = 0.1,
        // where the arm ends, and not round the spine.
        torso.Cone(0.025f, 0.18f, OldBrass, sides: 4).Turned(160, 0, 0).At(0.44f, -0.2f, 0.15f).Ringed(3, center: new(0.44f, 0, 0.1f));
        torso.Tube(0.012f, Scarlet, new(-0.4f, 0.54f, 0), new(-0.5f, 0.42f, 0.04f), new(-0.46f, 0.15f, 0.06f));
        torso.Tube(0.012f, Yellow, new(-0.4f, 0.54f, 0), new(-0.54f, 0.5f, -0.03f), new(-0.58f, 0.28f, 0));
    });
}
