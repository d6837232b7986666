/*
 * Builds the stalls, rides and prizes of the Midway. Stall puts up a booth and hands it to a
 * callback, which adds the goods straight to the same model in the booth's own coordinates: back
 * at z = 0, counter top at y = 1, counter centred near z = 1.46. Teddy, Duck and Gift make small
 * prizes that stand on their origins, so they can be scaled and still rest on a shelf. Horse is
 * shared by the single horse and the ring, and Awning by the stalls and the popcorn cart.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The stalls and rides of the Midway.</summary>
public static class MidwayProps
{
    private const float StallWidth = 3;
    private const float StallDepth = 1.6f;

    /// <summary>
    /// Even slots are tested first, so slot 6 holds a teddy although it divides by 3; slots 3 and 9
    /// get ducks, and 1, 5 and 7 gifts. Halving the slot lets the teddies step through the festive
    /// colours one by one instead of skipping every other.
    /// </summary>
    public static Model PrizeShelves { get; } = Furniture.Shelving((shelves, slot, at) =>
    {
        if (slot % 2 == 0)
            shelves.Add(Teddy(Festive(slot / 2).Color)).At(at);
        else if (slot % 3 == 0)
            shelves.Add(Duck()).At(at);
        else
            shelves.Group(gift => Gift(gift, slot)).At(at);
    });

    public static Model CoconutShy { get; } = Stall(Theme.Coral, stall =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The tops spread from x = -1.04 to 1.04 and alternate between 1.3 and 1.6 in height.
            // Pole, cup and coconut are all placed from this one point.
            var top = new Vector3(0.52f * (i - 2), 1.3f + 0.3f * (i % 2), 0.45f);
            stall.Rod(top with { Y = 0 }, top, 0.02f, Ivory);
            stall.Cone(0.03f, 0.08f, Scarlet, topRadius: 0.1f, sides: 8).At(top);
            stall.Sphere(0.125f, Oak, sides: 8).At(top + Vector3.Up * 0.13f);
        }

        // The height is the counter's 1 plus the ball's radius of 0.06, so the balls rest on it.
        stall.Sphere(0.06f, Ivory, sides: 8).At(0.6f, 1.06f, 1.45f).Repeated(3, 0.15f, 0, 0.02f);
    });

    public static Model SweetStall { get; } = Stall(Theme.SeaGreen.Darker(0.15f), stall =>
    {
        stall.Slat(2.7f, 0.05f, 0.3f, Pine).At(0, 1.35f, 0.2f);
        for (var i = 0; i < 6; i++)
        {
            stall.Add(Furniture.Bottleware(Festive(i))).Scaled(2.4f, 1.1f, 2.4f).At(0.44f * i - 1.1f, 1.37f, 0.2f);
            var top = new Vector3(0.17f * i + 0.3f, 1.36f + 0.12f * (i % 2), 1.42f);
            // A slat is placed by its middle. For a top at 1.48 the stick is 0.48 long and centred
            // at 1.24, so its foot stays on the counter at 1.
            stall.Slat(0.016f, top.Y - 1, 0.016f, Paper).At(top with { Y = (top.Y + 1) / 2 });
            stall.Disc(0.09f, 0.03f, Festive(i)).At(top);
        }

        stall.Cone(0.012f, 0.22f, Paper, topRadius: 0.04f).At(-1.1f, 1.11f, 1.42f).Repeated(3, 0.3f, 0, 0);
        stall.Capsule(0.11f, 0.3f, Pink.Color, sides: 8).At(-1.1f, 1.35f, 1.42f).Repeated(3, 0.3f, 0, 0);
    });

    public static Model PrizeStall { get; } = Stall(Theme.Violet.Darker(0.15f), stall =>
    {
        stall.Slat(2.7f, 0.05f, 0.4f, Pine).At(0, 1.25f, 0.25f);
        // Sizes alternate between 1.6 and 2. The teddy's origin is under its seat, so both sizes
        // sit on the shelf's upper face at 1.275.
        for (var i = 0; i < 5; i++)
            stall.Add(Teddy(Festive(i).Color)).Scaled(1.6f + 0.4f * (i % 2)).At(0.54f * (i - 2), 1.275f, 0.28f);
        for (var i = 0; i < 3; i++)
            stall.Group(gift => Gift(gift, i)).Turned(0, 25 * i, 0).At(0.3f * i - 1.1f, 1, 1.42f);
    });

    public static Model ShootingGallery { get; } = Stall(Theme.Blue.Darker(0.15f), stall =>
    {
        stall.Add(Duck()).Scaled(1.25f).At(-1.05f, 1.22f, 0.5f).Repeated(5, 0.52f, 0, 0);
        // Stands in front of the ducks and reaches above their undersides, so that they seem to
        // swim behind the waves.
        stall.Extrude(0.03f, Azure, Outlines.Arch(0.3f, 0.3f)).At(-1.2f, 0.97f, 0.66f).Repeated(9, 0.3f, 0, 0);
        // Radii shrink from 0.2 to 0.132 to 0.064 while the thickness grows from 0.02 to 0.044.
        // The smaller discs therefore stand out in front of the larger ones instead of being
        // buried in them.
        for (var ring = 0; ring < 3; ring++)
        {
            stall.Disc(0.2f - 0.068f * ring, 0.02f + 0.012f * ring, ring == 1 ? Ivory : Scarlet)
                .At(-0.8f, 1.8f, 0.1f).Repeated(3, 0.8f, 0, 0);
        }

        stall.Group(rifle =>
        {
            rifle.Slat(0.4f, 0.05f, 0.09f, Walnut);
            rifle.Axle(0.018f, 0.55f, Iron).At(0.42f, 0.01f, 0);
        }).Turned(0, 25, 0).At(0.4f, 1.03f, 1.5f).Mirrored();
    });

    /// <summary>On its pole, as if taken down for mending.</summary>
    public static Model CarouselHorse { get; } = Piece(stand =>
    {
        stand.Lathe(Scarlet, new(0.4f, 0), new(0.38f, 0.08f), new(0, 0.14f));
        stand.Cylinder(0.028f, 2.1f, Brass).At(0, 1.1f, 0);
        stand.Add(Horse(Ivory, Teal)).At(0, 1, 0);
        stand.Shadow(0.65f);
    });

    /// <summary>The top and platform of <see cref="Carousel"/> without its horses, 6 m across.</summary>
    public static Model CarouselFrame { get; } = Piece(carousel =>
    {
        // The stripes on both the column and the top are a sixteenth of the circumference wide,
        // about 0.29 and 1.18, so the pattern closes at the seam. The rounding boards use the same
        // count, so a change here keeps them in step with the canvas.
        const int Gores = 16;
        const float Radius = 3;
        carousel.Cylinder(Radius - 0.15f, 0.26f, Velvet).At(0, 0.13f, 0);
        carousel.Cylinder(Radius - 0.1f, 0.05f, Pine).At(0, 0.28f, 0);
        carousel.Cylinder(0.75f, 2.9f, Patterns.Stripes(Teal.Color, Paper, MathF.Tau * 0.75f / Gores)).At(0, 1.7f, 0);
        carousel.Hoop(0.82f, 0.16f, Brass).At(0, 0.4f, 0).Repeated(2, 0, 2.3f, 0);
        carousel.Cone(Radius, 1.15f, Patterns.Stripes(Theme.Coral, Paper, MathF.Tau * Radius / Gores)).At(0, 3.75f, 0);
        carousel.Sphere(0.16f, Brass).At(0, 4.38f, 0);
        // A board is 1.2 wide, while its neighbours are about 1.17 away along the rim, so the ring
        // closes without gaps.
        carousel.Group(board =>
        {
            board.Extrude(0.06f, Teal,
                Outlines.Symmetric(new(0, -0.3f), new(0.34f, -0.22f), new(0.6f, -0.05f), new(0.6f, 0.18f), new(0, 0.34f)));
            board.Extrude(0.08f, Brass, Outlines.Star(0.16f, 4));
            board.Rivet(0.06f, Bulb).At(0.38f, 0.03f, 0.05f).Mirrored();
        }).At(0, 3.15f, Radius).Ringed(Gores);
        carousel.Shadow(Radius + 0.7f);
    });

    /// <summary>Six horses round the origin. Give them an object of their own to make them go round.</summary>
    public static Model CarouselHorses { get; } = Piece(ring =>
    {
        const float Radius = 2.1f;
        // These poles run from 0.3 to 3.2 to fit between the platform and the top of
        // CarouselFrame. The radius must stay the one used for the horses.
        ring.Cylinder(0.03f, 2.9f, Brass).At(Radius, 1.75f, 0).Ringed(6);
        ring.Add(Horse(Ivory, Scarlet)).At(Radius, 1.45f, 0).Ringed(3);
        // Starts on the opposite side, so its three copies fall between the three of the other
        // colour. Without the half turn these horses would face against the direction of the ride.
        // They are also 0.3 lower, as if caught in mid gallop.
        ring.Add(Horse(Finish.Glossy(Oak), Azure)).Turned(0, 180, 0).At(-Radius, 1.15f, 0).Ringed(3);
    });

    public static Model PopcornCart { get; } = Piece(cart =>
    {
        cart.Box(1.1f, 0.62f, 0.68f, Scarlet).At(0, 0.68f, 0);
        cart.Extrude(0.7f, Yellow, Outlines.Star(0.17f)).At(-0.25f, 0.7f, 0);
        cart.Wheel(0.36f, 8, Ivory).At(0.26f, 0.39f, 0.39f).MirroredInZ();
        cart.Slat(0.05f, 0.4f, 0.05f, Iron).At(-0.46f, 0.2f, 0.26f).MirroredInZ();
        cart.Tube(0.02f, Brass, new(-0.55f, 0.85f, 0.26f), new(-0.8f, 0.98f, 0.22f), new(-0.84f, 1, 0)).MirroredInZ();
        cart.Slat(0.035f, 0.72f, 0.035f, Brass).At(0.5f, 1.35f, 0.3f).Mirrored().MirroredInZ();
        cart.Slat(0.98f, 0.7f, 0.58f, Pane).At(0, 1.34f, 0);
        // Fills three rows of five: i % 5 picks the column and i / 5 the row, so i = 7 lands in
        // the very middle. Turning each five-sided ball differently keeps their facets from lining
        // up.
        for (var i = 0; i < 15; i++)
        {
            cart.Sphere(0.11f, Finish.Glowing(Lamplight, 0.3f), sides: 5)
                .Turned(40 * i, 70 * i, 0).At(0.18f * (i % 5 - 2), 1.05f + 0.04f * (i * 2 % 3), 0.16f * (i / 5 - 1));
        }

        cart.Cone(0.1f, 0.16f, Steel, topRadius: 0.15f).At(0, 1.55f, 0);
        // One awning slopes down from the ridge to the front, and its mirror image to the back,
        // which makes a roof.
        cart.Add(Awning(1.3f, 0.46f, Theme.Coral)).At(0, 1.96f, 0).MirroredInZ();
        cart.BoxShadow(1.1f, 0.75f);
    });

    public static Model HighStriker { get; } = Piece(striker =>
    {
        const int Marks = 8;
        striker.Box(1, 0.2f, 1.1f, Navy).At(0, 0.1f, 0.55f);
        striker.Box(0.46f, 3.2f, 0.1f, Ivory).At(0, 1.7f, 0.12f);
        // Dividing by Marks - 1 as a float takes the blend from exactly 0 at the lowest mark to 1
        // at the highest. The bulbs below repeat the same start of 0.6 and step of 0.34, so alter
        // them together.
        for (var i = 0; i < Marks; i++)
            striker.Slat(0.34f, 0.28f, 0.02f, Color.Blend(Yellow.Color, Scarlet.Color, i / (Marks - 1f))).At(0, 0.6f + 0.34f * i, 0.175f);
        striker.Rivet(0.045f, Bulb).At(0.25f, 0.6f, 0.17f).Repeated(Marks, 0, 0.34f, 0).Mirrored();
        striker.Slat(0.03f, 3, 0.03f, Steel).At(0, 1.7f, 0.2f);
        striker.Extrude(0.06f, Scarlet, Outlines.Star(0.52f, 10, 0.7f)).At(0, 3.5f, 0.12f);
        striker.Dome(0.24f, Brass).Scaled(1, 0.6f, 1).Turned(90, 0, 0).At(0, 3.5f, 0.15f);
        striker.Cylinder(0.2f, 0.14f, Scarlet).At(0, 0.27f, 0.7f);
        striker.Axle(0.11f, 0.32f, Oak).Turned(0, 70, 0).At(0.37f, 0.31f, 0.55f);
        // Starts at the centre of the mallet's head, so the two positions have to match.
        striker.Rod(new(0.37f, 0.31f, 0.55f), new(0.34f, 1.15f, 0.2f), 0.022f, Pine);
        striker.BoxShadow(1, 1.1f).At(0, 0, 0.55f);
    });

    public static Model Balloons { get; } = Piece(bunch =>
    {
        bunch.Cone(0.13f, 0.16f, Iron, topRadius: 0.08f, sides: 6).At(0, 0.08f, 0);
        for (var i = 0; i < 6; i++)
        {
            // Steps of 130 degrees scatter the balloons round the bunch, while they rise from 1.5
            // to 2.2 and draw in from 0.34 to 0.14, so that they do not sit in a plain ring.
            var knot = Quaternion.Euler(0, 130 * i, 0) * new Vector3(0.34f - 0.04f * i, 1.5f + 0.14f * i, 0);
            // The string goes from the origin to the knot: as long as that vector, turned along it
            // and centred on its half. The balloon is turned the same way, so it continues the
            // line of its string.
            bunch.Slat(0.008f, knot.Length(), 0.008f, Paper).Along(knot).At(knot / 2);
            bunch.Lathe(Festive(i) with { Glow = 0.12f },
                [new(0.025f, 0), new(0.012f, 0.03f), .. Profiles.Arc(new(0, 0.27f), 0.2f, -40, 90)])
                .Along(knot).At(knot);
        }

        bunch.Shadow(0.3f);
    });

    public static Model CircusDrum { get; } = Piece(drum =>
    {
        drum.Cone(0.5f, 0.56f, Navy, topRadius: 0.42f).At(0, 0.28f, 0);
        drum.Hoop(0.52f, 0.07f, Yellow).At(0, 0.035f, 0);
        drum.Cylinder(0.45f, 0.07f, Scarlet).At(0, 0.57f, 0);
        // The drum narrows by 0.08 over a height of 0.56, a slope of about 8 degrees; the tilt
        // lays the star along it.
        drum.Extrude(0.03f, Ivory, Outlines.Star(0.15f)).Turned(-8, 0, 0).At(0, 0.29f, 0.455f).Ringed(6);
        drum.Shadow(0.72f);
    });

    /// <summary>A booth with its back at z = 0 and its counter 1 m high.</summary>
    public static Model Stall(Color canvas, Action<Model> stock) => Piece(stall =>
    {
        var stripes = Patterns.Stripes(canvas, Paper, 0.25f);
        stall.Slat(StallWidth, 3, 0.06f, Finish.Glowing(canvas.Darker(0.6f), 0.3f)).At(0, 1.5f, 0.03f);
        stall.Slat(0.05f, 0.95f, StallDepth, stripes).At(StallWidth / 2 - 0.03f, 0.475f, StallDepth / 2).Mirrored();
        stall.Slat(StallWidth, 0.95f, 0.05f, stripes).At(0, 0.475f, StallDepth - 0.03f);
        stall.Box(StallWidth + 0.1f, 0.07f, 0.45f, Pine).At(0, 0.965f, StallDepth - 0.14f);
        stall.Slat(StallWidth + 0.04f, 0.12f, 0.08f, Walnut).At(0, 0.06f, StallDepth - 0.02f);
        // The band is half the pole's circumference wide, so the diagonals meet where the pattern
        // closes.
        stall.Cylinder(0.05f, 2.6f, Patterns.Diagonals(canvas, Paper, MathF.PI * 0.05f)).At(StallWidth / 2, 1.3f, StallDepth).Mirrored();
        stall.Add(Awning(StallWidth + 0.25f, StallDepth + 0.2f, canvas)).At(0, 3, 0);
        stall.Sphere(0.05f, Bulb, sides: 7).At(-1.25f, 2.24f, StallDepth).Repeated(6, 0.5f, 0, 0);
        stall.Slat(StallWidth, 0.03f, 0.03f, Soot).At(0, 2.3f, StallDepth);
        // Called once the booth stands, so the goods are added to the finished shell, and anything
        // the callback places uses the same origin.
        stock(stall);
        stall.BoxShadow(StallWidth, StallDepth).At(0, 0, StallDepth / 2);
    });

    /// <summary>Slopes down from its origin along z, to a scalloped edge.</summary>
    private static Model Awning(float width, float reach, Color canvas) => Piece(awning =>
    {
        const int Stripes = 9;
        const float Slope = 14;
        // Edge is the point at the foot of the slope. For a reach of 1.8 it lies 0.44 down and
        // 1.75 out, so a stall's canvas, hung at 3, ends at about 2.56.
        var (stripe, edge) = (width / Stripes, Quaternion.Euler(Slope, 0, 0) * Vector3.Forward * reach);
        var scallop = Outlines.Symmetric(new(0, -0.62f), new(0.3f, -0.52f), new(0.5f, -0.3f), new(0.5f, 0));
        for (var i = 0; i < Stripes; i++)
        {
            // With nine stripes the middle one lies at x = 0, and both outer ones have the canvas
            // colour. An even number would shift the awning sideways by half a stripe.
            var (cloth, across) = (Finish.Glowing(i % 2 == 0 ? canvas : Paper, 0.08f), Vector3.Right * stripe * (i - Stripes / 2));
            awning.Slat(stripe, 0.02f, reach, cloth).Turned(Slope, 0, 0).At(edge / 2 + across);
            // The scallop is drawn one unit wide and scaled to the stripe in x and y, but not in
            // z, which keeps the cloth's thickness.
            awning.Extrude(0.02f, cloth, scallop).Scaled(stripe, stripe, 1).At(edge + across);
        }
    });

    /// <summary>
    /// The origin is the middle of the barrel and the head points along z. Callers set the height
    /// and run the pole through that point.
    /// </summary>
    private static Model Horse(Finish coat, Finish saddle) => Piece(horse =>
    {
        horse.Capsule(0.2f, 0.95f, coat, sides: 10).Turned(90, 0, 0);
        horse.Horn(0.16f, 0.09f, coat, new(0, 0.03f, 0.3f), new(0, 0.48f, 0.47f));
        horse.Horn(0.115f, 0.065f, coat, new(0, 0.52f, 0.46f), new(0, 0.36f, 0.75f));
        horse.Cone(0.035f, 0.13f, coat, sides: 4).At(0.06f, 0.65f, 0.44f).Mirrored();
        horse.Rivet(0.024f, Jet).Turned(0, 80, 0).At(0.098f, 0.51f, 0.55f).Mirrored();
        // Drawn as a side view in x and y. The quarter turn sends negative x to positive z, which
        // is where the neck is.
        horse.Extrude(0.07f, Brass, new(-0.44f, 0.62f), new(-0.42f, 0.3f),
            new(-0.14f, 0.14f), new(-0.12f, 0.3f), new(-0.22f, 0.34f), new(-0.2f, 0.46f), new(-0.3f, 0.48f), new(-0.3f, 0.6f))
            .Turned(0, 90, 0);
        horse.Horn(0.07f, 0.02f, Brass, new(0, 0.1f, -0.43f), new(0, 0.08f, -0.64f), new(0, -0.32f, -0.7f));
        horse.Horn(0.075f, 0.035f, coat, new(0.11f, -0.06f, 0.3f), new(0.11f, -0.2f, 0.58f), new(0.11f, -0.48f, 0.5f)).Mirrored();
        horse.Horn(0.095f, 0.035f, coat, new(0.11f, -0.04f, -0.28f), new(0.11f, -0.36f, -0.33f), new(0.11f, -0.58f, -0.58f)).Mirrored();
        horse.Hoop(0.212f, 0.32f, saddle).Turned(90, 0, 0).At(0, 0.005f, -0.05f);
        horse.Extrude(0.44f, Brass, Outlines.Polygon(4, 0.07f)).Turned(0, 90, 0).At(0, 0, -0.05f);
    });

    private static Model Teddy(Color fur) => Piece(teddy =>
    {
        teddy.Sphere(0.085f, fur, sides: 8).At(0, 0.085f, 0);
        teddy.Sphere(0.075f, fur, sides: 8).At(0, 0.22f, 0.01f);
        teddy.Rivet(0.034f, fur).At(0.06f, 0.285f, 0.01f).Mirrored();
        teddy.Rivet(0.036f, Paper).At(0.065f, 0.036f, 0.08f).Mirrored();
        teddy.Rivet(0.03f, Paper).At(0, 0.2f, 0.08f);
        teddy.Slat(0.016f, 0.02f, 0.01f, Soot).At(0.03f, 0.24f, 0.075f).Mirrored();
    });

    public static Model Duck() => Piece(duck =>
    {
        duck.Sphere(0.08f, Yellow, sides: 8).Scaled(1.4f, 1, 1).At(0, 0.08f, 0);
        duck.Sphere(0.055f, Yellow, sides: 8).At(0.06f, 0.19f, 0);
        duck.Cone(0.03f, 0.07f, Coral, sides: 4).Turned(0, 0, -90).At(0.135f, 0.18f, 0);
        // One slat goes right through the head, and its two ends are the eyes.
        duck.Slat(0.016f, 0.02f, 0.105f, Soot).At(0.075f, 0.2f, 0);
    });

    private static void Gift(Model gift, int colour)
    {
        gift.Slat(0.19f, 0.17f, 0.19f, Festive(colour)).At(0, 0.085f, 0);
        // The ribbon is 0.01 larger than the box in height and depth, so it shows on the outside;
        // ringing it makes the cross on the lid.
        gift.Slat(0.04f, 0.18f, 0.2f, Festive(colour + 1)).At(0, 0.09f, 0).Ringed(4);
    }
}
