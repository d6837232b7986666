/*
 * Checks how a NavigationAgent plans and walks its way through scenes built with the Stage
 * helpers. Every test shares the agent that starts at z -5, sets its destination, runs the game
 * and then looks at the position or the remaining distance. The field order matters: the game has
 * to be created before the agent, and initializers run from top to bottom.
 */
using static Nubbo.Platform.Tests.Stage;

namespace Nubbo.Platform.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestGame _game = new(build => build.AddScene("Empty", () => { }));
    private readonly NavigationAgent _agent = At("Chaser", new(0, 0, -5)).Add<NavigationAgent>();

    private Vector3 Position => _agent.Transform.Position;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAgentGoesRoundAWallUnderACeilingAndCollidesWithThePlayer()
    {
        Floor(40);
        Box(new(0, 3.1f, 0), new(40, 0.2f, 40), "Ceiling");
        // The wall spans x -10 to 10 and reaches the ceiling, so the way leads round an end. Two
        // legs of 10 by 5 make 22.4, and keeping clear of the edge adds the rest of the expected
        // 23 to 24.5.
        var wall = Box(new(0, 1.5f, 0), new(20, 3, 0.05f));
        var player = Walker(new(0, 0, 5));
        var log = _agent.SceneObject.Add(new CapsuleCollider { Center = Vector3.Up }).SceneObject.Add<ContactLog>();
        _agent.SceneObject.Add(new Body { IsKinematic = true });
        _agent.Destination = player.Transform.Position + Vector3.Up;
        Assert.InRange(_agent.RemainingDistance, 23, 24.5f);

        _game.RunUntil(() =>
        {
            // Clamping the position to the wall's bounds gives the wall's nearest point, so this
            // measures the clearance on each check, not just at the end.
            Assert.True(Vector3.Distance(Position, Vector3.Clamp(Position, wall.Bounds.Min, wall.Bounds.Max)) > 0.3f);
            return log.Lines.Contains("hit Walker");
        });
        Assert.Equal(_agent.Speed, _agent.Velocity.Length(), 0.01f);
        Assert.True(Vector3.Angle(_agent.Velocity, _agent.Transform.Forward) < 1);
    }

    [Fact]
    public void ADoorThatClosesHoldsAnAgentUntilItOpens()
    {
        Floor(20);
        // The walls run past the floor's edges and leave a gap from x -1 to 1, which the door
        // fills. With the door closed there is no other way.
        Box(new(-6, 1.5f, 0), new(10, 3, 0.3f));
        Box(new(6, 1.5f, 0), new(10, 3, 0.3f));
        var door = Box(new(0, 1.5f, 0), new(2, 3, 0.1f));
        door.SceneObject.Add<NavigationObstacle>();
        door.Enabled = false;
        _agent.Destination = new(0, 0, 5);
        _game.RunUntil(() => Position.Z > -1);
        door.Enabled = true;
        _game.RunSeconds(3);
        Assert.InRange(Position.Z, -1, -0.4f);

        // Raised by its own height, the door clears the gap while still enabled, so the move alone
        // must reopen the way.
        door.Transform.Position += Vector3.Up * 3;
        _game.RunUntil(() => Position == new Vector3(0, 0, 5));
    }

    [Fact]
    public void AnAgentTakesTheRampToALedgeAndStopsAtAPit()
    {
        Floor(20);
        Box(new(0, 1, 7), new(20, 2, 6), "Ledge");
        // Tilted by 18.4, a length of 6.4 rises about 2 over a run of 6, which joins the floor at
        // z -2 to the ledge at z 4.
        Box(new(7, 0.9f, 1), new(3, 0.2f, 6.4f), "Ramp").Transform.EulerAngles = new(-18.4f, 0, 0);
        Box(new(0, 1, 16), new(20, 2, 6), "Island");
        _agent.Destination = new(0, 2, 16);
        var widest = 0f;
        _game.RunUntil(() =>
        {
            widest = MathF.Max(widest, Position.X);
            // The island can't be reached, so the distance has to run out at the ledge's rim and
            // not at the destination.
            return _agent.RemainingDistance < 0.01f;
        });

        Assert.True(widest > 5.5f);
        Assert.InRange(Vector3.Distance(Position, new(0, 2, 9.4f)), 0, 0.3f);
    }

    [Fact]
    public void AnAgentCanBeStoppedMovedByItsTransformAndSwitchedOff()
    {
        Floor(40);
        Box(new(0, 1.5f, 0), new(20, 3, 1));
        (_agent.Destination, _agent.IsStopped) = (new(0, 0, 5), true);
        _game.RunSeconds(1);
        Assert.Equal(new(0, 0, -5), Position);

        _agent.Transform.Position = new(0, 0, 15);
        // No frame has run since the move, so the distance must already be measured from the new
        // place: 15 - 5.
        Assert.Equal(10, _agent.RemainingDistance, 0.01f);
        _agent.IsStopped = false;
        _game.RunSeconds(4);
        Assert.Equal(5, Position.Z, 0.01f);

        _agent.Enabled = false;
        _agent.Enabled = true;
        Assert.Equal(float.PositiveInfinity, _agent.RemainingDistance);
    }

    [Fact]
    public void ANewSceneIsSurveyedBeforeItsFirstStep()
    {
        Floor();
        Assert.NotEmpty(Navigation.FindPath(Vector3.Zero, Vector3.Forward, radius: 0.5f));
        // With time standing still no step can refresh the map, so a path found after the load
        // would come from the old floor.
        Time.Scale = 0;

        Scenes.Load("Empty");
        _game.RunFrames();

        Assert.Empty(Navigation.FindPath(Vector3.Zero, Vector3.Forward, radius: 0.5f));
    }

    [Fact]
    public void ChasingAMovingDestinationAllocatesNothing()
    {
        Floor(40);
        Box(new(0, 1.5f, 0), new(30, 3, 1));
        Assert.Equal(0, Allocations.WhenSteady(() =>
        {
            // Starting each pass from the same place makes the passes alike, and the new
            // destination in each frame keeps the agent planning.
            _agent.Transform.Position = new(0, 0, -5);
            for (var frame = 0; frame < 120; frame++)
            {
                _agent.Destination = new(frame / 60f, 0, 5);
                _game.RunFrames();
            }
        }));
    }
}
