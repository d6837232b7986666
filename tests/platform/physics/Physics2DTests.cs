/*
 * Checks the 2D bodies, colliders and queries, above all that thin strokes hold back fast bodies.
 * Draw builds a stroke point by point as a kinematic body that hangs in place, and a test releases
 * it by clearing IsKinematic. Ball and Ground supply what falls on it, and a ContactLog records
 * the hits. The swarm tests steer their bees anew before each frame and use random throws, so they
 * check a rule that must hold in every run and not an exact course.
 */
using static Nubbo.Platform.Tests.Stage;

namespace Nubbo.Platform.Tests;

public sealed class Physics2DTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALineHangsWhileItIsDrawnThenFallsTumblesAndRestsQuietly()
    {
        var ground = Ground().SceneObject.Add<ContactLog>();
        var line = Draw(Enumerable.Range(0, 30).Select(i => new Vector2(i * 0.03f, 1 + i * 0.1f)));
        Assert.Equal(Vector3.Zero, line.Transform.Position);

        line.IsKinematic = false;
        _game.RunSeconds(4);

        // The stroke's last point was drawn at (0.87, 3.9), and as the transform stayed at the
        // origin, that is also its local place. Lying flat, its centre line is one radius, 0.1,
        // above the ground.
        Assert.Equal(0.1f, line.Transform.ToWorldPoint(new(0.87f, 3.9f, 0)).Y, 0.03f);
        // The stroke leans at about 73 degrees (2.9 up, 0.87 across) and tips over clockwise, so
        // it ends at 360 - 73 = 287.
        Assert.Equal(287, line.Transform.EulerAngles.Z, 2f);
        Assert.Contains("hit Line", ground.Lines);

        // Once the list is cleared, any new line would mean that a resting contact is reported
        // again.
        ground.Lines.Clear();
        _game.RunSeconds(1);
        Assert.Empty(ground.Lines);
    }

    [Fact]
    public void ALineAcrossAGapHoldsACharacterUntilItIsDestroyed()
    {
        // The outline is concave: two banks with a pit between x -1 and 1 whose bottom is at -4.
        // Filling it to its convex hull would close the pit.
        At("Banks", default).Add(new PolygonCollider2D
        {
            Points = [new(-3, 0), new(-1, 0), new(-1, -4), new(1, -4), new(1, 0), new(3, 0), new(3, -5), new(-3, -5)],
        });
        var water = At("Water", new(0, -3, 0)).Add(new BoxCollider2D { IsTrigger = true }).SceneObject.Add<ContactLog>();
        var line = Draw(Enumerable.Range(-20, 41).Select(i => new Vector2(i * 0.1f, 0.5f)));
        var character = Ball("Character", new(0, 2), 0.4f);
        line.IsKinematic = false;
        _game.RunSeconds(3);
        // The stroke rests on the banks with its top at 0.2, and the ball's radius of 0.4 comes on
        // top of that.
        Assert.Equal(0.6f, character.Transform.Position.Y, 0.05f);

        line.SceneObject.Destroy();
        _game.RunSeconds(3);
        // The pit's bottom at -4 plus the radius of 0.4. The water lists the character alone, so
        // the line never sank into it.
        Assert.Equal(-3.6f, character.Transform.Position.Y, 0.05f);
        Assert.Equal(["enter Character"], water.Lines);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0.1f)]
    [InlineData(5, 1)]
    [InlineData(50, 1)]
    public void ARingKeepsOutBeesThatAreSteeredEveryFrameAndFlung(float ringMass, float beeMass)
    {
        Ground();
        // Two hundred steps of 1.8 degrees close the circle, the last point falling on the first.
        var ring = Draw(Enumerable.Range(0, 201).Select(i => new Vector2(0, 1.7f) + new Vector2(1.5f, 0).Rotated(i * 1.8f)), radius: 0.05f);
        (ring.IsKinematic, ring.Mass) = (false, ringMass);
        var log = ring.SceneObject.Add<ContactLog>();
        var bees = Enumerable.Range(0, 5).Select(i => Ball("Bee", new(i - 2, 6), 0.15f)).ToList();
        bees.ForEach(bee => (bee.GravityScale, bee.IsContinuous, bee.Mass) = (0, true, beeMass));
        for (var frame = 0; frame < 600; frame++)
        {
            foreach (var bee in bees)
            {
                var toCenter = (ring.Transform.ToWorldPoint(new(0, 1.7f, 0)) - bee.Transform.Position).XY;
                // The ring may roll or be pushed, so its centre is taken from its transform in
                // each frame. A bee's centre nearer than 1.5 has crossed the stroke's centre line.
                Assert.True(toCenter.Length() > 1.5f, $"A bee got in at frame {frame}.");
                bee.Transform.Right = -toCenter.WithZ();
                bee.Velocity = toCenter.Normalized * 4;
                // On average one frame in twenty flings a bee. By the step of 1/60 second, a force
                // of 3000 adds a speed of 50 to a mass of 1, or about 0.8 units per step against a
                // stroke 0.1 thick.
                if (Rng.Range(0, 20) == 0)
                    bee.AddForce(Vector2.UnitX.Rotated(Rng.Range(0, 360)) * 3000);
            }

            _game.RunFrames();
        }

        Assert.Contains("hit Bee", log.Lines);
    }

    [Fact]
    public void ABeeThatIsPutBackOutsideALineHasNotTouchedWhatLiesBehindIt()
    {
        Ground();
        var ring = Draw(Enumerable.Range(0, 25).Select(i => new Vector2(0, 0.8f) + new Vector2(0.7f, 0).Rotated(i * 15)), radius: 0.07f);
        (ring.IsKinematic, ring.Mass) = (false, 40);
        // The ball has 0.18 of room on each side: 0.7 less the stroke's 0.07 and its own 0.45.
        var sheltered = Ball("Sheltered", new(0, 0.8f), 0.45f);
        sheltered.Mass = 10;
        var log = sheltered.SceneObject.Add<ContactLog>();
        var bees = Enumerable.Range(0, 5).Select(i => Ball("Bee", new(i - 2, 3), 0.19f)).ToList();
        bees.ForEach(bee => (bee.GravityScale, bee.IsContinuous, bee.Mass) = (0, true, 2));
        for (var frame = 0; frame < 900; frame++)
        {
            // Now and then the swarm bursts from one spot beside the ring, and throws one of its own through.
            var spot = sheltered.Transform.Position + new Vector2(1.2f, 0).Rotated(Rng.Range(20, 160)).WithZ();
            // The shared spot lies outside the ring even when the ball is off centre: 1.2 - 0.18 =
            // 1.02, while the ring and a bee's radius take up 0.96. Putting all five there makes
            // them overlap and push each other apart.
            foreach (var bee in bees)
            {
                if (frame % 20 == 0)
                    bee.Transform.Position = spot;
                bee.Velocity = (sheltered.Transform.Position - bee.Transform.Position).XY.Normalized * 4;
                if (Rng.Range(0, 4) == 0)
                    bee.AddForce(-bee.Velocity.Normalized.Rotated(Rng.Range(-45, 45)) * 3000);
            }

            _game.RunFrames();
        }

        // The log sits on the ball inside, so it would also show a bee that passed the ring for a
        // moment and was then put back.
        Assert.DoesNotContain("hit Bee", log.Lines);
    }

    /// <summary>
    /// Bees press on a thin stroke while now and then one of them, or a plain ball that isn't continuous, is thrown at it far
    /// faster than it is thick. Neither the one thrown nor those pressing may end up beyond it.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void NothingThrownAtAThinStrokeAmongPressingBeesGetsThrough(bool isHeldLine, bool isThrownContinuous)
    {
        var stroke = At("Stroke", default).Add(new EdgeCollider2D
        {
            Points = [.. Enumerable.Range(0, 86).Select(i => new Vector2(i * 0.12f - 3, 0))],
            Radius = 0.075f,
        });
        // Without a body the stroke is plain scenery, with one it is a kinematic body; both kinds
        // must hold.
        if (isHeldLine)
            stroke.SceneObject.Add(new Body2D { IsKinematic = true });
        var bees = Enumerable.Range(0, 6).Select(i => Ball("Bee", new(i * 0.5f - 2.5f, 0.5f), 0.19f)).ToList();
        bees.ForEach(bee => (bee.GravityScale, bee.IsContinuous, bee.Mass) = (0, true, 3));
        var thrown = Ball("Thrown", new(0, 1), 0.19f);
        (thrown.GravityScale, thrown.IsContinuous) = (0, isThrownContinuous);
        for (var frame = 0; frame < 600; frame++)
        {
            foreach (var body in bees.Append(thrown))
                Assert.True(body.Transform.Position.Y > 0, $"{body.SceneObject.Name} got through at frame {frame}.");
            bees.ForEach(bee => bee.Velocity = new(0, -4));
            // The thrown ball is stopped three frames after each throw and, having no gravity,
            // gets no push of its own until the next one.
            if (frame % 10 == 3)
                thrown.Velocity = Vector2.Zero;
            if (frame % 10 == 0)
            {
                // A body that isn't continuous may shove a bee through, so it is thrown well away from them.
                var from = new Vector2(isThrownContinuous ? Rng.Range(-2.5f, 0) : Rng.Range(3f, 6f), Rng.Range(0.3f, 0.8f));
                thrown.Transform.Position = from.WithZ();
                // At 10 to 21 units a second the ball covers 0.17 to 0.35 in a step, more than the
                // stroke's thickness of 0.15.
                thrown.Velocity = new Vector2(0, -Rng.Range(10f, 21f)).Rotated(Rng.Range(-40, 40));
            }

            _game.RunFrames();
        }
    }

    [Fact]
    public void ABodyMadeKinematicStops()
    {
        var ball = Ball("Ball", new(0, 1), 0.5f);
        _game.RunSeconds(1);
        ball.IsKinematic = true;
        _game.RunSeconds(1);
        // The first second takes the ball from 1 to about -4. Any speed kept after the switch
        // would carry it further in the second one.
        Assert.Equal(-4, ball.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void AForceOutlastsAVelocitySetAfterItAndActsForOneStep()
    {
        var ball = Ball("Ball", default, 0.5f);
        (ball.GravityScale, ball.Mass) = (0, 2);
        ball.AddForce(new(600, 0));
        ball.Velocity = new(1, 0);
        _game.RunFrames(3);
        // The force adds 600 / 2 / 60 = 5 to the velocity of 1. Acting on all three steps it would
        // give 16, and a velocity that wiped it out would give 1.
        Assert.Equal(6, ball.Velocity.X, 0.001f);
    }

    [Fact]
    public void APlankOnAPivotTipsUnderAWeight()
    {
        var plank = At("Plank", new(0, 2, 0)).Add(new BoxCollider2D { Size = new(4, 0.2f) });
        // The pivot holds the plank's centre, so the weight on the left can only turn it,
        // counterclockwise and thus to a positive angle.
        plank.SceneObject.Add(new Body2D { Pivot = Vector2.Zero });
        Ball("Weight", new(-1.5f, 2.5f), 0.3f);
        _game.RunSeconds(0.6);
        Assert.InRange(plank.Transform.EulerAngles.Z, 10, 90);
        Assert.Equal(2, plank.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void QueriesSeeThisFrameAndAllocateNothing()
    {
        var bee = Ball("Bee", new(0, 5), 0.5f).SceneObject.Get<Collider2D>();
        var ground = Ground();
        var line = At("Line", default).Add(new EdgeCollider2D { Points = [new(-1, 3), new(1, 3), new(1, 2), new(-1, 2)], Radius = 0.1f });

        Assert.True(Physics2D.Raycast(new(0, 5), new(0, -7), 10, out var hit));
        // From 5 down to the stroke's upper edge at 3.1. The direction's length of 7 doesn't scale
        // the distance, and the bee around the start is skipped.
        Assert.Equal(1.9f, hit.Distance, 0.001f);
        // Unlike the ray, the segment includes the collider it starts in. It crosses the line at
        // heights 3 and 2 but lists it once, and the order is nearest first.
        Assert.Equal([bee, line, ground], Physics2D.SegmentCast(new(0, 5), new(0, -5)).ToArray().Select(each => each.Collider));

        line.Transform.Position = new(10, 0, 0);
        Assert.Same(line, Physics2D.OverlapPoint(new(10, 3.05f)));
        Assert.Null(Physics2D.OverlapPoint(new(0, 3)));
        Assert.Null(Physics2D.OverlapPoint(new(10, 3), Layer.IgnoreRaycast));
        // The bee needs time to land and come to rest before the allocations are measured.
        _game.RunSeconds(2);
        Assert.Equal(0, Allocations.WhenSteady(() =>
        {
            Physics2D.SegmentCast(new(0, 5), new(0, -5));
            _game.RunFrames(10);
        }));
    }

    private static BoxCollider2D Ground() => At("Ground", new(0, -0.5f, 0)).Add(new BoxCollider2D { Size = new(400, 1) });

    private static Body2D Ball(string name, Vector2 position, float radius) =>
        At(name, position.WithZ()).Add(new CircleCollider2D { Radius = radius }).SceneObject.Add<Body2D>();

    private Body2D Draw(IEnumerable<Vector2> stroke, float radius = 0.1f)
    {
        var edge = At("Line", default).Add(new EdgeCollider2D { Radius = radius });
        var body = edge.SceneObject.Add(new Body2D { IsKinematic = true });
        foreach (var point in stroke)
        {
            // A new array is assigned for each point and a frame is run after it, so the collider
            // is rebuilt while the game is running.
            edge.Points = [.. edge.Points, point];
            _game.RunFrames();
        }

        return body;
    }
}
