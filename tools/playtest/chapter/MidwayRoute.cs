/*
 * Plays chapter 3, whose games are looped until their item reports IsDone, so a round that fails
 * is played again. StepOnStartPad begins both the lights and the divers. For the lights,
 * WatchTheLights turns what the banner shows into colour ids, and PadOf finds the pad to hit for
 * each. ReactionSeconds sets the pace in all four games.
 */
using Nubbo.Chapter;
using static Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Playtest;

/// <summary>It plays the games by what their booths show, and no faster than a person would.</summary>
internal sealed class MidwayRoute : Route
{
    private const double ReactionSeconds = 0.8;

    /// <summary>How far the wheel turns while the hand flies.</summary>
    private const float WheelLead = 10;

    public override int Chapter => 3;

    public override IReadOnlyList<Action<Walker>> Steps =>
        [WalkIn, StopTheWheel, TakeTheKey, Unlock, BeatCaptainTin, OpenTheCodeDoor, RepeatTheLights, WhackTheDivers, Leave];

    /// <summary>
    /// The walk stops as soon as the pad's isTouch is false, which can be short of the pad's
    /// middle. The look afterwards, at a point 2 above the game's origin, brings the game into
    /// view.
    /// </summary>
    public static void StepOnStartPad(Walker walker, DoorGame game)
    {
        var pad = game.colorGameStartPosItemMission;
        walker.WalkTo(pad.Transform.Position, until: () => !pad.isTouch);
        walker.LookAt(game.Transform.Position + Vector3.Up * 2);
    }

    /// <summary>Gives the colour ids of the sequence that is about to be shown, once the banner is dark again.</summary>
    public static List<int> WatchTheLights(Walker walker, ColorGameComItemMission game)
    {
        var (banner, seen) = (game.ColorGameUI, new List<int>());
        // The id is the place of the banner's material in listMaterial, read at the moment it is
        // shown: the third material adds 2, and PadOf(2) then gives the pad whose IDButton is 2.
        banner.ColorShown.Replace(() => seen.Add(banner.listMaterial.IndexOf(banner.meshRenderer.Material)));
        // The banner is dark before the sequence too, so without this wait the test for darkness
        // below could pass at once and give an empty list.
        walker.Until(() => seen.Count > 0, "the first light");
        walker.Wait(0.5);
        if (game.GameStep == 2)
            walker.Shoot("lights");
        walker.Until(() => banner.meshRenderer.Material == banner.defaultMaterial, "the last light");
        // The handler holds the very list that is returned. Left in place, it would add later
        // lights to it while RepeatTheLights is still going through it.
        banner.ColorShown.RemoveAll();
        return seen;
    }

    public static ColorPadButton PadOf(int color) => Scenes.FindAll<ColorPadButton>().Single(pad => pad.IDButton == color);

    private static void WalkIn(Walker walker)
    {
        walker.Wait(3);
        walker.Shoot("gate", towards: new(10, 2.6f, 12));
        walker.WalkTo(9.4f, 9);
        walker.TakeToy();
        walker.WalkInto<DoorItemMission>();
    }

    private static void StopTheWheel(Walker walker)
    {
        var (game, button) = (Walker.Item<WheelComputerItemMission>(), Scenes.Find<WheelGameBtn>()!);
        walker.WalkTo(10, 14.5f);
        walker.Shoot("fairground", towards: new(10, 2.6f, 36));
        walker.WalkTo(5, 30);
        walker.TakeToy();
        walker.Shoot("stalls", towards: new(19, 2, 21));
        walker.WalkTo(10, 30.2f);

        var (from, to) = WheelGameBtn.HitWindows.MaxBy(window => window.To - window.From);
        // The hand must leave early by the angle that the wheel turns during its flight. For a
        // slice from 40 to 80 the middle is 60, so the cue is 50.
        var cue = (from + to) / 2 - WheelLead;
        while (!game.IsDone)
        {
            walker.LookAt(button.SceneObject.Get<Collider>().Bounds.Center);
            // Any angle less than one degree from the cue will do: for a cue of 50, from just over
            // 49 to just under 51.
            walker.Until(() => MathF.Abs(button.gameSpin.LocalEulerAngles.Z - cue) < 1, "the widest slice to come round");
            if (game.Score == 2)
                walker.Shoot("wheel");
            walker.Fire(Left, button);
            walker.Wait(ReactionSeconds);
        }
    }

