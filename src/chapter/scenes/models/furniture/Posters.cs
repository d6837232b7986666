/*
 * Makes framed pictures out of thin coloured shapes. Framed builds the backing and the frame, then
 * passes a new Collage over the same model to the poster's own callback. Circle and Waves both end
 * in Cut, which raises Depth before it places a shape, so the order of the calls decides what
 * covers what. Coordinates are centred on the sheet, with x to 0.45 and y to 0.65 on either side.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Framed pictures for a wall, centred on their origins. They are cut from coloured paper and carry no words.</summary>
public static class Posters
{
    private const float Width = 0.9f;
    private const float Height = 1.3f;

    public static Model Regatta { get; } = Framed(Color.Hex(0xF2B872), sheet =>
    {
        sheet.Circle(Theme.Coral, 0.16f, 0.2f, 0.24f);
        sheet.Cut(Paper, new(0, -0.2f), new(0.3f, -0.2f), new(0, 0.48f));
        sheet.Cut(Paper, new(-0.3f, -0.2f), new(-0.04f, -0.2f), new(-0.04f, 0.34f));
        sheet.Cut(Theme.Ink, new(-0.22f, -0.4f), new(0.25f, -0.4f), new(0.34f, -0.24f), new(-0.35f, -0.24f));
        // The waves are filled down to the lower edge, so pasting them after the hull puts its
        // keel under water.
        sheet.Waves(Teal.Color, -0.36f);
        sheet.Waves(Theme.Teal, -0.5f);
    });

    public static Model Beacon { get; } = Framed(Navy.Color, sheet =>
    {
        sheet.Cut(Lamplight, new(0, 0.32f), new(0.45f, 0.2f), new(0.45f, 0.52f));
        sheet.Cut(Lamplight, new(0, 0.32f), new(-0.45f, 0.44f), new(-0.45f, 0.14f));
        sheet.Cut(Paper, Outlines.Symmetric(new(0.16f, -0.45f), new(0.08f, 0.24f)));
        // The bands follow the taper of the tower and are about 0.002 wider on each side, so no
        // pale edge is left beside them.
        sheet.Cut(Scarlet.Color, Outlines.Symmetric(new(0.142f, -0.28f), new(0.126f, -0.14f)));
        sheet.Cut(Scarlet.Color, Outlines.Symmetric(new(0.11f, 0), new(0.096f, 0.12f)));
        sheet.Circle(Yellow.Color, 0, 0.31f, 0.08f);
        sheet.Cut(Scarlet.Color, Outlines.Symmetric(new(0.13f, 0.37f), new(0, 0.5f)));
        sheet.Waves(Teal.Color, -0.44f);
    });

    public static Model BigWheel { get; } = Framed(Color.Hex(0x5B3A78), sheet =>
    {
        const int Cars = 8;
        sheet.Circle(Paper, 0, 0.14f, 0.34f);
        // A disc in the colour of the ground covers all but the outer 0.025 of the pale one and
        // leaves a rim. It must match the colour given to Framed.
        sheet.Circle(Color.Hex(0x5B3A78), 0, 0.14f, 0.315f);
        // Cut runs before this argument is read, so Depth is already the one of the new star.
        sheet.Cut(Paper, Outlines.Star(0.33f, Cars, 0.12f)).At(0, 0.14f, sheet.Depth);
        sheet.Cut(Theme.Brass, Outlines.Symmetric(new(0, 0.04f), new(0.18f, -0.5f), new(0.24f, -0.5f), new(0, 0.18f)));
        for (var i = 0; i < Cars; i++)
        {
            var car = Vector2.UnitY.Rotated(360f * i / Cars) * 0.33f;
            // The colours repeat after four, so opposite cars match. The cars hang 0.02 below the
            // rim's points, since the wheel's centre is at 0.14.
            sheet.Circle(Festive(i % 4).Color, car.X, car.Y + 0.12f, 0.065f);
        }

        sheet.Waves(Theme.Ink, -0.48f);
    });

    /// <summary>Nubbo as he was billed, when he was the pier's attraction.</summary>
    public static Model Diver { get; } = Framed(Velvet, sheet =>
    {
        sheet.Cut(Theme.Coral, Outlines.Star(0.44f, 14, 0.72f)).At(0, 0.14f, sheet.Depth);
        sheet.Cut(Theme.Ink, Outlines.Symmetric(new(0.42f, -0.65f), new(0.4f, -0.25f), new(0.18f, -0.06f)));
        sheet.Cut(Rust, Outlines.Symmetric(new(0, -0.32f), new(0.22f, -0.26f), new(0.3f, -0.15f), new(0.16f, -0.04f)));
        sheet.Circle(Theme.Brass.Darker(0.15f), 0, 0.15f, 0.26f);
        sheet.Circle(Theme.Ink, 0, 0.14f, 0.18f);
        sheet.Cut(NubboMotion.Calm, Outlines.Star(0.16f, 12, 0.72f)).At(0, 0.14f, sheet.Depth);
        sheet.Cut(Theme.Ink, Outlines.Symmetric(new(0, 0.05f), new(0.028f, 0.14f), new(0, 0.23f)));
    });

    public static Model Whale { get; } = Framed(Color.Hex(0x9FD3CC), sheet =>
    {
        sheet.Circle(Paper, -0.18f, 0.38f, 0.15f);
        sheet.Cut(Navy.Color, Outlines.Symmetric(
            new(0.15f, -0.45f), new(0.06f, -0.08f), new(0.26f, 0), new(0.39f, 0.25f), new(0.2f, 0.16f), new(0.08f, 0.17f), new(0, 0.09f)));
        sheet.Waves(Paper, -0.3f);
        sheet.Waves(Teal.Color, -0.35f);
        sheet.Waves(Theme.Teal, -0.5f);
    });

    /// <summary>
    /// The side bars take in the corners and the other two fit between them, so the opening is
    /// exactly Width by Height. The backing goes half a moulding under the frame. The frame's front
    /// is at 0.07, which leaves room for 16 cuts; BigWheel uses 13.
    /// </summary>
    private static Model Framed(Color ground, Action<Collage> compose) => Piece(poster =>
    {
        const float Moulding = 0.08f;
        poster.Slat(Width + Moulding, Height + Moulding, 0.02f, Finish.Glowing(ground, Collage.Glow)).At(0, 0, 0.01f);
        poster.Box(Moulding, Height + 2 * Moulding, 0.07f, OldBrass).At((Width + Moulding) / 2, 0, 0.035f).Mirrored();
        poster.Box(Width, Moulding, 0.07f, OldBrass).At(0, (Height + Moulding) / 2, 0.035f).Ringed(2, Vector3.Forward);
        compose(new(poster));
    });

    /// <summary>Pastes each shape over those before it.</summary>
    private sealed class Collage(Model poster)
    {
        /// <summary>Enough for a picture to be read far from a lamp.</summary>
        public const float Glow = 0.12f;

        private const float Thickness = 0.003f;

        /// <summary>
        /// Starts at the front face of the backing and grows by Thickness with each cut, so two
        /// shapes never share a plane and flicker.
        /// </summary>
        public float Depth { get; private set; } = 0.02f;

        public Part Cut(Color paper, params ReadOnlySpan<Vector2> outline) =>
            poster.Extrude(Thickness, Finish.Glowing(paper, Glow), outline).At(0, 0, Depth += Thickness);

        public void Circle(Color paper, float x, float y, float radius) =>
            Cut(paper, Outlines.Polygon(radius > 0.1f ? 20 : 8, radius)).At(x, y, Depth);

        public void Waves(Color paper, float level)
        {
            const int Points = 12;
            // Thirteen points go from right to left, with heights of 0, 0.025 and 0.05 in turn.
            // The direction matters: the outline begins with the lower left and lower right
            // corners, and points from left to right would make it cross itself.
            var crests = Enumerable.Range(0, Points + 1)
                .Select(i => new Vector2(Width * (0.5f - (float)i / Points), level + 0.025f * (i % 3)));
            Cut(paper, [new(-Width / 2, -Height / 2), new(Width / 2, -Height / 2), .. crests]);
        }
    }
}
