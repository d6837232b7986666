/*
 * Paints frogs from layered vector shapes and keeps one sprite per skin and face. The indexer
 * returns the kept sprite or has Draw paint a new one within Frame. Draw works from back to front:
 * legs, body, shading, toes and eyes, mouth, and last the hat that the skin was made with. Y grows
 * downwards, so hats lie at negative y.
 */
using SkiaSharp;

namespace Nubbo.RescuePuzzle;

/// <summary>
/// The drawing methods treat Tears and Wail as their default case. A face added here without cases
/// of its own in DrawEye and DrawMouth would cry like Wail.
/// </summary>
internal enum FrogFace
{
    Calm,
    Blink,
    Croak,
    Fear,
    Panic,
    Tears,
    Wail,
}

/// <summary>A frog's colour and hat, and its picture with each face. The middle of its body is the origin, 100 points to a unit.</summary>
internal sealed class FrogSkin(string title, int price, Color hide, Action<Pen> drawHat)
{
    private const string Body =
        "M-47 8a47 41 0 0 1 5 -24a19 19 0 1 1 36 -19q6 -1 12 0a19 19 0 1 1 36 19a47 41 0 0 1 5 24q0 35 -47 35t-47 -35z";

    /// <summary>
    /// Everything drawn must fit in here. The wizard's hat reaches up to about -98 and Wail's outer
    /// tear drop sideways to about 76, so there is little room to spare.
    /// </summary>
    private static readonly SKRect Frame = new(-80, -104, 80, 56);
    private static readonly Color Tear = Color.Hex(0x8FDBFF);
    private static readonly Color Throat = Color.Hex(0x7A2A3C);

    private readonly Dictionary<FrogFace, Sprite> _pictures = [];

    /// <summary>In the order of the shop, whose stored numbers count on it.</summary>
    public static IReadOnlyList<FrogSkin> All { get; } =
    [
        new("Blossom", 60, Color.Hex(0xF79BB5), DrawFlower),
        new("Puddle", 0, Color.Hex(0x5FCB5B), DrawSprout),
        new("Sailor", 100, Color.Hex(0x62BDF0), DrawSailorCap),
        new("Pirate", 150, Color.Hex(0xF79A4B), DrawPirateHat),
        new("Wizard", 220, Color.Hex(0xB192F0), DrawWizardHat),
        new("Prince", 300, Color.Hex(0xF5D44E), DrawCrown),
    ];

    public static FrogSkin Default => All[Shop.DefaultSkin];

    /// <summary>
    /// Puts the sprite's pivot on the body's origin, as a share of the height from the bottom edge:
    /// 56 / 160 = 0.35.
    /// </summary>
    public static Vector2 Pivot => new(0.5f, Frame.Bottom / Frame.Height);

    public string Title => title;
    public int Price => price;

    /// <summary>
    /// Painted on first use and then shared, so a face that is never shown costs nothing.
    /// </summary>
    public Sprite this[FrogFace face] =>
        _pictures.GetValueOrDefault(face) ?? (_pictures[face] = Pen.Picture(Frame, pen => Draw(pen, face)));

    public void Draw(Pen pen, FrogFace face)
    {
        // The legs come before the body, which covers their inner parts. They reach x = 54, past
        // the body's side at 47.
        OnBothSides(pen, () => pen.Shape("M30 42q26 2 24 -18q-2 -16 -16 -10z", hide.Darker(0.12f)));
        pen.Shape(Body, hide);
        // Clipping to the body lets the wide shading stroke run along its edge without spilling
        // over the outline.
        using (pen.Inside(Body))
        {
            pen.Stroke("M52 -10q0 56 -60 56", hide.Darker(0.12f), 18);
            // A croak swells the belly: its half width grows from 29 to 36 and its top rises from
            // y = 12 to y = 1.
            pen.Fill(face == FrogFace.Croak ? Pen.Oval(0, 26, 36, 25) : Pen.Oval(0, 34, 29, 22), Theme.Cream);
        }

        OnBothSides(pen, () =>
        {
            pen.Shape(Pen.Disc(15, 42, 4.5f) + Pen.Disc(23, 41, 5.5f) + Pen.Disc(31, 42, 4.5f), hide, 2.4f);
            pen.Fill(Pen.Oval(33, -2, 7.5f, 5), Color.Hex(0xFF6F7D, 0.55f));
            pen.Fill(Pen.Disc(4, -15, 1.4f), Pen.Ink);
            DrawEye(pen, face);
        });
        DrawMouth(pen, face);
        drawHat(pen);
    }

    /// <summary>
    /// Draws once as given and once mirrored about x = 0, so paired parts are written for positive
    /// x only. A nostril at 4 gets its twin at -4.
    /// </summary>
    private static void OnBothSides(Pen pen, Action draw)
    {
        draw();
        using (pen.At(default, isMirrored: true))
            draw();
    }

