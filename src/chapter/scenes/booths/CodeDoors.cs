/*
 * Builds what a password mission needs in the scene: a floor pad or a wall board that gives the
 * code away, and the sliding door that asks for it. The three methods add their piece to the
 * mission and hand back its component, wired to its collider, texts or animator. CodePad and
 * CodeDoor also register the screen they need with the map's frame, while CodeWall shows its code
 * in the room and needs none. Colours, shapes and numbers come from Emblem, whose order is the
 * numbering of the code.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The pieces of a code door. Give a mission one pad or one wall, and then its door.</summary>
internal static class CodeDoors
{
    private const int Length = PasswordDoorMission.CodeLength;
    /// <summary>
    /// How far the door's zone reaches to either side of the doorway's middle; the zone is twice
    /// this deep.
    /// </summary>
    private const float Approach = 1.3f;
    private const float PlaqueSpacing = 0.95f;
    private const float OpenSeconds = 0.9f;

    /// <summary>
    /// Nine keys in the order of the entry screen. Brass, soot and keys are 0.24, 0.26 and 0.3
    /// deep, so that each layer stands out from the one it lies on.
    /// </summary>
    private static readonly Model Keypad = Piece(keypad =>
    {
        const float Pitch = 0.27f;
        const int Columns = CodeScreens.KeyColumns;
        keypad.RoundedBox(1, 1, 0.24f, 0.06f, Brass);
        keypad.Slat(0.88f, 0.88f, 0.26f, Soot);
        // The place counts along the rows, and x falls as it grows. Place 0, emblem 5, lands at
        // (0.27, 0.27); place 5, emblem 1, has column 2 and row 1 and lands at (-0.27, 0).
        foreach (var (place, emblem) in CodeScreens.KeyOrder.Select(number => Emblem.All[number]).Index())
        {
            keypad.Extrude(0.3f, Finish.Glowing(emblem.Color), emblem.Outline(0.1f))
                .At(Pitch * (1 - place % Columns), Pitch * (1 - place / Columns), 0);
        }
    });

    extension(PasswordDoorMission mission)
    {
        /// <summary>A pad that shows a random code to whoever stands on it.</summary>
        public ColorsPasswordPad CodePad(Spot spot)
        {
            var pad = mission.Add(new ColorsPasswordPad { ColorsPasswords = Emblem.Colors() }, spot, "Code pad");
            pad.Collider = pad.SceneObject.AddPad(() => pad.IsInProcess);
            spot.Room.Map.Frame.Register(CodeScreens.AddCode());
            return pad;
        }

        /// <summary>A board, 4.2 m by 1.7 m round a spot on a wall, on which the code's four shapes get their numbers.</summary>
        public ColorsPasswordPad CodeWall(Spot spot)
        {
            // With four plaques this is 4 × 0.95 + 0.2 = 4 m, and the brass behind it adds 0.07 m
            // at either end.
            const float Width = Length * PlaqueSpacing + 0.2f;
            var wall = mission.Add(new ColorsPasswordPad { ColorsPasswords = Emblem.Colors() }, spot, "Code wall");
            wall.passwordDoorMissionType = ColorsPasswordPad.PasswordDoorMissionType.OnWall;
            var board = new Model();
            board.Box(Width + 0.14f, 1.64f, 0.08f, Brass).At(0, 0, 0.04f);
            board.Slat(Width, 1.5f, 0.1f, Soot).At(0, 0, 0.05f);
            spot.Dress(board);

            var shapes = new Model();
            // Numbers start at 1, so emblem 0 has no plaque here. Four plaques stand at 0.95 ×
            // (number - 2.5), which is -1.425, -0.475, 0.475 and 1.425.
            for (var number = 1; number <= Length; number++)
            {
                var (emblem, x) = (Emblem.All[number], PlaqueSpacing * (number - (Length + 1) / 2f));
                // A model's x runs against the spot's Aside, so the shape takes -x where its text
                // takes x. With equal signs the numbers would stand under the wrong shapes.
                shapes.Extrude(0.05f, Finish.Glowing(emblem.Color), emblem.Outline(0.34f)).At(-x, 0.3f, 0.12f);
                wall.Texts.Add(spot.Aside(x).Raised(-0.4f).Ahead(0.12f).Lettering("", 0.8f, 0.85f));
            }

            shapes.AddTo(wall.SceneObject);
            return Beacon.AddTo(wall);
        }

        /// <summary>A steel door whose halves slide into the wall. Walking up to it opens the entry screen.</summary>
        public PasswordDoorItemMission CodeDoor(Doorway doorway)
        {
            var door = mission.Add(new PasswordDoorItemMission { PasswordDoorMission = mission }, doorway.Middle, "Code door");
            var (piece, half) = (door.SceneObject, Half(doorway));
            // One model serves both halves: it reaches from the middle along x, and half a turn
            // makes it reach the other way. Slide moves the pieces by the names given here.
            half.Place(piece, "Left", yaw: 180);
            half.Place(piece, "Right");
            Keypad.Place(piece, "Keypad", new(0, 1.55f, 0));
            doorway.ShutBy(door);
            door.animDoor = piece.Add(new Animator { Graph = Slide(doorway.Width / 2) });
            door.Collider = piece.AddZone(new(doorway.Width - 0.6f, doorway.Height, 2 * Approach));
            doorway.Near.Room.Map.Frame.Register(CodeScreens.AddEntry());
            return Beacon.AddTo(door);
        }
    }

    /// <summary>
    /// The halves travel their own width, which clears the opening. The keypad rides on the right
    /// and is 1 m wide, so it goes 0.5 m further: in a 2 m doorway its middle ends at 1.5 and its
    /// near edge at 1, level with the door's.
    /// </summary>
    private static AnimationGraph Slide(float reach) => Doors.Opens(AnimationClip.Once("Opening", OpenSeconds)
        .MoveX("Left", (0.1f, 0), (OpenSeconds, -reach))
        .MoveX("Right", (0.1f, 0), (OpenSeconds, reach))
        .MoveX("Keypad", (0.1f, 0), (OpenSeconds, reach + 0.5f)));

    /// <summary>Alike on both faces, and reaching from the middle of the doorway along x.</summary>
    private static Model Half(Doorway doorway) => Piece(half =>
    {
        var (width, height) = (doorway.Width / 2, doorway.Height);
        half.Box(width, height, 0.12f, Patterns.Plates(Color.Hex(0x5F7C96))).At(width / 2, height / 2, 0);
        half.Slat(0.1f, height, 0.16f, Brass).At(0.05f, height / 2, 0);
        half.Group(band =>
        {
            band.Slat(width, 0.16f, 0.15f, Brass).At(width / 2, 0, 0);
            // The count is cut to a whole number, and the step is a little under 0.3, so the row
            // ends within the band. A half 1 m wide gets three rivets, at 0.25, 0.53 and 0.81.
            band.Rivet(0.03f, Iron).At(0.25f, 0, 0.08f).Repeated((int)(width / 0.3f), 0.28f, 0, 0).MirroredInZ();
        }).At(0, 0.45f, 0).Repeated(2, 0, height - 0.8f, 0);
    });
}
