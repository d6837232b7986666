/*
 * Builds small models and rigs and checks what they bake into: closed surfaces, size, triangle
 * counts, merging by material, and meshes shared between copies and threads. Shapes pairs a
 * builder with the size and volume expected of it, and two theories look it up by name. Tests that
 * put a model into a scene open a TestGame first; pure geometry needs none. The figure tests go
 * one step further and read the DrawList that a camera collects.
 */
namespace Nubbo.Art.Tests;

public sealed class ModelTests
{
    private static readonly Finish Plain = Color.White;

    /// <summary>
    /// Volumes are those of the ideal solids. The capsule of radius 1 and height 4 is a cylinder of
    /// 6.28 plus a sphere of 4.19, together 10.47. The pyramid's radius of √2 gives a base of side
    /// 2, so 4 * 3 / 3 = 4. The mirrored pair reaches from -2.5 to 2.5, hence a width of 5.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model, Part> Add, Vector3 Size, float Volume)> Shapes = new()
    {
        ["box"] = (model => model.Box(1, 2, 3, Plain), new(1, 2, 3), 6),
        ["sharp box"] = (model => model.Box(1, 2, 3, Plain, bevel: 0), new(1, 2, 3), 6),
        ["rounded box"] = (model => model.RoundedBox(1, 2, 3, 0.1f, Plain), new(1, 2, 3), 5.95f),
        ["ellipsoid"] = (model => model.Ellipsoid(1, 0.5f, 2, Plain), new(2, 1, 4), 4.19f),
        ["capsule"] = (model => model.Capsule(1, 4, Plain), new(2, 4, 2), 10.47f),
        ["cylinder"] = (model => model.Cylinder(1, 2, Plain), new(2, 2, 2), 6.28f),
        ["cone"] = (model => model.Cone(1, 3, Plain), new(2, 3, 2), 3.14f),
        ["pyramid"] = (model => model.Cone(MathF.Sqrt(2), 3, Plain, sides: 4), new(2, 3, 2), 4),
        ["torus"] = (model => model.Torus(2, 0.5f, Plain), new(5, 1, 5), 9.87f),
        ["tube"] = (model => model.Tube(1, Plain, Vector3.Zero, new(0, 10, 0)), new(2, 11, 2), 32.4f),
        ["concave outline"] = (model => model.Extrude(1, Plain, Outlines.Arrow(5, 4)), new(5, 4, 1), 9),
        ["clockwise outline"] = (model => model.Extrude(1, Plain, new(0, 0), new(0, 2), new(2, 0)), new(2, 2, 1), 2),
        ["mirrored pair"] = (model => model.Box(1, 1, 1, Plain).At(2, 0, 0).Mirrored(), new(5, 1, 1), 2),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    /// <summary>The signed volume is right only if no face is missing or inside out.</summary>
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void AShapeIsClosedFacesOutwardsAndHasItsSize(string name)
    {
        var (add, size, volume) = Shapes[name];
        var model = new Model();
        add(model);
        var mesh = model.Mesh;

        var enclosed = 0f;
        // Each triangle forms a tetrahedron with this point, and over a closed surface the signed
        // volumes add up to the same total wherever the point lies. It lies off the faces' planes
        // so that a missing face shows: without its face at x = 0.5, the box would be out by 6.5 *
        // 6 / 3 = 13, twice its own volume.
        var apex = new Vector3(7, 8, 9);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the stored normals. A triangle without area fails too,
            // as its product is zero.
            Assert.True(Vector3.Dot(area, a.Normal + b.Normal + c.Normal) > 0);
            enclosed += Vector3.Dot(a.Position - apex, area) / 6;
        }

        // Flat facets within a curve enclose a little less than the ideal solid, so the range
        // reaches further down than up.
        Assert.InRange(enclosed / volume, 0.95f, 1.01f);
        Assert.InRange(Vector3.Distance(mesh.Bounds.Size, size), 0, 0.02f * size.Length());
    }

    [Theory]
    [InlineData("ellipsoid")]
    [InlineData("capsule")]
    [InlineData("torus")]
    public void AToleranceSavesTrianglesAndKeepsTheSize(string name)
    {
        const float Tolerance = 0.05f;
        var (fine, coarse) = (new Model(), new Model { Tolerance = Tolerance });
        Shapes[name].Add(fine);
        Shapes[name].Add(coarse);

        Assert.InRange(coarse.Mesh.Indices.Length, 1, fine.Mesh.Indices.Length * 2 / 3);
        // If each side moves by at most one tolerance, an axis changes by 0.1 and the size vector
        // by 0.1 * √3 = 0.17, inside the 0.2 allowed.
        Assert.InRange(Vector3.Distance(fine.Mesh.Bounds.Size, coarse.Mesh.Bounds.Size), 0, 4 * Tolerance);
    }

