/*
 * Checks which contacts, presses and ray hits a 3D scene reports. A test places objects with the
 * Stage helpers, runs the game for some frames or seconds, and compares the lines that a
 * ContactLog gathered, so a missing, repeated or misordered report fails it. The ray test asks
 * Physics directly and runs no frame. xUnit makes a new instance for each test, so the game exists
 * before the test's first object and is disposed after its last check.
 */
using static Nubbo.Platform.Tests.Stage;

namespace Nubbo.Platform.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHandInsideATriggerForOneStepIsReportedToBothAndToItsBody()
    {
        // The log is disabled and still has to receive its lines: reports don't depend on the
        // receiver being enabled.
        var button = Box(new(0, 0, 5), Vector3.One, "Button", isTrigger: true).SceneObject.Add(new ContactLog { Enabled = false });
        // This box ends up within the button, yet neither list may name it, since neither of the
        // two has a body.
        Box(new(0, 0, 5), new(0.1f), "Scenery without a body").Transform.Position += new Vector3(0.4f);
        var arm = At("Arm", default).Add(new Body { IsKinematic = true }).SceneObject.Add<ContactLog>();
        var hand = arm.SceneObject.AddChild("Hand").Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });

        // The first place is inside the button's bounding box but outside its corner.
        foreach (var place in new Vector3[] { new(-0.68f, -0.68f, 5), new(0, 0, 4.5f), default })
        {
            // The check comes before the move, so it judges the place before. At the first place
            // the sphere is 0.18 from the corner on two axes, about 0.25 in all, which is more
            // than its radius of 0.2.
            Assert.Equal(place == default ? 1 : 0, button.Lines.Count);
            hand.Transform.Position = place;
            _game.RunFrames();
        }

        Assert.Equal(["enter Hand", "exit Hand"], button.Lines);
        Assert.Equal(["enter Button", "exit Button"], arm.Lines);
    }

    [Fact]
    public void SwitchingOffDeactivatingAndDestroyingCountAsExits()
    {
        var zone = Box(default, new(4), isTrigger: true).SceneObject.Add<ContactLog>();
        var hand = At("Hand", default).Add(new Body { IsKinematic = true }).SceneObject.Add<SphereCollider>();
        _game.RunFrames();
        // Off and on again with no frame between must still give an exit and a new enter.
        hand.Enabled = false;
        hand.Enabled = true;
        _game.RunFrames();
        zone.SceneObject.SetActive(false);
        _game.RunFrames();
        zone.SceneObject.SetActive(true);
        _game.RunFrames();
        hand.SceneObject.DestroyNow();
        _game.RunFrames();

        Assert.Equal(["enter Hand", "exit Hand", "enter Hand", "exit Hand", "enter Hand", "exit Hand"], zone.Lines);
    }

    [Fact]
    public void AJumpIsOneExitAndOneNewCollisionAlsoForAClone()
    {
        var floor = Floor().SceneObject.Add<ContactLog>();
        var original = Walker(new(0, 1, 0));
        _game.RunFrames(2);
        // The copy is taken in mid-air, before the floor has reported the original, so the floor
        // may only ever name the clone.
        var walker = original.Clone();
        original.SceneObject.DestroyNow();
        _game.RunSeconds(3);
        walker.AddImpulse(Vector3.Up * 5);
        _game.RunSeconds(3);

        Assert.Equal(["hit Walker(Clone)", "left Walker(Clone)", "hit Walker(Clone)"], floor.Lines);
    }

    [Fact]
    public void APressReachesAColliderUnlessTheInterfaceIsInTheWay()
    {
        At("Camera", default).Add<Camera>();
        var chest = Box(new(0, 0, 5), Vector3.One).SceneObject.Add<ContactLog>();
        Click(Screen.Size / 2);
        Click(Screen.Size / 8);
        Assert.Equal(["pressed"], chest.Lines);

        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>();
        canvas.SceneObject.AddChild("Cover", transform: new RectTransform { SizeDelta = new(100) }).Add<HitArea>();
        Click(Screen.Size / 2);
        Assert.Single(chest.Lines);

        // Press and release fall in different frames, and a button held for three frames still
        // counts as one press.
        void Click(Vector2 point)
        {
            _game.Engine.Input.MoveMouseTo(point);
            _game.Engine.Input.SetButton(MouseButton.Left, true);
            _game.RunFrames(3);
            _game.Engine.Input.SetButton(MouseButton.Left, false);
            _game.RunFrames(2);
        }
    }

    [Fact]
    public void RaysHitTriggersButSkipTheirOwnStartAndTheIgnoredLayer()
    {
        // With its feet at -1 the capsule reaches up to 0.7 and so encloses the ray's origin.
        Walker(Vector3.Down);
        Box(new(0, 0, 2), Vector3.One).SceneObject.Layer = Layer.IgnoreRaycast;
        var trigger = Box(new(0, 0, 5), Vector3.One, isTrigger: true);
        var capsule = At("Post", new(0, 0, 9)).Add<CapsuleCollider>();
        var ray = new Ray(default, Vector3.Forward);

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal(new(trigger, new(0, 0, 4.5f), Vector3.Back, 4.5f), hit);
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 4));
        Assert.True(Physics.Raycast(ray, out hit, layers: LayerMask.Everything) && hit.Distance == 1.5f);

        trigger.Transform.Position = new(9);
        capsule.Transform.LocalScale = new(2);
        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Equal(new(capsule, new(0, 0, 8), Vector3.Back, 8), hit);
        // The scaled capsule has radius 1 (9 - 8) and its top at height 2 (5 - 3), so the scale
        // applies to both measures.
        Assert.True(Physics.Raycast(new(new(0, 5, 9), Vector3.Down), out hit) && hit.Distance == 3);
    }
}
