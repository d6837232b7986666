/*
 * Puts expressions, facial hair, hair and ears on a figure's head, and returns the figure so that
 * calls chain. Small features go through OnFace, which takes a place on the face and lets them be
 * built round their own origin; larger ones use the head's coordinates, where z points forward.
 * Pairs are built on one side and mirrored as the last step. Beard includes a Moustache and Plaits
 * include Hair, so neither needs a separate call.
 */
using static Nubbo.CardBattle.Paints;

namespace Nubbo.CardBattle;

/// <summary>Expressions and hair, for the head of a <see cref="Person"/>.</summary>
internal static class Faces
{
    /// <summary>
    /// Shared by the open mouths and the scowl, to keep them alike.
    /// </summary>
    private static readonly Color Gullet = Color.Hex(0x7A2433);

    /// <param name="frown">Degrees by which the inner ends are lowered; below zero they look surprised.</param>
    public static Figure Brows(this Figure figure, Color color, float frown = 16) => figure.OnHead(head =>
        head.OnFace(0.29f, 0.27f, brow => brow.Box(0.3f, 0.085f, 0.08f, color, bevel: 0).Turned(0, 0, frown)).Mirrored());

    public static Figure Smile(this Figure figure) => figure.OnHead(head => head.OnFace(0, -0.34f, mouth => mouth.Mouth(0.15f)));

    public static Figure Grin(this Figure figure) => figure.OnHead(head => head.OnFace(0, -0.33f, mouth =>
    {
        mouth.Mouth(0.21f);
        // The teeth are 0.06 high and centred at -0.03, so their top is flush with the mouth's
        // straight edge. They are deeper than the mouth, 0.07 against 0.05, and so show in front
        // of it.
        mouth.Box(0.3f, 0.06f, 0.07f, Snow, bevel: 0).At(0, -0.03f, 0);
    }));

    /// <summary>
    /// The middle lies 0.045 above the ends, which turns the corners down.
    /// </summary>
    public static Figure Scowl(this Figure figure) => figure.OnHead(head => head.OnFace(0, -0.38f, mouth =>
        mouth.Tube(0.028f, Gullet, new(-0.13f, -0.03f, 0), new(0, 0.015f, 0.01f), new(0.13f, -0.03f, 0))));

    /// <summary>An open smile that hangs from the model's origin.</summary>
    public static Part Mouth(this Model model, float radius) =>
        model.Extrude(0.05f, Gullet, Profiles.Arc(Vector2.Zero, radius, 180, 360)).Scaled(1, 0.85f, 1);

    /// <summary>
    /// The curl is added to the tip's height. The default gives -0.2, above the middle point's
    /// -0.34, so the tip turns up; a beard's -0.1 gives -0.42, and it droops.
    /// </summary>
    public static Figure Moustache(this Figure figure, Color color, float curl = 0.12f) => figure.OnHead(head =>
        head.Horn(0.1f, 0.025f, color, new(0.06f, -0.28f, 0.67f), new(0.3f, -0.34f, 0.62f), new(0.52f, -0.32f + curl, 0.56f)).Mirrored());

    /// <summary>
    /// Only the two lowest points follow the length. It has to stay above about 0.32, or the second
    /// point rises past the fixed one at -0.22 and the outline folds back on itself. The moustache
    /// is lighter so that it stands out against the beard.
    /// </summary>
    public static Figure Beard(this Figure figure, Color color, float length = 0.7f) => figure.Moustache(color.Lighter(0.15f), curl: -0.1f)
        .OnHead(head => head.Lathe(color, new(0, -length), new(0.26f, -length * 0.7f), new(0.5f, -0.22f), new(0.6f, 0), new(0, 0.05f))
            .Scaled(1.05f, 1, 0.62f).Turned(-20, 0, 0).At(0, -0.38f, 0.34f));

    public static Figure EyePatch(this Figure figure) => figure.OnHead(head =>
    {
        head.OnFace(0.28f, 0, patch => patch.Ellipsoid(0.22f, 0.24f, 0.11f, Ink));
        // The cord's slant takes it through the patch: 0.23 to the side of its centre it has
        // dropped by 0.12, from 0.12 to the patch's height of 0.
        head.Torus(0.71f, 0.035f, Ink).Scaled(1.04f, 1, 1).Turned(0, 0, -28).At(0.05f, 0.12f, 0);
    });

    /// <summary>Covers the nose and the mouth.</summary>
    public static Figure Veil(this Figure figure, Finish cloth) => figure.OnHead(head =>
        head.Dome(0.79f, cloth).Scaled(0.98f, 0.72f, 1).Turned(180, 0, 0).At(0, -0.15f, 0.02f));

    /// <summary>Covers the back of the head, under any hat.</summary>
    public static Figure Hair(this Figure figure, Color color) => figure.OnHead(head =>
        head.Dome(0.8f, color).Scaled(1.02f, 0.98f, 0.94f).Turned(-52, 0, 0).At(0, 0.01f, 0.02f));

    /// <summary>
    /// Two locks of unequal size with opposite tilts, not a mirrored pair, so the parting is off
    /// centre. It covers only the brow; the back of the head needs Hair as well.
    /// </summary>
    public static Figure Fringe(this Figure figure, Color color) => figure.OnHead(head =>
    {
        head.Ellipsoid(0.4f, 0.17f, 0.24f, color).Turned(25, 10, -20).At(0.24f, 0.5f, 0.42f);
        head.Ellipsoid(0.3f, 0.15f, 0.22f, color).Turned(25, -20, 32).At(-0.36f, 0.46f, 0.38f);
    });

    public static Figure Plaits(this Figure figure, Color color) => figure.Hair(color).OnHead(head =>
        head.Horn(0.24f, 0.09f, color, new(0.66f, 0.1f, 0), new(0.8f, -0.35f, 0.1f), new(0.66f, -0.85f, 0.3f)).Mirrored());

    public static Figure Ears(this Figure figure, Color skin) => figure.OnHead(head =>
        head.Ellipsoid(0.12f, 0.16f, 0.09f, skin).At(0.77f, -0.08f, 0.14f).Mirrored());

    /// <summary>
    /// Flattened before it is turned, so the ear is thin from front to back whatever its angle.
    /// </summary>
    public static Figure PointedEars(this Figure figure, Color skin) => figure.OnHead(head =>
        head.Cone(0.17f, 0.55f, skin).Scaled(1, 1, 0.5f).Turned(0, 0, -62).At(0.92f, 0.06f, 0.12f).Mirrored());
}
