namespace Nubbo.Chapter;

/// <summary>The right hand as a thing to pick up.</summary>
internal static class LooseHands
{
    private const float SnatchSeconds = 1.3f;

    /// <summary>When the mission begins, the hand is torn from the player and flies here. Only the body takes it back.</summary>
    public static CollectGreenHandItemMission SnatchedHand(this Mission mission, Spot spot)
    {
        var map = spot.Room.Map;
        var taker = map.Player.AddRightHandSwitch<TurnOfRightHand>(mission.SceneObject, map.Frame.RightHandButton);
        var pickup = mission.Add(new CollectGreenHandItemMission { turnOfRightHand = taker }, spot, "Snatched hand");
        pickup.Collider = pickup.SceneObject.AddZone(new(1.6f, 2, 1.6f));
        var flight = pickup.SceneObject.AddChild("Flight");
        var hover = Vector3.Up * 1.3f;
        flight.Transform.LocalPosition = hover;
        AddFloatingHand(flight);

        flight.Cue(() => mission.HasBegun, () =>
        {
            var muzzle = map.Player.RightHand.Muzzle;
            flight.Transform.Position = muzzle.Position + muzzle.Forward;
            flight.Transform.TweenLocalMove(hover, SnatchSeconds).Eased(Ease.InQuad);
        });
        return Beacon.AddTo(pickup);
    }

    /// <summary>A hand that the body or the left hand can take, once, while its parent is active.</summary>
    public static TurnOnRightHand AddNewHand(this SceneObject parent, Map map)
    {
        var looks = parent.AddChild("New hand");
        AddFloatingHand(looks);

        // The switch destroys its own object, so the looks and their beacon are kept off it.
        var grip = parent.AddChild("Grip");
        grip.AddTarget(new(1.4f));
        var giver = map.Player.AddRightHandSwitch<TurnOnRightHand>(grip, map.Frame.RightHandButton);
        Beacon.AddTo(looks.ShownWhile(() => giver.IsAlive()), () => looks.IsActiveInHierarchy);
        return giver;
    }

    /// <summary>Fingers up, with its middle on the parent's origin.</summary>
    public static void AddUprightHand(SceneObject parent)
    {
        var hand = parent.AddChild("Upright", Vector3.Down * 0.35f);
        (hand.Transform.LocalEulerAngles, hand.Transform.LocalScale) = (new(-90, 180, 0), new(2.8f));
        Grabbers.AddHand(hand, MachineHand.HandSide.Right);
    }

    private static void AddFloatingHand(SceneObject parent)
    {
        var floating = parent.AddChild("Floating");
        floating.Add(new Sway { Axis = Vector3.Up, Degrees = 40, Seconds = 3 });
        floating.Add(new Bob { Reach = Vector3.Up * 0.05f });
        AddUprightHand(floating);
    }
}
