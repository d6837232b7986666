/*
 * Runs small physical scenes built from the helpers in `Stage` and checks where bodies end up,
 * with margins for what the solver may leave over. Most tests let things settle, then push, carry
 * or release them, and look at positions afterwards. `Walk` is the shared driver: it steers a
 * walker frame by frame and can run a check after each frame, which catches a brief hop or a pass
 * through a wall that the final position would hide.
 */
using static Nubbo.Platform.Tests.Stage;

namespace Nubbo.Platform.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWalkerCrossesFloorSeamsAndSlidesAlongAWallOfPieces()
    {
        for (var z = 0; z < 40; z += 2)
        {
            Box(new(0, -0.5f, z), new(8, 1, 2));
            // The near face of the wall is at x = 0.9, which is why the walker, kept off by its
            // own width, ends between 0.5 and 0.58.
            Box(new(1, 2, z), new(0.2f, 4, 2));
        }

        var walker = Walker(new(0, 1, 0));
        _game.RunSeconds(3);
        // Five seconds at 5 along Z cover 25 units, so the lower bound of 24 leaves little room
        // for catching on a seam. The height is checked in each frame to notice a bump.
        Walk(walker, new(3, 0, 5), 300, () => Assert.InRange(walker.Transform.Position.Y, -0.03f, 0.01f));
        Assert.InRange(walker.Transform.Position.Z, 24, 25.1f);
        Assert.InRange(walker.Transform.Position.X, 0.5f, 0.58f);
    }

    /// <summary>
    /// At 80 the walker would cover 1.33 units per frame, more than the whole way through the wall.
    /// It starts 3 above the floor and pushes all the time, so it must also slide down the wall
    /// instead of sticking to it.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(80)]
    public void AWalkerNeitherHangsOnAThinWallNorPassesIt(float speed)
    {
        Floor();
        Box(new(0, 5, 1), new(20, 10, 0.05f));
        var walker = Walker(new(0, 3, 0));
        Walk(walker, new(0, 0, speed), 60, () => Assert.True(walker.Transform.Position.Z < 0.7f));
        Assert.InRange(walker.Transform.Position.Y, -0.03f, 0.02f);
    }

    [Fact]
    public void AWalkerClimbsARampAndStandsOnItWhileTurning()
    {
        Floor();
        Box(new(0, 0, 2), new(4, 0.2f, 30)).Transform.EulerAngles = new(-25, 0, 0);
        var walker = Walker(default);
        Walk(walker, new(0, 0, 4), 120);
        Walk(walker, default, 60);
        var rest = walker.Transform.Position;
        // Added only once the walker stands still, so contacts from the climb are not in it. Any
        // line after that would mean that turning broke or renewed the contact.
        var log = walker.SceneObject.Add<ContactLog>();
        Walk(walker, default, 180, () => walker.Transform.Rotate(0, 7, 0));

        Assert.True(rest.Y > 2);
        Assert.InRange(Vector3.Distance(rest, walker.Transform.Position), 0, 0.02f);
        // 180 frames of 7 degrees make 1260, which is three and a half turns.
        Assert.Equal(180, walker.Transform.EulerAngles.Y, 0.1f);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void APushedCrateSlidesOverSeamsAndSettles()
    {
        for (var z = 0; z < 20; z++)
            Box(new(0, -0.5f, z), new(8, 1, 1));
        var crate = At("Crate", new(0, 0.3f, 0)).Add(new Body { Mass = 2 });
        // The collider sits on a child, so the body has to take its shape from below itself in the
        // tree, with the centre half a unit above its origin.
        crate.SceneObject.AddChild("Shape", new(0, 0.5f, 0)).Add<BoxCollider>();
        _game.RunSeconds(3);
        // An impulse of 10 on a mass of 2 gives a speed of 5.
        crate.AddImpulse(new(0, 0, 10));
        _game.RunSeconds(4);

        Assert.InRange(crate.Transform.Position.Z, 1.8f, 2.4f);
        Assert.True(crate.Transform.Up.Y > 0.99f);
        // Compared exactly: the crate has to come to a full rest, not creep on.
        Assert.Equal(Vector3.Zero, crate.Velocity);
    }

    [Fact]
    public void ABodyFallsOnlyWhileDynamicAndWhenItsSupportIsSwitchedOff()
    {
        var floor = Floor();
        var body = Box(new(0, 3, 0), Vector3.One).SceneObject.Add(new Body { IsKinematic = true });
        _game.RunSeconds(1);
        Assert.Equal(3, body.Transform.Position.Y);

        body.IsKinematic = false;
        _game.RunSeconds(4);
        // Half the height of the unit cube, resting on a floor whose top is at 0.
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.03f);

        floor.Enabled = false;
        _game.RunSeconds(1);
        body.IsKinematic = true;
        var caught = body.Transform.Position;
        _game.RunSeconds(1);
        Assert.True(caught.Y < -3);
        Assert.Equal(caught, body.Transform.Position);
    }

    [Fact]
    public void ABodyCarriedByItsTransformGathersNoSpeed()
    {
        var walker = Walker(default);
        for (var frame = 0; frame < 120; frame++)
        {
            walker.Transform.Position = new(frame, 5, 0);
            _game.RunFrames();
        }

        // The last position set is 119. Moving one unit per frame must not be taken for a speed of
        // 60 per second, nor may 120 frames of falling add up, as either would show in the final
        // frame.
        Assert.InRange(Vector3.Distance(new(119, 5, 0), walker.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void MovingSceneryWakesCarriesAndTurnsWhatRestsOnIt()
    {
        var bridge = Floor(10).Transform;
        var crate = Box(new(0, 0.5f, 2), Vector3.One).SceneObject.Add<Body>();
        // Long enough for the crate to come to rest, so that the moving floor has to wake it.
        _game.RunSeconds(3);
        for (var frame = 0; frame < 180; frame++)
        {
            bridge.Rotate(0, 0.5f, 0);
            bridge.Position += Vector3.Up / 180;
            _game.RunFrames();
        }

        // 180 turns of half a degree make 90, which carry the crate from z = 2 to x = 2, while the
        // floor rises by 1 in all. Half a degree per frame is also the 30 degrees per second
        // expected below.
        Assert.InRange(Vector3.Distance(new(2, 1.5f, 0), crate.Transform.Position), 0, 0.3f);
        Assert.Equal(30, crate.AngularVelocity.Y, 2f);
        Assert.Equal(90, crate.Transform.EulerAngles.Y, 5f);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.6f, false)]
    public void AWalkerGetsOverASillButNotOntoABench(float height, bool passes)
    {
        Floor();
        Box(new(0, height / 2, 2), new(4, height, 1));
        var walker = Walker(default);
        Walk(walker, new(0, 0, 5), 90, () => Assert.True(walker.Transform.Position.Y < 0.5f));
        // The obstacle ends at z = 2.5, so a walker beyond 3 has crossed it.
        Assert.Equal(passes, walker.Transform.Position.Z > 3);
    }

    [Fact]
    public void AWalkerShovesACrateAndIsNotLiftedByIt()
    {
        Floor();
        var crate = Box(new(0, 0.5f, 2), Vector3.One).SceneObject.Add(new Body { Mass = 2 });
        var walker = Walker(default);
        Walk(walker, new(0, 0, 4), 90, () => Assert.True(walker.Transform.Position.Y < 0.1f));
        Assert.True(crate.Transform.Position.Z > 3);
    }

    [Fact]
    public void PiecesThatAreLetGoAndReparentedTumbleTheSameWayEveryRun()
    {
        var first = Collapse();
        _game.Restart();
        // Positions are compared exactly, so the order in which bodies are released and solved
        // must not vary between runs.
        Assert.Equal(first, Collapse());
        Assert.All(first, position => Assert.InRange(position.Y, 0.2f, 2));

        List<Vector3> Collapse()
        {
            var floor = Floor();
            var pieces = Enumerable.Range(0, 8)
                .Select(i => Box(new(i * 0.3f, 1 + i * 0.6f, i * 0.1f), new(1, 0.5f, 0.5f)).SceneObject)
                .Select(piece => piece.Add(new Body { IsKinematic = true }))
                .ToList();
            _game.RunFrames();
            foreach (var piece in pieces)
            {
                piece.IsKinematic = false;
                piece.Transform.SetParent(floor.Transform);
            }

            _game.RunSeconds(4);
            return pieces.ConvertAll(piece => piece.Transform.Position);
        }
    }

    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        Floor();
        // The walker stays inside this trigger the whole time, so the measured steps include an
        // ongoing trigger contact as well as the floor.
        Box(default, new(50), isTrigger: true);
        var walker = Walker(default);
        Assert.Equal(0, Allocations.WhenSteady(() => Walk(walker, Vector3.Right, 120)));
    }

    private void Walk(Body walker, Vector3 velocity, int frames, Action? eachFrame = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The velocity is set anew each frame because contacts and friction change it. Y is
            // kept from the body, so falling and climbing go on as usual and the Y passed in has
            // no effect.
            walker.Velocity = velocity with { Y = walker.Velocity.Y };
            _game.RunFrames();
            eachFrame?.Invoke();
        }
    }
}
