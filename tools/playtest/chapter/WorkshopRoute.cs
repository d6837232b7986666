/*
 * Plays the second map as eight steps, run by mission index, and follows the right hand as it is
 * lost and regained. `FillBoth` serves both socket missions and ends by firing the right hand,
 * which the step after each expects to be gone. It is fetched back before the lever; after the
 * dynamo only the left hand works, until `MakeAHand` collects a new one. Moving a step therefore
 * breaks the hands that later steps count on.
 */
using Nubbo.Chapter;
using static Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Playtest;

internal sealed class WorkshopRoute : Route
{
    public override int Chapter => 2;

    public override IReadOnlyList<Action<Walker>> Steps =>
        [FillTheSockets, FetchTheHand, PullTheLever, StartTheDynamo, PassTheElectricDoor, PourTheBrass, MakeAHand, Leave];

    public static bool HasRightHand => GameManagers.Instance.player.rightHand.Hand.SceneObject.IsActive;

    private static void FillTheSockets(Walker walker)
    {
        walker.Wait(3);
        walker.Shoot("repair-bay", towards: new(6, 1.9f, 12));
        walker.TakeToy();
        walker.WalkTo(6, 7);
        FillBoth(walker, "socket");
    }

    private static void FetchTheHand(Walker walker)
    {
        walker.WalkTo(6, 14);
        walker.Shoot("scrap-store", towards: new(6, 2, 28));
        walker.Player.Expect(!HasRightHand, "the magnet to have taken the right hand");
        walker.WalkInto<CollectGreenHandItemMission>();
    }

    private static void PullTheLever(Walker walker)
    {
        walker.WalkTo(0.2f, 19.5f);
        walker.TakeToy();
        walker.WalkTo(9.5f, 23.5f);
        walker.Shoot("lever", towards: new(12.6f, 2.3f, 27));
        walker.Fire(Right, Walker.Item<LeverItemMission>());
    }

    private static void StartTheDynamo(Walker walker)
    {
        walker.WalkTo(17, 24);
        walker.Shoot("dynamo-hall", towards: new(30, 2.8f, 24));
        // The toy may lie up to 6 m away, measured on the ground; at 5.5 m the default reach of 5
        // would silently pass it by.
        walker.TakeToy(within: 6);
        walker.WalkTo(23, 24);
        FillBoth(walker, "greedy-socket");
    }

    private static void PassTheElectricDoor(Walker walker)
    {
        walker.WalkTo(20.5f, 23);
        walker.Shoot("dynamo-running", towards: new(30, 3, 24));
        walker.Shoot("electric-door", towards: new(22, 2.2f, 30));
        walker.Player.Expect(!HasRightHand, "the socket to have kept the right hand");
        walker.WalkInto<DoorItemMission>();
    }

    private static void PourTheBrass(Walker walker)
    {
        walker.WalkTo(22, 32);
        walker.Shoot("gear-passage", towards: new(22, 2.2f, 46));
        walker.WalkTo(22, 37);
        walker.TakeToy();
        walker.WalkTo(22, 47.5f);
        walker.Shoot("foundry", towards: new(21, 2.6f, 58));
        walker.WalkTo(19, 51);
        // Only the left hand is left here, so `Fire` pulls it back before each further item.
        // `Items` returns a list of its own, which stays the same if the mission moves on.
        foreach (var item in Walker.Items<HandOperatedItem>())
            walker.Fire(Left, item);
    }

    private static void MakeAHand(Walker walker)
    {
        var mission = (CreateRightHandMission)Walker.Missions.CurrentMission;
        var buttons = Walker.Items<CreateHandBtnItemMission>();
        walker.WalkTo(24, 51);
        // The second button goes first, and `Step` must then read 1. The loop below starts again
        // from the first, so this one is pressed twice.
        walker.Fire(Left, buttons[1]);
        walker.Player.ExpectEqual(1, mission.Step);
        walker.Shoot("pouring", towards: new(20, 2.2f, 57));
        foreach (var button in buttons)
            walker.Fire(Left, button);
        walker.Wait(3);
        walker.Shoot("hand-machine", towards: new(25.5f, 2.2f, 57));

        // With no live hand to collect, this is skipped, and the scanners below rely on the right
        // hand being there already.
        if (mission.TurnOnRightHand.IfAlive() is { } newHand)
        {
            walker.Until(() => newHand.SceneObject.IsActiveInHierarchy, "the machine to deliver the hand");
            walker.WalkTo(27, 52.5f);
            walker.Shoot("new-hand", towards: newHand.Transform.Position);
            walker.Fire(Left, newHand);
        }

        // Sorted by `Type` because the order of the search is not relied on: the lowest is touched
        // first, then the next with the same hand.
        var scanners = Scenes.FindAll<ElectricScanner>().OrderBy(scanner => scanner.Type).ToList();
        walker.WalkTo(26, 52);
        walker.Fire(Right, scanners[0]);
        walker.Wait(0.5);
        walker.Shoot("charged", towards: new(32, 2, 52));
        walker.Fire(Right, scanners[1]);
    }

    private static void Leave(Walker walker)
    {
        walker.WalkTo(33.5f, 49);
        walker.Shoot("paint-shop", towards: new(44, 1.9f, 50.5f));
        walker.WalkTo(37, 49.5f);
        walker.TakeToy();
        walker.WalkInto<TriggerRunItem>();
    }

    private static void FillBoth(Walker walker, string picture)
    {
        var sockets = Walker.Items<HandConnector>();
        walker.Fire(Left, sockets[0]);
        walker.Wait(0.5);

        // A player looks for the next socket while the first one fills.
        var filled = sockets[0].SliderLoading.Value;
        // Turning takes frames, at most 12 degrees in each, so a socket 60 degrees away leaves at
        // least five in which the bar must rise.
        walker.LookAt(sockets[1].Transform.Position);
        walker.Player.Expect(sockets[0].SliderLoading.Value > filled, "the bar to go on filling while the player looks away");
        walker.Until(() => sockets[0].IsDone, "the blue socket to fill");
        walker.Fire(Right, sockets[1]);
        walker.Wait(0.9);
        walker.Shoot(picture);
    }
}
