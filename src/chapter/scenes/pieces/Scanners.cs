/*
 * Builds the pair of wall scanners that carry a charge from one step of the mission to another.
 * ChargingScanner must be called first, because it makes the charge effect on the player's right
 * hand, and DoorScanner takes that same object from the scanner it is given. Both then go through
 * Mount, which sets up the piece, its touch target, its looks and its signals. The mission's
 * current step drives the lamp, and the scanner's own IsDue drives the beacon.
 */
using static Nubbo.Chapter.ElectricScanner;
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The two plates for the right hand, each with its middle at a spot on a wall.</summary>
internal static class Scanners
{
    private static readonly Model Sweep = Piece(sweep => sweep.Slat(0.8f, 0.03f, 0.02f, Finish.Glowing(Color.White)));

    /// <summary>Charges the hand.</summary>
    public static ElectricScanner ChargingScanner(this CreateRightHandMission mission, Spot spot)
    {
        // A child of the hand, so the charge moves with it and is hidden whenever the hand is. It
        // starts inactive, and both scanners hold this one object.
        var charge = spot.Room.Map.Player.RightHand.SceneObject.AddChild("Charge", new(0, 0.04f, 0.12f));
        charge.AddHalo(Vector3.Zero, Electrics.Blue, radius: 0.16f, strength: 0.45f);
        charge.AddArc(new(-0.1f, 0, 0.1f), new(0.09f, 0.02f, -0.08f), width: 0.002f);
        charge.AddArc(new(0.1f, 0, 0.12f), new(-0.08f, 0.02f, -0.06f), width: 0.002f);
        charge.AddArc(new(-0.11f, 0.02f, 0.14f), new(0.11f, 0.02f, 0.15f), width: 0.002f);
        charge.SetActive(false);
        var scanner = new ElectricScanner { Type = ElectricScannerType.GetElectrics, electricHandObject = charge };
        return Mount(mission, spot, scanner, Electrics.Blue, CreateRightHandMission.ChargeStep);
    }

    /// <summary>Spends that charge on opening a door.</summary>
    public static ElectricScanner DoorScanner(this CreateRightHandMission mission, Spot spot, ElectricScanner charger, DoorItemMission door)
    {
        var scanner = new ElectricScanner
        {
            Type = ElectricScannerType.OpenDoor,
            electricHandObject = charger.electricHandObject,
            doorItemMission = door,
        };
        return Mount(mission, spot, scanner, Theme.SeaGreen, CreateRightHandMission.OpenDoorStep);
    }

    private static ElectricScanner Mount(CreateRightHandMission mission, Spot spot, ElectricScanner scanner, Color glass, int step)
    {
        var piece = spot.Object("Scanner", mission.SceneObject);
        scanner.createRightHandMission = mission;
        piece.Add(scanner);
        piece.AddTarget(new(1.3f, 1.6f, 0.4f), center: new(0, 0, 0.15f));
        Case(glass).AddTo(piece);
        // The reach of 0.42 is just under half of the glass's height of 0.94, so the bar stays on
        // the glass even if it swings both ways from the middle.
        Sweep.Place(piece, "Sweep", new(0, -0.12f, 0.23f)).Add(new Bob { Reach = Vector3.Up * 0.42f });
        // Strictly greater, so the lamp stays dark while this step is still the current one.
        // IsDone keeps it lit after the mission, whatever Step then reads.
        piece.AddSignalLamp(new(-0.28f, 0.54f, 0.18f), () => mission.Step > step || mission.IsDone);
        spot.Aside(-1.05f).StepNumber(step);

        var hand = spot.Room.Map.Player.RightHand.SceneObject;
        Beacon.AddTo(piece, () => scanner.IsDue && hand.IsActiveInHierarchy);
        return scanner;
    }

    private static Model Case(Color glass) => Piece(model =>
    {
        model.Box(1.16f, 1.56f, 0.08f, Brass).At(0, 0, 0.04f);
        model.RoundedBox(1.04f, 1.44f, 0.16f, 0.05f, Jet).At(0, 0, 0.1f);
        model.Slat(0.82f, 0.94f, 0.03f, Finish.Glowing(glass.Darker(0.45f), 0.7f)).At(0, -0.12f, 0.18f);
        model.HandPrint(MachineHand.HandSide.Right, Finish.Glowing(Scarlet.Color)).Scaled(1.5f).At(-0.04f, -0.12f, 0.2f);
        model.Bolt(Finish.Glowing(Yellow.Color)).Scaled(0.3f).At(0.28f, 0.54f, 0.18f);
    });
}
