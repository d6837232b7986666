/*
 * Builds still models from simple solids, with colours given by the caller, and places nothing
 * itself: the arenas, Diorama and Islets put the results into a scene. Fronts face -z, towards the
 * viewer, so a large yaw would hide a house's door and window. Shapes are turned first, then
 * moved, then ringed or mirrored, and changing that order changes the result.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>Scenery that more than one arena uses. Each stands on its origin.</summary>
internal static class Props
{
    public static Model Rock(Color color)
    {
        var rock = new Model();
        // The centre lies at 0.5, under half the height of 1.3, which sinks the base by 0.15 to
        // make up for the edge that the tilt lifts.
        rock.Cone(1.2f, 1.3f, color, topRadius: 0.65f, sides: 5).Turned(6, 0, -8).At(0, 0.5f, 0);
        rock.Cone(0.7f, 0.7f, color.Lighter(0.12f), topRadius: 0.35f, sides: 5).Turned(-8, 30, 6).At(1.1f, 0.27f, -0.5f);
        rock.Shadow(1.7f, 0.3f);
        return rock;
    }

    public static Model Pebble(Color color)
    {
        var pebble = new Model();
        pebble.Cone(0.36f, 0.24f, color, topRadius: 0.2f, sides: 5).Scaled(1.3f, 1, 1).At(0, 0.11f, 0);
        return pebble;
    }

    public static Model Tuft(Color color)
    {
        var tuft = new Model();
        // Each blade leans outwards before it is moved off the middle and ringed, so the three
        // spread apart.
        tuft.Cone(0.13f, 0.65f, color, sides: 3).FadingTo(color.Lighter(0.3f)).Turned(0, 0, -22).At(0.2f, 0.27f, 0).Ringed(3);
        return tuft;
    }

    public static Model Mound(Color foot, Color top)
    {
        var mound = new Model();
        mound.Lathe(foot, new(5, 0), new(4.1f, 0.25f), new(2.8f, 1.05f), new(1.4f, 1.6f), new(0, 1.75f)).FadingTo(top)
            .Scaled(1.3f, 1, 0.7f);
        return mound;
    }

    public static Model Crystals(Finish finish, float height = 2.6f)
    {
        var crystal = new Model();
        // Made about 1 high, so that scaling by height gives the wanted size: the shaft ends at
        // 0.7 and the tip runs from 0.69 to 0.99. At a height of 2.6 the three leaning crystals
        // are about 1.6 long.
        crystal.Cone(0.1f, 0.7f, finish, topRadius: 0.17f, sides: 5).At(0, 0.35f, 0);
        crystal.Cone(0.16f, 0.3f, finish.Lighter(0.3f), sides: 5).At(0, 0.84f, 0);

        var cluster = new Model();
        cluster.Add(crystal).Scaled(height);
        cluster.Add(crystal).Scaled(height * 0.62f).Turned(0, 0, -32).At(height * 0.1f, 0, 0).Ringed(3);
        return cluster;
    }

    public static Model Cloud(Color color)
    {
        var vapour = Finish.Glowing(color, 0.3f);
        var cloud = new Model();
        // Lies round its origin instead of standing on it, from about -1 to 1.6, so a cloud's y is
        // near its middle.
        cloud.Ellipsoid(1.6f, 1.3f, 1.3f, vapour).At(0, 0.3f, 0);
        cloud.Ellipsoid(1.5f, 0.85f, 1.1f, vapour).At(1.7f, -0.1f, -0.2f);
        cloud.Ellipsoid(1.3f, 0.7f, 1, vapour).At(-1.7f, -0.2f, -0.2f);
        return cloud;
    }

    public static Model Flagpole()
    {
        var pole = new Model();
        pole.Cylinder(0.11f, 4.5f, Walnut).At(0, 2.25f, 0);
        pole.Sphere(0.24f, Gold).At(0, 4.6f, 0);
        pole.Cone(0.55f, 0.45f, Slate, topRadius: 0.35f, sides: 6).At(0, 0.22f, 0);
        pole.Shadow(0.9f, 0.3f);
        return pole;
    }

    /// <summary>Flies along x from its origin.</summary>
    public static Model Pennant(Color color)
    {
        var flag = new Model();
        // The straight edge is at x = 0, where the pole stands, so a sway about the upright axis
        // swings the flag round its pole.
        flag.Extrude(0.08f, color, new(0, -0.7f), new(2.3f, -0.6f), new(1.7f, 0), new(2.3f, 0.6f), new(0, 0.7f));
        // Thicker than the cloth by 0.04, so it stands out on both faces and shows whichever way
        // the flag is turned.
        flag.Extrude(0.12f, Linen, Outlines.Star(0.42f)).At(0.85f, 0, 0);
        return flag;
    }

    /// <summary>Runs along x from its origin.</summary>
    public static Model Fence(Color wood, int posts)
    {
        const float Gap = 1.6f;
        // Counts the gaps, not the posts: 6 posts make a fence 8 long. A single post would leave
        // the rails without length.
        var length = (posts - 1) * Gap;
        var fence = new Model();
        fence.Cone(0.2f, 1.3f, wood, topRadius: 0.16f, sides: 4).At(0, 0.65f, 0).Repeated(posts, Gap, 0, 0);
        fence.Box(length, 0.18f, 0.1f, wood.Darker(0.1f), bevel: 0).At(length / 2, 0.45f, 0).Repeated(2, 0, 0.5f, 0);
        return fence;
    }

    public static Model House(Color walls, Color roof, Color door)
    {
        var house = new Model();
        house.Extrude(3, walls, Outlines.Symmetric(new(1.7f, 0), new(1.7f, 2.2f), new(0, 3.6f)));
        // The gable rises 1.4 over 1.7, a slope of about 39.5 degrees, which the 40 follows. Each
        // half reaches just past the middle, so the mirrored pair closes at the ridge, and
        // overhangs the walls by about 0.46 at the eaves and 0.3 at each gable.
        house.Box(2.9f, 0.3f, 3.6f, roof, bevel: 0.1f).Turned(0, 0, -40).At(1.05f, 2.85f, 0).Mirrored();
        house.Extrude(0.12f, door, Outlines.Arch(0.95f, 1.6f)).At(-0.6f, 0, -1.52f);
        house.Box(0.95f, 0.95f, 0.1f, door, bevel: 0).At(0.8f, 1.2f, -1.5f);
        // Four panes of 0.3, set 0.36 apart and centred on the frame, leave bars of 0.06 between
        // them.
        house.Box(0.3f, 0.3f, 0.1f, Finish.Glowing(Sun, 0.6f), bevel: 0).At(0.62f, 1.02f, -1.53f).Repeated(2, 0.36f, 0, 0)
            .Repeated(2, 0, 0.36f, 0);
        house.Cylinder(0.3f, 0.1f, door).Along(Vector3.Forward).At(0, 2.5f, -1.52f);
        house.BoxShadow(3.4f, 3, 0.4f);
        return house;
    }

    public static Model Palm()
    {
        var crown = new Vector3(0.8f, 4.2f, 0);
        var frond = new Model();
        frond.Horn(0.3f, 0.03f, Leaf, Vector3.Zero, new(0, 0.45f, 1.1f), new(0, -0.5f, 2.3f)).FadingTo(Lime).Scaled(2.1f, 1, 1);

        var palm = new Model { Tolerance = Diorama.Tolerance };
        palm.Horn(0.38f, 0.2f, Oak, Vector3.Zero, new(0.15f, 2.2f, 0), crown);
        // The trunk bends, so its top is off the upright axis. Fronds and nuts must be ringed
        // round the crown, or they would circle the foot's axis instead.
        palm.Add(frond).At(crown).Ringed(6, center: crown);
        palm.Sphere(0.27f, Walnut).At(crown + new Vector3(0.35f, -0.35f, 0)).Ringed(3, center: crown);
        palm.Shadow(1.7f, 0.25f).At(0.5f, 0.05f, 0);
        return palm;
    }
}
