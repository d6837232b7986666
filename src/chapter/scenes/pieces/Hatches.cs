/*
 * Opens a hatch in one room's floor and ties it to the room below. Hatch first notes the same
 * square as a pit in the upper room and a shaft in the lower one, then dresses shaft, pool and
 * rim, and last adds the mission's hole item with its trigger zone. The mouth and shaft models are
 * shared between hatches, and AddLikeness reuses the mouth for a picture without touching a room.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal static class Hatches
{
    /// <summary>Fits between the beams of the ceiling below.</summary>
    private const float Side = 3;

    private const float Depth = FloorShell.PitDepth;

    private static readonly Model Mouth = MakeMouth();
    private static readonly Model Shaft = MakeShaft();

    /// <summary>An open hatch with its middle at the spot, over a shaft that drops into a pool in the room below.</summary>
    public static HoleItemMission Hatch(this JumpHoleMission mission, Spot spot, Room below)
    {
        var opening = new Rect(spot.Position.XZ - new Vector2(Side / 2), new(Side));
        spot.Room.Pits.Add(opening);
        below.Shafts.Add(opening);
        (spot with { Room = below }).Dress(Shaft);
        new Spot(below, spot.Position with { Y = below.Level }, spot.Yaw).Pool(radius: 2.6f);
        // The open lids lean outwards from about 1.74 to 2.66 from the middle and reach about 1.2
        // high, so a block 0.9 wide goes 2.25 out on either side. Change it along with the tilt in
        // MakeMouth.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            spot.Aside(side * (Side / 2 + 0.75f)).Block(new(0.9f, 1.2f, Side));
        spot.Raised(-0.6f).Glow(Waterworks.Brine, range: 6, intensity: 1.6f, halo: 0);
        spot.Object("Spray", spot.Room.Looks).Add(Effects.Motes(new(Side, 2, Side), Waterworks.Brine, rate: 18));

        var hole = mission.Add(new HoleItemMission(), spot, "Hatch");
        Mouth.AddTo(hole.SceneObject);
        hole.Collider = hole.SceneObject.AddZone(new(Side, Depth / 2, Side));
        // A zone stands on its own origin, so lowering it by Depth makes it fill the lower half of
        // the pit, from -Depth to -Depth / 2. A player at the rim is still above it.
        hole.Collider.Transform.LocalPosition = Vector3.Down * Depth;
        return Beacon.AddTo(hole);
    }

    /// <summary>For a help picture: tipped towards the viewer, with an arrow that points in.</summary>
    public static void AddLikeness(SceneObject stage)
    {
        var likeness = new Model();
        likeness.Group(hatch =>
        {
            hatch.Add(Mouth);
            hatch.Slat(Side, 0.02f, Side, Soot);
            hatch.Torus(0.4f, 0.04f, Finish.Glowing(Waterworks.Brine));
            hatch.Torus(0.9f, 0.04f, Finish.Glowing(Waterworks.Brine, 0.5f));
        }).Turned(22, 0, 0);
        likeness.Extrude(0.15f, Finish.Glowing(Theme.SeaGreen, 0.6f), Outlines.Arrow(1.3f, 1.8f)).Turned(0, 0, 180).At(0, 1.7f, 0);
        likeness.AddTo(stage);
    }

    private static Model MakeMouth()
    {
        const float Edge = Side / 2 + 0.14f;
        var mouth = new Model();
        // The bar is shifted by half its width, so it runs from -1.5 to 1.8. Its four turned
        // copies then fill one corner each, with no two bars lying in the same place.
        mouth.Box(Side + 0.3f, 0.1f, 0.3f, Hazard).At(0.15f, 0, Edge).Ringed(4);
        mouth.Group(lid =>
        {
            lid.Box(0.1f, Side / 2, Side, Patterns.Plates(Teal.Color)).At(0, Side / 4, 0);
            lid.Slat(0.16f, Side / 2, 0.16f, Iron).At(0, Side / 4, Side / 3).MirroredInZ();
            lid.Wheel(0.34f, 5, Scarlet).Turned(0, 90, 0).At(-0.14f, Side / 4, 0);
        }).Turned(0, 0, -38).At(Edge + 0.1f, 0.05f, 0).Mirrored();
        return mouth;
    }

    private static Model MakeShaft()
    {
        var shaft = new Model();
        shaft.Slat(Side, Depth - 0.06f, 0.1f, Patterns.Bricks(Color.Hex(0x3FA3BC)) with { Glow = 0.25f })
            .FadingTo(Color.Hex(0x38566E)).At(0, -Depth / 2 - 0.03f, Side / 2 + 0.05f).Ringed(4);
        // These lines hang at fixed depths of 1.2, 2.6, 4 and 5.4, and do not follow a change of
        // Depth.
        shaft.Slat(Side, 0.06f, 0.06f, Finish.Glowing(Waterworks.Brine)).At(0, -1.2f, Side / 2).Repeated(4, 0, -1.4f, 0).Ringed(4);
        shaft.Slat(Side + 0.3f, 0.2f, 0.3f, Hazard).At(0.15f, -Depth - 0.05f, Side / 2 + 0.14f).Ringed(4);
        return shaft;
    }
}
