/*
 * Checks the stroke a player draws: which points are accepted, how the released line becomes a
 * falling body, how its length drains the ink gauge, and how bees aim and push against it. Strokes
 * are sent as pointer input at screen positions converted from world coordinates, and results are
 * read from the live line, gauge and countdown. Releasing a valid line starts the countdown and
 * the bees, and no second line can be drawn in that attempt.
 */
namespace Nubbo.RescuePuzzle.Tests;

public class LineTests
{
    [Fact]
    public void ATapIsDiscardedAndTwoPointsAreTheAttemptsOnlyLine()
    {
        using var game = Puzzle.Play(Puzzle.Field);

        game.Draw((0, 1), (0.05f, 1));
        Assert.False(Line.Instance.IsAlive() || CooldownTimer.Instance.isCooldown);
        Assert.Empty(Scenes.FindAll<Bee>());

        game.Draw((0, 1), (1, 1));
        game.Draw((3, 1), (4, 1), (5, 1));
        Assert.Equal(2, Assert.Single(Scenes.FindAll<Line>()).pointsCount);
        Assert.Equal(5, Scenes.FindAll<Bee>().Count);
        Assert.True(CooldownTimer.Instance.isCooldown);
    }

    /// <summary>A cancelled touch is no release, so its line is left half drawn; only one line can live.</summary>
    [Fact]
    public void ALineThatATouchLeftUnfinishedGivesWayToTheNextPress()
    {
        using var game = Puzzle.Play(Puzzle.Field);
        game.MoveMouse(Puzzle.OnScreen(-2, 1));
        game.Engine.Input.SetFinger(1, Puzzle.OnScreen(-2, 1), isDown: true);
        game.RunFrames();
        game.MoveMouse(Puzzle.OnScreen(-1, 1));
        // Losing focus cancels the touch, so the line keeps its two points without being released.
        game.Engine.NotifyFocus(false);
        game.RunFrames(2);
        game.Engine.NotifyFocus(true);
        Assert.Equal(2, Line.Instance.pointsCount);

        game.Draw((0, 1), (1, 1), (2, 1));

        Assert.Equal(3, Assert.Single(Scenes.FindAll<Line>()).pointsCount);
        Assert.True(CooldownTimer.Instance.isCooldown);
    }

    [Fact]
    public void PointsInOrBeyondOtherThingsAreRefusedButALineMayCrossItself()
    {
        using var game = Puzzle.Play(Puzzle.Field);

        // The frog covers the first point and the hive the second; (3, -1.5) is refused because
        // the way there from (1, -1.5) runs through the frog, and (1, -3) lies in the ground. The
        // last segment crosses the one at x = 1 at about y = -0.67 and is still kept.
        game.Trace((2, -1.5f), (-4, 0.5f), (1, -1.5f), (3, -1.5f), (1, -3), (1, 0), (0, -1), (1.5f, -0.5f));

        // Rounding to halves, the grid of the input, removes the error of the trip through screen
        // coordinates.
        var kept = Line.Instance.points.Select(point => Vector2.Round(point * 2) / 2);
        Assert.Equal([new(1, -1.5f), new(1, 0), new(0, -1), new(1.5f, -0.5f)], kept);
    }

    [Fact]
    public void APressOnAButtonDrawsNothing()
    {
        using var game = Puzzle.Play(Puzzle.Field);

        game.Drag(((RectTransform)Scenes.FindByName("retry button")!.Transform).ScreenRect.Center, Screen.Center);

        Assert.False(CooldownTimer.Instance.isCooldown);
    }

    [Fact]
    public void AReleasedLineIsCentredWhereItWasDrawnAndThenFallsToTheGround()
    {
        using var game = Puzzle.Play(Puzzle.Safe);

        game.Draw((4, 1), (5, 1), (6, 1));
        var line = Line.Instance;
        Assert.Equal(5, line.Transform.Position.X, 0.01);
        Assert.Equal(4, line.Transform.ToWorldPoint(line.thisLineRenderer.Points[0]).X, 0.01);

        game.RunSeconds(2);
        Assert.Equal(-1.92, line.Transform.Position.Y, 0.05);
    }

    [Theory]
    [InlineData(2.4f, 3)]
    [InlineData(2.6f, 2)]
    [InlineData(5.1f, 1)]
    [InlineData(7.6f, 0)]
    [InlineData(12, 0)]
    public void TheInkReadingLagsOnePoint(float length, int stars)
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        var gauge = UI_StarBar.Instance;
        gauge.maxLineLength = 10;

        game.Trace((-6, 2), (length - 6, 2));
        Assert.Equal((1, 3), (gauge.starBarFill.FillAmount, gauge.GetStar()));

        // This move adds a further point, and only now does the gauge count the stretch before it:
        // with a length of 2.6 it reads 1 - 0.26 = 0.74, just under the three-quarter mark, so two
        // stars.
        game.MoveMouse(Puzzle.OnScreen(length - 6, 0));
        Assert.Equal(MathF.Max(1 - length / 10, 0), gauge.starBarFill.FillAmount, 0.001);
        Assert.Equal(stars, gauge.stars.Count(icon => icon.Sprite == gauge.starOn));
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 3.9868f, 0.325f)]
    public void ABeesVelocityIsItsAimAsAWorldPosition(int rays, float x, float y)
    {
        using var game = Puzzle.Play(Puzzle.Field with { Frogs = [new(6, 2)] });
        var bee = Puzzle.Find<BeeCotroller>().beePrefabs.Clone(new(1, 2, 0), Quaternion.Euler(0, 0, 180));
        bee.beeAmount = rays;

        bee.MutiRay();

        // With no rays the expected velocity, (1, 2), is the bee's own position.
        Assert.True(Vector2.Distance(new(x, y), bee.SceneObject.Get<Body2D>().Velocity) < 0.02f);
        Assert.Equal(-1, bee.beeBody.LocalScale.Y);
    }

    [Fact]
    public void BeesFlyRoundARockAndShoveALineButNeverGetThroughIt()
    {
        Vector2[] rock = [new(-1.2f, -0.2f), new(-0.8f, -0.2f), new(-0.8f, -1.2f), new(-1.2f, -1.2f)];
        // The swarm rolls the ring along, so the ground runs on far beyond the view.
        using var game = Puzzle.Play(Puzzle.Field with { Frogs = [new(2, -1)], Ground = [Puzzle.Slab(-9, 40, top: -2), rock] });
        // Steps of 30 degrees close the circle after 12 points; the last two overlap its start, so
        // no gap is left.
        var ring = Enumerable.Range(0, 14).Select(i => new Vector2(0.75f, 0).Rotated(30 * i)).Select(at => (at.X + 2, at.Y - 1));

        game.Draw([.. ring]);
        game.RunUntil(() => !CooldownTimer.Instance.isCooldown);

        Assert.True(CooldownTimer.Instance.HasRunOut);
        Assert.True(MathF.Abs(Line.Instance.Transform.Position.X - 2) > 0.5f);
    }
}
