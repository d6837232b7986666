/*
 * Builds a sliding door on the groundwork of Doors: Hang supplies the item, its animator and the
 * solid, Opens wraps the clip, and OpenOnApproach adds a zone and a beacon if asked. The leaves
 * and sparks hang from the door under the names that the clip uses. The insulators and the arc
 * belong to the near side of the doorway, and so stay put when the leaves slide.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal static class ElectricDoors
{
    private const float SlideSeconds = 0.75f;

    /// <summary>Two steel leaves that slide into the wall. An arc plays over it once it has power.</summary>
    public static DoorItemMission ElectricDoor(this Mission mission, Doorway doorway, Func<bool> hasPower, bool opensOnApproach = false)
    {
        // The leaves jerk 8 cm apart as the sparks burst, hold for 0.1 s, then slide until 6 cm of
        // each still shows: 0.94 m in a doorway 2 m wide.
        var half = doorway.Width / 2;
        var door = Doors.Hang(mission, doorway, "Electric door", Doors.Opens(AnimationClip.Once("Opening", SlideSeconds)
            .MoveX("Left", (0, 0), (0.1f, -0.08f), (0.2f, -0.08f), (SlideSeconds, 0.06f - half, Ease.OutCubic))
            .MoveX("Right", (0, 0), (0.1f, 0.08f), (0.2f, 0.08f), (SlideSeconds, half - 0.06f, Ease.OutCubic))
            .Burst(0.1f, "Sparks")));
        var leaf = Leaf(half, doorway.Height);
        leaf.Place(door.SceneObject, "Right");
        // The same model, turned half round about the middle of the doorway to reach the other
        // way.
        leaf.Place(door.SceneObject.AddChild("Left"), "Leaf", yaw: 180);
        door.SceneObject.AddSparks("Sparks", new(0, 1.6f, 0.2f), Electrics.Blue);

        // The arc runs from here to the mirror image of this point, so the mirrored insulators
        // must be built around the same position.
        var terminal = new Vector3(half + 0.1f, doorway.Height + 0.12f, 0.5f);
        doorway.Near.Dress(Piece(insulators =>
        {
            insulators.Disc(0.12f, 0.05f, Ivory).At(terminal with { Z = 0.18f }).Repeated(3, 0, 0, 0.09f).Mirrored();
            insulators.Limb(terminal with { Z = 0 }, terminal, 0.06f, Copper).Mirrored();
        }));
        doorway.Near.Object("Current", doorway.Near.Room.Looks).AddArc(terminal, terminal with { X = -terminal.X }).ShownWhile(hasPower);
        return opensOnApproach ? Doors.OpenOnApproach(mission, door, doorway) : door;
    }

    /// <summary>Alike on both faces, and reaching from the middle of the doorway along x.</summary>
    private static Model Leaf(float width, float height) => Piece(leaf =>
    {
        var emblem = new Vector3(width / 2 + 0.08f, height * 0.6f, 0);
        leaf.Box(width, height, 0.12f, Patterns.Plates(Color.Hex(0x5E7F8C)), bevel: 0.01f).At(width / 2, height / 2, 0);
        leaf.Slat(0.2f, height, 0.16f, Hazard).At(0.105f, height / 2, 0);
        leaf.Slat(width - 0.2f, 0.14f, 0.17f, Iron).At(width / 2 + 0.1f, 0.5f, 0).Repeated(2, 0, height - 0.8f, 0);
        leaf.Disc(0.4f, 0.16f, Jet).At(emblem);
        // Wider but thinner than the black disc, so it shows as a yellow rim around it on both
        // faces.
        leaf.Disc(0.45f, 0.14f, Yellow).At(emblem);
        leaf.Bolt(Finish.Glowing(Yellow.Color, 0.6f)).Scaled(0.65f).At(emblem with { Z = 0.08f }).MirroredInZ();
    });
}
