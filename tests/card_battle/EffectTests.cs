/*
 * Checks three visual components on a bare test game without the card battle: the weapon trail,
 * the model that is spun by dragging, and the hand that shoots out and returns. The game is
 * created for each test and disposed after it. Trail tests move the two ends of a weapon by hand
 * and run a frame after each move, since the trail samples its ends as frames pass and builds its
 * mesh from the samples.
 */
namespace Nubbo.CardBattle.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 1, 3, 3)]
    [InlineData(90, 1, 2, 92)]
    [InlineData(90, 10, 2, 11)]
    [InlineData(180, 90, 20, 58)]
    public void ATrailHasARowForEveryStepOfItsTurn(float degreesPerFrame, float resolution, int frames, int rows)
    {
        var trail = AddTrail(resolution, duration: 1);

        for (var frame = 0; frame < frames; frame++)
        {
            var (sin, cos) = float.SinCosPi(frame * degreesPerFrame / 180);
            (trail.top.Position, trail.bottom.Position) = (new(sin, cos, 0), new(-sin, -cos, 0));
            _game.RunFrames();
        }

        // Rows are the samples plus turn / resolution for each gap: 20 samples at 180 degrees and
        // a resolution of 90 give 20 + 19 * 2 = 58. A row has three vertices, so two rows enclose
        // two quads, or 12 indices.
        Assert.Equal((3 * rows, 12 * (rows - 1)), (trail.mesh.Vertices.Length, trail.mesh.Indices.Length));
        // The first coordinate is age, 1 at the oldest row and 0 at the newest, whose last vertex
        // lies on the weapon's top.
        Assert.Equal((new Vector2(1, 0), new Vector2(0, 1)), (trail.mesh.Vertices[0].Uv, trail.mesh.Vertices[^1].Uv));
        Assert.Equal(trail.top.Position, trail.mesh.Vertices[^1].Position);
    }

    [Fact]
    public void ATrailForgetsOldSamplesAndStartsAfreshWhenSwitchedOn()
    {
        var trail = AddTrail(resolution: 1, duration: 0.11f);

        _game.RunFrames(30);
        // Thirty frames have passed, but only the samples of the last 0.11 s are kept.
        Assert.Equal(7, trail.stickshotBuffer.Count);
        trail.Enabled = false;
        trail.Enabled = true;
        _game.RunFrames();
        // The one sample taken since the restart has no neighbour to span a strip with; old
        // samples would have given rows.
        Assert.True(trail.mesh.Vertices.IsEmpty);
    }

    [Fact]
    public void ATrailThatReplacesOneThatIsGoneDrawsInItsMeshWithoutAllocating()
    {
        var first = AddTrail(resolution: 1, duration: 1);
        Swing(first, frames: 180);
        var mesh = first.mesh;
        first.SceneObject.Destroy();
        _game.RunFrames();

        var second = AddTrail(resolution: 1, duration: 1);
        // Brings the trail to its working length first, so that growing buffers are not counted in
        // the measured swing.
        Swing(second, frames: 60);
        Assert.Equal(0, Allocations.Of(() => Swing(second, frames: 120)));
        Assert.Same(mesh, second.mesh);
    }

    [Theory]
    [InlineData(0, 357)]
    [InlineData(400, 0)]
    public void OnlyAPressOnTheModelSpinsIt(float pressAside, float yaw)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new(0, 0, -5);
        var model = new SceneObject("Model") { Tag = "Player" };
        model.Add(new SphereCollider { Radius = 2 });
        model.Add(new CharacterRotate { cam = camera }).isAutoRotating = false;
        _game.RunFrames();

        _game.Drag(Screen.Size / 2 - new Vector2(pressAside, 0), Screen.Size / 2 + new Vector2(100, 0));

        // Dragging 100 pixels to the right turns the model by -3 degrees, which reads as 357. A
        // press 400 pixels aside misses the sphere, so even its longer drag does nothing.
        Assert.Equal(yaw, model.Transform.EulerAngles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void AnExtendingHandTravelsOutAndComesHome()
    {
        var body = new SceneObject("Body");
        var hand = body.AddChild("Hand", Vector3.Up).Transform;
        var otherHand = body.AddChild("Other hand", Vector3.Right).Transform;
        var machine = body.Add(new Fusewright.MachineHand
        {
            hand = hand,
            MainBody = body.Transform,
            OtherHand = otherHand,
            handSpeed = 11,
            handReturnSpeed = 11,
        });
        var (hits, isHome) = (0, false);

        machine.FireHand(new(1, 1, 10), isReturn: true, () => hits++, () => isHome = true);
        _game.RunSeconds(0.5);
        // The hand is still on its way, at x 0 although the aim has x 1.
        Assert.True(Vector3.Distance(new(0, 1, 5), hand.Position) < 0.01f);
        _game.RunUntil(() => isHome, seconds: 2);

        Assert.Equal((1, Vector3.Up), (hits, hand.Position));
    }

    /// <summary>Turns the weapon a little more in every frame, and back after half a turn.</summary>
    private void Swing(StickWeaponTrailEffect trail, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // SinCosPi counts in half turns, so a step is 3 degrees. After frame 59 the weapon
            // jumps back by 177 degrees, the widest gap the trail has to fill.
            var (sin, cos) = float.SinCosPi(frame % 60 / 60f);
            (trail.top.Position, trail.bottom.Position) = (new(sin, cos, 0), new(-sin, -cos, 0));
            _game.RunFrames();
        }
    }

    private static StickWeaponTrailEffect AddTrail(float resolution, float duration)
    {
        var weapon = new SceneObject("Weapon");
        return weapon.Add(new StickWeaponTrailEffect
        {
            top = weapon.AddChild("Top").Transform,
            bottom = weapon.AddChild("Bottom").Transform,
            material = Material.Flat,
            degreeResolution = resolution,
            duration = duration,
        });
    }
}
