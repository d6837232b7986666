/*
 * Builds a generator whose wheel turns, and whose coils throw arcs, for as long as a given test
 * says that there is power. AddTo puts the fixed Body in place with a block around it, sets the
 * Rotor in its hub as a separate object so that it can turn, and hangs the lamp, halos and arcs
 * under one object that is shown or hidden whole. The constants tie body, rotor, arcs and block
 * together, so a size is changed in one place.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>A great wheel between two coils, still until it is given power.</summary>
internal static class Dynamo
{
    /// <summary>How far each coil is from the middle. Their plinths have room for a socket.</summary>
    public const float Coil = 3.6f;

    /// <summary>
    /// Half the depth of the plinths, and so the distance from the middle to their front face.
    /// </summary>
    public const float Front = 0.9f;

    private const float Radius = 2.1f;
    private const float Hub = 2.9f;
    private const float PlinthHeight = 2.9f;
    private const int Spokes = 8;

    /// <summary>
    /// The ball on top of the right coil, whose cone ends at 2.9 + 2.1 = 5. It stands above Body
    /// because Body's shapes read it, and static fields are set in the order of the text.
    /// </summary>
    private static readonly Vector3 Terminal = new(Coil, 5.3f, 0);

    /// <summary>
    /// Two spoke gaps of 45 degrees make 90 in 0.6 seconds. The wheel then looks as it did at the
    /// start, so the loop has no visible jump. Another factor must be whole for that to hold.
    /// </summary>
    private static readonly AnimationClip Running = AnimationClip.Loop("Run", 0.6f)
        .TurnZ("Rotor", (0, 0), (0.6f, 2 * 360f / Spokes, Ease.Linear));

    private static readonly Model Body = Piece(body =>
    {
        body.Extrude(1.5f, Finish.Glossy(Color.Hex(0x8E3B2E)), Outlines.Symmetric(new(2.4f, 0), new(2.3f, 0.6f), new(1.5f, 1.3f)));
        body.Slat(4.9f, 0.24f, 1.6f, Hazard).At(0, 0.12f, 0);
        body.Gauge(0.24f).At(-0.8f, 0.72f, 0.76f).Repeated(3, 0.8f, 0, 0);
        body.Ring(Radius + 0.1f, 0.28f, Iron).Scaled(1, 2, 1).At(0, Hub, 0);
        // Twelve copies go round the hub's axis and not the origin, hence the centre at Vector3.Up
        // * Hub.
        body.Box(0.5f, 0.7f, 1.25f, Copper, bevel: 0.1f).At(0, Hub + Radius + 0.1f, 0).Ringed(12, Vector3.Forward, Vector3.Up * Hub);
        body.Disc(Radius, 0.1f, Soot).At(0, Hub, -0.3f);
        body.Box(1.6f, PlinthHeight, 2 * Front, Patterns.Plates(Color.Hex(0x55707A))).At(Coil, PlinthHeight / 2, 0).Mirrored();
        body.Box(1.8f, 0.16f, 2 * Front + 0.2f, OldBrass).At(Coil, 0.08f, 0).Repeated(2, 0, PlinthHeight, 0).Mirrored();
        body.Cone(0.42f, 2.1f, Copper, topRadius: 0.24f).At(Coil, PlinthHeight + 1.05f, 0).Mirrored();
        body.Cylinder(0.52f, 0.07f, Ivory).At(Coil, PlinthHeight + 0.35f, 0).Repeated(5, 0, 0.36f, 0).Mirrored();
        body.Sphere(0.45f, Steel).At(Terminal).Mirrored();
        body.BoxShadow(2 * Coil + 1.6f, 2 * Front);
    });

    private static readonly Model Rotor = Piece(rotor =>
    {
        rotor.Ring(Radius - 0.45f, 0.12f, Brass);
        rotor.Box(0.2f, Radius - 0.45f, 0.14f, Scarlet).At(0, Radius / 2 - 0.2f, 0).Ringed(Spokes, Vector3.Forward);
        rotor.Cog(0.6f, Spokes, Brass).At(0, 0, 0.15f);
    });

    public static void AddTo(Spot spot, Func<bool> hasPower)
    {
        spot.Dress(Body).Block(new(2 * Coil + 1.6f, PlinthHeight, 2 * Front));
        var dynamo = spot.Object("Dynamo");
        // The name must match the one in the Running clip, which finds its target by it.
        Rotor.Place(dynamo, "Rotor", new(0, Hub, 0.3f));
        dynamo.PlayWhen(hasPower, Running);

        var current = spot.Object("Current", spot.Room.Looks).ShownWhile(hasPower);
        current.AddLamp(new(0, 3, 3), Electrics.Blue, range: 11, intensity: 1.8f, halo: 0).SceneObject.Add(new Flicker { Seconds = 0.8f });
        // Body mirrors its terminals, but the arcs need real points, so the left one is made by
        // negating x. Each terminal sends one arc to the hub and one to the top of the rim.
        foreach (var terminal in (ReadOnlySpan<Vector3>)[Terminal, Terminal with { X = -Coil }])
        {
            current.AddHalo(terminal, Electrics.Blue, radius: 1.1f);
            current.AddArc(terminal, new(0, Hub, 0.8f), width: 0.08f);
            current.AddArc(terminal, new(0, Hub + Radius + 0.5f, 0.5f), width: 0.05f);
        }
    }
}
