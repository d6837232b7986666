/*
 * Builds door items and hangs them in doorways. Door and Shutter start from Hang, which adds the
 * item to the mission, gives it an animator and has ShutBy block the way; they then add the moving
 * parts. The clips find those parts by name ("Left", "Right", "Slats", "Padlock"), so a part and
 * its track must be renamed together. OpenOnApproach is the last, optional step and adds a zone
 * and a beacon.
 */
namespace Nubbo.Chapter;

/// <summary>Doors for a doorway. List one after the items that open it.</summary>
internal static class Doors
{
    private const float OpenSeconds = 0.9f;
    private const float LeafThickness = 0.1f;

    /// <summary>How near the player must come to a door that opens on approach.</summary>
    private const float Approach = 1.8f;

    /// <summary>
    /// The leaves turn to 98 degrees and settle back at 92, the right one starting 0.04 s after the
    /// left. The padlock hops 8 cm, falls, and has shrunk to nothing at 0.5 s. Doors with and
    /// without a padlock share this clip.
    /// </summary>
    private static readonly AnimationGraph Swing = Opens(AnimationClip.Once("Opening", OpenSeconds)
        .TurnY("Left", (0.1f, 0), (0.7f, 98, Ease.OutCubic), (OpenSeconds, 92))
        .TurnY("Right", (0.14f, 0), (0.74f, -98, Ease.OutCubic), (OpenSeconds, -92))
        .MoveY("Padlock?", (0, 0), (0.08f, 0.08f), (0.45f, -1.3f, Ease.InQuad))
        .Scale("Padlock?", (0.35f, 1), (0.5f, 0)));

    /// <summary>
    /// Scales the height of the slats, whose origin is at the top of the doorway, so they shrink
    /// upwards. They end at 0.08 of their height: a shutter of 3 m leaves a roll of 24 cm.
    /// </summary>
    private static readonly AnimationGraph Rise = Opens(AnimationClip.Once("Opening", OpenSeconds)
        .Stretch("Slats", (0, 1, 1, 1), (0.1f, 1, 0.96f, 1), (0.16f, 1, 0.98f, 1), (0.75f, 1, 0.06f, 1), (OpenSeconds, 1, 0.08f, 1)));

    extension(Mission mission)
    {
        /// <summary>A pair of leaves that swing away into the room beyond.</summary>
        /// <param name="opensOnApproach">Makes walking up to it the thing to do.</param>
        public DoorItemMission Door(Doorway doorway, bool opensOnApproach = false)
        {
            var door = Hang(mission, doorway, "Door", Swing);
            var (width, leaf) = (doorway.Width / 2, Leaf(doorway));
            // A leaf reaches from its hinge along x, so the right one is turned by 180 to reach
            // back. In a doorway 2 m wide the hinges are at -1 and 1, and two leaves of 1 m meet
            // at 0.
            foreach (var (name, x, yaw) in (ReadOnlySpan<(string, float, float)>)[("Left", -width, 0), ("Right", width, 180)])
            {
                // The clip turns this hinge and not the leaf, whose own yaw of 180 on the right
                // would otherwise be overwritten.
                var hinge = door.SceneObject.AddChild(name, new(x, 0, 0));
                // Moves with the leaf. Its depth is cut to that of the bare leaf, so that the
                // handles and trim do not make it thicker.
                leaf.Place(hinge, "Leaf", yaw: yaw).Add(new BoxCollider
                {
                    Size = leaf.SolidBounds.Size with { Z = LeafThickness },
                    Center = leaf.SolidBounds.Center,
                });
            }

            return opensOnApproach ? OpenOnApproach(mission, door, doorway) : door;
        }

        /// <summary>A door that opens on approach, and drops its padlock as it does.</summary>
        public DoorItemMission PadlockedDoor(Doorway doorway)
        {
            var door = mission.Door(doorway, opensOnApproach: true);
            // A child of the door itself and not of a leaf, so that it falls straight down while
            // the leaves swing away.
            Padlock(doorway.Width).Place(door.SceneObject, "Padlock", new(0, 1.25f, 0.16f));
            return door;
        }

