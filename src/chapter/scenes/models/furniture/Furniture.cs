/*
 * Models the furniture that is shared between rooms. Fixed pieces are built once as static
 * properties, in the order they stand, so CastIron has to come before the pieces made of it and
 * Chair before CafeTable. Shelves and Bookcase share one cupboard: Shelving builds the frame and
 * calls back for each place with a slot number and a point on the board, and the callback derives
 * its goods from that number alone, so the result is the same on every run. RugOf builds a new rug
 * to the size it is given.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>What any room of the pier may be furnished with.</summary>
public static class Furniture
{
    private static readonly Finish CastIron = Bottle.Darker(0.35f);

    public static Model Bench { get; } = Piece(bench =>
    {
        bench.Box(1.8f, 0.04f, 0.105f, Pine).At(0, 0.46f, -0.14f).Repeated(4, 0, 0, 0.125f);
        // Going 0.029 back for 0.135 up is the tangent of 12 degrees, so the three planks lie in
        // one leaning plane. Tilt and step have to change together.
        bench.Box(1.8f, 0.105f, 0.035f, Pine).Turned(-12, 0, 0).At(0, 0.61f, -0.22f).Repeated(3, 0, 0.135f, -0.029f);
        bench.Tube(0.028f, CastIron, new(0.8f, 0, -0.31f), new(0.8f, 0.44f, -0.21f), new(0.8f, 0.95f, -0.32f)).Mirrored();
        bench.Tube(0.028f, CastIron, new(0.8f, 0, 0.29f), new(0.8f, 0.42f, 0.22f), new(0.8f, 0.66f, 0.2f), new(0.8f, 0.67f, -0.24f))
            .Mirrored();
        bench.Slat(0.05f, 0.05f, 0.46f, CastIron).At(0.8f, 0.415f, 0).Mirrored();
        bench.BoxShadow(1.7f, 0.5f, 0.45f);
    });

    public static Model Table { get; } = Piece(table =>
    {
        table.Box(1.6f, 0.07f, 0.9f, Patterns.Planks(Oak.Lighter(0.12f))).At(0, 0.765f, 0);
        table.Slat(1.42f, 0.12f, 0.72f, Walnut).At(0, 0.68f, 0);
        // One leg becomes four by mirroring in x and then in z. Its top at 0.63 reaches 1 cm into
        // the frame, whose underside is at 0.62, so no gap shows.
        table.Lathe(Walnut, new(0.028f, 0), new(0.055f, 0.46f), new(0.032f, 0.53f), new(0.055f, 0.63f))
            .At(0.66f, 0, 0.31f).Mirrored().MirroredInZ();
        table.BoxShadow(1.4f, 0.7f, 0.4f);
    });

    public static Model Chair { get; } = Piece(chair =>
    {
        chair.Cylinder(0.23f, 0.05f, Velvet).At(0, 0.46f, 0);
        chair.Rod(new(0.19f, 0, 0.19f), new(0.14f, 0.45f, 0.14f), 0.02f, Walnut).Ringed(4);
        chair.Tube(0.02f, Walnut, new(-0.16f, 0.45f, -0.15f),
            new(-0.18f, 0.82f, -0.22f), new(0, 0.96f, -0.25f), new(0.18f, 0.82f, -0.22f), new(0.16f, 0.45f, -0.15f));
        chair.Rod(new(0.04f, 0.46f, -0.2f), new(0.07f, 0.93f, -0.245f), 0.013f, Walnut).Mirrored();
        chair.Shadow(0.36f, 0.4f);
    });

    public static Model CafeTable { get; } = Piece(cafe =>
    {
        cafe.Cylinder(0.45f, 0.04f, Ivory).At(0, 0.76f, 0);
        cafe.Lathe(CastIron, new(0.27f, 0), new(0.06f, 0.1f), new(0.035f, 0.5f), new(0.09f, 0.74f));
        // The table's surface is at 0.76 + 0.02 = 0.78. The bottle starts there, while the cone
        // beside it is centred on its height and needs another 0.035.
        cafe.Add(Bottleware(Bottle)).At(0.08f, 0.78f, 0);
        cafe.Cone(0.035f, 0.07f, Coral, topRadius: 0.05f).At(-0.2f, 0.815f, 0.12f);
        cafe.Add(Chair).Turned(0, 100, 0).At(-0.7f, 0, 0.05f);
        cafe.Add(Chair).Turned(0, -65, 0).At(0.72f, 0, -0.1f);
        cafe.Shadow(0.55f, 0.4f);
    });

    public static Model Stool { get; } = Piece(stool =>
    {
        stool.Cylinder(0.2f, 0.06f, Pine).At(0, 0.6f, 0);
        stool.Rod(new(0, 0, 0.24f), new(0, 0.58f, 0.12f), 0.025f, Oak).Ringed(3);
        stool.Torus(0.18f, 0.014f, Iron).At(0, 0.25f, 0);
        stool.Shadow(0.34f, 0.4f);
    });

    public static Model DeckChair { get; } = Piece(chair =>
    {
        chair.Slat(0.04f, 1.35f, 0.05f, Pine).Turned(-45, 0, 0).At(0.3f, 0.49f, -0.02f).Mirrored();
        chair.Slat(0.04f, 1.02f, 0.05f, Pine).Turned(68, 0, 0).At(0.26f, 0.21f, 0).Mirrored();
        chair.Slat(0.04f, 0.7f, 0.04f, Pine).Turned(15, 0, 0).At(0.34f, 0.35f, -0.33f).Mirrored();
        for (var i = -2; i <= 2; i++)
        {
            // For i = -1 the remainder is -1, so the test has to be against 0 to give both sides
            // the same stripes. Strips 0.1 wide at steps of 0.1 leave no gap.
            var cloth = i % 2 == 0 ? Theme.Coral : Paper;
            chair.Slat(0.1f, 0.84f, 0.012f, cloth).Turned(-33, 0, 0).At(0.1f * i, 0.61f, -0.26f);
            chair.Slat(0.1f, 0.012f, 0.52f, cloth).Turned(-16, 0, 0).At(0.1f * i, 0.33f, 0.22f);
        }

        chair.BoxShadow(0.6f, 0.9f, 0.4f);
    });

    /// <summary>Stocked with jars and boxes.</summary>
    public static Model Shelves { get; } = Shelving((shelves, slot, at) =>
    {
        var paint = Festive(slot * 5).Darker(0.22f);
        // Slots divisible by 3 get a box. Of the others, those that leave 4 when divided by 7 stay
        // empty, which are 4, 11 and 25, and the rest get a bottle, made twice as wide and a
        // quarter lower in odd slots.
        if (slot % 3 == 0)
        {
            shelves.Slat(0.24f, 0.16f + 0.04f * (slot % 4), 0.24f, slot % 2 == 0 ? Hemp : paint)
                .At(at + Vector3.Up * (0.08f + 0.02f * (slot % 4)));
        }
        else if (slot % 7 != 4)
            shelves.Add(Bottleware(paint)).Scaled(1 + slot % 2, 1 - 0.25f * (slot % 2), 1 + slot % 2).At(at);
    });

    public static Model Bookcase { get; } = Shelving((shelves, slot, at) =>
    {
        // Gives one to five books: slot 3 has 1 + 9 % 5 = 5. Five of them, 0.057 apart, take up
        // 0.28 of the 0.3 between places, so a sixth would run into the next place.
        for (var book = 0; book < 1 + slot * 3 % 5; book++)
        {
            var height = 0.24f + 0.03f * ((slot + book * 2) % 4);
            shelves.Slat(0.052f, height, 0.22f, Festive(slot + book * 5).Darker(0.4f))
                .At(at + new Vector3(0.057f * (book - 2), height / 2, 0));
        }
    });

    /// <summary>Its bulb is at a height of 3 m.</summary>
    public static Model LampPost { get; } = Piece(post =>
    {
        post.Lathe(CastIron,
            new(0.22f, 0), new(0.2f, 0.15f), new(0.12f, 0.25f), new(0.1f, 0.8f), new(0.055f, 0.92f), new(0.04f, 2.7f), new(0.1f, 2.78f));
        post.Hoop(0.115f, 0.05f, Brass).At(0, 0.8f, 0);
        post.Axle(0.02f, 0.55f, Brass).At(0, 2.55f, 0);
        post.Cone(0.14f, 0.42f, Bulb, topRadius: 0.24f, sides: 4).At(0, 3, 0);
        // The bar runs from 0.141 to 0.243 off the axis, just outside the glass with its radii of
        // 0.14 and 0.24, so the four copies follow the edges of the pane.
        post.Rod(new(0.1f, 2.78f, 0.1f), new(0.172f, 3.21f, 0.172f), 0.016f, CastIron).Ringed(4);
        post.Cone(0.32f, 0.22f, CastIron, topRadius: 0.04f, sides: 4).At(0, 3.32f, 0);
        post.Cone(0.035f, 0.16f, Brass).At(0, 3.5f, 0);
        post.Shadow(0.42f);
    });

    public static Model PottedPalm { get; } = Piece(palm =>
    {
        const int Fronds = 9;
        palm.Lathe(Teal, new(0.2f, 0), new(0.18f, 0.06f), new(0.29f, 0.3f), new(0.27f, 0.48f));
        palm.Lathe(Brass, new(0.27f, 0.46f), new(0.3f, 0.52f), new(0.25f, 0.52f));
        palm.Cylinder(0.255f, 0.02f, Soot).At(0, 0.5f, 0);
        palm.Cone(0.045f, 0.2f, Oak, topRadius: 0.07f, sides: 7).At(0, 0.6f, 0).Repeated(5, 0.006f, 0.18f, 0);
        var frond = Frond();
        // The pitch goes through 14, -14 and -42 while the direction advances by 40 degrees, so
        // each pitch comes up three times, 120 degrees apart. They start at 1.38, just inside the
        // trunk's top at 1.42.
        for (var i = 0; i < Fronds; i++)
            palm.Add(frond).Turned(-28 * (i % 3) + 14, 360f * i / Fronds, 0).At(0.025f, 1.38f, 0);
        palm.Shadow(0.55f);
    });

    public static Model Stove { get; } = Piece(stove =>
    {
        stove.Lathe(Iron.Darker(0.3f),
            new(0.34f, 0), new(0.24f, 0.16f), new(0.38f, 0.45f), new(0.34f, 0.75f), new(0.24f, 0.92f), new(0.36f, 0.98f), new(0, 1));
        stove.Cylinder(0.09f, 4, Iron).At(0, 2.95f, -0.15f);
        stove.Disc(0.16f, 0.1f, Finish.Glowing(Color.Hex(0xFF7424))).At(0, 0.52f, 0.34f);
        stove.Wheel(0.16f, 6, Iron).At(0, 0.52f, 0.395f);
        stove.Dome(0.13f, Copper).At(0.12f, 0.99f, 0.12f);
        stove.Horn(0.03f, 0.014f, Copper, new(0.2f, 1.03f, 0.14f), new(0.32f, 1.13f, 0.17f));
        stove.Shadow(0.6f);
    });

    public static Model LitterBin { get; } = Piece(bin =>
    {
        bin.Lathe(Bottle, new(0.24f, 0), new(0.26f, 0.78f), new(0.2f, 0.92f), new(0, 0.98f));
        bin.Hoop(0.272f, 0.05f, Brass).At(0, 0.08f, 0).Repeated(2, 0, 0.68f, 0);
        bin.Box(0.24f, 0.13f, 0.06f, Soot).At(0, 0.62f, 0.235f);
        bin.Shadow(0.42f);
    });

    public static Model Rug { get; } = RugOf(2.4f, 3.6f, Velvet);

    /// <summary>Dressing only: it lies flat on the floor.</summary>
    public static Model RugOf(float width, float length, Color dye) => Piece(rug =>
    {
        const float Layer = 0.003f;
        // An inset is taken off the full size, so 0.2 and 0.32 leave 0.1 and 0.16 on a side, with
        // a brass band 0.06 wide between. Width and length have to be over 0.32. Lying 3 mm apart,
        // the layers do not flicker through one another.
        ReadOnlySpan<(float Inset, Color Wool)> borders = [(0, dye.Darker(0.3f)), (0.2f, Theme.Brass.Darker(0.2f)), (0.32f, dye)];
        for (var i = 0; i < borders.Length; i++)
            rug.Floor(width - borders[i].Inset, length - borders[i].Inset, borders[i].Wool).At(0, Layer * (i + 1), 0);

        // A rug of 2 by 6 gets 3 roses, the first at (1/3 - 1) * 6 / 2 = -2 and the others at 0
        // and 2, so the row is centred. The one of 2.4 by 3.6 rounds 1.5 down to a single rose in
        // the middle.
        var (radius, roses) = (width * 0.3f, Math.Max((int)(length / width), 1));
        rug.Group(rose =>
        {
            rose.Extrude(Layer, dye.Darker(0.35f), Outlines.Polygon(16, radius * 0.75f));
            rose.Extrude(2 * Layer, Theme.Brass.Darker(0.2f), Outlines.Star(radius, 4, 0.22f));
            rose.Extrude(1.5f * Layer, Paper.Darker(0.2f), Outlines.Star(radius * 0.65f, 4, 0.3f)).Turned(0, 0, 45);
        }).Turned(-90, 0, 0).At(0, 4 * Layer, (1f / roses - 1) * length / 2).Repeated(roses, 0, 0, length / roses);
    });

    internal static Model Bottleware(Finish glaze) => Piece(bottle =>
        bottle.Lathe(glaze, new(0.05f, 0), new(0.052f, 0.17f), new(0.022f, 0.23f), new(0.024f, 0.31f), new(0, 0.31f)));

    /// <summary>An open cupboard against a wall, whose places are numbered so that no shelf is stocked like the next.</summary>
    internal static Model Shelving(Action<Model, int, Vector3> stock) => Piece(shelves =>
    {
        const int Boards = 4;
        const int Places = 6;
        // Must not be less than Places, or boards would share slot numbers. With 8 the boards
        // start at 0, 8, 16 and 24; with 6, a multiple of 3, the boxes of Shelves would stand in
        // the same places on each board.
        const int Stagger = 8;
        const float Pitch = 0.48f;
        shelves.Slat(1.9f, 2.1f, 0.03f, Walnut.Darker(0.2f)).At(0, 1.05f, 0.015f);
        shelves.Box(0.07f, 2.1f, 0.42f, Oak).At(0.95f, 1.05f, 0.21f).Mirrored();
        shelves.Box(2.08f, 0.1f, 0.48f, Oak).At(0, 2.12f, 0.24f);
        shelves.Slat(1.86f, 0.05f, 0.39f, Pine).At(0, 0.135f, 0.2f).Repeated(Boards, 0, Pitch, 0);
        for (var board = 0; board < Boards; board++)
        {
            // The lowest board's top is at 0.135 + 0.025 = 0.16, so the callback is given a point
            // on the surface that carries its goods. Places run from x -0.75 to 0.75.
            for (var place = 0; place < Places; place++)
                stock(shelves, board * Stagger + place, new(0.3f * place - 0.75f, 0.16f + Pitch * board, 0.24f));
        }

        shelves.BoxShadow(1.95f, 0.4f).At(0, 0, 0.2f);
    });

    /// <summary>Arches out along z in three toothed blades.</summary>
    private static Model Frond() => Piece(frond =>
    {
        const float Blade = 0.26f;
        var root = Vector3.Zero;
        for (var i = 0; i < 3; i++)
        {
            // The lean grows from 55 to 87 to 119 degrees, so the last blade points 29 degrees
            // below the horizontal.
            var (lean, width) = (Quaternion.Euler(55 + 32 * i, 0, 0), i == 1 ? 0.15f : 0.11f);
            frond.Extrude(0.006f, Weed.Lighter(0.06f * i), Outlines.Symmetric(
                new(0.015f, 0), new(width, Blade * 0.7f), new(0.03f, Blade * 0.5f), new(width, Blade * 1.25f), new(0, Blade)))
                    .Turned(lean).At(root);
            // The next blade starts at 95 % of this one's length, along its lean, and the overlap
            // covers the joint.
            root += lean * Vector3.Up * Blade * 0.95f;
        }
    });
}
