/*
 * Builds headgear out of a few shared pieces, such as a cap, a band, a brim and a feather, some of
 * which Clothes uses too. Hat and Topping both pass through Wear, which gives them the same tilt
 * and offset but different bones: a hat is fixed to the head, while a topping hangs on the plume,
 * which the clips sway. Their coordinates are therefore written as one drawing with the rim at
 * height 0. A Hood goes straight on the head without that tilt.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>Soft headgear. It is most of what the board's camera sees, so every card has its own, in a colour of its own.</summary>
internal static class Hats
{
    /// <summary>The radius of a hat where it meets the head.</summary>
    public const float Fit = 0.77f;

    /// <summary>A hat is built round the middle of its rim, and worn pushed back so that it doesn't hide the face from above.</summary>
    public static Figure Hat(this Figure figure, Action<Model> build) => figure.On(figure.Head, head => Wear(head, build));

    /// <summary>The part of a hat that sways.</summary>
    public static Figure Topping(this Figure figure, Action<Model> build) => figure.On(figure.Plume, plume => Wear(plume, build));

    /// <param name="reach">How far it closes round the face, in degrees from the ears.</param>
    public static Figure Hood(this Figure figure, Finish cloth, float reach = 38) => figure.OnHead(head =>
        head.Lathe(cloth, [.. Profiles.Arc(Vector2.Zero, 0.85f, -90, reach), new(0.4f, 0.3f)]).Scaled(1, 1, 0.92f).Along(Vector3.Forward));

    /// <summary>
    /// Only the height is scaled, so the rim keeps the radius that fits the head. The default crown
    /// is 0.77 * 0.85, or about 0.65, high.
    /// </summary>
    public static Part Skullcap(this Model hat, Finish finish, float height = 0.85f) => hat.Dome(Fit, finish).Scaled(1, height, 1);

    /// <summary>
    /// Stands on its base and rises by the height. The outline has no inner wall, so something must
    /// fill the middle; it reaches 0.15 inwards, and the radius must be larger than that. The
    /// default lies 0.04 outside a skullcap.
    /// </summary>
    public static Part Band(this Model hat, Finish finish, float height = 0.2f, float radius = Fit + 0.04f) =>
        hat.Lathe(finish, new(radius - 0.15f, 0), new(radius, 0), new(radius, height), new(radius - 0.15f, height));

    /// <summary>
    /// Droop lowers the outer edge, and a negative one turns it up: -0.08 puts the edge between
    /// 0.08 and 0.15. The inner edge, at radius 0.5, is left open for the crown to cover.
    /// </summary>
    public static Part Brim(this Model hat, Finish finish, float radius, float droop = 0.05f) =>
        hat.Lathe(finish, new(0.5f, 0), new(radius, -droop), new(radius, 0.07f - droop), new(0.5f, 0.16f));

    /// <summary>
    /// Two cones joined at the widest point. The default radius of 0.14 reaches 0.18 above and
    /// below the origin.
    /// </summary>
    public static Part Gem(this Model model, Color color, float radius = 0.14f) =>
        model.Lathe(Finish.Glossy(color) with { Glow = 0.35f }, new(0, -radius * 1.3f), new(radius, 0), new(0, radius * 1.3f));

    /// <summary>Stands on its quill, with its flat side to the front.</summary>
    public static Part Feather(this Model model, Finish finish, float length) =>
        model.Lathe(finish, new(0, 0), new(0.14f, 0.3f), new(0.19f, 0.58f), new(0.12f, 0.83f), new(0, 1.05f))
            .Scaled(length, length, length * 0.4f);

    public static Figure Sprout(this Figure figure) => figure.Topping(top =>
    {
        top.Rod(new(0, 0.45f, 0), new(0, 0.8f, 0), 0.04f, Leaf);
        // The leaves start at 0.76, just under the stalk's end at 0.8, so that the joint is
        // hidden.
        top.Feather(Lime, 0.55f).Scaled(1.3f, 1, 1).Turned(0, 0, -62).At(0, 0.76f, 0).Mirrored();
    });

    public static Figure PeakedCap(this Figure figure) => figure.Hat(hat =>
    {
        hat.Skullcap(Sun, 0.75f);
        hat.Ellipsoid(0.5f, 0.06f, 0.5f, Side).Turned(-12, 0, 0).At(0, 0.1f, 0.68f);
        // The crown is 0.77 * 0.75, or 0.58, high, so the button at 0.6 sits half sunk in its top.
        hat.Sphere(0.11f, Side).At(0, 0.6f, 0);
    });

    public static Figure PirateHat(this Figure figure) => figure.Hat(hat =>
    {
        // Only the right half is listed, from the middle of the lower edge round to the middle of
        // the top; Symmetric supplies the left.
        Vector2[] flap = Outlines.Symmetric(new(0, 0.05f), new(0.8f, 0), new(1.2f, 0.22f), new(0.82f, 0.42f), new(0.5f, 0.85f), new(0, 1));
        hat.Skullcap(Coal);
        hat.Band(Side, 0.16f).At(0, -0.08f, 0);
        // The same flap, a little larger but thinner than the black one, in the same place: only
        // its edge shows, as a gold trim. MirroredInZ adds the flap at the back.
        hat.Extrude(0.12f, Gold, flap).Scaled(1.06f, 1.08f, 1).Turned(-14, 0, 0).At(0, 0.04f, 0.66f).MirroredInZ();
        hat.Extrude(0.2f, Coal, flap).Turned(-14, 0, 0).At(0, 0.04f, 0.66f).MirroredInZ();
        hat.Spot(0.19f, 0.17f, Snow).Turned(-14, 0, 0).At(0, 0.62f, 0.65f);
        // The bone is slanted in its own plane before it leans with the flap, and its mirror image
        // completes the cross. Skull and bones use the flap's -14 degrees in order to lie against
        // it.
        hat.Box(0.62f, 0.07f, 0.04f, Snow, bevel: 0).Turned(0, 0, 20).Turned(-14, 0, 0).At(0, 0.33f, 0.7f).Mirrored();
        hat.Spot(0.045f, 0.05f, Ink).At(0.075f, 0.62f, 0.68f).Mirrored();
    });

    public static Figure NinjaHood(this Figure figure, Color cloth) => figure.Hood(cloth, reach: 42).Veil(cloth.Darker(0.2f))
        .Hat(hat =>
        {
            hat.Band(Side, 0.22f, 0.83f).At(0, -0.06f, 0.03f);
            // The band spans -0.06 to 0.16, so 0.05 is its middle, and 0.85 is close to its front
            // at 0.83 + 0.03.
            hat.Box(0.5f, 0.24f, 0.08f, Silver).At(0, 0.05f, 0.85f);
        })
        .Topping(knot => knot.Feather(Side, 1).Turned(-50, 0, -40).At(0, 0.1f, -0.75f).Mirrored());

    public static Figure BearPelt(this Figure figure, Color fur) => figure.Hood(fur, reach: 28).Hat(hat =>
    {
        hat.Ellipsoid(0.84f, 0.62f, 0.82f, fur).At(0, 0.3f, 0);
        hat.Ellipsoid(0.36f, 0.24f, 0.36f, Straw).At(0, 0.25f, 0.76f);
        hat.Ellipsoid(0.15f, 0.11f, 0.11f, Ink).At(0, 0.36f, 1.07f);
        hat.Sphere(0.08f, Ink).At(0.34f, 0.6f, 0.62f).Mirrored();
        // Turned upside down, so the teeth point down over the brow.
        hat.Cone(0.07f, 0.2f, Snow).Turned(180, 0, 0).At(0.22f, 0, 0.88f).Mirrored();
        hat.Ellipsoid(0.3f, 0.3f, 0.16f, fur).At(0.62f, 0.86f, 0).Mirrored();
        hat.Spot(0.17f, 0.17f, Straw).At(0.63f, 0.88f, 0.14f).Mirrored();
    });

    public static Figure FoxHood(this Figure figure) => figure.Hood(Fox, reach: 32).Hat(hat =>
    {
        hat.Cone(0.36f, 0.8f, Fox).FadingTo(Walnut).Scaled(1, 1, 0.55f).Turned(10, 0, -20).At(0.52f, 0.75f, 0.1f).Mirrored();
        // The lining is smaller and further forward than the ear but has the same sideways slant,
        // so it shows inside the ear's front.
        hat.Cone(0.2f, 0.48f, Linen).Scaled(1, 1, 0.4f).Turned(5, 0, -20).At(0.5f, 0.66f, 0.25f).Mirrored();
        hat.Cone(0.26f, 0.45f, Linen).Along(Vector3.Forward).At(0, 0.16f, 0.85f);
        hat.Sphere(0.1f, Ink).At(0, 0.16f, 1.06f);
    });

    public static Figure RangerCap(this Figure figure) => figure
        .Hat(hat =>
        {
            hat.Cone(Fit, 0.95f, Leaf).Scaled(0.95f, 1, 1.1f).Turned(-8, 0, 0).At(0, 0.52f, -0.08f);
            hat.Lathe(Leaf.Darker(0.22f), new(0.6f, 0), new(0.76f, 0), new(0.86f, 0.26f), new(0.6f, 0.1f)).Scaled(1, 1, 1.18f);
        })
        .Topping(top => top.Feather(Side, 1.25f).Turned(-15, 20, -28).At(0.55f, 0.15f, 0.1f));

    public static Figure FoolsCap(this Figure figure) => figure
        .Hat(hat =>
        {
            hat.Skullcap(Rose, 0.7f);
            hat.Band(Sun);
        })
        .Topping(top =>
        {
            top.Horn(0.4f, 0.06f, Rose, new(0.3f, 0.3f, 0), new(0.8f, 0.8f, 0), new(1.25f, 0.5f, 0)).Mirrored();
            top.Horn(0.36f, 0.06f, Side, new(0, 0.35f, 0), new(0, 1, 0.05f), new(0, 1.15f, 0.5f));
            top.Sphere(0.16f, Gold).At(1.3f, 0.38f, 0).Mirrored();
            // Each bell sits just past the tip of its horn. They share the topping with the horns,
            // so they sway together; a moved tip needs its bell moved too.
            top.Sphere(0.16f, Gold).At(0, 1.12f, 0.62f);
        });

    public static Figure GoggledCap(this Figure figure) => figure.Hood(Walnut, reach: 20).Hat(hat =>
    {
        hat.Skullcap(Walnut);
        hat.Band(Side, radius: 0.84f).At(0, 0.05f, 0);
        hat.Cylinder(0.29f, 0.3f, Gold).Turned(65, 14, 0).At(0.31f, 0.3f, 0.74f).Mirrored();
        // A cylinder stands upright and a spot faces forward, so 65 and -25 degrees, 90 apart,
        // give both one axis. The lens is 0.16 along that axis from the tube's centre, just past
        // its half length of 0.15.
        hat.Spot(0.21f, 0.21f, Finish.Glowing(Ice, 0.4f)).Turned(-25, 14, 0).At(0.345f, 0.37f, 0.88f).Mirrored();
    });

    public static Figure Toadstool(this Figure figure) => figure.Hat(hat =>
    {
        hat.Brim(Linen, 1.15f, droop: -0.08f);
        hat.Dome(1.2f, Finish.Glossy(Lime.Darker(0.12f))).Scaled(1, 0.72f, 1).At(0, 0.14f, 0);
        // The place is worked out to lie on the cap: 0.39 above its base, divided by 0.72, is
        // 0.54, and with 1.07 outwards that gives the dome's radius of 1.2. Ringed carries it
        // round the axis, so the copies lie on it too. A new cap height or radius needs new places
        // here and in the next ring.
        hat.Spot(0.22f, 0.19f, Linen).Turned(-34, 0, 0).At(0, 0.53f, 1.07f).Ringed(6);
        hat.Spot(0.19f, 0.19f, Linen).Turned(-68, 0, 0).At(0, 0.89f, 0.6f).Ringed(3);
    });

    public static Figure WizardHat(this Figure figure) => figure
        .Hat(hat =>
        {
            hat.Brim(Plum, 1.2f, droop: -0.04f);
            // At 0.72 it is slightly wider than the cone's base of 0.68, and so covers the seam
            // where the swaying cone leaves the fixed brim.
            hat.Band(Side, 0.24f, 0.72f).At(0, 0.1f, 0);
            hat.Extrude(0.1f, Finish.Glowing(Sun, 0.5f), Outlines.Star(0.3f)).At(0, 0.34f, 0.72f);
        })
        .Topping(top =>
        {
            top.Horn(0.68f, 0.05f, Plum.Lighter(0.08f), new(0, 0.15f, 0), new(0, 0.65f, 0), new(0.1f, 1.15f, 0), new(0.6f, 1.4f, 0));
            top.Sphere(0.13f, Finish.Glowing(Sun)).At(0.68f, 1.38f, 0);
        });

    public static Figure Turban(this Figure figure) => figure
        .Hat(hat =>
        {
            // The mirror image tilts the other way, so the two rolls cross like wound cloth.
            hat.Torus(0.66f, 0.3f, Snow).Turned(0, 0, 14).At(0, 0.3f, 0).Mirrored();
            hat.Lathe(Side, new(0.7f, 0.35f), new(0.66f, 0.7f), new(0.36f, 0.98f), new(0.1f, 1.1f), new(0, 1.3f));
            // The rolls reach 0.66 + 0.3 = 0.96 from the axis, which is why the clasp is at 0.96
            // and the gem a little in front.
            hat.Spot(0.25f, 0.3f, Gold).At(0, 0.3f, 0.96f);
            hat.Gem(Orchid).At(0, 0.3f, 1);
        })
        .Topping(top => top.Extrude(0.12f, Finish.Glowing(Sun, 0.3f), Emblems.Lightning(0.45f)).At(0.05f, 0.92f, 0.88f));

    /// <summary>
    /// The one place that decides how hats sit. Changing the pose here moves hats and toppings
    /// alike, so cones and feathers stay on their caps.
    /// </summary>
    private static void Wear(Bone bone, Action<Model> build)
    {
        var hat = new Model();
        build(hat);
        // Turned before it is moved, so the hat tips about the middle of its own rim and not about
        // the bone.
        bone.Add(hat).Turned(-18, 0, 0).At(0, 0.2f, -0.06f);
    }
}
