/*
 * Builds two kinds of push button on one body. PushButton and MachineButton each add their own
 * item to a mission, then Fit gives it a target, the shared plate, a cap in two colours and the
 * animator. The item's IsDone decides which colour is seen.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Mushroom buttons, with their middle at a spot on a wall or on a machine.</summary>
internal static class PushButtons
{
    private const string Push = "Push";

    /// <summary>
    /// Moves the child that Fit names "Cap". Going in by 0.12 takes the base of the dome from 0.26
    /// to 0.14, the depth of the plate's ring.
    /// </summary>
    private static readonly AnimationGraph Press =
        Motions.OnceOnTrigger(Motions.Press(Push, "Cap", new(0, 0, -0.12f)));

    private static readonly Model Plate = Piece(plate =>
    {
        plate.Box(0.9f, 0.9f, 0.08f, Hazard).At(0, 0, 0.04f);
        plate.Disc(0.36f, 0.12f, Iron).At(0, 0, 0.08f);
        plate.Ring(0.35f, 0.035f, Brass).At(0, 0, 0.14f);
    });

    /// <summary>To be pressed as well as the mission's wall switches.</summary>
    public static FillMateriaItemMission PushButton(this OpenSwitchMission mission, Spot spot)
    {
        var button = mission.Add(new FillMateriaItemMission { openSwitchMission = mission }, spot, "Push button");
        button.Animator = Fit(button, Scarlet.Color);
        return Beacon.AddTo(button);
    }

    /// <summary>Its place in the mission's list is its step, and is written above it.</summary>
    public static CreateHandBtnItemMission MachineButton(
        this CreateRightHandMission mission, Spot spot, Color color, Animator machine, string trigger)
    {
        var button = mission.Add(
            new CreateHandBtnItemMission { createRightHandMission = mission, MachineAnimator = machine, TriggerAnimationName = trigger },
            spot,
            "Machine button");
        // Read after the button is added, so the count includes it: the first button gets step 1.
        var step = mission.ItemsMissions.Count;
        button.Animator = Fit(button, color);
        spot.Aside(-0.85f).StepNumber(step);
        // The beacon also waits for the mission to reach this step, so the buttons beckon in their
        // order.
        Beacon.AddTo(button.SceneObject, () => button.IsInProcess && mission.Step == step);
        return button;
    }

    public static void StepNumber(this Spot spot, int step) => spot.Sign($"{step}", width: 0.6f, height: 0.8f, board: Soot);

    private static Animator Fit(ItemsMission button, Color color)
    {
        var piece = button.SceneObject;
        button.Collider = piece.AddTarget(new(1.1f, 1.1f, 0.4f), center: new(0, 0, 0.18f));
        Plate.AddTo(piece);
        var cap = piece.AddChild("Cap");
        // Both caps hang on the moving child and have opposite conditions, so they travel together
        // and swap when the button is done. The pressed one starts hidden.
        Cap(color).Place(cap, "Waiting").ShownWhile(() => !button.IsDone);
        Cap(Theme.SeaGreen).Place(cap, "Pressed").ShownWhile(() => button.IsDone).SetActive(false);
        return piece.Add(new Animator { Graph = Press });
    }

    private static Model Cap(Color color) => Piece(cap =>
    {
        cap.Disc(0.16f, 0.2f, Steel).At(0, 0, 0.16f);
        // The dome is flattened along its own height before it is turned to face outwards. The
        // other way round, it would be squashed from top to bottom.
        cap.Dome(0.3f, Finish.Glowing(color, 0.35f) with { Gloss = 0.7f }).Scaled(1, 0.45f, 1).Turned(90, 0, 0).At(0, 0, 0.26f);
    });
}
