/*
 * Checks the props that stand in a map without being mission items: bridge buttons, barriers, the
 * switch that gives a hand back, and lamps that light near the player. Each test builds its prop
 * by hand, starts the map, and then touches the prop or moves the player. The lamp tests count
 * frames or look right after the start, while the bridge needs seconds to turn.
 */
namespace Nubbo.Chapter.Tests;

public sealed class PropTests : BareMap
{
    [Fact]
    public void ABridgeTurnsOnceForEachHitAndNeverPastItsLimits()
    {
        var bridge = Blank().Add(new BridgeRotateTransform { RotateTransform = Blank().Transform });
        var (plus, minus) = (AddButton(BridgeButtonRotate.RotationDirection.Plus), AddButton(BridgeButtonRotate.RotationDirection.Minus));
        Start();

        // The bridge starts at its lower limit, 0, so the first minus is refused, as is the third
        // plus at 180. The hand stays on the button for the full 2.5 seconds, which must still
        // give one turn of 90 degrees and no more.
        foreach (var (button, angle) in new[] { (minus, 0), (plus, 90), (plus, 180), (plus, 180), (minus, 90) })
        {
            Enter(button, Tags.BlueHand);
            Game.RunSeconds(2.5);
            Leave();
            Assert.Equal(angle, bridge.RotateTransform.EulerAngles.Y, 0.01f);
        }

        BridgeButtonRotate AddButton(BridgeButtonRotate.RotationDirection way) =>
            AddProp(new BridgeButtonRotate { RotationDirectionType = way, BridgeRotateTransform = bridge, Animator = Animated() });
    }

    [Fact]
    public void OnlyTheMaceBreaksABarrier()
    {
        var piece = Blank(new(9, 3, 9)).Add(new Body { IsKinematic = true });
        var barrier = AddProp(new SafeBarrier { BackCollider = Solid(), FX_Smoke = Blank(), ListBarrierPart = [piece] });
        // The trigger is the collider that AddProp gave the object, so it can be set only
        // afterwards.
        barrier.ColliderTriger = barrier.SceneObject.Get<Collider>();
        var hand = Player.Right.Hand.SceneObject;
        var mace = Blank().Add(new TurnMaceHand { Hand_end_R = hand, greenHandModel = Blank(), maceHandModel = Blank() });
        Start();

        Touch(barrier, hand.Tag);
        Assert.True(piece.IsKinematic);
        mace.SetTurnOn();
        // The tag is read anew for this touch, as SetTurnOn has changed what the hand counts as.
        Touch(barrier, hand.Tag);

        Assert.False(piece.IsKinematic || barrier.BackCollider.Enabled || barrier.ColliderTriger.Enabled);
        Assert.Same(barrier.Transform, piece.Transform.Parent);
    }

    [Fact]
    public void TheLeftHandOnItsSwitchGivesTheRightHandBackOnce()
    {
        var holder = AddProp(new ObjectPullHand()).SceneObject;
        var giver = AddHandSwitch(new TurnOnRightHand(), holder);
        // Taken away before the start, so that only the switch can have given it back.
        Player.Right.Enabled = false;
        Start();

        Touch(giver, Tags.BlueHand);

        // The switch is destroyed by its use, which is why it works once.
        Assert.True(Player.Right.Enabled && !giver.IsAlive());
    }

    /// <summary>
    /// Both limits are inclusive: 5 units away and 2 to the side are lit, 5.1 and 2.1 are not. The
    /// last case is well within the radius and fails by the rectangle alone, and the 40 units of
    /// height in the first do not count.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 5, true)]
    [InlineData(0, 0, 5.1f, false)]
    [InlineData(2, 0, 0, true)]
    [InlineData(2.1f, 0, 0, false)]
    public void ALampBurnsWithinItsRadiusAndItsRectangleAtAnyHeight(float x, float y, float z, bool isOn)
    {
        // Both lights begin in the opposite state, so the detector has to have set them.
        var (lamp, child) = (Blank().Add(new Light { Enabled = !isOn }), Blank().Add(new Light { Enabled = !isOn }));
        var player = Blank(new(x, y, z)).Transform;
        lamp.SceneObject.Add(new LightDetector
        {
            Player = player,
            CheckRange = 5,
            isCheckPosX = true,
            MinX = -2,
            MaxX = 2,
            ChildLights = [child],
        });

        Start();

        Assert.Equal((isOn, isOn), (lamp.Enabled, child.Enabled));
    }

    [Fact]
    public void ALampLeftFromFarAwayIsSlowToNoticeThePlayersReturn()
    {
        var (lamp, player) = (Blank().Add<Light>(), Blank(new(0, 0, 25)).Transform);
        lamp.SceneObject.Add(new LightDetector { Player = player, CheckRange = 5, isCheckPosZ = true, MinZ = -30, MaxZ = 30 });
        Start();
        // One unit past MaxZ, outside the rectangle.
        player.Position = new(0, 0, 31);
        Game.RunFrames();

        // Last seen 20 m beyond the radius: a wait of 40 frames.
        player.Position = Vector3.Zero;
        // Checks at 38 and 42 frames after the return, on either side of the 40.
        Game.RunFrames(38);
        Assert.False(lamp.Enabled);
        Game.RunFrames(4);
        Assert.True(lamp.Enabled);
    }
}
