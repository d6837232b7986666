/*
 * Plays chapter 4, from the drop through the hatch to the run up the stairs. The steps share no
 * fields, but they depend on what the last one left behind: FetchTheKey leaves the bridge turned
 * to the key, and Unlock starts from there. Swing and TurnTheBridge wait for the scene to show
 * that a move has ended before they go on, because a hand fired too early would miss its moment.
 */
using Nubbo.Chapter;
using static Nubbo.Chapter.BridgeButtonRotate;
using static Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Playtest;

internal sealed class PumpHouseRoute : Route
{
    /// <summary>
    /// These three are compared with the bridge's currentAngle for exact equality, so each has to
    /// be an angle at which the bridge really stops.
    /// </summary>
    private const float ToTheDoor = 0;
    public const float ToTheBank = 90;
    private const float ToTheKey = 180;

    public override int Chapter => 4;

    public override IReadOnlyList<Action<Walker>> Steps =>
        [DropIn, EnterTheCode, FetchTheKey, Unlock, DodgeTheSpikes, SwingAcross, TakeTheMace, FreeTheBatteries, Run];

    /// <summary>Returns when the player stands on the landing beyond it.</summary>
    public static void Swing(Walker walker, GrabSwitchItemMission ring, string? picture = null)
    {
        // A ring grabbed a moment ago, as before a fall, is out of reach for a while.
        walker.Until(() => ring.Collider is { Enabled: true }, "the ring to be within reach", seconds: 2.5);
        walker.Fire(Left, ring);
        walker.Wait(0.2);
        if (picture is not null)
            walker.Shoot(picture);
        // The ring is hidden when the player lands, so this is the sign of arrival. A swing that
        // falls short fails here after 3 seconds.
        walker.Until(() => !ring.SceneObject.IsActive, "the landing zone to hide the ring", seconds: 3);
        // The next swing fires the same left hand, so a hand that stayed out is reported here,
        // where the cause is plain.
        walker.Player.Expect(GameManagers.Instance.player.leftHand.isPullHand, "the hand to come home after a swing");
    }

    /// <summary>The middle of its face.</summary>
    public static Vector3 BridgeButton(RotationDirection way) =>
        Scenes.FindAll<BridgeButtonRotate>().Single(button => button.RotationDirectionType == way).Transform.Position;

    /// <summary>The deadly parts of the beds, from west to east.</summary>
    public static List<Transform> Spikes() =>
    [
        .. Scenes.FindAll<DeathSpike>().Select(spikes => spikes.Transform)
            .Where(spikes => spikes.Parent?.SceneObject.Name == "Spike bed").OrderBy(spikes => spikes.Position.X),
    ];

    private static void DropIn(Walker walker)
    {
        walker.Wait(3);
        walker.Shoot("hatch-house", towards: new(10, 14.4f, 8));
        walker.TakeToy(within: 9);
        walker.RunStraightTo(10, 4.1f);
        walker.Shoot("hatch", towards: new(10, 11.5f, 6.5f));
        walker.RunStraightTo(10, 6);
    }

    private static void EnterTheCode(Walker walker)
    {
        // The step before ends with the run onto the hatch, so the player may still be falling.
        // The floor coordinates below hold only once they are down.
        walker.Until(() => Walker.Position.Y < 1, "to land in the pool");
        walker.Shoot("engine-hall", towards: new(10, 2.8f, 20));
        walker.WalkTo(12, 16.5f);
        walker.Shoot("engine-hall-back", towards: new(8, 3.4f, 4));
        walker.TakeToy();
        walker.EnterCode(CodeEntry.ReadCodeOnWall());
    }

    private static void FetchTheKey(Walker walker)
    {
        walker.WalkTo(10, 21.8f);
        walker.Shoot("sump", towards: new(10, 1.2f, 33));
        TurnTheBridge(walker, ToTheBank);
        walker.Shoot("bridge", towards: new(10, 0.6f, 31));
        walker.RunStraightTo(10, 22.6f);
        walker.RunStraightTo(10, 31);
        // Turned from the middle of the bridge, at (10, 31). Unlock comes back to the same spot to
        // turn it to the door.
        TurnTheBridge(walker, ToTheKey);
        walker.Shoot("key", towards: new(1, 1.2f, 31));
        walker.RunStraightTo(3.2f, 31);
        walker.TakeToy();
        walker.RunStraightTo(1.8f, 31);
    }

    private static void Unlock(Walker walker)
    {
        walker.Shoot("sump-across", towards: new(20, 1, 31));
        walker.RunStraightTo(10, 31);
        TurnTheBridge(walker, ToTheDoor);
        walker.RunStraightTo(18.6f, 31);
    }

