/*
 * Makes the captioned pictures that explain a mission. The Help that takes a piece wraps it in a
 * builder that clones and straightens it, and passes that to the other Help, which lists the
 * caption and has the shared studio portray the stage. Once the subject is built and measured,
 * AddGesture sets a hand or an arrow beside it, in proportion to its size.
 */
namespace Nubbo.Chapter;

/// <summary>What a help picture shows the player doing.</summary>
internal enum Gesture
{
    /// <summary>The blue hand flies at the piece.</summary>
    LeftHand,

    /// <summary>
    /// The red hand flies at the piece.
    /// </summary>
    RightHand,

    /// <summary>The red hand holds it, and an arrow leads back.</summary>
    Pull,

    WalkTo,
    RunFrom,
    /// <summary>
    /// The piece stands alone, with neither hand nor arrow.
    /// </summary>
    None,
}

/// <summary>Help pictures are portraits of the very pieces, taken when the help first shows them.</summary>
internal static class HelpPictures
{
    private static readonly Portrait Studio = new()
    {
        Size = new(400, 300),
        Yaw = -22,
        Pitch = 16,
        Zoom = 0.88f,
        Background = Color.Hex(0x27485A),
    };

    extension(Mission mission)
    {
        /// <summary>Adds one of the mission's one to three pictures.</summary>
        public void Help(string caption, Component piece, Gesture gesture) => mission.Help(caption, gesture, stage =>
        {
            var copy = piece.SceneObject.Clone(stage.Transform);
            (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            // The piece may be inactive in the map when its portrait is taken, and its copy would
            // then be too.
            copy.SetActive(true);

            // A turning pickup might be caught edge on.
            copy.FindAllInChildren<Spin>().ForEach(spin => spin.Transform.LocalRotation = Quaternion.Identity);
            copy.FindAllInChildren<MeshRenderer>().ForEach(surface => surface.Flash = Color.Black);
        });

        /// <param name="build">Adds what is to be pictured, facing along z.</param>
        public void Help(string caption, Gesture gesture, Action<SceneObject> build)
        {
            // Caption and picture are added together, so that the same index in both lists belongs
            // to one help entry.
            mission.MissionContentHelpList.Add(caption);
            mission.MissionSpriteHelpList.Add(Studio.Of(stage =>
            {
                build(stage);
                // The stage is measured before the gesture is added, so the hand or arrow does not
                // count towards the size. The builder must have added at least one opaque mesh, as
                // there are no bounds to join otherwise.
                AddGesture(stage, gesture, stage.MeasureLooks());
            }));
        }
    }

    private static void AddGesture(SceneObject stage, Gesture gesture, Bounds piece)
    {
        // The larger of width and height scales the offsets below. For a piece 2 wide and 1 high
        // it is 2, so a flying hand's wrist starts 1.5 to the side of the front, 0.4 below it and
        // 0.6 before it.
        var size = MathF.Max(piece.Size.X, piece.Size.Y);
        var front = piece.Center with { Z = piece.Max.Z };
        var foot = front with { Y = piece.Min.Y };
        switch (gesture)
        {
            case Gesture.LeftHand or Gesture.RightHand:
                var side = gesture == Gesture.LeftHand ? MachineHand.HandSide.Left : MachineHand.HandSide.Right;
                AddHand(stage, side, front + new Vector3(0.75f, -0.2f, 0.3f) * size, front, size);
                break;
            case Gesture.Pull:
                AddHand(stage, MachineHand.HandSide.Right, front + new Vector3(0.42f, -0.05f, 0.3f) * size, front, size);
                AddArrow(stage, foot + new Vector3(0.45f, 0, 0.45f) * size, yaw: 50, size);
                break;
            case Gesture.WalkTo:
                AddArrow(stage, foot + new Vector3(0.55f, 0, 0.3f) * size, yaw: 240, size);
                break;
            case Gesture.RunFrom:
                AddArrow(stage, foot + new Vector3(0.65f, 0.25f, 0.1f) * size, yaw: 80, size);
                break;
        }
    }

    private static void AddHand(SceneObject stage, MachineHand.HandSide side, Vector3 wrist, Vector3 target, float size)
    {
        var hand = stage.AddChild("Hand", wrist);
        hand.Transform.Rotation = Quaternion.Look(target - wrist, up: new(0, 0.6f, 1));
        hand.Transform.LocalScale = new(size * 1.7f);
        Grabbers.AddHand(hand, side);
        var cable = Grabbers.AddCable(hand).Transform;
        (cable.LocalEulerAngles, cable.LocalScale) = (new(0, 180, 0), new(0.6f, 0.6f, 0.16f));
    }

    private static void AddArrow(SceneObject stage, Vector3 at, float yaw, float size)
    {
        var arrow = new Model();
        // The outline is first laid flat along z, then rolled 35 degrees about its length. The
        // roll changes sign for a yaw beyond 180, so that the flat of the arrow leans to the front
        // whichever way it points.
        arrow.Extrude(0.06f, Finish.Glowing(Theme.SeaGreen, 0.6f), Outlines.Arrow(0.42f, 0.55f))
            .Turned(90, 0, 0).Turned(0, 0, MathF.CopySign(35, 180 - yaw)).Scaled(size);
        arrow.Place(stage, "Arrow", at, yaw);
    }
}
