/*
 * Builds a switch that looks like a bell on a wall, from models shared by all such bells. FogBell
 * places the bell twice at one hinge, still and ringing, and two bulbs at one point, and hands
 * both pairs to the SwitchItem. The ringing bell and the green bulb start inactive.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Switches in the shape of a ship's bell. Each of a mission rings a higher note than the one before it.</summary>
internal static class FogBells
{
    /// <summary>
    /// Measured from the spot on the wall. The bracket is built around both points, so bell, bulb
    /// and bracket move together when one is changed.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.42f, 0.5f);
    private static readonly Vector3 Flame = new(0, 0.85f, 0.2f);

    /// <summary>
    /// Each swing goes to the other side and is smaller than the last, and the final 0 leaves the
    /// bell hanging straight.
    /// </summary>
    private static readonly AnimationGraph Ringing = new(AnimationClip.Once("Ring", 3)
        .TurnZ("", 0, 38, -30, 22, -15, 9, -5, 2, 0));

    private static readonly Model Bracket = Piece(model =>
    {
        model.Extrude(0.08f, Walnut, Outlines.Arch(0.9f, 1.7f)).At(0, -0.55f, 0.04f);
        model.Rod(Hinge with { Z = 0 }, Hinge + Vector3.Forward * 0.12f, 0.04f, Iron);
        model.Ring(0.15f, 0.03f, Brass).At(Flame with { Z = 0.12f });
    });

    /// <summary>
    /// Drawn downwards from y = 0, the point it hangs by, so that turning it swings it from the
    /// hinge.
    /// </summary>
    private static readonly Model Bell = Piece(model =>
    {
        model.Lathe(Soot, new(0, -0.4f), new(0.36f, -0.72f));
        model.Lathe(Brass, new(0.36f, -0.72f), new(0.38f, -0.68f), new(0.27f, -0.55f), new(0.21f, -0.22f), new(0.14f, -0.1f),
            new(0.04f, -0.06f), new(0.04f, 0));
        model.Sphere(0.07f, Iron).At(0, -0.75f, 0);
        model.Limb(new(0, -0.8f, 0), new(0, -1.1f, 0), 0.025f, Hemp);
    });

    /// <summary>Has its middle at a spot on a wall. Rung, it lights the lamp above it.</summary>
    public static SwitchItem FogBell(this OpenSwitchMission mission, Spot spot)
    {
        var item = mission.Add(new SwitchItem { openSwitchMission = mission }, spot, "Fog bell");
        var piece = item.SceneObject;
        // Reaches from the wall to 0.9 m out, and from 0.65 m below the spot to 0.95 m above, to
        // take in the bell and the bulb.
        item.Collider = piece.AddTarget(new(1.1f, 1.6f, 0.9f), center: new(0, 0.15f, 0.45f));
        Bracket.AddTo(piece);
        item.SwitchOff = Bell.Place(piece, "Still", Hinge);
        item.SwitchOn = Bell.Place(piece, "Ringing", Hinge);
        item.SwitchOn.Add(new Animator { Graph = Ringing });
        item.LightWallOff = piece.AddBulb(Flame, Theme.Coral, radius: 0.12f, halo: 0.45f);
        item.LightWallOn = piece.AddBulb(Flame, Theme.SeaGreen, radius: 0.12f, halo: 0.45f);
        item.SwitchOn.SetActive(false);
        item.LightWallOn.SetActive(false);
        // Comes last, because the beacon measures the looks that are already in place.
        return Beacon.AddTo(item);
    }
}
