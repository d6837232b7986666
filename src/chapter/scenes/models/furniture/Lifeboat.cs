using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The boat in which the pier is left, on its slipway with the sail set. Its bow points along z.</summary>
public static class Lifeboat
{
    public const float SeatHeight = 1.05f;
    public const float MastHeight = 4.6f;

    /// <summary>Half of the width; the hull is a bowl, drawn out to this many times that.</summary>
    private const float Beam = 1.1f;
    private const float Stretch = 2.2f;

    public static Model Model { get; } = Piece(boat =>
    {
        boat.Group(hull =>
        {
            hull.Lathe(Navy, new(0, 0.2f), new(0.55f, 0.28f), new(0.88f, 0.6f));
            hull.Lathe(Ivory, new(0.88f, 0.6f), new(1.03f, 0.9f), new(Beam, 1.2f));
            hull.Lathe(Patterns.Planks(Pine), new(Beam, 1.2f), new(1, SeatHeight), new(0, SeatHeight));
            hull.Torus(Beam, 0.06f, Scarlet).At(0, 1.2f, 0);
        }).Scaled(1, 1, Stretch);
        boat.Add(Decor.Lifebuoy).Scaled(0.6f).Turned(0, 90, 0).At(Beam - 0.04f, 0.88f, 0).Mirrored();
        boat.Box(0.07f, 1.1f, 0.4f, Oak).At(0, 0.85f, -Beam * Stretch);
        boat.Box(0.18f, 0.14f, 5.4f, Walnut).At(0.6f, 0.07f, 0).Mirrored();
        boat.Box(1.7f, 0.3f, 0.2f, Oak).At(0, 0.28f, -1.1f).MirroredInZ();

        boat.Rod(new(0, SeatHeight, 0.5f), new(0, MastHeight, 0.5f), 0.06f, Oak);
        boat.Sphere(0.1f, Brass).At(0, MastHeight, 0.5f);
        boat.Group(sail =>
        {
            sail.Extrude(0.03f, Patterns.Stripes(Theme.Cream, Theme.Coral),
                Outlines.Symmetric(new(1.15f, 0), new(1.1f, 1), new(0.8f, 1.9f)));
            sail.Axle(0.04f, 2.5f, Oak);
            sail.Axle(0.04f, 1.8f, Oak).At(0, 1.9f, 0);
        }).Turned(0, 18, 0).At(0, 2.4f, 0.58f);
        boat.BoxShadow(1.8f, 4.4f);
    });
}