    private static void TakeTheKey(Walker walker)
    {
        walker.Shoot("prize-key", towards: new(14, 1.8f, 34));
        walker.WalkInto<KeyItemMission>();
    }

    private static void Unlock(Walker walker) => walker.WalkInto<DoorItemMission>();

    private static void BeatCaptainTin(Walker walker)
    {
        var (game, buttons) = (Walker.Item<RPSComputerItemMission>(), Scenes.FindAll<RPSGameButton>());
        walker.WalkTo(22, 30);
        walker.Shoot("arcade", towards: new(36, 2.3f, 30));
        walker.TakeToy();
        walker.WalkTo(30.2f, 30);
        for (var turn = 0; !game.IsDone; turn++)
        {
            // The choice does not depend on the opponent. The buttons are taken in rotation, so
            // with three of them the turns go 0, 1, 2, 0, until enough rounds are won.
            walker.Fire(Left, buttons[turn % buttons.Count]);
            // The shake has to end before IsDone is looked at again or the next button is pressed.
            walker.Wait(RPSGameUI.ShakeSeconds + ReactionSeconds);
            if (turn == 1)
                walker.Shoot("captain-tin", towards: new(36, 1.9f, 30));
        }
    }

    private static void OpenTheCodeDoor(Walker walker)
    {
        walker.WalkTo(29, 31);
        walker.Shoot("curtains", towards: new(26.5f, 2.2f, 24));
        walker.WalkTo(28, 23.4f);
        walker.Shoot("fortune-teller", towards: new(28, 1.6f, 16));
        // Kept in a local because the door is some way off, and the pad's screen is closed again
        // by the time the code is entered.
        var code = walker.ReadCodeOnPad();
        walker.TakeToy();
        walker.WalkTo(28, 29);
        walker.Shoot("code-door", towards: new(28, 2.1f, 36));
        walker.EnterCode(code);
    }

    private static void RepeatTheLights(Walker walker)
    {
        var game = Walker.Item<ColorGameComItemMission>();
        walker.WalkTo(28, 38);
        walker.Shoot("big-top", towards: new(28, 3, 52));
        walker.TakeToy(within: 9);
        StepOnStartPad(walker, game);
        while (!game.IsDone)
        {
            foreach (var (index, color) in WatchTheLights(walker, game).Index())
            {
                // The wait comes before every shot, the first included, and the hands alternate by
                // index: left for 0, right for 1.
                walker.Wait(ReactionSeconds);
                walker.Fire(index % 2 == 0 ? Left : Right, PadOf(color));
            }

            // No pause belongs here: WatchTheLights must have its handler in place before the next
            // sequence shows its first light.
            walker.LookAt(game.Transform.Position + Vector3.Up * 2);
        }
    }

    private static void WhackTheDivers(Walker walker)
    {
        var game = Walker.Item<NubboHoleGameItemMission>();
        walker.WalkTo(18.4f, 46);
        walker.Shoot("sideshow", towards: new(4, 2.2f, 46));
        walker.TakeToy(within: 6);
        StepOnStartPad(walker, game);
        while (!game.IsDone)
        {
            // Noted before the shot, so that the wait below can tell that this hit was counted.
            var step = game.GameStep;
            walker.Wait(2 * ReactionSeconds);
            if (step == 5)
                walker.Shoot("divers", towards: game.Transform.Position + Vector3.Up * 2);
            // Single demands that exactly one pipe shows a diver now, which is why the shot comes
            // after a pause of 1.6 seconds and not straight after the last hit.
            walker.Fire(step % 2 == 0 ? Left : Right, game.ListHodeGamePipe.Single(pipe => pipe.Appears));
            walker.Until(() => game.GameStep > step, "the hit to count", seconds: 2);
        }
    }

    private static void Leave(Walker walker)
    {
        walker.WalkTo(14, 53);
        walker.Shoot("prize-store", towards: new(14, 1.8f, 64));
        walker.TakeToy();
        walker.WalkInto<TriggerRunItem>();
    }
}
