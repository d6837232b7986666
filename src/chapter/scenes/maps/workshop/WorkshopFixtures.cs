/*
 * Supplies the workshop's own models and the moving, glowing pieces that its rooms and missions
 * place. The still models are built once and shared, while the extension methods on Spot create
 * what turns, sways or sparks anew at each place. Those hang their objects under the room's Looks
 * and add components such as Spin, Pulse or Sway. GearTrain is built from TurningCog, which
 * HandMachine also calls by itself.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>What turns, shines and throws sparks in the Workshop.</summary>
internal static class WorkshopFixtures
{
    /// <summary>
    /// Gives cogs of different sizes teeth of about the same width, so that they seem to mesh. The
    /// count is cut to a whole number and is at least 7: a radius of 0.7 gives 9.8, so 9 teeth, and
    /// 0.4 gives 5, raised to 7.
    /// </summary>
    private const float TeethPerMetre = 14;

    /// <summary>The share of a cog's radius at which it meets its neighbour.</summary>
    private const float Pitch = 0.91f;

    public static readonly Color WorkLight = Color.Hex(0xFFF0CE);

    /// <summary>
    /// GearTrain takes these in turn and starts over after the last.
    /// </summary>
    private static readonly Finish[] CogMetals = [OldBrass, Rust, Copper, Steel.Darker(0.25f)];

    /// <summary>
    /// One leg is drawn and ringed into three. The lamp's head is at 2.15, which Floodlight's lens
    /// height of 2.12 has to follow.
    /// </summary>
    private static readonly Model Tripod = Piece(lamp =>
    {
        lamp.Rod(new(0, 0, 0.5f), new(0, 1, 0), 0.025f, Yellow).Ringed(3);
        lamp.Rod(new(0, 0.9f, 0), new(0, 2, 0), 0.03f, Iron);
        lamp.Group(head =>
        {
            head.Box(0.62f, 0.44f, 0.24f, Yellow, bevel: 0.05f);
            head.Slat(0.5f, 0.32f, 0.02f, Finish.Glowing(WorkLight)).At(0, 0, 0.12f);
            head.Slat(0.015f, 0.36f, 0.02f, Soot).At(-0.15f, 0, 0.15f).Repeated(3, 0.15f, 0, 0);
        }).Turned(10, 0, 0).At(0, 2.15f, 0);
        lamp.Shadow(0.6f, 0.35f);
    });

    private static readonly Model GrinderStand = Piece(stand =>
    {
        stand.Extrude(0.5f, Bottle, Outlines.Symmetric(new(0.4f, 0), new(0.18f, 0.25f), new(0.24f, 1.15f))).At(0, 0, -0.2f);
        stand.Rod(new(-0.95f, 0, 0.1f), new(-0.85f, 1.2f, 0.1f), 0.04f, Iron);
        stand.Limb(new(-0.85f, 1.2f, 0.1f), new(-0.36f, 1.34f, 0.14f), 0.04f, Steel);
        stand.Shadow(0.8f);
    });

    /// <summary>
    /// Apart from the stand so that it can spin. Its middle is its origin, which keeps it from
    /// wobbling.
    /// </summary>
    private static readonly Model Grindstone = Piece(stone =>
    {
        stone.Disc(0.42f, 0.14f, Color.Hex(0xB9AE9C));
        stone.Wheel(0.24f, 4, Scarlet).At(0, 0, 0.08f);
    });

    /// <summary>A rack of heads, arms and cogs, for <see cref="Spot.Put"/>.</summary>
    public static Model PartsRack { get; } = Piece(rack =>
    {
        rack.Slat(0.09f, 3.2f, 0.09f, Rust).At(1.45f, 1.6f, 0.4f).Mirrored().MirroredInZ();
        // Shelves at 0.2, 1.1, 2 and 2.9, each with its top 0.035 higher. What lies on them is
        // placed by that: a box 0.55 tall on the lowest has its middle at 0.235 + 0.275 = 0.51.
        rack.Slat(3, 0.07f, 0.9f, Iron.Lighter(0.1f)).At(0, 0.2f, 0).Repeated(4, 0, 0.9f, 0);
        rack.Box(0.7f, 0.55f, 0.7f, Patterns.Planks(Oak)).At(-0.95f, 0.51f, 0).Repeated(2, 0.8f, 0, 0);
        rack.Cylinder(0.25f, 0.6f, Teal, sides: 10).At(0.85f, 0.53f, 0);
        rack.Group(head =>
        {
            head.Sphere(0.26f, Copper, sides: 10);
            head.Cylinder(0.15f, 0.56f, OldBrass, sides: 8).Turned(90, 0, 0);
            head.Cylinder(0.1f, 0.58f, Finish.Glowing(NubboMotion.Calm, 0.7f), sides: 8).Turned(90, 0, 0);
        }).At(-1, 1.4f, 0).Repeated(4, 0.66f, 0, 0);
        rack.Cog(0.34f, 8, OldBrass).At(0.9f, 2.38f, 0);
        rack.Slat(0.55f, 0.35f, 0.6f, Scarlet.Darker(0.2f)).At(-0.95f, 2.21f, 0).Repeated(2, 0.75f, 0, 0);
        rack.Cylinder(0.09f, 2.6f, Copper, sides: 8).Turned(0, 0, 90).At(0, 3.03f, -0.2f).Repeated(3, 0, 0, 0.2f);
        rack.BoxShadow(3, 0.9f);
    });

    /// <summary>A crane's magnet, with the middle of its face at its origin.</summary>
    public static Model Magnet { get; } = Piece(magnet =>
    {
        magnet.Cylinder(0.95f, 0.36f, Hazard).At(0, 0.22f, 0);
        // Reaches 0.05 lower than the striped body, so the blue face is seen from below.
        magnet.Cylinder(0.75f, 0.1f, Finish.Glowing(Electrics.Blue, 0.8f)).At(0, 0.04f, 0);
        magnet.Dome(0.9f, Scarlet.Darker(0.2f)).Scaled(1, 0.45f, 1).At(0, 0.4f, 0);
        // Hangs down from 2.6. With the face at 2.9 its top is at 5.5, just under the store's
        // ceiling of 5.6.
        magnet.Chain(1.9f, link: 0.3f).At(0, 2.6f, 0);
    });

    /// <summary>The way to the fair, for the foot of a wall: a parted curtain in a ring of bulbs.</summary>
    public static Model CanvasArch { get; } = Piece(arch =>
    {
        const float Radius = 1.5f;
        // The height at which the straight sides end and the half circle begins.
        const float Spring = 1.75f;
        // The three outlines are 0.14, 0.18 and 0.22 deep, each moved out by half its depth. Their
        // backs lie on the wall, and each inner one stands out 0.04 more than the one around it,
        // so it isn't hidden.
        arch.Extrude(0.14f, Scarlet, Outlines.Arch(2 * Radius + 0.3f, Spring + Radius + 0.15f)).At(0, 0, 0.07f);
        arch.Extrude(0.18f, Patterns.Stripes(Theme.Cream, Theme.Coral, 0.22f), Outlines.Arch(2 * Radius - 0.3f, Spring + Radius - 0.15f))
            .At(0, 0, 0.09f);
        var parting = Outlines.Symmetric(new(0.95f, 0), new(0.8f, 1), new(0.35f, 1.9f), new(0.02f, 2.8f));
        arch.Extrude(0.22f, Finish.Glowing(Theme.Violet), parting).FadingTo(Theme.Ink).At(0, 0, 0.11f);
        // Bulbs at 0.3, 0.78 and 1.26 on both sides. The next step would be 1.74, where the ends
        // of the half circle below take over.
        arch.Sphere(0.08f, Bulb, sides: 8).At(Radius, 0.3f, 0.16f).Repeated(3, 0, 0.48f, 0).Mirrored();
        // Eleven bulbs, 18 degrees apart, from one end of the half circle to the other. Whole
        // degrees make sure that the last one, at 90, is reached.
        for (var degrees = -90; degrees <= 90; degrees += 18)
            arch.Sphere(0.08f, Bulb, sides: 8).At((Vector2.UnitY * Spring + (Vector2.UnitY * Radius).Rotated(degrees)).WithZ(0.16f));
    });

    extension(Spot spot)
    {
        /// <param name="seconds">For one turn; below 0 it turns the other way.</param>
        public void TurningCog(float radius, Finish finish, float seconds) =>
            Piece(cog => cog.Cog(radius, Math.Max(7, (int)(radius * TeethPerMetre)), finish))
                .Place(spot.Object("Axle", spot.Room.Looks), "Cog")
                .Add(new Spin { Axis = Vector3.Forward * MathF.Sign(seconds), Seconds = MathF.Abs(seconds) });

        /// <summary>Cogs that drive one another, zigzagging from the spot to the onlooker's right.</summary>
        public void GearTrain(params ReadOnlySpan<float> radii)
        {
            const float Zigzag = 0.42f;
            // A turn takes time in proportion to the radius, so the rims move equally fast, as
            // meshed cogs must: 0.7 takes 7.7 seconds and 0.45 takes 4.95.
            const float SecondsPerMetre = 11;
            var axle = spot.Ahead(0.3f);
            for (var i = 0; i < radii.Length; i++)
            {
                // Used twice: neighbours turn opposite ways, and the path climbs after an even cog
                // and drops after an odd one.
                var way = i % 2 == 0 ? 1 : -1;
                axle.TurningCog(radii[i], CogMetals[i % CogMetals.Length], way * radii[i] * SecondsPerMetre);
                // Reaches from the cog back over the 0.3 by which the axle stands out, so the cog
                // doesn't float before the wall.
                axle.Dress(Piece(shaft => shaft.Cylinder(0.12f, 0.3f, Iron, sides: 8).Turned(90, 0, 0).At(0, 0, -0.15f)));
                // Distance between the middles of this cog and the next: (0.7 + 0.45) * 0.91 =
                // 1.05. The last cog has no neighbour, so Min pairs it with itself to stay within
                // the span, and the step that follows places nothing.
                var gap = (radii[i] + radii[Math.Min(i + 1, radii.Length - 1)]) * Pitch;
                // Splits the distance by an angle of 0.42 radians: 1.05 becomes 0.96 to the side
                // and 0.43 up or down. The cogs still touch, because the slanted length stays the
                // same.
                axle = axle.Aside(gap * MathF.Cos(Zigzag)).Raised(way * gap * MathF.Sin(Zigzag));
            }
        }

        /// <summary>A floodlight on a tripod, which lights what the spot faces.</summary>
        public Light Floodlight(float range = 8, float intensity = 1.7f)
        {
            var lens = spot.Raised(2.12f).Ahead(0.2f);
            spot.Dress(Tripod).Block(new(0.5f, 2.3f, 0.5f));
            // The halo belongs on the lens, but the light itself goes 1.4 further ahead, so that
            // it falls on the scene and not on the tripod. That is why the Glow below has no halo
            // of its own.
            spot.Room.Looks.AddHalo(lens.Position, WorkLight, radius: 0.75f);
            return lens.Ahead(1.4f).Glow(WorkLight, range, intensity, halo: 0);
        }

        /// <summary>A grindstone that nobody has switched off.</summary>
        public void Grinder()
        {
            // Wider than the stand and off its middle, so that it also covers the tool rest, which
            // reaches to -0.95.
            spot.Dress(GrinderStand).Block(new(1.6f, 1.5f, 0.8f), center: new(-0.25f, 0.75f, -0.1f));
            var grinder = spot.Object("Grinder", spot.Room.Looks);
            Grindstone.Place(grinder, "Stone", new(0, 1.1f, 0.14f)).Add(new Spin { Axis = Vector3.Back, Seconds = 0.5f });
            // The point where the tool meets the stone: 0.34 to the side of its middle and 0.26
            // above it, which is about its radius of 0.42. The sparks fly along the rim there, so
            // moving or resizing the stone means changing both vectors and the halo.
            grinder.AddSparkStream(new(-0.34f, 1.36f, 0.14f), new(0.6f, 0.8f, 0.3f));
            grinder.AddHalo(new(-0.34f, 1.36f, 0.2f), Furnace.Molten, radius: 0.35f).SceneObject
                .Add(new Pulse { Amount = 0.3f, Seconds = 0.17f });
        }

        /// <summary>A cable that hangs from the ceiling above a spot on the floor, and spits.</summary>
        public void BrokenCable()
        {
            const float Length = 2;
            // Adds the room's full height, so the spot has to be on the floor. With the origin at
            // the ceiling, Sway swings the cable from its top, and the sparks and the halo at its
            // end swing along.
            var cable = spot.Raised(spot.Room.Height).Object("Broken cable", spot.Room.Looks);
            Piece(wire => wire.Tube(0.035f, Soot, default, new(0.1f, -Length / 2, 0), new(0, -Length, 0))).AddTo(cable);
            cable.AddSparkStream(Vector3.Down * Length, Vector3.Down, spread: 70);
            cable.AddHalo(Vector3.Down * Length, Furnace.Molten, radius: 0.3f);
            cable.Add(new Sway { Degrees = 7, Seconds = 2.8f });
        }

        /// <summary>A painted line on the floor, from here along the way that the spot faces.</summary>
        public void HazardLine(float length) => spot.Dress(Piece(line => line.Floor(0.24f, length, Hazard).At(0, 0.012f, length / 2)));
    }
}