    public static void TurnTheBridge(Walker walker, float angle)
    {
        var bridge = Scenes.Find<BridgeRotateTransform>()!;
        var gangway = bridge.RotateTransform;
        // A press counts from a bridge at rest, so the gangway's own angle must first agree with
        // currentAngle.
        walker.Until(() => MathF.Abs(gangway.LocalEulerAngles.Y - bridge.currentAngle) < 0.01f, "the bridge to stand still");
        // Read afresh after every press. If a press turns it by 90, going from 180 to 0 takes two
        // presses of Minus, by way of 90; a bridge already at the angle gets none.
        while (bridge.currentAngle is var before && before != angle)
        {
            var way = before < angle ? RotationDirection.Plus : RotationDirection.Minus;
            walker.Fire(Left, BridgeButton(way));
            walker.Until(() => bridge.currentAngle != before, "the bridge to turn", seconds: 3);
        }
    }

    private static void DodgeTheSpikes(Walker walker)
    {
        // Where the bed's near edge is still in view.
        const float ClearOfTheBed = 5;
        // The beds come from west to east, the way the player walks, so none is crossed before its
        // own wait.
        foreach (var spikes in Spikes())
        {
            // For a bed at x = 40 the player waits at x = 35.
            walker.WalkTo(spikes.Position.X - ClearOfTheBed, 31);
            walker.TakeToy(within: 4);
            walker.LookAt(new(48, 1, 31));
            // Spikes that are already down might be about to rise. Seeing them up first and then
            // down leaves the whole of their low time for the crossing.
            walker.Until(() => spikes.Position.Y > -0.1f, "the spikes to rise");
            walker.Shoot("spikes");
            // The crossing itself is the next walk, either to the following bed or into the door,
            // so nothing slow may come between.
            walker.Until(() => spikes.Position.Y < -0.9f, "the spikes to sink");
        }

        walker.WalkInto<DoorItemMission>();
    }

    private static void SwingAcross(Walker walker)
    {
        var rings = Walker.Items<GrabSwitchItemMission>();
        walker.WalkTo(51, 31);
        walker.Shoot("cistern", towards: new(70, 1.8f, 33));
        // The rings are used in the order in which Items gives them, which must be the order of
        // the crossing: every landing is the start of the next swing.
        Swing(walker, rings[0], picture: "swing");
        walker.TakeToy();
        walker.Shoot("island", towards: new(74, 1.5f, 27));
        Swing(walker, rings[1]);
        walker.Shoot("cistern-back", towards: new(48, 1.5f, 33));
        Swing(walker, rings[2]);
    }

    private static void TakeTheMace(Walker walker)
    {
        walker.Shoot("far-bank", towards: new(48, 1.5f, 31));
        walker.WalkTo(89.5f, 31);
        walker.Shoot("store", towards: new(98, 1.6f, 33));
        walker.WalkTo(91, 31);
        walker.TakeToy();
        // What is collected here goes with the right hand, which breaks the boards in the next
        // step.
        walker.WalkInto<CollectGreenHandItemMission>();
    }

    private static void FreeTheBatteries(Walker walker)
    {
        var barriers = Walker.Missions.CurrentMission.SceneObject.FindAllInChildren<SafeBarrier>();
        var batteries = Walker.Items<BatteriesItemMission>();
        walker.WalkTo(94, 41);
        walker.Shoot("dynamo-room", towards: new(94, 2.4f, 55));
        walker.WalkTo(95, 44);
        walker.TakeToy();
        walker.WalkTo(93, 48.5f);
        // Barriers and batteries are paired by their order alone, and Zip stops at the shorter
        // list, so both must be laid out in the same order and number.
        foreach (var (barrier, battery) in barriers.Zip(batteries))
        {
            if (barrier.ColliderTriger.Enabled)
            {
                // Fired on purpose at a battery that is still boarded up, to prove that the left
                // hand cannot free it; the right hand then breaks the boards.
                walker.Fire(Left, battery);
                walker.Player.Expect(!battery.IsDone, "the boards to keep a bare hand from the battery");
                walker.Fire(Right, barrier.ColliderTriger.Bounds.Center);
                walker.Wait(0.25);
                walker.Shoot("smash");
            }

            walker.Fire(Left, battery);
        }
    }

    private static void Run(Walker walker) => walker.Flee(() =>
    {
        walker.WalkTo(94, 57);
        walker.WalkTo(94, 60);
        walker.Shoot("culvert");
        walker.WalkTo(94, 83);
        walker.Shoot("stairs");
        walker.WalkInto<TriggerRunItem>();
    });
}
