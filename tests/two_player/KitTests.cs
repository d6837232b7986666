/*
 * Checks small reusable parts without the frame: a mover, a countdown, a flying icon, a bottom bar
 * and a costume fitter. Each test builds its own objects in an otherwise empty game, fixes
 * whatever would vary, such as gravity or a random range, and runs the clock for a set time before
 * it looks at the result.
 */
using Ombra.Utils;

namespace Nubbo.TwoPlayer.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMoverRunsAndTurnsOnlyBetweenItsStartAndItsLastStop()
    {
        // There is no floor, so with gravity on the runner would fall and the position checks
        // would fail.
        Physics.Gravity = Vector3.Zero;
        var runner = new SceneObject("Runner");
        runner.Add(new SphereCollider());
        var mover = runner.Add(new MovementController
        {
            rigidBody = runner.Add(new Body { StaysUpright = true }),
            animator = runner.Add(new Animator { Graph = new(AnimationClip.Still("Idle")) }),
        });
        // A direction given before StartGame must not be kept: half a second after the start the
        // runner is still at the origin.
        mover.SetMoveMentAxis(0, 1);
        mover.StartGame();
        _game.RunSeconds(0.5);
        Assert.Equal(Vector3.Zero, runner.Transform.Position);

        mover.SetMoveMentAxis(3, 0);
        _game.RunSeconds(3);
        Assert.Equal(12.5, runner.Transform.Position.X, tolerance: 0.1);
        Assert.InRange(Vector3.Angle(Vector3.Right, runner.Transform.Forward), 0, 1);
        // The axis was 3 long but the speed reads 1, so a longer input doesn't make the runner
        // faster.
        Assert.Equal(1, mover.animator.GetFloat("Speed"));

        mover.Immobile();
        // Resume must not undo Immobile, so a further second leaves the runner where it stopped.
        mover.Resume();
        _game.RunSeconds(1);
        Assert.Equal(12.5, runner.Transform.Position.X, tolerance: 0.1);
    }

    [Fact]
    public void ACountdownRunsOnRealTimeCallsBackOnceAndHides()
    {
        var label = Widgets.Screen("Screen").AddHeading("?");
        var timer = label.SceneObject.Add(new CountDownUI { timerText = label });
        var seen = new List<string>();
        timer.SetTimer(2.5f);
        timer.SetCallback(() => seen.Add("done"));
        timer.StartTimer(true);
        // With game time stopped, only real time can move the countdown on.
        Time.Scale = 0;

        for (var frame = 0; frame < 200; frame++)
        {
            _game.RunFrames();
            // Each new text is noted once, but the callback adds "done" at every call, so a second
            // call would show. It must also come a frame later than "0", or "done" would stand
            // before it. The 2.5 seconds are rounded up and start at "3".
            if (!seen.Contains(label.Text))
                seen.Add(label.Text);
        }

        Assert.Equal(["3", "2", "1", "0", "done"], seen);
        Assert.False(label.SceneObject.IsActive);
    }

    [Fact]
    public void AnIconBurstsFliesToItsMeterAndMakesItPulse()
    {
        var screen = Widgets.Screen("Screen");
        var meter = screen.AddIcon(Icons.Coin).At(400, 200);
        // Equal smallest and largest bursts leave no chance in the distance, which can then be
        // checked as exactly 50.
        var icon = screen.AddIcon(Icons.Coin).SceneObject
            .Add(new FlyToMeter { minBurstMultiplier = 50, maxBurstMultiplier = 50, index = 20, endScale = new(2), duration = 0.2f });
        icon.SetTarget(meter);
        icon.StartTween();

        _game.RunSeconds(0.55);
        // Three moments are checked: the end of the burst at 0.55 seconds, the arrival at 0.9 with
        // the icon hidden and the meter near twice its size, and the meter back at its own size at
        // 1.2.
        Assert.Equal(50, Vector2.Distance(Screen.Center, icon.Transform.Position.XY), tolerance: 0.1);
        _game.RunSeconds(0.35);
        Assert.Equal((meter.Transform.Position, false), (icon.Transform.Position, icon.SceneObject.IsActive));
        Assert.InRange(meter.Transform.LocalScale.X, 1.8f, 2.2f);
        _game.RunSeconds(0.3);
        Assert.Equal(Vector3.One, meter.Transform.LocalScale);
    }

    [Fact]
    public void ABottomBarRaisesOneItemHeedsConditionsAndBeginsAgainAtTheFirst()
    {
        var screen = Widgets.Screen("Screen");
        var items = Enumerable.Range(0, 3).Select(_ => screen.AddIcon(Icons.Home).At(0, 5))
            .Select(icon => icon.SceneObject.Add(new BasicBottomBarButton { mainImage = icon, imageTrans = icon.Transform })).ToArray();
        items[2].AddValidCondition(_ => false);
        var bar = screen.SceneObject.Add(new BasicMenuBottomBar { bottomBarButtons = items });

        bar.ButtonOnClick(1);
        // The condition on item 2 fails, so this click is refused and item 1 stays raised, at 32
        // instead of 5.
        bar.ButtonOnClick(2);
        Assert.Equal([5, 32, 5], SettledHeights());
        // Switching the bar off and on again drops the earlier choice and raises the first item.
        bar.Enabled = false;
        bar.Enabled = true;
        Assert.Equal([32, 5, 5], SettledHeights());

        float[] SettledHeights()
        {
            // Gives the raising and lowering time to finish before the heights are read.
            _game.RunSeconds(0.3);
            return Array.ConvertAll(items, item => item.imageTrans.LocalPosition.Y);
        }
    }

    [Fact]
    public void ACostumeTakesTheBonesThatAnotherSkeletonHas()
    {
        var costume = new SceneObject("Costume");
        var own = Array.ConvertAll(["Hips", "Tail", "Head"], name => costume.AddChild(name).Transform);
        var mesh = costume.AddChild("Cloth").Add(new SkinnedMeshRenderer { Mesh = Mesh.Quad, Bones = own, RootBone = own[0] });
        // The root has the name of a head as well, but the bone must be the child below the hips.
        // The "rig:" prefix is ignored in matching, and "Tail" has no match and is left out, so
        // three bones become two in the same order.
        var skeleton = new SceneObject("rig:Head");
        var hips = skeleton.AddChild("rig:Hips");
        var head = hips.AddChild("Head");

        RigHelper.ApplyRig(costume, skeleton.Transform, applyRootBone: true);
        Assert.Equal([hips.Transform, head.Transform], mesh.Bones);
        Assert.Same(hips.Transform, mesh.RootBone);
    }
}
