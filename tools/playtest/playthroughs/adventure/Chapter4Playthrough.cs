/*
 * Plays one map along a shared route, which is handed Blunder so that mistakes are made during its
 * own play. Blunder looks at the index of the current mission and runs the matching fumble, or
 * nothing for other missions. Each fumble ends in WalkToDoom, which loses the map on purpose and
 * revives the player, so the route can take the mission up again. The numbers in the walks are
 * positions on this map, and they have to be changed together with its layout.
 */
using Nubbo.Chapter;
using static Nubbo.Chapter.BridgeButtonRotate;
using static Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Playtest;

/// <summary>Wins the Pump House, after the blunders that a first-time player makes with the bridge, the spikes and the rings.</summary>
internal sealed class Chapter4Playthrough : Playthrough
{
    /// <summary>
    /// Bridge, Spikes and Rings are places in the map's list of missions. If the missions are
    /// reordered, these must follow, or the fumbles run in the wrong place.
    /// </summary>
    private const int Bridge = 2;
    private const int Spikes = 4;
    private const int Rings = 5;

    private readonly PumpHouseRoute _route = new();

    public override string Name => "chapter-4";

    public override IReadOnlyList<Launch> Launches => [_route.Launch(Play)];

    /// <summary>
    /// Presses a button again during the turn, turns the bridge away while standing on its gangway, runs at the platform's
    /// rail, and at last walks off the bank after sending the gangway away.
    /// </summary>
    private static void FumbleTheBridge(Walker walker)
    {
        var gangway = Scenes.Find<BridgeRotateTransform>()!.RotateTransform;
        walker.WalkTo(10, 22.4f);
        walker.Fire(Left, PumpHouseRoute.BridgeButton(RotationDirection.Plus));
        walker.Fire(Right, PumpHouseRoute.BridgeButton(RotationDirection.Plus));
        // The second press falls in the turn that the first one began. An angle above 20 shows
        // that the turn has kept its progress.
        walker.Player.Expect(gangway.LocalEulerAngles.Y > 20, "the gangway not to have snapped back");
        walker.Wait(2);
        // Stands on the gangway before turning it, so that only the railing can bring the player
        // from X = 10 to beyond 12 without a fall.
        walker.RunStraightTo(10, 27);
        walker.Fire(Left, PumpHouseRoute.BridgeButton(RotationDirection.Minus));
        walker.Wait(3);
        walker.Player.Expect(Walker.Position is { X: > 12, Y: > 0 }, $"the railing to carry the player round, not to {Walker.Position}");

        walker.RunStraightTo(10, 31);
        // Looks from z = 31 towards z = 25 and holds W for two seconds. Without a rail the run
        // would go well past the 2.2 units allowed here.
        walker.LookAt(new(10, 1.2f, 25));
        walker.Player.SetKey(Key.W, isDown: true);
        walker.Player.Wait(2);
        walker.Player.SetKey(Key.W, isDown: false);
        walker.Player.Expect(Walker.Position is { Y: > 0 } && Vector2.Distance(Walker.Position.XZ, new(10, 31)) < 2.2f,
            $"the platform's rail to stop a run off its far side, not to let it reach {Walker.Position}");

        // The gangway must be back at the bank before the player can return over it. It is then
        // sent away again, and 2.5 seconds later the walk to z = 25 finds no floor.
        PumpHouseRoute.TurnTheBridge(walker, PumpHouseRoute.ToTheBank);
        walker.RunStraightTo(10, 22.6f);
        walker.Fire(Left, PumpHouseRoute.BridgeButton(RotationDirection.Minus));
        walker.Wait(2.5);
        WalkToDoom(walker, 10, 25);
    }

    private static void StandOnTheSpikes(Walker walker)
    {
        var spikes = PumpHouseRoute.Spikes()[0];
        walker.WalkTo(spikes.Position.X - 3, 31);
        WalkToDoom(walker, spikes.Position.X, 31);
    }

    /// <summary>Misses, swings with W held all the way, swings back by the green ring, and walks off the bank.</summary>
    private static void FumbleTheRings(Walker walker)
    {
        var (player, rings) = (walker.Player, Walker.Items<GrabSwitchItemMission>());
        walker.WalkTo(51, 31);
        // The list pattern asks for exactly one active ring, and the comparison asks for it to be
        // the first.
        player.Expect(rings.FindAll(ring => ring.SceneObject.IsActive) is [var shown] && shown == rings[0], "only the first ring to show");
        walker.Fire(Left, rings[0].Transform.Position + Vector3.Up * 3);
        player.Expect(GameManagers.Instance.player.leftHand.isPullHand, "a hand that has missed to come back by itself");

        walker.Fire(Right, rings[0].Transform.Position + new Vector3(0, -0.9f, 0.9f));
        player.SetKey(Key.W, isDown: true);
        player.Wait(3);
        player.SetKey(Key.W, isDown: false);
        player.Expect(Walker.Position is { X: > 59, Y: > 0 },
            $"a player who lands running to stay on the island, not at {Walker.Position}");

        // The green ring is in the scene but not among the mission's items, which is how it is
        // found. Single throws if there is not exactly one such ring.
        PumpHouseRoute.Swing(walker, Scenes.FindAll<GrabSwitchItemMission>().Single(ring => !rings.Contains(ring)));
        player.Expect(Walker.Position.X < 53 && rings[0].SceneObject.IsActive, "the green ring to lead back to the bank and its ring");
        WalkToDoom(walker, 56, 31);
    }

    private static void WalkToDoom(Walker walker, float x, float z)
    {
        // The catch can come during the run, as an exception, or after it, when Until sees it.
        // Both ways lead to the same revive.
        try
        {
            walker.RunStraightTo(x, z);
            walker.Until(() => Walker.IsCaught, "the map to be lost", seconds: 6);
        }
        catch (CaughtException)
        {
            // Lost on the way there, which is as good.
        }

        walker.Revive();
    }

    private static void Blunder(Walker walker)
    {
        switch (Walker.Missions.currentMissionIndex)
        {
            case Bridge: FumbleTheBridge(walker); break;
            case Spikes: StandOnTheSpikes(walker); break;
            case Rings: FumbleTheRings(walker); break;
        }
    }

    private void Play(Walker walker)
    {
        _route.PlayWithHelp(walker, Blunder);
        walker.Player.ExpectEqual(ChapterState.Open, ChapterKeys.Get(5));
    }
}
