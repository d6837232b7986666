/*
 * Builds a wall lever out of shared models and animates its throw. Both Lever methods fill in an
 * item for their kind of mission and leave the rest to Mount, which adds it to the mission, gives
 * it a target to hit and puts its parts together. The animation finds the parts by the names
 * "Arm", "Cog" and "Sparks", so the names in Throw and Mount have to agree.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>A great geared lever, with its middle at a spot on a wall. It is 1.1 m wide and 1.7 m high.</summary>
internal static class Levers
{
    private const float RaisedDegrees = 22;
    /// <summary>
    /// Added to the resting tilt: the handle goes from 22 to 154 degrees off upright, and so ends
    /// up pointing down.
    /// </summary>
    private const float ThrowDegrees = 132;
    private const float ThrowSeconds = 0.6f;

    private static readonly Vector3 Pivot = new(0, -0.1f, 0.22f);

    /// <summary>
    /// The arm draws back 6 degrees before it falls. A bounce first touches its end after 1 / 2.75
    /// of its time, here 0.08 + 0.52 / 2.75 = 0.27 seconds, which is when the sparks fly; work that
    /// out again if ThrowSeconds changes. The trigger is heeded from "Up" alone, so it cannot
    /// replay the throw.
    /// </summary>
    private static readonly AnimationGraph Throw = new AnimationGraph(
            AnimationClip.Still("Up"),
            AnimationClip.Once("Down", ThrowSeconds)
                .TurnX("Arm", (0, 0), (0.08f, -6), (ThrowSeconds, ThrowDegrees, Ease.OutBounce))
                .TurnZ("Cog", (0, 0), (ThrowSeconds, 200, Ease.OutCubic))
                .Burst(0.27f, "Sparks"))
        .OnTrigger("Open", "Down", from: "Up");

    private static readonly Model Case = Piece(model =>
    {
        model.Box(1.1f, 1.7f, 0.08f, Hazard).At(0, 0, 0.04f);
        model.RoundedBox(0.86f, 1.46f, 0.18f, 0.05f, Teal).At(0, 0, 0.08f);
        model.Slat(0.16f, 1, 0.02f, Soot).At(0, Pivot.Y, 0.17f);
        model.Axle(0.26f, 0.06f, Brass).At(0.12f, Pivot.Y, 0.16f).Mirrored();
        model.Axle(0.07f, 0.42f, Steel).At(Pivot);
        model.Ring(0.1f, 0.022f, Brass).At(0.24f, 0.53f, 0.18f);
        model.Rivet(0.03f, Steel).At(0.35f, -0.65f, 0.18f).Mirrored();
    });

    private static readonly Model Arm = Piece(model =>
    {
        model.Box(0.09f, 0.72f, 0.07f, Steel).At(0, 0.36f, 0);
        model.Limb(new(-0.24f, 0.74f, 0), new(0.24f, 0.74f, 0), 0.075f, Scarlet);
        model.Axle(0.085f, 0.1f, Brass).At(0, 0.74f, 0);
    });

    private static readonly Model Cog = Piece(model => model.Cog(0.15f, 8, Copper));

    /// <summary>Opens every door of its mission.</summary>
    public static LeverItemMission Lever(this OpenSwitchMission mission, Spot spot) =>
        Mount(mission, spot, new() { openSwitchMission = mission });

    /// <summary>Opens that door of the chase's, and ends the chase.</summary>
    /// <param name="cutScene">Its object must start inactive.</param>
    public static LeverItemMission Lever(this TrelleRunMission chase, Spot spot, DoorItemMission door, TimelineMap cutScene) =>
        Mount(chase, spot, new()
        {
            leverTypeLevel = LeverItemMission.LeverTypeLevel.runFromMonster,
            trelleRunMission = chase,
            doorItemMission = door,
            TimelineMap = cutScene,
        });

    private static LeverItemMission Mount(Mission mission, Spot spot, LeverItemMission lever)
    {
        var piece = mission.Add(lever, spot, "Lever").SceneObject;
        lever.Collider = piece.AddTarget(new(1.3f, 1.8f, 0.6f), center: new(0, 0, 0.25f));
        Case.AddTo(piece);
        // The resting tilt is on the handle and the clip turns its parent, which starts from 0.
        // With both on one object, the clip would overwrite the tilt.
        Arm.Place(piece.AddChild("Arm", Pivot), "Handle").Transform.Rotate(RaisedDegrees, 0, 0);
        Cog.Place(piece, "Cog", new(-0.24f, 0.53f, 0.19f));
        piece.AddSparks("Sparks", Pivot);
        piece.AddSignalLamp(new(0.24f, 0.53f, 0.18f), () => lever.IsDone);
        lever.AnimLever = piece.Add(new Animator { Graph = Throw });
        return Beacon.AddTo(lever);
    }
}
