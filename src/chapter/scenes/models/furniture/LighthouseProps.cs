/*
 * Builds the Lighthouse's furniture from lathed, boxed and extruded parts and keeps the finished
 * models in static properties that are filled once. Static initialisers run from top to bottom, so
 * Chart and OilDrum have to stay above the models that read them. Drum makes the barrels in their
 * different paints, and Backcloth fills in the scenery of the stage. SpiralStair takes its height
 * as an argument, so it builds a new model on each call. The puppet hangs down from its origin,
 * where the others are built up from y = 0.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The keeper's things in the Lighthouse, and the theatre that Trellena came from.</summary>
public static class LighthouseProps
{
    /// <summary>The height of the middle of <see cref="GreatLens"/>, for its light and beams.</summary>
    public const float FlameHeight = 2.3f;

    private static readonly Color Chart = Color.Hex(0xA9CFC8);

    /// <summary>
    /// Only the optic follows FlameHeight: prisms, ribs and eyes are placed from it. The stand,
    /// which ends at 1.05, and the cap, which starts at 3.38, have fixed heights and must be moved
    /// by hand if the flame is.
    /// </summary>
    public static Model GreatLens { get; } = Piece(lens =>
    {
        // An odd count puts one prism level with the flame: i - 5 runs from -5 to 5, and fromFlame
        // from -1 to 1. More prisms at this pitch would take the weight of the colour blend past 1
        // and push the top rings into the cap.
        const int Prisms = 11;
        const float Pitch = 0.2f;
        lens.Lathe(Bottle.Darker(0.2f),
            new(1.15f, 0), new(1.1f, 0.2f), new(0.7f, 0.35f), new(0.62f, 0.85f), new(0.95f, 1.05f), new(0, 1.05f));
        lens.Cog(1.15f, 20, OldBrass).Scaled(1, 1, 0.5f).Turned(90, 0, 0).At(0, 1.1f, 0);
        var rib = new Vector3[Prisms];
        for (var i = 0; i < Prisms; i++)
        {
            var fromFlame = (i - Prisms / 2) * Pitch;
            // A parabola gives the barrel shape: radius 1 at the flame, and 1 - 0.38 = 0.62 at the
            // two end prisms, where the blend has also gone over to its second colour.
            var radius = 1 - 0.38f * fromFlame * fromFlame;
            var glow = Color.Blend(Color.Hex(0xFFD98A), Color.Hex(0x4FA8A8), MathF.Abs(fromFlame));
            // Measured from its own middle, a prism goes from -0.1 up to 0.12. The next one sits
            // 0.2 higher, so they overlap by 0.02 and no gap shows between them.
            lens.Lathe(Finish.Glowing(glow.Darker(0.45f), 0.7f) with { Gloss = 1 },
                new(radius - 0.14f, -Pitch / 2), new(radius, Pitch / 4), new(radius - 0.2f, Pitch * 0.6f))
                .FadingTo(glow).At(0, FlameHeight + fromFlame, 0);
            // The factor of 1.1 stretches the rib to run from 1.2 to 3.4, a little past the
            // middles of the end prisms at 1.3 and 3.3.
            rib[i] = new(0, FlameHeight + fromFlame * 1.1f, radius);
        }

        // The turn of 45 degrees sets the four ribs between the four eyes, which start straight
        // ahead on z.
        lens.Tube(0.034f, Brass, rib).Turned(0, 45, 0).Ringed(4);
        lens.Group(eye =>
        {
            eye.Dome(0.42f, Bulb).Scaled(1, 0.3f, 1).Turned(90, 0, 0);
            eye.Ring(0.43f, 0.034f, Brass);
            eye.Ring(0.26f, 0.014f, Brass).At(0, 0, 0.1f);
        }).At(0, FlameHeight, 0.97f).Ringed(4);
        lens.Lathe(Copper, new(0, 3.38f), new(0.68f, 3.38f), new(0.5f, 3.62f), new(0.12f, 3.78f), new(0, 4.05f));
        lens.Shadow(1.6f);
    });

    public static Model ChartTable { get; } = Piece(table =>
    {
        table.Add(Furniture.Table);
        // Drawn upright with z as its thickness, then tipped by 90 degrees to lie on the table.
        // The layers grow from 0.004 to 0.008 to 0.012, so that an upper face never shares a plane
        // with the one beneath it and flickers.
        table.Group(chart =>
        {
            chart.Slat(1.1f, 0.7f, 0.004f, Paper);
            chart.Slat(1.02f, 0.62f, 0.008f, Chart);
            chart.Extrude(0.012f, Hemp,
                new(-0.51f, -0.31f), new(-0.1f, -0.31f), new(-0.2f, -0.12f), new(-0.08f, 0.05f), new(-0.3f, 0.12f), new(-0.51f, 0.31f));
            chart.Extrude(0.012f, Velvet, Outlines.Star(0.13f, 4, 0.25f)).At(0.3f, 0.1f, 0);
        }).Turned(-90, 6, 0).At(-0.1f, 0.803f, 0.02f);
        table.Axle(0.035f, 0.6f, Paper).Turned(0, 80, 0).At(-0.7f, 0.835f, 0);
        table.Add(Decor.Lantern).At(0.6f, 0.8f, -0.22f);
        table.Gauge(0.07f).Turned(-90, 0, 0).At(0.56f, 0.815f, 0.24f);
    });

    public static Model Telescope { get; } = Piece(telescope =>
    {
        telescope.Horn(0.018f, 0.034f, Oak, new(0, 0, 0.48f), new(0, 1.25f, 0.04f)).Ringed(3);
        telescope.Sphere(0.09f, Brass).At(0, 1.3f, 0);
        // Modelled upright, with the eyepiece at the bottom, and tipped by 72 degrees at the end.
        // Heights in here are therefore distances along the barrel.
        telescope.Group(tube =>
        {
            tube.Lathe(Brass, new(0, -0.75f), new(0.035f, -0.75f), new(0.035f, -0.5f), new(0.06f, -0.5f), new(0.065f, -0.2f));
            tube.Cone(0.085f, 0.8f, Navy, topRadius: 0.105f).At(0, 0.2f, 0);
            tube.Cylinder(0.125f, 0.16f, Brass).At(0, 0.66f, 0);
            // Narrower than the brass hood but 0.01 longer, so its face stands 0.005 out of the
            // far end. The near end is hidden in the navy barrel.
            tube.Cylinder(0.1f, 0.17f, Finish.Glowing(Chart, 0.4f)).At(0, 0.66f, 0);
            tube.Hoop(0.1f, 0.06f, Brass).At(0, -0.18f, 0);
        }).Turned(72, 0, 0).At(0, 1.44f, 0);
        telescope.Shadow(0.6f, 0.35f);
    });

    public static Model OilDrum { get; } = Drum(Scarlet.Darker(0.25f));

    public static Model OilDrums { get; } = Piece(drums =>
    {
        drums.Add(OilDrum).At(-0.33f, 0, -0.2f);
        drums.Add(Drum(Navy)).Turned(0, 30, 0).At(0.33f, 0, -0.24f);
        drums.Add(Drum(Yellow.Darker(0.25f))).Scaled(0.65f).Turned(0, -20, 0).At(0.06f, 0, 0.28f);
    });

    public static Model ShipsWheel { get; } = Piece(helm =>
    {
        helm.Lathe(Walnut, new(0.34f, 0), new(0.3f, 0.1f), new(0.15f, 0.2f), new(0.13f, 1.15f), new(0.17f, 1.25f));
        helm.Dome(0.18f, Brass).At(0, 1.25f, 0);
        helm.Group(wheel =>
        {
            wheel.Ring(0.42f, 0.045f, Oak);
            // The spokes are lathed along y, so they must be ringed about Forward; turned about
            // the upright axis they would stay in one place. They pass the rim at 0.42 and end as
            // handles at 0.63.
            wheel.Lathe(Pine, new(0.022f, 0), new(0.018f, 0.48f), new(0.034f, 0.58f), new(0, 0.63f)).Ringed(8, Vector3.Forward);
            wheel.Disc(0.1f, 0.14f, Brass);
            wheel.RivetRing(8, 0.42f, 0.022f, Brass).At(0, 0, 0.048f);
        }).At(0, 1.1f, 0.22f);
        helm.Shadow(0.6f);
    });

    public static Model FogBell { get; } = Piece(frame =>
    {
        frame.Box(0.16f, 2.3f, 0.16f, Walnut).At(0.8f, 1.15f, 0).Mirrored();
        frame.Box(2, 0.2f, 0.2f, Oak).At(0, 2.3f, 0);
        frame.Box(0.2f, 0.14f, 1, Walnut).At(0.8f, 0.07f, 0).Mirrored();
        frame.Slat(0.09f, 0.65f, 0.09f, Oak).Turned(-40, 0, 0).At(0.8f, 0.36f, 0.22f).Mirrored().MirroredInZ();
        // The lining is a lathe of its own to have its own finish. It ends at (0.5, 1.2), where
        // the outer profile starts; move both points together or the lip opens.
        frame.Lathe(Soot, new(0, 1.6f), new(0.5f, 1.2f));
        frame.Lathe(OldBrass, new(0.5f, 1.2f),
            new(0.52f, 1.25f), new(0.38f, 1.42f), new(0.3f, 1.85f), new(0.22f, 2.02f), new(0.06f, 2.08f), new(0.06f, 2.2f));
        frame.Sphere(0.08f, Iron).At(0, 1.17f, 0);
        frame.Tube(0.018f, Hemp, new(0, 1.15f, 0), new(0.02f, 0.8f, 0.03f), new(-0.02f, 0.5f, 0));
        frame.BoxShadow(1.7f, 0.7f, 0.4f);
    });

    /// <summary>The strings in the middle have been cut. Its back is at z = 0.</summary>
    public static Model MarionetteStage { get; } = Piece(stage =>
    {
        var plum = Violet.Darker(0.55f);
        stage.Box(3.8f, 0.7f, 1.5f, plum).At(0, 0.35f, 0.75f);
        stage.Box(3.95f, 0.07f, 1.65f, Patterns.Planks(Pine)).At(0, 0.73f, 0.825f);
        stage.Extrude(0.03f, Brass, Outlines.Star(0.17f, 4)).At(-1.4f, 0.36f, 1.5f).Repeated(5, 0.7f, 0, 0);
        stage.Sphere(0.06f, Bulb, sides: 7).At(-1.25f, 0.8f, 1.55f).Repeated(6, 0.5f, 0, 0);
        stage.Group(Backcloth).At(0, 0.76f, 0);
        stage.Box(0.3f, 2.8f, 1.4f, plum).At(1.75f, 2.15f, 0.7f).Mirrored();
        stage.Cylinder(0.09f, 2.5f, Brass).At(1.75f, 2, 1.45f).Mirrored();
        stage.Extrude(1.5f, plum, Outlines.Symmetric(new(2, 3.2f), new(2, 3.6f), new(0.9f, 3.7f), new(0, 4.05f))).At(0, 0, 0.8f);
        stage.Extrude(0.04f, Brass, Outlines.Star(0.26f, 8)).At(0, 3.62f, 1.56f);
        // The folds hang 0.24 apart at the top but only 0.06 apart at the tie, which gathers the
        // curtain to the side. Odd folds are darker, so that neighbours can be told apart.
        for (var fold = 0; fold < 4; fold++)
        {
            var (top, tie) = (new Vector3(1.5f - 0.24f * fold, 3.25f, 1.28f), new Vector3(1.56f - 0.06f * fold, 1.6f, 1.28f));
            stage.Horn(0.15f, 0.07f, Velvet.Darker(0.12f * (fold % 2)), top,
                Vector3.Lerp(top, tie, 0.55f) - new Vector3(0.04f * fold, 0, 0), tie, tie with { Y = 0.8f })
                .Mirrored();
        }

        stage.Tube(0.09f, Velvet, Paths.Sagging(new(0, 3.2f, 1.44f), new(1.6f, 3.2f, 1.44f), 0.2f)).Mirrored();
        // i * 3 % 4 gives 0, 3, 2, 1, 0, so the cut strings are 0.9, 1.65, 1.4, 1.15 and 0.9 long.
        // Subtracting half the length keeps their top ends level at 3.2.
        for (var i = 0; i < 5; i++)
        {
            var length = 0.9f + 0.25f * (i * 3 % 4);
            stage.Slat(0.012f, length, 0.012f, Paper).At(0.18f * (i - 2), 3.2f - length / 2, 0.8f);
        }

        stage.BoxShadow(3.8f, 1.5f).At(0, 0, 0.75f);
    });

    /// <summary>A marionette that hangs from its origin, 1.9 m in all.</summary>
    public static Model HangingPuppet { get; } = Piece(puppet =>
    {
        puppet.Slat(0.7f, 0.03f, 0.05f, Oak).At(0, -0.3f, 0).Ringed(4);
        puppet.Slat(0.008f, 0.85f, 0.008f, Paper).At(0, -0.425f, 0);
        // Runs from the crossbar at -0.3 down to -1.05, where the raised hand ends at x = 0.33.
        // Change the arm and this together.
        puppet.Slat(0.008f, 0.75f, 0.008f, Paper).At(0.33f, -0.675f, 0).Mirrored();
        puppet.Group(head =>
        {
            head.Sphere(0.12f, Ivory);
            head.Cone(0.11f, 0.26f, Teal).At(0, 0.2f, 0);
            head.Rivet(0.026f, Jet).At(0.048f, 0.02f, 0.105f).Mirrored();
            head.Cone(0.022f, 0.12f, Scarlet).Turned(90, 0, 0).At(0, -0.02f, 0.16f);
        }).Turned(18, 0, 20).At(0, -0.95f, 0.02f);
        puppet.Extrude(0.03f, Ivory, Outlines.Star(0.16f, 9, 0.7f)).Turned(90, 0, 0).At(0, -1.08f, 0);
        puppet.Cone(0.16f, 0.38f, Patterns.Checker(Velvet, Theme.Brass, 0.085f), topRadius: 0.08f).At(0, -1.28f, 0);
        puppet.Tube(0.024f, Pine, new(0.08f, -1.14f, 0), new(0.24f, -1.24f, 0), new(0.33f, -1.05f, 0)).Mirrored();
        puppet.Tube(0.026f, Pine, new(0.07f, -1.45f, 0), new(0.09f, -1.65f, 0.06f), new(0.06f, -1.85f, 0)).Mirrored();
        puppet.Box(0.07f, 0.06f, 0.16f, Jet).Turned(35, 0, 0).At(0.06f, -1.88f, 0.04f).Mirrored();
    });

    /// <summary>Winds up round an iron column, 2.6 m across. It is only to be looked at: a rope closes its first step.</summary>
    public static Model SpiralStair(float height) => Piece(stair =>
    {
        const float Rise = 0.22f;
        const float Radius = 1.25f;
        const float DegreesPerStep = 24;
        // Cut down to whole steps: a height of 3 gives 13, with the last tread at 2.86. The height
        // has to be at least one Rise, since the rope reads rail[0].
        var rail = new Vector3[(int)(height / Rise)];
        // Built once and added for each turn. The tread is 0.56 wide at its outer edge, and
        // neighbours 24 degrees apart are 0.52 from each other there, so they overlap slightly.
        var step = Piece(step =>
        {
            step.Extrude(0.05f, Oak, Outlines.Symmetric(new(0.05f, 0), new(0.28f, Radius))).Turned(90, 0, 0);
            step.Slat(0.025f, 0.95f, 0.025f, Iron).At(0, 0.475f, Radius - 0.04f);
            step.Slat(0.04f, 0.12f, Radius, Iron).At(0, -0.08f, Radius / 2);
        });
        for (var i = 0; i < rail.Length; i++)
        {
            var turn = Quaternion.Euler(0, DegreesPerStep * i, 0);
            stair.Add(step).Turned(turn).At(0, Rise * (i + 1), 0);
            // Takes the turn and height of the step and adds the 0.95 of its baluster, so the
            // handrail passes through the baluster tops.
            rail[i] = turn * new Vector3(0, Rise * (i + 1) + 0.95f, Radius - 0.04f);
        }

        stair.Tube(0.03f, Brass, rail);
        stair.Cylinder(0.13f, height, Iron).At(0, height / 2, 0);
        stair.Tube(0.02f, Scarlet, Paths.Sagging(new(0, 1.1f, 0.1f), rail[0], 0.2f));
        stair.Shadow(Radius + 0.3f, 0.4f);
    });

    private static Model Drum(Finish paint) => Piece(drum =>
    {
        // The profile climbs the wall, crosses a narrow rim and drops 0.03 before it closes, which
        // leaves the lid sunk below the edge.
        drum.Lathe(paint, new(0.3f, 0), new(0.3f, 0.9f), new(0.275f, 0.9f), new(0.275f, 0.87f), new(0, 0.87f));
        drum.Hoop(0.318f, 0.035f, paint.Darker(0.3f)).At(0, 0.3f, 0).Repeated(2, 0, 0.3f, 0);
        drum.Extrude(0.02f, Paper, Outlines.Symmetric(new(0, -0.09f), new(0.05f, -0.06f), new(0.06f, -0.01f), new(0, 0.1f)))
            .At(0, 0.45f, 0.298f);
        drum.Cylinder(0.04f, 0.03f, Steel, sides: 6).At(0.15f, 0.885f, 0.05f);
        drum.Shadow(0.48f);
    });

    private static void Backcloth(Model cloth)
    {
        cloth.Slat(3.3f, 2.5f, 0.05f, Finish.Glowing(Navy.Color, 0.35f)).At(0, 1.25f, 0.025f);
        cloth.Disc(0.4f, 0.02f, Finish.Glowing(Paper, 0.5f)).At(0.4f, 1.55f, 0.06f);
        // The front row is lower and shifted by 0.27, half the spacing, so its arches stand before
        // the gaps of this one. The different z gives the scene depth.
        cloth.Extrude(0.03f, Teal, Outlines.Arch(0.55f, 0.55f)).At(-1.35f, 0, 0.25f).Repeated(6, 0.54f, 0, 0);
        cloth.Extrude(0.03f, Azure, Outlines.Arch(0.55f, 0.34f)).At(-1.08f, 0, 0.45f).Repeated(5, 0.54f, 0, 0);
    }
}
