/*
 * Lists the collectable toys and draws their bodies. Each entry in All pairs a drawing method with
 * the place and tilt of its key, and TinToy makes the model from that method, scales it down and
 * adds the turning key. The drawings are about one unit long, stand on y = 0 and face along
 * positive Z. Hulls, tails and wheels come from shared helpers at the end. Keyholes are given in
 * the same units as the drawing, so reshaping a body may leave its key floating or buried.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The toys to be found on the pier.</summary>
public static class TinToys
{
    /// <summary>In the order of the toy kinds, from the first.</summary>
    public static IReadOnlyList<TinToy> All { get; } =
    [
        new("Clockwork Crab", Crab, keyhole: new(0, 0.46f, -0.12f), keyTilt: 15, portraitYaw: 18),
        new("Tin Whale", Whale, keyhole: new(0, 0.68f, -0.12f), keyTilt: 20, portraitYaw: 62),
        new("Little Tug", Tug, keyhole: new(0, 0.38f, -0.38f), keyTilt: 28, portraitYaw: 58),
        new("Dancing Octopus", Octopus, keyhole: new(0, 0.86f, -0.1f), keyTilt: 18, portraitYaw: 20),
        new("Rocking Seahorse", Seahorse, keyhole: new(0, 0.62f, -0.14f), keyTilt: 70, portraitYaw: 70),
        new("Pocket Submarine", Submarine, keyhole: new(0, 0.52f, -0.3f), keyTilt: 20, portraitYaw: 62),
        new("Trundling Turtle", Turtle, keyhole: new(0, 0.5f, -0.05f), keyTilt: 0),
        new("Prickly Puffer", Puffer, keyhole: new(0, 0.8f, -0.06f), keyTilt: 10, portraitYaw: 35),
        new("Regatta Yacht", Yacht, keyhole: new(0, 0.27f, -0.42f), keyTilt: 55, portraitYaw: 68),
        new("Lantern Fish", LanternFish, keyhole: new(0, 0.7f, -0.16f), keyTilt: 30, portraitYaw: 55),
    ];

    private static void Crab(Model toy)
    {
        // The keyhole in All lies on this shell: at z = -0.12 its top is 0.29 + 0.19 * sqrt(1 -
        // (0.12 / 0.29)²), about 0.46.
        toy.Ellipsoid(0.38f, 0.19f, 0.29f, Scarlet).At(0, 0.29f, 0);
        toy.Ellipsoid(0.35f, 0.14f, 0.27f, Ivory).At(0, 0.22f, 0.01f);
        toy.Torus(0.37f, 0.018f, Brass).Scaled(1.02f, 1, 0.79f).At(0, 0.25f, 0);
        toy.Rod(new(0.11f, 0.4f, 0.16f), new(0.14f, 0.56f, 0.19f), 0.024f, Steel).Mirrored();
        toy.Eyes(new(0.14f, 0.59f, 0.2f), 0.08f, outwardDegrees: 0);
        toy.Tube(0.012f, Jet, new(-0.08f, 0.35f, 0.272f), new(0, 0.31f, 0.292f), new(0.08f, 0.35f, 0.272f));
        // Three legs, each 0.14 behind the last, mirrored to make six. Their tips come down to
        // 0.01, and the crab stands on them, as it has no wheels.
        toy.Horn(0.045f, 0.014f, Coral, new(0.28f, 0.22f, 0.08f), new(0.48f, 0.22f, 0.1f), new(0.55f, 0.01f, 0.12f))
            .Repeated(3, -0.02f, 0, -0.14f).Mirrored();
        // The arm ends at 0.48, inside the ball of radius 0.11 that begins the claw at 0.52, which
        // hides the joint.
        toy.Tube(0.035f, Steel, new(0.3f, 0.3f, 0.12f), new(0.45f, 0.35f, 0.22f), new(0.47f, 0.48f, 0.26f)).Mirrored();
        toy.Group(claw =>
        {
            claw.Sphere(0.11f, Scarlet);
            claw.Horn(0.09f, 0.015f, Scarlet, new(0.03f, 0.02f, 0), new(0.08f, 0.16f, 0), new(0, 0.3f, 0));
            claw.Horn(0.055f, 0.012f, Ivory, new(-0.05f, 0.03f, 0), new(-0.12f, 0.12f, 0), new(-0.1f, 0.22f, 0));
        }).At(0.47f, 0.52f, 0.26f).Mirrored();
    }

    private static void Whale(Model toy)
    {
        toy.Ellipsoid(0.3f, 0.3f, 0.42f, Azure).At(0, 0.41f, 0.1f);
        toy.Ellipsoid(0.285f, 0.22f, 0.39f, Ivory).At(0, 0.31f, 0.125f);
        // The blue back and the ivory belly are two overlapping ellipsoids whose sides cross at a
        // height of about 0.315, and the brass band covers that line. Move either one and the band
        // has to follow.
        toy.Torus(0.3f, 0.018f, Brass).Scaled(0.96f, 1, 1.36f).At(0, 0.315f, 0.11f);
        toy.Horn(0.24f, 0.05f, Azure, new(0, 0.4f, -0.1f), new(0, 0.38f, -0.42f), new(0, 0.64f, -0.6f));
        toy.Ellipsoid(0.19f, 0.035f, 0.1f, Navy).Turned(50, 0, 32).At(0.13f, 0.73f, -0.63f).Mirrored();
        toy.Ellipsoid(0.16f, 0.03f, 0.08f, Navy).Turned(0, 25, -25).At(0.36f, 0.3f, 0.03f).Mirrored();
        toy.Eyes(new(0.215f, 0.48f, 0.32f), 0.065f, outwardDegrees: 55);
        // The ring turns about an upright axis through z = 0.24, where the jet starts, so four
        // jets fan out from a single blowhole. Without the centre they would be spread round the
        // toy's origin.
        toy.Horn(0.015f, 0.04f, Finish.Glossy(Color.Hex(0xB8ECFF)), new(0, 0.68f, 0.24f), new(0.03f, 0.9f, 0.24f), new(0.14f, 0.89f, 0.24f))
            .Ringed(4, center: new(0, 0, 0.24f));
        AddWheels(toy, track: 0.2f, wheelbase: 0.18f);
    }

    private static void Tug(Model toy)
    {
        AddHull(toy, Scarlet, beam: 0.3f, height: 0.36f);
        // Reaches from 0.35 to 0.69, so it is sunk 0.01 into the deck line at 0.36, and the roof
        // above overlaps its top.
        toy.RoundedBox(0.34f, 0.34f, 0.3f, 0.05f, Ivory).At(0, 0.52f, 0.14f);
        toy.Box(0.4f, 0.05f, 0.38f, Teal).At(0, 0.7f, 0.15f);
        toy.Eyes(new(0.08f, 0.57f, 0.27f), 0.062f, outwardDegrees: 10);
        toy.Gauge(0.07f).Turned(0, 90, 0).At(0.172f, 0.56f, 0.13f).Mirrored();
        toy.Cylinder(0.1f, 0.48f, Yellow).At(0, 0.6f, -0.14f);
        toy.Cylinder(0.112f, 0.1f, Jet).At(0, 0.84f, -0.14f);
        toy.Sphere(0.07f, Ivory).At(0, 0.96f, -0.16f).Repeated(2, 0, 0.08f, -0.1f);
        toy.Torus(0.06f, 0.028f, Jet).Turned(0, 0, 90).At(0.3f, 0.26f, -0.11f).Repeated(2, 0, 0, 0.22f).Mirrored();
    }

    private static void Octopus(Model toy)
    {
        toy.Ellipsoid(0.31f, 0.34f, 0.31f, Violet).At(0, 0.56f, 0);
        toy.Torus(0.22f, 0.035f, Brass).At(0, 0.29f, 0);
        // Eight arms stand 45 degrees apart. The first turn of 22, about half a step, puts a gap
        // rather than an arm straight below the face.
        toy.Group(arm =>
        {
            arm.Horn(0.09f, 0.025f, Violet, new(0, 0.28f, 0.1f), new(0, 0.08f, 0.3f), new(0, 0.1f, 0.5f), new(0, 0.26f, 0.52f));
            arm.Sphere(0.042f, Pink).At(0, 0.27f, 0.51f);
        }).Turned(0, 22, 0).Ringed(8);
        toy.Eyes(new(0.12f, 0.56f, 0.245f), 0.09f, outwardDegrees: 12);
        toy.Ring(0.035f, 0.02f, Pink).At(0, 0.42f, 0.29f);
        toy.Sphere(0.045f, Pink).At(0, 0.76f, 0.215f).Ringed(7);
    }

    private static void Seahorse(Model toy)
    {
        // The rockers dip to 0.03 in the middle with a radius of 0.028, so they just touch the
        // ground there, and the curve lifts both ends to 0.12.
        toy.Tube(0.028f, Scarlet, new(0.12f, 0.12f, -0.34f), new(0.12f, 0.03f, 0), new(0.12f, 0.12f, 0.34f)).Mirrored();
        toy.Axle(0.024f, 0.26f, Brass).At(0, 0.05f, 0);
        toy.Horn(0.13f, 0.025f, Mint, new(0, 0.52f, 0), new(0, 0.28f, -0.08f), new(0, 0.11f, 0), new(0, 0.16f, 0.17f), new(0, 0.27f, 0.1f));
        toy.Ellipsoid(0.15f, 0.23f, 0.17f, Mint).At(0, 0.58f, 0.02f);
        toy.Ellipsoid(0.115f, 0.04f, 0.1f, Yellow).At(0, 0.47f, 0.105f).Repeated(4, 0, 0.065f, 0);
        toy.Limb(new(0, 0.7f, -0.02f), new(0, 0.9f, -0.03f), 0.095f, Mint);
        toy.Sphere(0.15f, Mint).At(0, 0.96f, 0.03f);
        // A turn of 90 degrees would point the snout straight ahead; the other 18 tip it
        // downwards.
        toy.Cone(0.055f, 0.22f, Mint, topRadius: 0.07f).Turned(108, 0, 0).At(0, 0.89f, 0.24f);
        toy.Extrude(0.03f, Coral, Outlines.Star(0.21f, 9, 0.65f)).Turned(0, 90, 0).At(0, 0.99f, -0.07f);
        toy.Ellipsoid(0.02f, 0.07f, 0.1f, Coral).Turned(20, -25, 0).At(0.17f, 0.64f, -0.04f).Mirrored();
        toy.Eyes(new(0.1f, 0.99f, 0.09f), 0.06f, outwardDegrees: 60);
    }

    private static void Submarine(Model toy)
    {
        var orange = Finish.Glossy(Color.Hex(0xF58F2E));
        toy.Ellipsoid(0.25f, 0.25f, 0.52f, orange).At(0, 0.33f, 0);
        // Fits the hull where it sits: at z = 0.32 the ellipsoid's radius is 0.25 * sqrt(1 - (0.32
        // / 0.52)²), about 0.197. A longer or thicker hull needs a new radius here.
        toy.Ring(0.2f, 0.02f, Brass).At(0, 0.33f, 0.32f).MirroredInZ();
        toy.RoundedBox(0.2f, 0.24f, 0.28f, 0.08f, Ivory).At(0, 0.63f, 0.06f);
        toy.Tube(0.028f, Steel, new(0, 0.7f, 0.08f), new(0, 0.9f, 0.08f), new(0, 0.94f, 0.19f));
        toy.Disc(0.048f, 0.05f, Brass).At(0, 0.94f, 0.2f);
        toy.Group(port =>
        {
            port.Ring(0.065f, 0.02f, Brass);
            port.Disc(0.06f, 0.03f, Finish.Glowing(Color.Hex(0x8FE8FF)));
        }).Turned(-10, 90, 0).At(0.238f, 0.37f, -0.17f).Repeated(3, 0, 0, 0.17f).Mirrored();
        toy.Box(0.025f, 0.46f, 0.15f, Teal).At(0, 0.33f, -0.46f).Ringed(4, Vector3.Forward, new(0, 0.33f, 0));
        toy.Extrude(0.025f, Brass, Outlines.Star(0.16f, 3, 0.3f)).At(0, 0.33f, -0.58f);
        AddWheels(toy, track: 0.15f, wheelbase: 0.2f);
    }

    private static void Turtle(Model toy)
    {
        var skin = Finish.Glossy(Color.Hex(0xA9D65C));
        toy.Dome(0.36f, Bottle).Scaled(1, 0.92f, 1.1f).At(0, 0.18f, -0.05f);
        toy.Torus(0.36f, 0.04f, Yellow).Scaled(1, 1, 1.1f).At(0, 0.18f, -0.05f);
        // Each plate leans 54 degrees, the angle whose tangent is 0.265 / 0.19, so it faces
        // straight out from the middle. The group repeats the shell's stretch of 1.1 and its
        // position, to keep the ring on the oval dome.
        toy.Group(plates => plates.Cylinder(0.125f, 0.06f, Mint, sides: 6).Turned(54, 0, 0).At(0, 0.19f, 0.265f).Ringed(6))
            .Scaled(1, 1, 1.1f).At(0, 0.18f, -0.05f);
        toy.Limb(new(0, 0.2f, 0.3f), new(0, 0.32f, 0.46f), 0.08f, skin);
        toy.Ellipsoid(0.15f, 0.135f, 0.17f, skin).At(0, 0.38f, 0.52f);
        toy.Eyes(new(0.09f, 0.44f, 0.6f), 0.058f, outwardDegrees: 35);
        toy.Ellipsoid(0.21f, 0.04f, 0.09f, skin).Turned(0, -25, -20).At(0.4f, 0.09f, 0.22f).Mirrored();
        toy.Ellipsoid(0.14f, 0.04f, 0.08f, skin).Turned(0, 35, -25).At(0.32f, 0.08f, -0.36f).Mirrored();
    }

    private static void Puffer(Model toy)
    {
        var middle = new Vector3(0, 0.46f, 0);
        toy.Sphere(0.36f, Ivory).FadingTo(Yellow.Color).At(middle);
        // Slightly larger than the ball, 0.365 against 0.36, so the yellow half covers the ivory
        // instead of sharing its surface.
        toy.Dome(0.365f, Yellow).At(middle);
        toy.Torus(0.362f, 0.014f, Brass).At(middle);
        // Three rings of ten spikes, at these angles from straight ahead: 58 is in front of the
        // middle, 92 about level with it and 128 behind. Nothing lies nearer the front than 58,
        // which leaves room for the eyes and mouth.
        foreach (var degrees in (ReadOnlySpan<float>)[58, 92, 128])
        {
            // The inner turn tips the direction away from forward by the given angle. The outer
            // one spins it about the forward axis, which moves the ring's starting point but not
            // its angle.
            var way = Quaternion.Euler(0, 0, degrees) * Quaternion.Euler(-degrees, 0, 0) * Vector3.Forward;
            // A spike is 0.15 long and centred 0.41 out, so it runs from 0.335 to 0.485 and its
            // base is sunk into the ball of 0.36.
            toy.Cone(0.045f, 0.15f, Coral).Along(way).At(middle + way * 0.41f).Ringed(10, Vector3.Forward, middle);
        }

        toy.Eyes(new(0.15f, 0.55f, 0.27f), 0.1f, outwardDegrees: 18);
        toy.Ring(0.05f, 0.032f, Scarlet).At(0, 0.39f, 0.36f);
        AddTail(toy, Coral, new(0, 0.46f, -0.32f));
        AddWheels(toy, track: 0.16f, wheelbase: 0.13f);
    }

    private static void Yacht(Model toy)
    {
        AddHull(toy, Navy, beam: 0.2f, height: 0.27f);
        toy.Rod(new(0, 0.25f, 0.1f), new(0, 1.16f, 0.1f), 0.018f, Brass);
        // The sails are drawn flat in X and Y, then turned so that positive X points astern. The
        // mast at z = 0.1 is therefore x = -0.1 in the drawing, between the jib, which ends at
        // -0.14, and the mainsail, which starts at -0.07.
        toy.Group(sails =>
        {
            sails.Extrude(0.02f, Ivory, new(-0.07f, 0.38f), new(0.38f, 0.38f), new(0.24f, 0.74f), new(-0.07f, 1.06f));
            sails.Extrude(0.02f, Coral, new(-0.5f, 0.34f), new(-0.14f, 0.38f), new(-0.14f, 0.98f));
            sails.Extrude(0.02f, Yellow, new(-0.1f, 1.07f), new(0.1f, 1.12f), new(-0.1f, 1.17f));
            sails.Extrude(0.03f, Azure, Outlines.Star(0.1f)).At(0.1f, 0.66f, 0);
            sails.Slat(0.42f, 0.05f, 0.026f, Coral).At(0.14f, 0.46f, 0);
        }).Turned(0, 90, 0);
        toy.Sphere(0.025f, Brass).At(0.185f, 0.19f, -0.14f).Repeated(3, 0, 0, 0.14f).Mirrored();
    }

    private static void LanternFish(Model toy)
    {
        toy.Ellipsoid(0.28f, 0.31f, 0.36f, Teal).At(0, 0.44f, 0);
        // The jaw is built level, with its teeth upright on the rim, and then tipped 14 degrees as
        // one piece so that the mouth gapes at the front. The back of the tooth ring is hidden
        // inside the body.
        toy.Group(jaw =>
        {
            jaw.Dome(0.28f, Navy).Scaled(1, 0.6f, 1).Turned(180, 0, 0);
            jaw.Cylinder(0.25f, 0.012f, Velvet);
            jaw.Torus(0.27f, 0.022f, Brass);
            jaw.Cone(0.032f, 0.12f, Ivory).At(0, 0.07f, 0.24f).Ringed(13);
        }).Turned(14, 0, 0).At(0, 0.3f, 0.2f);
        toy.Eyes(new(0.16f, 0.57f, 0.22f), 0.085f, outwardDegrees: 35);
        toy.Tube(0.016f, Steel, new(0, 0.7f, 0.12f), new(0, 0.98f, 0.28f), new(0, 0.96f, 0.52f), new(0, 0.84f, 0.57f));
        // Its top reaches 0.855, just above the end of the rod at 0.84, so the rod's end is hidden
        // in the light.
        toy.Sphere(0.075f, Finish.Glowing(Color.Hex(0xFFE27A))).At(0, 0.78f, 0.57f);
        toy.Ellipsoid(0.02f, 0.08f, 0.13f, Pink).Turned(15, -30, 0).At(0.31f, 0.42f, -0.1f).Mirrored();
        AddTail(toy, Pink, new(0, 0.44f, -0.32f));
        AddWheels(toy, track: 0.16f, wheelbase: 0.13f);
    }

    private static void AddHull(Model toy, Finish paint, float beam, float height)
    {
        const float HalfLength = 0.52f;
        // An upside-down dome scaled so that beam is the half-width and the keel stops 0.04 above
        // the ground. For the tug, a height of 0.36 gives a depth of 0.32 and a full width of 0.6.
        toy.Dome(HalfLength, paint).Scaled(beam / HalfLength, (height - 0.04f) / HalfLength, 1).Turned(180, 0, 0).At(0, height, 0);
        toy.Cylinder(HalfLength * 0.95f, 0.02f, Pine).Scaled(beam / HalfLength, 1, 1).At(0, height, 0);
        toy.Torus(HalfLength, 0.034f, Ivory).Scaled(beam / HalfLength, 1, 1).At(0, height, 0);
        AddWheels(toy, track: beam * 0.7f, wheelbase: 0.2f);
    }

    /// <summary>
    /// The outline grows upwards from the root. The first turn lays it on its side and the second
    /// points it backwards, so the fin stands upright with its thickness across the toy; in the
    /// other order it would point elsewhere. Both callers set the root 0.04 inside the back of the
    /// body.
    /// </summary>
    private static void AddTail(Model toy, Finish paint, Vector3 root) =>
        toy.Extrude(0.04f, paint, Outlines.Symmetric(new(0.05f, 0), new(0.22f, 0.26f), new(0.1f, 0.28f), new(0, 0.2f)))
            .Turned(0, 0, -90).Turned(0, 90, 0).At(root);

    /// <summary>
    /// One wheel is mirrored across and then front to back, making four. The centre height equals
    /// the tyre's radius of 0.08, so the wheels touch y = 0; change both together. The hub is 0.02
    /// wider than the tyre and shows on either side.
    /// </summary>
    private static void AddWheels(Model toy, float track, float wheelbase) => toy.Group(wheel =>
    {
        wheel.Axle(0.08f, 0.05f, Jet);
        wheel.Axle(0.045f, 0.07f, Brass);
    }).At(track, 0.08f, wheelbase).Mirrored().MirroredInZ();
}
