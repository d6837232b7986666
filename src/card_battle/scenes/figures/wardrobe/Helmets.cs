/*
 * Builds helmets and crowns on a figure's head out of simple solids. A method takes the figure, in
 * some cases lays a hood first, adds parts through Hat and sometimes Topping, and returns a figure
 * so that calls can be chained. Positions are in head space: y is up and positive z is the side of
 * the face. Every helmet here paints at least one part in Side, the paint of a person's tunic, so
 * a new one needs such a part to match its side.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>Headgear of metal, crowns among it.</summary>
internal static class Helmets
{
    public static Figure CookingPot(this Figure figure) => figure.Hat(hat =>
    {
        var copper = Finish.Metallic(Color.Hex(0xC4602A));
        // Lathe points give the distance from the axis, then the height. The last one lies on the
        // axis, which closes the pot with a flat top at 0.66 for the coal disc.
        hat.Lathe(copper, new(0.78f, 0), new(0.8f, 0.4f), new(0.74f, 0.58f), new(0.6f, 0.66f), new(0, 0.66f));
        hat.Band(Finish.Steel, 0.07f, 0.82f);
        hat.Rod(new(-0.7f, 0.14f, 0), new(-1.1f, 0.22f, 0), 0.06f, Finish.Steel);
        // The grip continues the line of the rod: both rise 0.2 per unit outwards, and at x -1.05
        // the rod is at 0.14 + 0.35 * 0.2 = 0.21, so they overlap without a kink.
        hat.Limb(new(-1.05f, 0.21f, 0), new(-1.55f, 0.31f, 0), 0.11f, Side);
        hat.Cylinder(0.5f, 0.04f, Coal).At(0, 0.66f, 0);
    });

    public static Figure KettleHelm(this Figure figure) => figure.Hood(Slate, reach: 24).Hat(hat =>
    {
        hat.Lathe(Finish.Steel, new(0.72f, 0.05f), new(0.68f, 0.38f), new(0.45f, 0.7f), new(0.1f, 0.9f), new(0, 1.25f));
        hat.Brim(Finish.Steel, 1.1f, droop: 0.04f);
        hat.Band(Side, 0.2f, 0.75f).At(0, 0.1f, 0);
    });

    public static Figure HornedHelm(this Figure figure) => figure.Hat(hat =>
    {
        hat.Skullcap(Finish.Iron.Lighter(0.25f));
        hat.Band(Side);
        hat.Sphere(0.07f, Gold, sides: 7).At(0, 0.1f, 0.8f).Ringed(7);
        hat.Horn(0.24f, 0.02f, Linen, new(0.6f, 0.3f, 0), new(1.1f, 0.55f, 0.1f), new(1.08f, 1.2f, 0.25f)).Mirrored();
    });

    /// <summary>
    /// The crest's outline is drawn flat in x and y, so its quarter turn about y makes it run from
    /// front to back.
    /// </summary>
    public static Figure CrestedHelm(this Figure figure) => figure.Hood(Finish.Brass, reach: 30)
        .Hat(hat =>
        {
            hat.Skullcap(Finish.Brass).Scaled(1.06f);
            hat.Band(Finish.Copper, 0.16f, 0.86f);
            hat.Box(0.22f, 0.3f, 0.9f, Finish.Copper).At(0, 0.7f, 0);
        })
        .Topping(top => top.Extrude(0.3f, Side, Profiles.Arc(Vector2.Zero, 0.9f, -15, 170)).Turned(0, 90, 0).At(0, 0.55f, -0.05f));

    public static Figure SamuraiHelm(this Figure figure) => figure.Hat(hat =>
    {
        var lacquer = Finish.Glossy(Jade);
        hat.Skullcap(lacquer);
        hat.Band(Side);
        // Before the tilt, the foot reaches 1.12 * 0.8 - 0.3, about 0.6, in front, which stays
        // behind the face at 0.7. At the back it reaches about 1.2 and covers the neck.
        hat.Cone(1.12f, 0.45f, lacquer, topRadius: 0.74f).Scaled(1, 1, 0.8f).Turned(-10, 0, 0).At(0, -0.15f, -0.3f);
        hat.Extrude(0.1f, Gold, Emblems.Crescent(0.85f)).Turned(8, 0, 0).At(0, 0.62f, 0.82f);
        hat.Gem(Snow).At(0, 0.28f, 0.88f);
    });

    public static Figure KnightHelm(this Figure figure) => figure.Hood(Silver, reach: 36)
        .Hat(hat =>
        {
            hat.Skullcap(Silver, 0.95f).Scaled(1.05f);
            hat.Ellipsoid(0.86f, 0.25f, 0.7f, Finish.Steel.Darker(0.15f)).Turned(-14, 0, 0).At(0, 0.22f, 0.34f);
            // Four slits in steps of 0.2 from -0.3 land at -0.3, -0.1, 0.1 and 0.3, centred on the
            // visor. Another count or step needs another start.
            hat.Box(0.07f, 0.2f, 0.1f, Ink, bevel: 0).Turned(-50, 0, 0).At(-0.3f, 0.46f, 0.87f).Repeated(4, 0.2f, 0, 0);
            hat.Sphere(0.17f, Gold).At(0.82f, 0.08f, 0.1f).Mirrored();
            hat.Cone(0.2f, 0.25f, Gold, topRadius: 0.13f).At(0, 0.85f, 0);
        })
        .Topping(top => top.Horn(0.36f, 0.1f, Side, new(0, 1.15f, 0.1f), new(0, 1.3f, -0.5f), new(0, 0.75f, -1.1f), new(0, 0.2f, -1.15f)));

    public static Figure DragonHelm(this Figure figure, Finish metal) => figure.Hood(metal, reach: 36).Hat(hat =>
    {
        hat.Skullcap(metal).Scaled(1.06f);
        // Scaling acts on the cone's own axes before Along lays it forward, so the radius of 0.5
        // becomes 0.7 across and 0.3 up: a broad, flat snout.
        hat.Cone(0.5f, 0.6f, metal, sides: 4).Scaled(1.4f, 1, 0.6f).Along(Vector3.Forward).At(0, 0.18f, 0.85f);
        hat.Spot(0.18f, 0.08f, Finish.Glowing(Orchid)).Turned(-35, 20, 22).At(0.32f, 0.44f, 0.63f).Mirrored();
        hat.Horn(0.25f, 0.02f, Orchid, new(0.5f, 0.4f, 0), new(0.95f, 0.7f, 0), new(0.85f, 1.2f, 0), new(0.5f, 1.45f, 0.1f)).Mirrored();
        // The spikes step back and down with the skull: z 0.25, -0.11, -0.47 at heights 0.85,
        // 0.79, 0.73.
        hat.Cone(0.17f, 0.5f, Side, sides: 4).Turned(-15, 0, 0).At(0, 0.85f, 0.25f).Repeated(3, 0, -0.06f, -0.36f);
    });

    public static Figure Crown(this Figure figure) => figure.Hat(hat =>
    {
        hat.Torus(0.74f, 0.15f, Snow).At(0, 0.08f, 0);
        hat.Dome(0.7f, Side).At(0, 0.32f, 0);
        hat.Lathe(Gold, new(0.72f, 0.1f), new(0.84f, 0.52f), new(0.66f, 0.5f));
        // A cone is centred on its position, so half its height, tilted by 14 degrees, puts the
        // tip near y 1.03 and z 0.9, where the next line sets a ball. Spikes, balls and gems share
        // the count of 6 to stay in line.
        hat.Cone(0.34f, 0.55f, Gold, sides: 4).Scaled(1.2f, 1, 0.3f).Turned(14, 0, 0).At(0, 0.76f, 0.83f).Ringed(6);
        hat.Sphere(0.1f, Gold).At(0, 1.05f, 0.9f).Ringed(6);
        hat.Gem(Jade, 0.12f).At(0, 0.4f, 0.83f).Ringed(6);
        hat.Gem(Sun, 0.18f).At(0, 1.2f, 0);
    });

    public static Figure SunHelm(this Figure figure) => figure.Hood(Finish.Glossy(Snow), reach: 32)
        .Hat(hat =>
        {
            hat.Skullcap(Finish.Glossy(Snow)).Scaled(1.05f);
            hat.Band(Gold, 0.2f, 0.85f);
            hat.Extrude(0.12f, Gold, Outlines.Star(0.42f, points: 4, waist: 0.45f)).At(0, 0.3f, 0.86f);
            hat.Sphere(0.15f, Side).At(0, 0.3f, 0.9f);
            hat.Feather(Gold, 0.95f).Turned(0, 0, -35).At(0.75f, 0, 0.15f).Mirrored();
        })
        .Topping(halo =>
        {
            // The star's waist is 1.3 * 0.72, about 0.94, so the disc of 0.85 behind the same
            // centre leaves the rays whole. The disc is thicker and therefore shows through the
            // star's face.
            halo.Extrude(0.08f, Finish.Glowing(Sun, 0.4f), Outlines.Star(1.3f, points: 12, waist: 0.72f)).At(0, 0.45f, -0.55f);
            halo.Cylinder(0.85f, 0.16f, Side).Along(Vector3.Forward).At(0, 0.45f, -0.55f);
        });

    public static Figure IceCrown(this Figure figure) => figure.Hat(hat =>
    {
        var ice = Finish.Glossy(Ice) with { Glow = 0.2f };
        hat.Band(Silver, 0.16f).At(0, 0.06f, 0);
        // One spike in front and two mirrored pairs make five, shorter and leaning further out
        // towards the sides. Their centres drop with their heights, which keeps the feet at about
        // 0.15, by the band.
        hat.Cone(0.26f, 1.35f, ice, sides: 4).Turned(12, 0, 0).At(0, 0.8f, 0.72f);
        hat.Cone(0.22f, 1.05f, ice, sides: 4).Turned(8, 0, -16).At(0.52f, 0.65f, 0.55f).Mirrored();
        hat.Cone(0.2f, 0.8f, ice, sides: 4).Turned(0, 0, -30).At(0.88f, 0.5f, 0.1f).Mirrored();
        hat.Sphere(0.15f, Side).At(0, 0.22f, 0.84f);
    });

    public static Figure PhoenixHelm(this Figure figure) => figure.Hood(Ember, reach: 26)
        .Hat(hat =>
        {
            hat.Skullcap(Ember).Scaled(1.05f);
            hat.Band(Side, 0.16f, 0.85f);
            hat.Horn(0.26f, 0.02f, Gold, new(0, 0.36f, 0.55f), new(0, 0.38f, 0.95f), new(0, 0.12f, 1.15f));
            hat.Spot(0.11f, 0.09f, Ink).Turned(-30, 32, 0).At(0.38f, 0.42f, 0.55f).Mirrored();
        })
        .Topping(crest =>
        {
            // The feathers fan out from one root, and the outer ones are shorter: 1.3 at lean 0,
            // 1.16 at 28 and 1.02 at 56. Dividing by 200f keeps the fraction that whole numbers
            // would lose.
            foreach (var lean in (int[])[-56, -28, 0, 28, 56])
                crest.Feather(Finish.Glowing(Sun, 0.3f), 1.3f - Math.Abs(lean) / 200f).FadingTo(Ember).Turned(0, 0, lean).At(0, 0.4f, 0);
        });
}
