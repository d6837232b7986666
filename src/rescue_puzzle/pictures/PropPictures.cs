/*
 * Draws hives, bees, trees, pools and pieces of wood with the shared Pen. The hive, the tree and
 * the wood expect a pen already moved to their place, while DrawPool works out its place on the
 * page from the pool's rectangle and needs the page's own origin. DrawWood turns a piece's size
 * into points and hands it to the method for its shape. Parts are painted from back to front, so
 * the order of the calls decides what covers what.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The things of a stage, each drawn round its own origin at the page's scale.</summary>
internal static class PropPictures
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the sprites
    /// that are drawn with them.
    /// </summary>
    private static readonly Color Timber = Color.Hex(0xE3AC66);
    private static readonly Color Grain = Color.Hex(0xA96F38);
    private static readonly Color Honey = Color.Hex(0xFFC93C);

    public static Sprite Hive { get; } = Pen.Picture(140, 160, DrawHive);

    /// <summary>Wings up, then wings down.</summary>
    public static Sprite[] Bee { get; } = [Pen.Picture(72, 72, pen => DrawBee(pen, 0)), Pen.Picture(72, 72, pen => DrawBee(pen, 42))];

    /// <summary>
    /// Whatever is not water gets the green.
    /// </summary>
    public static Color ColorOf(Liquid liquid) => Color.Hex(liquid == Liquid.Water ? 0x4DB2EA : 0xA4E22E);

    /// <summary>The door is at the origin.</summary>
    public static void DrawHive(Pen pen)
    {
        (float Y, float Reach)[] coils = [(34, 19), (-54, 9), (-38, 24), (17, 33), (-20, 34), (-2, 38)];
        // The coils run from the two ends towards the middle, so the widest, at -2, is drawn last
        // and overlaps its neighbours.
        foreach (var (y, reach) in coils)
        {
            pen.Limb(FormattableString.Invariant($"M{-reach} {y}q{reach} 8 {2 * reach} 0"), Color.Hex(0xE59F35), 20, 2.6f);
            pen.Stroke(FormattableString.Invariant($"M{-reach} {y - 3}q{reach} 8 {2 * reach - 3} 0"), Color.Hex(0xF8C657), 13);
            pen.Stroke(FormattableString.Invariant($"M{-reach} {y - 4}l{reach * 0.4f} 2"), Color.Hex(0xFFEBAE), 3.5f);
        }

        // Drawn before the door, whose disc covers the top of the drip.
        pen.Shape("M-11 10q11 8 22 0v14a4 4 0 0 1 -8 0v8a5 5 0 0 1 -10 0v-12q-4 0 -4 -4z", Honey, 1.8f);
        pen.Shape(Pen.Disc(0, 0, 14), Color.Hex(0x53331F), 2.4f);
        pen.Fill(Pen.Oval(-4, 1, 3, 4) + Pen.Oval(4, 1, 3, 4), Color.White);
        pen.Fill(Pen.Disc(-3.4f, 2, 1.6f) + Pen.Disc(3.4f, 2, 1.6f), Pen.Ink);
    }

    /// <summary>A pale tree behind the action, whose bough holds a hive at the origin. Its trunk is on the left.</summary>
    public static void DrawTree(Pen pen, Season season)
    {
        const string Trunk =
            "M-160 640Q-124 400 -128 60Q-128 -40 -142 -110h44Q-96 -84 -84 -80Q-20 -112 56 -106v9Q-30 -92 -88 -40Q-92 400 -64 640z";
        var bark = Color.Blend(season.Earth, season.Horizon, 0.34f);
        var shade = season.Leaves.Darker(0.28f);
        pen.Shape(Trunk, bark, 2.2f, bark.Darker(0.3f));
        pen.Stroke("M-116 -10q4 30 0 64M-103 80v46M-117 170q3 30 -2 70M-100 270v50M-116 360l-4 60", bark.Darker(0.16f), 2.6f);
        // The cord ends at -60, inside the hive's top coil, which reaches up to about -67. A hive
        // drawn afterwards hides the end.
        pen.Limb("M0 -94V-60", Theme.Sand, 3, 1.8f);

        (float X, float Y, float Radius)[] crown =
            [(-190, -128, 44), (-150, -170, 52), (-84, -182, 54), (-22, -162, 44), (30, -140, 32), (-116, -132, 44), (-56, -140, 36)];
        pen.Shape(string.Concat(crown.Select(puff => Pen.Disc(puff.X, puff.Y, puff.Radius))), season.Leaves, 2.2f, shade);
        // Moved by about 9.5 points and 11 smaller in radius, each light disc stays inside its
        // puff and leaves a darker edge, widest at the lower right.
        pen.Fill(string.Concat(crown.Select(puff => Pen.Disc(puff.X - 3, puff.Y - 9, puff.Radius - 11))), season.Leaves.Lighter(0.16f));
        foreach (var (x, y, _) in crown)
        {
            using (pen.At(new(x, y)))
                pen.Stroke("M-14 2q4 8 10 2q5 7 11 0", shade with { A = 0.55f }, 2);
        }
    }

    public static void DrawPool(Pen pen, Pool pool)
    {
        const float Wavelength = 44;
        var (color, area, chance) = (ColorOf(pool.Liquid), pool.Rect, new Random(7));
        var (corner, size) = (Page.PointOf(new(area.Min.X, area.Max.Y)), area.Size * Page.PointsPerUnit);
        // A point every 4 across the pool puts 11 on each wave of 44, swinging 3 above and below
        // the pool's upper edge.
        var surface = Enumerable.Range(0, (int)(size.X / 4) + 1)
            .Select(step => corner + new Vector2(step * 4, 3 * MathF.Sin(step * 4 * MathF.Tau / Wavelength))).ToList();
        var deep = Color.Hex(pool.Liquid == Liquid.Water ? 0x2B74C4 : 0x3E9440);
        var body = Pen.Outline([.. surface, corner + size, corner + size with { X = 0 }]);
        pen.Wash(body, corner, corner + size with { X = 0 }, color with { A = 0.88f }, deep);
        using (pen.At(new(0, 5)))
            pen.Stroke(Pen.Through(surface), color.Lighter(0.65f), 7);
        pen.Stroke(Pen.Through(surface), deep.Darker(0.5f), 2.6f);

        // World Y runs up, so taking 0.3 from the height lowers the top and keeps the middles of
        // the marks below the surface.
        var depths = new Rect(area.Min, area.Size - new Vector2(0, 0.3f));
        // Their number follows the area: a pool of 3 by 1 units gets 6. The fixed seed gives pools
        // the same scatter, stretched to their size.
        for (var i = 0; i < area.Width * area.Height * 2; i++)
        {
            using var place = pen.At(chance.PointIn(depths), chance.Between(0.6f, 1.2f));
            pen.Stroke(pool.Liquid == Liquid.Water ? "M-14 0q7 6 14 0q7 6 14 0" : Pen.Disc(0, 0, 6), Color.White with { A = 0.42f }, 2.2f);
        }

        if (pool.Liquid == Liquid.Toxic)
            DrawSkull(pen, corner + new Vector2(size.X / 2, 36), deep);
    }

    public static void DrawWood(Pen pen, WoodPiece piece)
    {
        // Taking off 2 points makes up for most of the ink: an outline 3 wide then passes the true
        // edge by just 1.
        var half = piece.Size * Page.PointsPerUnit / 2 - new Vector2(2);
        switch (piece.Shape)
        {
            case WoodShape.Plank: DrawPlank(pen, half, piece.IsPinned); break;
            case WoodShape.Crate: DrawCrate(pen, half); break;
            // Logs and burrs are round, so half the width serves as their radius and the height is
            // not read.
            case WoodShape.Log: DrawLog(pen, half.X); break;
            case WoodShape.Burr: DrawBurr(pen, half.X); break;
        }
    }

    /// <summary>It flies to the left.</summary>
    private static void DrawBee(Pen pen, float wingDegrees)
    {
        var body = Pen.Oval(0, 0, 20, 15);
        // The raised wings lean 34 and -4 degrees; adding 42 gives 76 and 38, a clockwise turn
        // that lowers them towards the tail. Their roots at -10 are covered by the body.
        foreach (var lean in (float[])[34, -4])
        {
            using (pen.At(new(0, -10), degrees: lean + wingDegrees))
                pen.Shape("M0 0c-13 -10 -8 -23 0 -23s13 13 0 23z", Color.Hex(0xE9F8FF), 1.7f);
        }

        pen.Shape("M18 -3l11 3l-11 4z", Pen.Ink, 1);
        pen.Stroke("M-13 -11q-2 -8 -8 -9M-4 14l-2 6M6 14l-1 6", Pen.Ink, 2);
        pen.Shape(body, Honey, 2.4f);
        // The stripes run past the body at both ends, and the clip trims them to it.
        using (pen.Inside(body))
            pen.Stroke("M-1 -16q5 16 0 32M11 -16q5 16 0 32", Pen.Ink, 6);
        pen.Shape(Pen.Disc(-11, -2, 4.6f), Color.White, 1.1f);
        pen.Fill(Pen.Disc(-12.4f, -1.4f, 2.4f), Pen.Ink);
        pen.Stroke("M-16 -5l10 -4M-16 7q3 -2 6 0", Pen.Ink, 2);
    }

    private static void DrawSkull(Pen pen, Vector2 at, Color shade)
    {
        using var place = pen.At(at);
        pen.Limb("M-17 -7L17 13M17 -7L-17 13", Theme.Cream, 4, 1.5f, shade.Darker(0.4f));
        pen.Shape("M-7 12v-5a12 12 0 1 1 14 0v5z", Theme.Cream, 1.5f, shade.Darker(0.4f));
        pen.Fill(Pen.Disc(-4.6f, -2, 3.2f) + Pen.Disc(4.6f, -2, 3.2f), shade.Darker(0.4f));
    }

    private static void DrawPlank(Pen pen, Vector2 half, bool isPinned)
    {
        pen.Shape(Pen.Box(-half.X, -half.Y, 2 * half.X, 2 * half.Y), Timber, rounding: 4);
        // The grain is placed in fractions of the plank's size and stretches with it, while the
        // dots below stay 9 points from the ends.
        pen.Stroke(Pen.Through(half * new Vector2(-0.78f, -0.3f), half * new Vector2(0.15f, -0.3f)), Grain, 1.6f);
        pen.Stroke(Pen.Through(half * new Vector2(-0.3f, 0.36f), half * new Vector2(0.76f, 0.36f)), Grain, 1.6f);
        pen.Fill(Pen.Disc(9 - half.X, 0, 2.4f) + Pen.Disc(half.X - 9, 0, 2.4f), Pen.Ink);
        if (!isPinned)
            return;

        pen.Shape(Pen.Disc(0, 0, 10), Theme.Quiet.Lighter(0.4f), 2.4f);
        pen.Stroke("M-4 -4l8 8", Pen.Ink, 2.4f);
    }

    private static void DrawCrate(Pen pen, Vector2 half)
    {
        var inner = half - new Vector2(10);
        var panel = Pen.Box(-inner.X, -inner.Y, 2 * inner.X, 2 * inner.Y);
        pen.Shape(Pen.Box(-half.X, -half.Y, 2 * half.X, 2 * half.Y), Timber, rounding: 4);
        pen.Shape(panel, Color.Blend(Timber, Grain, 0.55f), 1.8f);
        using (pen.Inside(panel))
        {
            // Steps of a quarter of the panel's height give four lines, the first on its upper
            // edge.
            for (var y = -inner.Y; y < inner.Y; y += inner.Y / 2)
                pen.Stroke(Pen.Through(new(-inner.X, y), new(inner.X, y)), Grain.Darker(0.2f), 1.5f);
            // Runs from the lower left to the upper right corner; the clip cuts off its round
            // ends.
            pen.Limb(Pen.Through(inner with { X = -inner.X }, inner with { Y = -inner.Y }), Timber, 10, 1.8f);
        }
    }

    private static void DrawLog(Pen pen, float radius)
    {
        pen.Shape(Pen.Disc(0, 0, radius), Grain.Darker(0.2f));
        pen.Fill(Pen.Disc(0, 0, radius - 6), Timber.Lighter(0.25f));
        // A radius of 38 gives rings of 24, 16 and 8. At 16 or less there are none.
        for (var ring = radius - 14; ring > 2; ring -= 8)
            pen.Stroke(Pen.Disc(1, -1, ring), Grain, 1.6f);
        // The rings look much the same at any angle, so this crack is what shows that a log has
        // turned.
        pen.Stroke(Pen.Through(new(1, -1), new(radius - 5, 5)), Grain.Darker(0.3f), 2.2f);
    }

    private static void DrawBurr(Pen pen, float radius)
    {
        const int Thorns = 13;
        // Even points lie 6 outside the radius and odd ones 10 inside it. The 26 points are 180/13
        // degrees apart, which closes the circle.
        var rim = Enumerable.Range(0, 2 * Thorns)
            .Select(i => new Vector2(i % 2 == 0 ? radius + 6 : radius - 10, 0).Rotated(i * 180f / Thorns));
        pen.Shape(Pen.Outline(rim), Theme.Coral, 2.2f);
        pen.Shape(Pen.Disc(0, 0, radius - 10), Color.Hex(0x7A4A38), 2);
        // The face is sketched for a radius of 36 and scaled from there.
        using var place = pen.At(default, radius / 36);
        pen.Fill("M-17 -8l13 6q-9 9 -13 -6zM17 -8l-13 6q9 9 13 -6z", Theme.Cream);
        pen.Stroke("M-9 13l4.5 -4l4.5 4l4.5 -4l4.5 4", Theme.Cream, 2.2f);
    }
}
