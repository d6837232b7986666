/*
 * Plays chapter 5 as a fixed list of steps, from the chart room to the boathouse. A step starts
 * where the one before left the player, so neither their order nor their last positions can change
 * alone. Places are floor coordinates, x and z, and pictures are taken on the way. The three
 * stretches with a hunter behind the player run inside walker.Flee.
 */
using Nubbo.Chapter;
using static Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Playtest;

internal sealed class LighthouseRoute : Route
{
    public override int Chapter => 5;

    public override IReadOnlyList<Action<Walker>> Steps =>
        [RingTheBells, Creep, RunFromTrellena, Lure, RaiseTheGate, SetOut, RunFromNubbo, ReachLirra, StopTheClaw, Follow];

    /// <summary>
    /// RunFromNubbo needs this to be true right after the lever is pulled, and false before it
    /// returns.
    /// </summary>
    private static bool IsCutScenePlaying => Scenes.Find<TimelineMap>() is not null;

    private static void RingTheBells(Walker walker)
    {
        var bells = Walker.Items<SwitchItem>();
        walker.Wait(3);
        walker.Shoot("chart-room", towards: new(6, 1.9f, 12));
        walker.WalkTo(7, 4.5f);
        walker.TakeToy();
        bells.ForEach(bell => walker.Fire(Left, bell));
        walker.Wait(0.2);
        walker.Shoot("bell");
    }

    private static void Creep(Walker walker)
    {
        walker.WalkTo(6, 15);
        walker.Shoot("theatre", towards: new(6, 2.4f, 30));
        walker.WalkTo(6, 23);
        walker.Shoot("trellena", towards: new(7, 2.2f, 27));
        walker.WalkTo(10, 25);
        walker.WalkInto<DoorItemMission>();
    }

    private static void RunFromTrellena(Walker walker) => walker.Flee(() =>
    {
        walker.WalkTo(17, 29);
        walker.Shoot("puppet-store");
        walker.WalkInto<TriggerRunItem>();
    });

    /// <summary>She still hunts: past the net, the player keeps moving round a spot with the net between her and them.</summary>
    private static void Lure(Walker walker) => walker.Flee(() =>
    {
        var snare = Walker.Item<DetectTrelleItemMission>();
        walker.WalkTo(46, 29.8f);
        walker.Shoot("net-loft");
        walker.WalkTo(56, 34.2f);
        walker.Shoot("lure");
        // The three corners are about 1.8 to 2.4 apart, a tight triangle that is walked until the
        // snare reports that it is done.
        walker.GoRound(() => snare.IsDone, new(57, 0, 35.5f), new(55.2f, 0, 35.8f), new(55.6f, 0, 33.6f));
    });

    private static void RaiseTheGate(Walker walker)
    {
        walker.Wait(1.2);
        walker.Shoot("netted", towards: new(51, 3, 32));

        // Netted, she is still deadly to the touch: from beyond the net, the way to the lever goes round her.
        if (Walker.Position.X > 50)
        {
            // Both legs keep to z = 35.4, which is 3.4 away from the point (51, 32) that the
            // picture above looks at.
            walker.WalkTo(54, 35.4f);
            walker.WalkTo(48, 35.4f);
        }

        walker.WalkTo(47, 31);
        walker.Fire(Right, Walker.Item<LeverItemMission>());
    }

    private static void SetOut(Walker walker)
    {
        walker.WalkTo(45, 39);
        walker.Shoot("causeway", towards: new(45, 1.8f, 69));
        walker.WalkInto<TriggerRunItem>();
    }

    private static void RunFromNubbo(Walker walker)
    {
        var lever = Walker.Item<LeverItemMission>();
        walker.Flee(() =>
        {
            walker.WalkTo(45, 58);
            walker.Shoot("corner");
            walker.WalkTo(44, 64);
            walker.WalkTo(36, 65);
            walker.Shoot("breakwater");
            walker.WalkTo(27, 65);
            walker.Fire(Left, lever);
        });
        // Without this check a lever that did nothing would go unnoticed: the wait for the end of
        // the cut-scene would pass at once, and the pictures would show ordinary play.
        walker.Player.Expect(IsCutScenePlaying, "the lever to start its cut-scene");
        // The numbers are gaps, not moments: leaving aside the time a picture takes, these fall
        // 2.6, 5.1 and 6.9 seconds after the check.
        foreach (var (name, after) in (ReadOnlySpan<(string, double)>)[("lamp-kindles", 2.6), ("nubbo-struck", 2.5), ("nubbo-fallen", 1.8)])
        {
            walker.Wait(after);
            walker.Shoot(name);
        }

        walker.Until(() => !IsCutScenePlaying, "the cut-scene to end", seconds: 2);
    }

    private static void ReachLirra(Walker walker)
    {
        // Looked up before the trigger is touched, and kept, because the wait below watches the
        // doll of this same claw.
        var claw = Walker.Item<HandMonsterItemMission>();
        walker.WalkTo(16, 65);
        walker.Shoot("tower", towards: new(5, 2.2f, 67));
        walker.WalkTo(11, 72);
        walker.Shoot("lamp-room", towards: new(11, 2.4f, 80));
        walker.WalkInto<TriggerDollItem>();
        walker.Wait(1.6);
        walker.Shoot("claw", towards: new(11, 2.4f, 78));
        // The doll's going inactive is the sign that it was taken, so the picture waits for that
        // and not for a fixed time.
        walker.Until(() => !claw.Doll.IsActive, "the claw to take the doll");
        walker.Wait(0.5);
        walker.Shoot("snatched");
    }

    private static void StopTheClaw(Walker walker)
    {
        walker.WalkTo(11, 73.5f);
        walker.Shoot("switches", towards: new(11, 2.4f, 87));
        Walker.Items<SwitchItem>().ForEach(wallSwitch => walker.Fire(Right, wallSwitch));
    }

    private static void Follow(Walker walker)
    {
        walker.Wait(1);
        walker.Shoot("lirra-freed", towards: new(17, 1.6f, 81));
        walker.WalkTo(21.5f, 81.5f);
        walker.Shoot("boathouse", towards: new(28, 2, 81));
        walker.WalkInto<TriggerRunItem>();
    }
}
