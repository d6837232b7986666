/*
 * Builds the Midway's scenery out of simple solids, which callbacks passed to Piece add to a
 * model. Models without parameters are static properties, built once when the class is initialised
 * and then shared, while those that take a size, colour or emblem are methods that build a new
 * model at each call. A shape is placed by a chain of calls: it is turned, moved with At, and then
 * copied by Repeated, Mirrored or Ringed, so the order of the chain decides where the copies land.
 * Lengths are in metres and angles in degrees.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>What is built into the Midway alone. Like furniture, each stands on its origin and faces along z.</summary>
internal static class MidwayFixtures
{
    /// <summary>A fan of lit rays round a doorway 3 m wide.</summary>
    public static Model GateOfLights { get; } = Piece(gate =>
    {
        // An odd count makes the fan symmetrical in colour: rays 0 and 12 are both scarlet. Each
        // ray covers 180 / 13, or about 13.8 degrees.
        const int Rays = 13;
        const float Spring = 3.35f;
        const float Radius = 2.6f;
        for (var ray = 0; ray < Rays; ray++)
        {
            var (from, to) = (Toward(ray), Toward(ray + 1));
            // The half step points midway between the ray's two edges, and the 1.08 pushes the tip
            // out to about 2.81, past the 2.6 of the corners, so the rim of the fan is jagged.
            var tip = Toward(ray + 0.5f) * 1.08f;
            var paint = Finish.Glowing(ray % 2 == 0 ? Scarlet.Color : Theme.Brass, 0.35f);
            gate.Extrude(0.08f, paint, Vector2.Zero, from, tip, to).At(0, Spring, 0.06f);
            for (var bulb = 0; bulb < 3; bulb++)
                gate.Rivet(0.07f, Bulb).At((tip * (0.92f - 0.15f * bulb)).WithZ(0.13f) + Vector3.Up * Spring);
        }

        gate.Cylinder(0.26f, Spring, Patterns.Diagonals(Scarlet.Color, Theme.Cream, 0.27f)).At(2.25f, Spring / 2, 0.2f).Mirrored();
        // One collar sits at the foot and its copy is Spring - 0.2 higher, at 3.3, where the fan
        // begins.
        gate.Cylinder(0.34f, 0.3f, Brass, sides: 8).At(2.25f, 0.15f, 0.2f).Repeated(2, 0, Spring - 0.2f, 0).Mirrored();

        // Takes a fraction of a ray as well as a whole one. Ray 0 points along +x and ray 13 along
        // -x, so the fan fills the upper half circle.
        static Vector2 Toward(float ray) => Vector2.UnitX.Rotated(180 * ray / Rays) * Radius;
    });

    /// <summary>The carousel's horses, which are never seen standing still.</summary>
    public static Model Horses { get; } = Roughly(MidwayProps.CarouselHorses);

    /// <summary>Drawn back to either side of a doorway.</summary>
    public static Model Curtains { get; } = Piece(curtains =>
    {
        var cloth = Theme.Violet.Darker(0.25f);
        for (var fold = 0; fold < 5; fold++)
        {
            // The upper and lower halves of a fold both use this point, and both are 0.07 thick
            // there, so they join without a step. The folds spread from 0.55 to 1.63 at the rail
            // but are gathered between 1.42 and 1.62 here.
            var tie = new Vector3(1.42f + 0.05f * fold, 1.1f, 0.2f);
            var shade = cloth.Darker(0.25f * (fold % 2));
            curtains.Horn(0.15f, 0.07f, shade, new(0.55f + 0.27f * fold, 3.05f, 0.2f), new(1.05f + 0.16f * fold, 2, 0.2f), tie).Mirrored();
            curtains.Horn(0.07f, 0.11f, shade, tie, new(1.32f + 0.1f * fold, 0, 0.2f)).Mirrored();
        }

        curtains.Torus(0.17f, 0.04f, Brass).At(1.52f, 1.1f, 0.2f).Mirrored();
        curtains.Axle(0.17f, 3.7f, cloth.Darker(0.2f)).At(0, 3.1f, 0.2f);
    });

    /// <summary>A veiled tin seer behind her table. Her crystal ball is 1.15 m up.</summary>
    public static Model Seer { get; } = Piece(seer =>
    {
        seer.Cone(0.78f, 0.82f, Velvet, topRadius: 0.7f).At(0, 0.41f, 0);
        seer.Hoop(0.79f, 0.08f, Brass).At(0, 0.08f, 0);
        // The tilt of 5 degrees follows the slope of the tablecloth, which narrows from 0.78 to
        // 0.7 as it rises. The star is moved out to the cloth before Ringed copies it round the
        // table.
        seer.Extrude(0.02f, Brass, Outlines.Star(0.12f)).Turned(-5, 0, 0).At(0, 0.48f, 0.74f).Ringed(9);
        seer.Cone(0.2f, 0.14f, Brass, topRadius: 0.12f).At(0, 0.89f, 0);
        seer.Sphere(0.24f, Finish.Glowing(Color.Hex(0xB8F0FF))).At(0, 1.15f, 0);
        // The figure is modelled about its own origin and then set 1.05 behind the table. That
        // brings the hands, at z 0.85, to 0.2 behind the middle of the ball and 0.41 to either
        // side, just clear of its radius of 0.24.
        seer.Group(figure =>
        {
            figure.Cone(0.6f, 1.55f, Violet.Darker(0.2f), topRadius: 0.24f).At(0, 0.78f, 0);
            figure.Dome(0.4f, Scarlet).Scaled(1, 0.7f, 0.8f).At(0, 1.36f, 0);
            figure.Sphere(0.26f, Ivory).At(0, 1.84f, 0.03f);
            figure.Eyes(new(0.1f, 1.87f, 0.23f), 0.055f, outwardDegrees: 6);
            figure.Extrude(0.02f, Pink, Outlines.Symmetric(new(0, -0.3f), new(0.22f, 0))).Turned(-8, 0, 0).At(0, 1.78f, 0.29f);
            figure.Torus(0.22f, 0.1f, Teal).At(0, 2.04f, 0);
            figure.Sphere(0.23f, Teal.Lighter(0.15f)).At(0, 2.16f, -0.02f);
            figure.Extrude(0.05f, Finish.Glowing(Theme.Brass), Outlines.Star(0.11f)).At(0, 2.1f, 0.32f);
            figure.Ring(0.07f, 0.014f, Brass).At(0.28f, 1.7f, 0.03f).Mirrored();
            figure.Horn(0.1f, 0.13f, Violet, new(0.32f, 1.42f, 0), new(0.58f, 1.12f, 0.3f), new(0.46f, 1.18f, 0.7f)).Mirrored();
            figure.Ellipsoid(0.04f, 0.1f, 0.14f, Ivory).At(0.41f, 1.21f, 0.85f).Mirrored();
        }).At(0, 0, -1.05f);
        seer.Shadow(1.2f);
    });

    /// <summary>The kerb of a circus ring, 10 m across, round a painted star. It is open to the north, the south and the west.</summary>
    public static Model CircusRing { get; } = Piece(ring =>
    {
        const int Blocks = 28;
        const float Radius = 5;
        for (var block = 0; block < Blocks; block++)
        {
            // Blocks are about 12.9 degrees apart, and yaw 0 is north. Blocks 25 to 27 and 0 to 3
            // leave the north gap, 13 to 15 the south and 20 to 23 the west, so 14 of the 28
            // remain. Colour goes by block number, which keeps the pattern in step across a gap.
            var yaw = 360f * block / Blocks;
            if (yaw is < 45 or > 315 or (> 165 and < 195) or (> 255 and < 300))
                continue;

            // The kerb at radius 5 has about 1.12 of length for each block, so blocks 1.1 long
            // almost touch. Change Radius or Blocks and this length must follow.
            ring.Box(1.1f, 0.09f, 0.42f, block % 2 == 0 ? Scarlet : Ivory).Turned(0, yaw, 0)
                .At(Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0.045f, Radius));
        }

        // Scaling x and z alone shrinks the star to 3.2 across and leaves the heights of its thin
        // layers unchanged.
        ring.Add(FloorStar(Navy.Color)).Scaled(0.8f, 1, 0.8f).At(0, 0, -1.4f);
    });

    /// <summary>Three tiers of benches, 4.4 m long.</summary>
    public static Model Bleachers { get; } = Piece(stand =>
    {
        const float Length = 4.4f;
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers rise towards the back: heights 0.45, 0.9 and 1.35 at z 0.6, 0 and -0.6. Each
            // block reaches down to the floor, and its depth of 0.6 equals the step in z, so no
            // gap opens between tiers.
            var (height, z) = (0.45f * (tier + 1), 0.6f * (1 - tier));
            stand.Slat(Length, height, 0.6f, Navy.Darker(0.1f * tier)).At(0, height / 2, z);
            stand.Box(Length + 0.1f, 0.08f, 0.5f, Festive(tier)).At(0, height + 0.04f, z + 0.1f);
            stand.Extrude(0.02f, Brass, Outlines.Star(0.13f)).At(-1.8f, height - 0.22f, z + 0.3f).Repeated(5, 0.9f, 0, 0);
        }

        stand.BoxShadow(Length, 1.8f);
    });

    public static Model Cannon { get; } = Piece(cannon =>
    {
        // The barrel is modelled upright and then tipped 55 degrees from the vertical, which
        // leaves it aimed 35 degrees above the floor. The turn must come before At, so that it
        // pivots on the barrel's own origin.
        cannon.Group(barrel =>
        {
            barrel.Lathe(Scarlet, new(0, -1), new(0.4f, -0.85f), new(0.52f, -0.5f), new(0.42f, 1.3f), new(0, 1.3f));
            barrel.Hoop(0.53f, 0.14f, Brass).At(0, -0.3f, 0);
            barrel.Torus(0.44f, 0.09f, Brass).At(0, 1.3f, 0);
            // The barrel's outline closes at 1.3, so there is no real bore. This dark disc, its
            // top just above that end, stands in for the mouth.
            barrel.Cylinder(0.38f, 0.02f, Soot).At(0, 1.31f, 0);
            barrel.Extrude(0.04f, Ivory, Outlines.Star(0.24f)).Turned(0, 90, 0).At(0.46f, 0.55f, 0).Mirrored();
        }).Turned(55, 0, 0).At(0, 1.1f, 0);
        cannon.Box(1, 0.5f, 1.3f, Navy).At(0, 0.55f, -0.1f);
        cannon.Wheel(0.62f, 10, Yellow).Turned(0, 90, 0).At(0.6f, 0.65f, 0).Mirrored();
        cannon.Shadow(1.3f);
    });

    /// <summary>Hangs 2.6 m down from its origin.</summary>
    public static Model Trapeze { get; } = Piece(trapeze =>
    {
        trapeze.Rod(new(0.5f, 0, 0), new(0.5f, -2.6f, 0), 0.02f, Hemp).Mirrored();
        trapeze.Axle(0.04f, 1.2f, Brass).At(0, -2.6f, 0);
    });

    public static Model Pinball { get; } = Piece(table =>
    {
        table.Slat(0.06f, 0.8f, 0.06f, Steel).At(0.34f, 0.4f, 0.6f).Mirrored().MirroredInZ();
        // Body, glass and bumpers tilt together by 8 degrees, which lowers the front edge by about
        // 0.1. The legs and the upright back box stay outside the group, so they remain plumb.
        table.Group(field =>
        {
            field.Box(0.8f, 0.28f, 1.4f, Scarlet);
            field.Slat(0.68f, 0.02f, 1.28f, Finish.Glowing(Theme.Teal, 0.7f)).At(0, 0.14f, 0);
            for (var bumper = 0; bumper < 5; bumper++)
            {
                // The remainder steps the bumpers across as -0.17, 0, 0.17, -0.17, 0 while z grows
                // from -0.45 to 0.31, which gives a zigzag down the table.
                field.Cylinder(0.07f, 0.06f, Finish.Glowing(Festive(bumper).Color), sides: 8)
                    .At(0.17f * (bumper % 3 - 1), 0.17f, 0.19f * bumper - 0.45f);
            }
        }).Turned(8, 0, 0).At(0, 0.9f, 0);
        table.Box(0.82f, 0.85f, 0.18f, Scarlet).At(0, 1.5f, -0.64f);
        table.Slat(0.68f, 0.7f, 0.02f, Finish.Glowing(Color.Hex(0xFFC857), 0.8f)).At(0, 1.5f, -0.55f);
        table.Extrude(0.03f, Finish.Glowing(Theme.Coral), Outlines.Star(0.3f, points: 8, waist: 0.55f)).At(0, 1.5f, -0.54f);
        table.Disc(0.1f, 0.05f, Ivory).At(0, 1.5f, -0.54f);
        table.BoxShadow(0.8f, 1.4f);
    });

    /// <summary>A glass case of prizes under a claw. The top of its heap is 1.25 m up.</summary>
    public static Model ClawMachine { get; } = Piece(machine =>
    {
        machine.Box(1.2f, 0.95f, 1.1f, Pink).At(0, 0.475f, 0);
        machine.Slat(0.4f, 0.3f, 0.02f, Soot).At(0.25f, 0.4f, 0.55f);
        machine.Disc(0.08f, 0.06f, Finish.Glowing(Theme.Brass)).At(-0.3f, 0.7f, 0.55f);
        machine.Slat(0.06f, 1.2f, 0.06f, Brass).At(0.56f, 1.55f, 0.51f).Mirrored().MirroredInZ();
        machine.Slat(1.1f, 1.2f, 0.02f, Finish.Glowing(Color.Hex(0x7A3F8F), 0.6f)).At(0, 1.55f, -0.52f);
        machine.Box(1.26f, 0.36f, 1.16f, Pink).At(0, 2.3f, 0);
        machine.Rivet(0.055f, Bulb).At(-0.48f, 2.3f, 0.59f).Repeated(5, 0.24f, 0, 0);
        for (var ball = 0; ball < 11; ball++)
        {
            // Turning 137 degrees for each ball and growing the distance with the square root
            // spreads them evenly without rows. The last, ball 10, lies about 0.4 out, and with
            // its radius of 0.13 still fits the half depth of 0.55.
            var at = Vector2.UnitX.Rotated(137 * ball) * 0.125f * MathF.Sqrt(ball);
            // Height falls by 0.012 a ball, which makes a mound. Ball 10 has its centre at 1.08
            // and so just rests on the base at 0.95.
            machine.Sphere(0.13f, Festive(ball) with { Glow = 0.3f }, sides: 8).At(at.X, 1.2f - 0.012f * ball, at.Y);
        }

        machine.Rod(new(0, 2.15f, 0), new(0, 1.85f, 0), 0.02f, Steel);
        machine.Tube(0.018f, Steel, new(0, 1.86f, 0), new(0, 1.75f, 0.15f), new(0, 1.58f, 0.09f)).Ringed(3);
        machine.BoxShadow(1.2f, 1.1f);
    });

    /// <summary>A round tub, 2.8 m across. <see cref="Ducks"/> float in it.</summary>
    public static Model DuckPond { get; } = Piece(pond =>
    {
        // The stripe width is the circumference divided by 24, so a whole, even number fits and
        // the pattern meets itself at the seam.
        pond.Cylinder(1.4f, 0.6f, Patterns.Stripes(Theme.Blue, Theme.Cream, MathF.Tau * 1.4f / 24)).At(0, 0.3f, 0);
        pond.Torus(1.38f, 0.07f, Yellow).At(0, 0.62f, 0);
        pond.Cylinder(1.33f, 0.02f, Finish.Glowing(Color.Hex(0x3FB6D0), 0.5f) with { Gloss = 1 }).At(0, 0.61f, 0);
        pond.Cone(0.24f, 1.1f, Ivory, topRadius: 0.15f).At(0, 1.15f, 0);
        pond.Cone(0.225f, 0.22f, Scarlet, topRadius: 0.205f).At(0, 1.05f, 0);
        pond.Sphere(0.13f, Bulb, sides: 10).At(0, 1.8f, 0);
        pond.Cone(0.22f, 0.2f, Scarlet).At(0, 2, 0);
        pond.Shadow(1.9f);
    });

    /// <summary>
    /// Shares the tub's origin, so turning this model about its upright axis carries the ducks
    /// round the pillar. At 0.88 they swim between the pillar, 0.24 thick at its foot, and the
    /// water's edge at 1.33.
    /// </summary>
    public static Model Ducks { get; } = Piece(ring => ring.Add(MidwayProps.Duck()).Scaled(1.7f).At(0, 0.57f, 0.88f).Ringed(7));

    /// <summary>The round door to the pump house, for a wall.</summary>
    public static Model Hatch { get; } = Piece(hatch =>
    {
        hatch.Group(door =>
        {
            door.Disc(1.25f, 0.2f, Iron);
            door.RivetRing(16, 1.13f, 0.05f, Steel).At(0, 0, 0.12f);
            door.Disc(1, 0.32f, Finish.Glossy(Color.Hex(0x3F7286)));
            door.Wheel(0.42f, 6, Scarlet).At(0, -0.15f, 0.28f);
            door.Disc(0.2f, 0.34f, Finish.Glowing(Color.Hex(0x7FD8FF))).At(0, 0.62f, 0);
            door.Ring(0.21f, 0.04f, Brass).At(0, 0.62f, 0.17f);
        }).At(0, 1.4f, 0.1f);
        // The pipes stand on the floor and reach 4.4, which just fits under the prize store's
        // height of 4.6. The gauge below is not mirrored, so only one pipe carries it.
        hatch.Cylinder(0.14f, 4.4f, Copper).At(1.65f, 2.2f, 0.2f).Mirrored();
        hatch.Hoop(0.19f, 0.1f, Iron).At(1.65f, 0.5f, 0.2f).Repeated(3, 0, 1.5f, 0).Mirrored();
        hatch.Gauge(0.2f).At(1.65f, 1.6f, 0.38f);
    });

    /// <summary>A striped tent roof over a square room, with a scalloped hem round the walls.</summary>
    public static Model Canopy(float side, float hem, float peak, Color first, Color second) => Piece(canopy => canopy.Group(slope =>
    {
        // Setting the lowest bit makes the count odd, so both corners of a slope get the first
        // colour. A side of 8 gives 8.9, cut to 8 and raised to 9, so each gore is about 0.89
        // wide. A side under 0.9 still gets one.
        var (gores, half) = ((int)(side / 0.9f) | 1, side / 2);
        var (gore, fall) = (side / gores, new Vector2(half, peak - hem));
        // The angle is measured from the vertical, since the gores are drawn upright. With side 8,
        // hem 4 and peak 7, the run is 4 and the rise 3, so a gore is 5 long and tips in by about
        // 53 degrees. Its point then lands over the centre at 7, where the four slopes meet.
        var pitch = float.RadiansToDegrees(MathF.Atan2(fall.X, fall.Y));
        for (var i = 0; i < gores; i++)
        {
            var (left, cloth) = (gore * i - half, Finish.Glowing(i % 2 == 0 ? first : second, 0.2f));
            slope.Extrude(0.02f, cloth, new(left, 0), new(left + gore, 0), new(0, fall.Length())).Turned(pitch, 0, 0).At(0, hem, -half);
            // Angles 180 to 360 draw the lower half of a circle as wide as the gore, so there is
            // one scallop to each stripe in the same cloth.
            slope.Extrude(0.02f, cloth, Profiles.Arc(Vector2.Zero, gore / 2, 180, 360)).At(left + gore / 2, hem + 0.06f, 0.22f - half);
        }
    }).Ringed(4));

    /// <summary>A mirror for a wall, with the shadow of somebody in it who is not there.</summary>
    /// <param name="stretch">What the glass does to their width and height.</param>
    public static Model FunMirror(Vector2 stretch) => Piece(mirror =>
    {
        var ghost = Finish.Glowing(Color.Hex(0x24405C), 0.4f);
        mirror.Extrude(0.14f, Brass, Outlines.Arch(1.35f, 2.75f)).At(0, 0.15f, 0.09f);
        mirror.Extrude(0.16f, Finish.Glowing(Color.Hex(0x3E7391), 0.5f) with { Gloss = 1 }, Outlines.Arch(1.1f, 2.5f))
            .FadingTo(Color.Hex(0xA9DCEB)).At(0, 0.27f, 0.09f);
        // Only the figure is stretched, not the glass. It is drawn from y 0 up, so scaling keeps
        // its feet at the bottom of the mirror. It is 0.6 wide and 1.52 tall unstretched, and the
        // glass 1.1 by 2.5, which limits how far stretch can go. The z scale stays 1 to keep it
        // flat on the glass.
        mirror.Group(figure =>
        {
            figure.Extrude(0.01f, ghost, Outlines.Symmetric(
                new(0, 0.5f), new(0.06f, 0), new(0.24f, 0), new(0.2f, 0.6f), new(0.3f, 0.55f), new(0.3f, 1), new(0.1f, 1.15f)));
            figure.Disc(0.22f, 0.01f, ghost).At(0, 1.3f, 0);
            // Thicker than the head's disc at the same depth, so its face stands in front instead
            // of lying in the same plane.
            figure.Disc(0.11f, 0.016f, Finish.Glowing(NubboMotion.Calm)).At(0, 1.3f, 0);
        }).Scaled(stretch.X, stretch.Y, 1).At(0, 0.27f, 0.172f);
        mirror.Slat(0.05f, 0.5f, 0.01f, Finish.Glowing(Color.White, 0.6f)).Turned(0, 0, 35)
            .At(0.28f, 2.3f, 0.172f).Repeated(2, 0, -0.18f, 0);
        mirror.Extrude(0.08f, Scarlet, Outlines.Star(0.24f)).At(0, 2.95f, 0.18f);
    });

    /// <summary>Striped canvas that hangs in a curve across a room, along x from its origin.</summary>
    public static Model Swag(float span, float sag, Color first, Color second) => Piece(swag =>
    {
        const float Stripe = 0.55f;
        Vector2[] curve = [.. Paths.Sagging(Vector3.Zero, Vector3.Right * span, sag, count: 9).Select(point => point.XY)];
        // Goes out along the curve and back along a copy 0.03 higher, which makes a closed outline
        // of 18 points. Without the reversal the outline would cross itself.
        Vector2[] section = [.. curve, .. Enumerable.Reverse(curve).Select(point => point + Vector2.UnitY * 0.03f)];
        // Five stripes lie side by side about the origin, 2.75 wide in all. The test for zero also
        // holds for negative numbers, so -2, 0 and 2 take the first colour.
        for (var i = -2; i <= 2; i++)
            swag.Extrude(Stripe, Finish.Glowing(i % 2 == 0 ? first : second, 0.22f), section).At(0, 0, Stripe * i);
    });

    /// <summary>A painted star in a ring, 4 m across, for a floor.</summary>
    public static Model FloorStar(Color ground) => Piece(star =>
    {
        // The layers are stacked with tops at about 0.01, 0.016 and 0.022, so no two faces share a
        // plane. The ground is 0.12 smaller in radius than the brass, which shows as a rim.
        star.Cylinder(2, 0.01f, Theme.Brass, sides: 40).At(0, 0.005f, 0);
        star.Cylinder(1.88f, 0.01f, ground, sides: 40).At(0, 0.011f, 0);
        star.Extrude(0.01f, Paper, Outlines.Star(1.76f, points: 8, waist: 0.45f)).Turned(90, 0, 0).At(0, 0.017f, 0);
    });

    /// <summary>An emblem in glowing tubes on a round board, centred on its origin, for a wall.</summary>
    public static Model Neon(Emblem emblem) => Piece(sign =>
    {
        sign.Disc(0.85f, 0.1f, Jet).At(0, 0, 0.05f);
        sign.Ring(0.85f, 0.035f, Brass).At(0, 0, 0.1f);
        var corners = emblem.Outline(0.62f);
        // Pairs each corner with the next and the last with the first, so corners A, B and C give
        // the tubes AB, BC and CA. The outline must have at least one corner, or taking corners[0]
        // fails.
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
            sign.Rod(from.WithZ(0.14f), to.WithZ(0.14f), 0.035f, Finish.Glowing(emblem.Color));
    });

    /// <summary>A penny-in-the-slot cabinet with an emblem in its lit window.</summary>
    public static Model Cabinet(Finish paint, Emblem emblem) => Piece(cabinet =>
    {
        cabinet.Box(0.9f, 1, 0.7f, paint.Darker(0.3f)).At(0, 0.5f, 0);
        cabinet.Slat(0.5f, 0.5f, 0.02f, OldBrass).At(0, 0.5f, 0.35f);
        cabinet.Slat(0.05f, 0.18f, 0.03f, Soot).At(0, 0.56f, 0.35f);
        cabinet.Box(0.96f, 0.1f, 0.86f, Ivory).At(0, 1.03f, 0.06f);
        cabinet.Sphere(0.055f, Scarlet, sides: 7).At(-0.25f, 1.09f, 0.36f).Repeated(3, 0.25f, 0, 0);
        cabinet.Extrude(0.5f, paint, Outlines.Arch(0.9f, 1.2f)).At(0, 1.05f, -0.1f);
        cabinet.Extrude(0.02f, Finish.Glowing(emblem.Color.Darker(0.62f)), Outlines.Arch(0.68f, 0.9f)).At(0, 1.18f, 0.15f);
        cabinet.Extrude(0.04f, Finish.Glowing(emblem.Color), emblem.Outline(0.22f)).At(0, 1.6f, 0.15f);
        // Seven bulbs at steps of 30 degrees run from 0 to 180, over the arch from side to side.
        // Their radius of 0.395 is halfway between the window's half width of 0.34 and the
        // cabinet's 0.45.
        for (var bulb = 0; bulb < 7; bulb++)
            cabinet.Rivet(0.035f, Bulb).At((Vector2.UnitX.Rotated(30 * bulb) * 0.395f).WithZ(0.16f) + Vector3.Up * 1.8f);
        cabinet.BoxShadow(0.9f, 0.7f);
    });

    /// <summary>
    /// Sets the tolerance on a new model that takes in the given one, so this method does not alter
    /// the setting of the model passed to it.
    /// </summary>
    private static Model Roughly(Model model)
    {
        var rough = new Model { Tolerance = 0.015f };
        rough.Add(model);
        return rough;
    }
}