    [Fact]
    public void SolidBoundsLeaveOutShadowsAndBeams()
    {
        var model = new Model();
        model.Box(1, 1, 1, Patterns.Planks(Color.Red));
        model.Shadow(3);
        model.Beam(1, 2, 4, Color.White);

        Assert.Equal(Bounds.Around(Vector3.Zero, Vector3.One), model.SolidBounds);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(50, true)]
    public void AFigureThatLooksSmallIsDrawnWithItsFarMesh(float distance, bool isFar)
    {
        using var game = new TestGame();
        var rig = new Rig();
        rig.Sphere(1, Plain);
        var skin = rig.AddTo(new SceneObject("Stage").AddChild("Figure", new(0, 0, distance)));
        (skin.FarMesh, skin.FarPixelsPerUnit) = (rig.Simplified(0.1f), 40);

        var list = new DrawList();
        list.Collect(new SceneObject("Camera").Add<Camera>(), pixelHeight: 720);

        Assert.Same(isFar ? skin.FarMesh : skin.Mesh, list[0].Mesh);
    }

    [Fact]
    public void PartsMergeByMaterialAndPlacedCopiesShareTheMeshes()
    {
        using var game = new TestGame();
        var model = new Model();
        model.Box(1, 1, 1, Patterns.Planks(Color.Red));
        model.Box(1, 1, 1, Patterns.Planks(Color.Blue));
        model.Sphere(1, Finish.Brass);
        model.Sphere(1, Finish.Glowing(Color.Red));
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));

        Assert.Same(Material.Default, model.AddTo(first).Material);
        // The same Mesh object, not an equal one: placing the model a second time must not bake it
        // again.
        Assert.Same(first.Get<MeshRenderer>().Mesh, model.AddTo(second).Mesh);
        // Four parts with four finishes come down to two renderers, so finishes can share a
        // material.
        Assert.Equal(2, first.FindAllInChildren<MeshRenderer>().Count);
    }

    [Fact]
    public void AModelBakedOnItsOwnCanStillBeMergedIntoOthers()
    {
        var lamp = new Model();
        lamp.Cylinder(0.1f, 1, Plain);
        lamp.Sphere(0.3f, Plain).At(0, 0.6f, 0);
        // Reading the mesh bakes the lamp before it is added to anything, which is the order under
        // test.
        var alone = lamp.Mesh.Vertices.Length;
        var (room, pier) = (new Model(), new Model());
        room.Add(lamp).Repeated(3, 2, 0, 0);
        pier.Add(lamp);

        Assert.Equal(3 * alone, room.Mesh.Vertices.Length);
        Assert.Equal(alone, pier.Mesh.Vertices.Length);
        // The sphere's top is at 0.6 + 0.3 = 0.9, above the cylinder's 0.5, so a lost placement
        // would show here. The copies made for the room must not have moved the lamp either.
        Assert.Equal(lamp.Mesh.Bounds.Max.Y, pier.Mesh.Bounds.Max.Y, 4);
    }

    /// <summary>A model made on a spare core may be shown meanwhile: the thread that shows it waits and gets the same meshes.</summary>
    [Fact]
    public void ThreadsThatBakeOneModelAtOnceShareOneBaking()
    {
        const int Threads = 8;
        var model = new Model();
        // A zigzag of 400 points gives the baking enough work for the threads to overlap.
        model.Lathe(Plain, [.. Enumerable.Range(0, 400).Select(i => new Vector2(1 + i % 2, i * 0.01f))]);
        model.Box(1, 1, 1, Plain);
        var meshes = new Mesh[Threads];
        // Lets the threads go only when all eight have arrived. The count must match the number of
        // threads, or they would wait for ever.
        using var start = new Barrier(Threads);
        var threads = Enumerable.Range(0, Threads).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            // Even threads enter through Prepare and odd ones through Mesh, so both ways in
            // compete for the same baking.
            if (i % 2 == 0)
                model.Prepare();
            meshes[i] = model.Mesh;
        })).ToList();
        threads.ForEach(thread => thread.Start());
        // Each thread writes only its own slot, and joining them all makes the slots readable
        // without a lock.
        threads.ForEach(thread => thread.Join());

        Assert.Single(meshes.Distinct());
    }

    [Fact]
    public void AClonedFigureIsOneDrawThatFollowsItsOwnBones()
    {
        using var game = new TestGame();
        var rig = new Rig();
        var (left, _) = rig.AddBone("Body", 0, 1, 0).AddPair("Arm", 1, 0, 0, arm => arm.Sphere(0.01f, Plain).At(1, 0, 0));
        var figure = SceneObject.Template("Figure", root => rig.AddTo(root)).Clone(new(0, 0, 10), Quaternion.Identity);
        // Turns the arm of the clone, found by the bone's path, and not that of the template.
        figure.Transform.FindChild(left.Path)!.LocalEulerAngles = new(0, 0, -90);

        var list = new DrawList();
        list.Collect(new SceneObject("Camera").Add<Camera>(), Screen.Height);

        Assert.Equal(1, list.Count);
        var hands = list[0].Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, list[0].Pose![vertex.Bone]));
        // The spheres are so small that rounding merges all vertices of a hand into one point. The
        // right hand is at 1 + 1 = 2 across and 1 up. The left arm starts at (-1, 1), and its
        // hand, one unit further left, is turned by -90 degrees to point up, which gives (-1, 2).
        Assert.Equal([new(-1, 2, 10), new(2, 1, 10)], hands.Select(Vector3.Round).Distinct());
    }
}
