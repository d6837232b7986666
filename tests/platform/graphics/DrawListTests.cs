/*
 * Collects what a camera sees into a DrawList and checks its order, its lights and the line meshes
 * in it. The tests place objects along the Z axis before a camera at the origin, call Collect and
 * read the list at once, because each call fills the same list anew. Game frames are run only
 * where time matters, as for fading lights and meshes drawn for a single frame.
 */
namespace Nubbo.Platform.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();
    private readonly DrawList _list = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SolidsComeNearToFarThenSeeThroughThingsByOrderAndFarToNear()
    {
        AddQuad(6, Material.Flat);
        AddQuad(9, Material.Flat).SortingOrder = 1;
        AddQuad(5, Material.Default);
        AddQuad(7, Material.Default).Tint = Color.White with { A = 0.5f };
        AddQuad(2, Material.Default);
        AddQuad(-3, Material.Default);
        AddQuad(3, Material.Default).Enabled = false;
        AddQuad(4, Material.Default).SceneObject.Layer = Layer.IgnoreRaycast;
        _camera.Layers = Layer.Default;

        Collect();

        // The solids 2 and 5 come first, near to far. Then 7 and 6 go far to near, and 9 comes
        // last in spite of its distance because of its higher order. The quad behind the camera,
        // the disabled one and the one on a hidden layer are missing.
        Assert.Equal([2, 5, 7, 6, 9], Enumerable.Range(0, _list.Count).Select(i => _list[i].Bounds.Center.Z));
        Assert.Equal(2, _list.SolidCount);
    }

    [Fact]
    public void AMeshDrawnForAFrameIsGoneInTheNext()
    {
        Graphics.DrawMesh(Mesh.Quad, Material.Flat, Matrix4x4.CreateTranslation(0, 0, 5));
        Assert.Equal(1, Collect().Count);
        _game.RunFrames();
        Assert.Equal(0, Collect().Count);
    }

    [Fact]
    public void LampsAreHandedOverWithoutAJumpAsTheCameraPassesThem()
    {
        var lights = Enumerable.Range(0, 30).Select(i => Place(2 * i).Add(new Light { Range = 40 })).ToList();
        float[]? before = null;
        // No game frame runs in this loop, so the brightness can follow only the camera's position
        // and not the time.
        for (var z = 0f; z < 40; z += 0.05f)
        {
            _camera.Transform.Position = new(0, 0, z);
            var lamps = Collect().Lights.Lamps.ToArray();
            // A light that was given no lamp finds the default, whose brightness is 0, so gaining
            // or losing a lamp is measured like any other change.
            float[] now = [.. lights.Select(light => lamps.FirstOrDefault(lamp => lamp.Light == light).Brightness)];

            Assert.InRange(lamps.Length, 1, ViewLights.MaxLamps);
            // This is the next light ahead: at z = 5 the index is 2 + 1 = 3, the light at 6. It
            // must already be fully lit.
            Assert.Equal(1, now[(int)(z / 2) + 1]);
            // The first round has nothing before it and is compared with itself.
            Assert.All(now.Zip(before ?? now), pair => Assert.InRange(pair.First - pair.Second, -0.1f, 0.1f));
            before = now;
        }
    }

    [Fact]
    public void ALightStartsLitAndFadesWhenSwitchedOff()
    {
        var light = Place(3).Add(new Light { FadeSeconds = 1 });
        Assert.Equal(1, Collect().Lights.Lamps[0].Brightness);
        _game.RunFrames();

        light.Enabled = false;
        // Half of the one-second fade leaves 0.5; another 0.6 s takes it past the end, and the
        // lamp is gone.
        _game.RunSeconds(0.5);
        Assert.Equal(0.5f, Collect().Lights.Lamps[0].Brightness, 0.01f);
        _game.RunSeconds(0.6);
        Assert.True(Collect().Lights.Lamps.IsEmpty);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ALineCoversItsRoundEndsAndTheOutsideOfABend(float turn)
    {
        Place(10).Add(new LineRenderer
        {
            Points = [new(-3, 0, 0), Vector3.Zero, Vector3.Zero, new(0, 3 * turn, 0)],
            Width = 2,
            Alignment = LineAlignment.Local,
        });
        var mesh = Collect()[0].Mesh;

        // With width 2 the line reaches 1 from its points. (-3.9, 0.1) lies about 0.91 from the
        // end and is covered, while (-3.9, 0.9) lies about 1.27 away and would be covered only by
        // a square end. The doubled middle point must not spoil the bend.
        Assert.All<Vector2>([new(-3.9f, 0.1f), new(0.6f, -0.6f), new(0.1f, 3.9f)], point => Assert.True(Covers(point)));
        Assert.All<Vector2>([new(-3.9f, 0.9f), new(0.9f, -0.9f), new(-1.5f, 1.5f)], point => Assert.False(Covers(point)));

        bool Covers(Vector2 point) => mesh.Indices.ToArray().Chunk(3).Any(triangle => Enumerable.Range(0, 3).All(i =>
        {
            var (from, to) = (mesh.Vertices[triangle[i]].Position.XY, mesh.Vertices[triangle[(i + 1) % 3]].Position.XY);
            // The point must lie on the negative side of all three edges, so a triangle wound the
            // other way covers nothing. The factor turn mirrors the point for the downward bend.
            return Vector2.Cross(to - from, point with { Y = point.Y * turn } - from) < 0;
        }));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        AddQuad(5, Material.Default).SceneObject.Add<Outline>();
        Place(5).Add(new LineRenderer { Points = [Vector3.Zero, Vector3.One] });
        Place(5).Add(new ParticleEmitter { Rate = 60, Lifetime = 0.3f });
        // Twice as many lights as lamps, so that choosing among them is part of the measured work.
        for (var i = 0; i < 2 * ViewLights.MaxLamps; i++)
            Place(i).Add<Light>();
        // Made once out here, as a new delegate inside the measured action would count as an
        // allocation.
        Action draw = () => Collect();

        Assert.Equal(0, Allocations.WhenSteady(() => _game.RunFrames(60, draw)));
    }

    private static SceneObject Place(float z) => new("Thing") { Transform = { Position = new(0, 0, z) } };

    private static MeshRenderer AddQuad(float z, Material material) =>
        Place(z).Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });

    private DrawList Collect()
    {
        _list.Collect(_camera, Screen.Height);
        return _list;
    }
}