    private static void DrawEye(Pen pen, FrogFace face)
    {
        switch (face)
        {
            case FrogFace.Calm:
                pen.Shape(Pen.Disc(24, -31, 12), Color.White, 1.6f);
                pen.Fill(Pen.Disc(22, -30, 7.4f), Pen.Ink);
                pen.Fill(Pen.Disc(24.5f, -33, 2.6f), Color.White);
                break;
            // Croak shares the closed eyes of Blink, and only the mouth and belly tell the two
            // apart.
            case FrogFace.Blink or FrogFace.Croak:
                pen.Stroke("M14 -28q10 -12 20 0", Pen.Ink, 3.6f);
                break;
            case FrogFace.Fear or FrogFace.Panic:
                pen.Shape(Pen.Disc(24, -31, 14), Color.White, 1.8f);
                // Small pupils in wider eyes make the fright. Fear's sit 2 points inwards from the
                // eye's middle, Panic's 1 point outwards.
                pen.Fill(Pen.Disc(face == FrogFace.Fear ? 22 : 25, -32, 3.4f), Pen.Ink);
                using (pen.At(face == FrogFace.Fear ? new(54, -36) : new(60, -26), degrees: -35))
                    pen.Shape("M0 -9q9 13 0 13t0 -13z", Tear, 1.5f);
                break;
            default:
                pen.Limb(face == FrogFace.Tears ? "M32 -26q24 -8 32 24" : "M32 -26q32 -16 40 18", Tear, 6, 1.6f);
                pen.Shape(face == FrogFace.Tears ? Pen.Disc(66, 14, 3.5f) : Pen.Disc(73, 9, 3), Tear, 1.5f);
                // The squeezed eye points inwards. It is drawn after the tears so that it covers
                // the place where the stream begins, near (32, -26).
                pen.Stroke("M33 -38l-17 7l17 5", Pen.Ink, 3.6f);
                break;
        }
    }

    private static void DrawMouth(Pen pen, FrogFace face)
    {
        switch (face)
        {
            case FrogFace.Calm or FrogFace.Blink:
                pen.Stroke("M-21 -5q21 19 42 0", Pen.Ink, 3.2f);
                break;
            case FrogFace.Croak:
                pen.Shape("M-19 -7q19 5 38 0q-4 20 -19 20t-19 -20z", Throat, 2.2f);
                pen.Fill(Pen.Oval(0, 8, 9, 4.5f), Theme.Coral);
                break;
            case FrogFace.Fear or FrogFace.Panic:
                pen.Shape(Pen.Box(-18, -6, 36, face == FrogFace.Fear ? 13 : 15), Color.White, 2.2f, rounding: 6);
                // The lines between the teeth run from y = -6 to 7, the full height of Fear's box.
                // Panic's box goes 2 points lower.
                pen.Stroke("M-17 1h34M-8 -6v13M0 -6v13M8 -6v13", Pen.Ink, 1.4f);
                break;
            default:
                // The path's top is at its own y = 0, so the larger scale lets Wail's mouth grow
                // downwards and sideways while its upper edge stays at -8.
                using (pen.At(new(0, -8), scale: face == FrogFace.Tears ? 1 : 1.25f))
                {
                    pen.Shape("M-18 22q0 -22 18 -22t18 22q-18 -5 -36 0z", Throat, 2.2f);
                    pen.Fill(Pen.Oval(0, 15, 9, 4), Theme.Coral);
                }

                break;
        }
    }

    private static void DrawSprout(Pen pen)
    {
        pen.Stroke("M0 -38q-1 -10 2 -17", Pen.Ink, 3);
        pen.Shape("M2 -54q0 -15 18 -14q-2 16 -18 14z", Color.Hex(0xB6E86B), 2.2f);
    }

    private static void DrawFlower(Pen pen)
    {
        pen.Shape(Pen.Rosette(new(0, -60), petals: 6, reach: 12, radius: 8), Color.White, 2.4f);
        pen.Shape(Pen.Disc(0, -60, 7), Theme.Brass, 2);
    }

    /// <summary>
    /// The bobble goes first so that the cap hides its lower part, and the band goes last to cover
    /// the cap's lower edge.
    /// </summary>
    private static void DrawSailorCap(Pen pen)
    {
        pen.Shape(Pen.Disc(0, -76, 5), Theme.Coral, 2.2f);
        pen.Shape("M-22 -52q-16 -20 22 -21q38 1 22 21z", Color.White, 2.6f);
        pen.Shape("M-23 -55h46l-2 9h-42z", Color.Hex(0x2B4C8C), 2.4f);
    }

    private static void DrawPirateHat(Pen pen)
    {
        pen.Shape("M-44 -52q12 -6 18 -20q26 -22 52 0q6 14 18 20q-44 10 -88 0z", Color.Hex(0x454058), 2.6f);
        pen.Stroke("M-38 -54q38 7 76 0", Theme.Brass, 3);
        pen.Stroke("M-9 -73l18 13M9 -73l-18 13", Color.White, 3.6f);
    }

    /// <summary>
    /// The brim lies under the cone, whose curved foot then overlaps it.
    /// </summary>
    private static void DrawWizardHat(Pen pen)
    {
        var cloth = Color.Hex(0x4558B8);
        pen.Shape(Pen.Oval(0, -51, 34, 6), cloth.Darker(0.15f), 2.6f);
        pen.Shape("M-19 -53q6 -34 18 -44q14 -4 24 8q-10 -2 -12 2q4 18 8 34q-19 5 -38 0z", cloth, 2.6f);
        pen.Fill("M0 -78l3 6l7 1l-5 5l1 7l-6 -4l-6 4l1 -7l-5 -5l7 -1z", Color.Hex(0xFFE08A));
    }

    private static void DrawCrown(Pen pen)
    {
        pen.Shape("M-18 -46l-7 -30l15 12l10 -18l10 18l15 -12l-7 30q-18 4 -36 0z", Color.Hex(0xFFB52E), 2.6f);
        // The pearls sit on the three tips of the path above, which are at (-25, -76), (0, -82)
        // and (25, -76), so they must move with it.
        pen.Shape(Pen.Disc(-25, -77, 3) + Pen.Disc(0, -84, 3.4f) + Pen.Disc(25, -77, 3), Color.White, 2);
        pen.Shape(Pen.Disc(0, -55, 4.4f), Theme.Coral, 1.6f);
    }
}
