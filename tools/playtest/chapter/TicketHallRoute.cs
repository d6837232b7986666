/*
 * Plays the first map as eight steps, one for each mission, from the entrance to the end of the
 * chase. `PlayMission` picks the step at the current mission's index, runs it, then waits up to
 * ten seconds for that mission to be done, so a step may return while its last hit still takes
 * effect. Steps look up their mission items from the current mission, so each works only during
 * its own.
 */
using Nubbo.Chapter;
using static Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Playtest;

internal sealed class TicketHallRoute : Route
{
    /// <summary>The index of the mission in which Nubbo hunts the player.</summary>
    public const int Chase = 7;

    public override int Chapter => 1;

    /// <summary>
    /// Place in this list is the mission index, counted from 0: `Run` is eighth, so at 7, and
    /// `Chase` must move with it.
    /// </summary>
    public override IReadOnlyList<Action<Walker>> Steps =>
        [WalkIn, HitTheSwitches, TakeTheKey, Unlock, CollectTheBatteries, Creep, OpenTheGate, Run];

    private static void WalkIn(Walker walker)
    {
        walker.Wait(3);
        walker.Shoot("entrance", towards: new(10, 1.9f, 12));
        walker.WalkInto<DoorItemMission>();
    }

    private static void HitTheSwitches(Walker walker)
    {
        var switches = Walker.Items<SwitchItem>();
        walker.WalkTo(10, 14);
        walker.Shoot("ticket-hall", towards: new(10, 2.6f, 32));
        walker.WalkTo(4, 16);
        walker.TakeToy();
        walker.WalkTo(4, 19.5f);
        walker.Shoot("sea", towards: new(0, 2.6f, 18));
        walker.WalkTo(4, 25);
        walker.Fire(Left, switches[0]);
        walker.Shoot("switch");
        walker.Fire(Right, switches[1]);
    }

    private static void TakeTheKey(Walker walker)
    {
        var crate = Scenes.FindAll<Body>().Single(body => body.SceneObject.Layer == PlayerInteract.DecorLayer);
        walker.WalkTo(21.5f, 22);
        walker.Shoot("lost-property", towards: new(32, 1.7f, 22));
        walker.WalkTo(27.5f, 19.6f);
        // A step must also work after a revive, when the crate may have been moved already. At x =
        // 32 it is shot; at x = 29 the shot is skipped.
        if (crate.Transform.Position.X > 30)
            walker.Fire(Right, crate);
        walker.Wait(1);
        walker.WalkTo(28, 23);
        walker.WalkTo(31, 22.3f);
        walker.Shoot("key", towards: new(33.6f, 1.6f, 22));
        walker.WalkInto<KeyItemMission>();
    }

    private static void Unlock(Walker walker)
    {
        walker.WalkTo(26, 23.5f);
        walker.Shoot("padlock", towards: new(26, 1.8f, 28));
        walker.WalkInto<DoorItemMission>();
    }

    private static void CollectTheBatteries(Walker walker)
    {
        var batteries = Walker.Items<BatteriesItemMission>();
        walker.WalkTo(26, 30);
        walker.Shoot("tea-room", towards: new(26, 1.9f, 44));
        walker.TakeToy();
        walker.WalkTo(26, 36);
        walker.Fire(Left, batteries[0]);
        walker.Fire(Right, batteries[1]);
        walker.Shoot("battery-rack", towards: new(26, 1.9f, 44));
        // The left hand is still out from the first battery; `Fire` calls it home before sending
        // it again.
        walker.Fire(Left, batteries[2]);
    }

    private static void Creep(Walker walker)
    {
        walker.WalkTo(26, 46);
        walker.Shoot("gallery", towards: new(26, 1.9f, 56));
        walker.WalkInto<TriggerRunItem>();
    }

    private static void OpenTheGate(Walker walker)
    {
        walker.WalkTo(24, 60);
        walker.Fire(Left, Walker.Item<SwitchItem>());
    }

    /// <summary>
    /// Under `Flee`, W stays down between legs, and the pictures name no target, so no time goes on
    /// turning to one.
    /// </summary>
    private static void Run(Walker walker) => walker.Flee(() =>
    {
        walker.WalkTo(18, 60);
        walker.Shoot("promenade");
        walker.WalkTo(-4, 60);
        walker.WalkTo(-12, 64);
        walker.Shoot("boardwalk");
        walker.WalkTo(-12, 84.5f);
        walker.Shoot("hut");
        walker.WalkInto<TriggerRunItem>();
    });
}