        /// <summary>A steel shutter that rolls up and leaves nothing to run into. Its two lamps turn from red to green.</summary>
        public DoorItemMission Shutter(Doorway doorway)
        {
            const float SlatHeight = 0.2f;
            var door = Hang(mission, doorway, "Shutter", Rise);
            // Drawn downwards from y = 0, the edge that stays in place when the clip scales the
            // height.
            var slats = new Model();
            // The count is rounded down: a doorway 2.5 m high gives 12, which covers 2.4 m. The
            // thin sheet below has the full height and closes the rest.
            slats.Box(doorway.Width, SlatHeight, LeafThickness, Finish.Metallic(Color.Hex(0x8497A3)), bevel: 0.04f)
                .At(0, -SlatHeight / 2, 0).Repeated((int)(doorway.Height / SlatHeight), 0, -SlatHeight, 0);
            slats.Box(doorway.Width, doorway.Height, 0.03f, Finish.Iron, bevel: 0).At(0, -doorway.Height / 2, 0);
            slats.Box(doorway.Width, 0.36f, LeafThickness + 0.04f, PierPaints.Hazard).At(0, 0.18f - doorway.Height, 0);
            slats.Place(door.SceneObject, "Slats", Vector3.Up * doorway.Height);
            // Both pairs hang in the same places under opposite conditions, so one colour shows at
            // a time.
            SignalLamps(doorway, Theme.Coral).ShownWhile(() => !door.IsDone);
            SignalLamps(doorway, Theme.SeaGreen).ShownWhile(() => door.IsDone);
            return door;
        }
    }

    /// <summary>
    /// Call this once the leaves are in place, because the beacon measures the looks of the door
    /// and collects its surfaces to light them.
    /// </summary>
    public static DoorItemMission OpenOnApproach(Mission mission, DoorItemMission door, Doorway doorway)
    {
        door.AutoOpenWhenPlayerEnter = true;
        // Half a metre wider than the doorway on each side, and 3.6 m deep, which is the approach
        // counted once for each side of the door.
        door.Collider = door.SceneObject.AddZone(new(doorway.Width + 1, doorway.Height, 2 * Approach));

        // So that a player who already stands there when the mission begins enters it too.
        door.Collider.SceneObject.ShownWhile(() => mission.HasBegun);
        return Beacon.AddTo(door);
    }

    /// <summary>Answers the triggers "Open" and "Close".</summary>
    public static AnimationGraph Opens(AnimationClip opening) =>
        new AnimationGraph(AnimationClip.Still("Shut"), opening).OnTrigger("Open", opening.Name, from: "Shut").OnTrigger("Close", "Shut");

    /// <summary>Makes an item in the middle of a doorway its door, with the solid that blocks the way.</summary>
    public static void ShutBy(this Doorway doorway, BarringItem door)
    {
        doorway.Door = door;
        door.SceneObject.Add<NavigationObstacle>();
        // The door's origin is on the floor, so the centre is raised by half the height: 1.25 m
        // for a doorway of 2.5 m.
        door.backCollider = door.SceneObject.Add(new BoxCollider
        {
            Size = new(doorway.Width, doorway.Height, 2 * WallFace.Thickness),
            Center = Vector3.Up * doorway.Height / 2,
        });
    }

    /// <summary>
    /// Gives back a door that blocks the way but has nothing to see yet. The caller must add
    /// children with the names that the graph's clip moves. Sliding doors are hung with it too.
    /// </summary>
    public static DoorItemMission Hang(Mission mission, Doorway doorway, string name, AnimationGraph graph)
    {
        var door = mission.Add(new DoorItemMission(), doorway.Middle, name);
        door.animDoor = door.SceneObject.Add(new Animator { Graph = graph });
        doorway.ShutBy(door);
        return door;
    }

    /// <summary>Alike on both faces, and reaching from its hinge along x.</summary>
    private static Model Leaf(Doorway doorway)
    {
        // Trim is set on one face and mirrored to the other, since the right leaf is turned round
        // and shows its back.
        const float Face = LeafThickness / 2;
        var (width, height, paint) = (doorway.Width / 2, doorway.Height, Finish.Glossy(doorway.Near.Room.Palette.Accent));
        var (middle, porthole) = (width / 2, new Vector3(width / 2, height * 0.7f, 0));
        var leaf = new Model { GroundShade = 1 };
        leaf.Box(width, height, LeafThickness, paint, bevel: 0.012f).At(middle, height / 2, 0);
        leaf.Box(width - 0.36f, 0.85f, 0.03f, paint.Darker(0.25f)).At(middle, 0.9f, Face).MirroredInZ();
        leaf.Box(width - 0.56f, 0.65f, 0.05f, paint).At(middle, 0.9f, Face).MirroredInZ();
        leaf.Box(width - 0.06f, 0.28f, 0.02f, Finish.Brass).At(middle, 0.17f, Face).MirroredInZ();
        // Thicker than the leaf by 2 cm, so it stands out on both faces without being mirrored. It
        // glows in the light of the far room, while the paint is the accent of the near one.
        leaf.Cylinder(0.3f, LeafThickness + 0.02f, Finish.Glowing(doorway.Far.Room.Palette.Light.Darker(0.25f), 0.5f))
            .Turned(90, 0, 0).At(porthole);
        leaf.Ring(0.31f, 0.045f, Finish.Brass).At(porthole with { Z = Face }).MirroredInZ();
        leaf.Box(0.6f, 0.03f, LeafThickness + 0.05f, Finish.Brass).At(porthole).Ringed(4, Vector3.Forward, porthole);
        leaf.Limb(new(width - 0.1f, 1.05f, Face + 0.04f), new(width - 0.1f, 1.55f, Face + 0.04f), 0.028f, Finish.Brass).MirroredInZ();
        return leaf;
    }

    private static Model Padlock(float span)
    {
        const float Link = 0.15f;
        // Links come in pairs 0.3 m apart, and this is how many pairs fit into half the span,
        // rounded down: 3 for a span of 2 m. Each pair hangs 6 cm higher than the one nearer the
        // lock.
        var links = (int)(span / 2 / Link / 2);
        var padlock = new Model();
        padlock.RoundedBox(0.44f, 0.38f, 0.14f, 0.05f, Finish.Brass).At(0, -0.1f, 0.04f);
        padlock.Ring(0.14f, 0.035f, Finish.Steel).At(0, 0.13f, 0.04f);
        padlock.Sphere(0.05f, Theme.Ink, sides: 8).At(0, -0.06f, 0.09f);
        padlock.Box(0.04f, 0.13f, 0.02f, Theme.Ink).At(0, -0.14f, 0.11f);
        padlock.Torus(0.06f, 0.018f, Finish.Steel).Scaled(1.5f, 1, 1)
            .Turned(90, 0, 0).At(Link, 0.22f, 0).Repeated(links, 2 * Link, 0.06f, 0).Mirrored();
        // The other link of each pair, left unturned and set between two turned ones, so that
        // neighbours interlock like a chain.
        padlock.Torus(0.06f, 0.018f, Finish.Steel).Scaled(1.5f, 1, 1).At(2 * Link, 0.25f, 0).Repeated(links, 2 * Link, 0.06f, 0).Mirrored();
        return padlock;
    }

    private static SceneObject SignalLamps(Doorway doorway, Color color)
    {
        // Belongs to the looks of the near room and not to the door, so the door's animation
        // leaves it where it is.
        var lamps = doorway.Near.Raised(doorway.Height + 0.12f).Ahead(0.14f).Object("Signal", doorway.Near.Room.Looks);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            lamps.AddBulb(Vector3.Right * side * (doorway.Width / 2 + 0.11f), color, radius: 0.12f, halo: 0.5f);
        return lamps;
    }
}
