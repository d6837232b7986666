using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Nubbo.Platform.Color;
using Mesh = Nubbo.Platform.Mesh;

namespace Nubbo.Desktop;

/// <summary>Draws a <see cref="DrawList"/> on the current target, and leaves the depth of its solid things there.</summary>
internal sealed unsafe class SceneRenderer(GpuTextures textures) : IDisposable
{
    /// <summary>A software renderer starts on the pixels only when told to, and can then work while more is being drawn.</summary>
    private const int TrianglesPerFlush = 5000;

    private readonly GpuMeshes _meshes = new();
    private readonly SurfacePrograms _programs = new();
    private readonly HashSet<ShaderProgram> _knowTheView = [];
    private readonly LightUniforms _lights = new();
    private readonly TriangleSieve _sieve = new();
    private readonly List<Vertex> _posed = [];
    private ShaderProgram? _sky;
    private ViewUniforms _view;
    private Vector2 _pixels;
    private bool _isUpsideDown;
    private bool _sifts;
    private int _unsentIndices;

    /// <summary>To OpenGL's clip space, where depth runs from -1 to 1.</summary>
    /// <param name="isUpsideDown">For a texture, whose first row is its top.</param>
    public static Matrix4x4 WorldToClip(in Viewpoint view, bool isUpsideDown) =>
        view.WorldToClip * Matrix4x4.CreateScale(1, isUpsideDown ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public void Draw(DrawList list, bool isUpsideDown)
    {
        var viewport = stackalloc int[4];
        Gl.GetIntegers(Gl.CurrentViewport, viewport);
        (_pixels, _isUpsideDown) = (new(viewport[2], viewport[3]), isUpsideDown);

        // Textures are drawn with multisampling, which sees what falls between the pixels' centres.
        _sifts = Gl.IsSoftware && !isUpsideDown;
        _view = ViewUniforms.Of(list, WorldToClip(list.View, isUpsideDown));
        _unsentIndices = 0;
        _knowTheView.Clear();
        _lights.BeginView(list);

        for (var i = 0; i < list.Count; i++)
            textures.Note(list[i].Texture);
        textures.PaintNoted();

        Rlgl.EnableDepthTest();
        SetBlending(false);
        Clear(list.Background);
        for (var i = 0; i < list.SolidCount; i++)
            Draw(list[i], list.View);

        Rlgl.DisableDepthMask();
        if (list.Sky is { } sky)
            DrawSky(sky, list.View);

        SetBlending(true);
        for (var i = list.SolidCount; i < list.Count; i++)
            Draw(list[i], list.View);
        RestoreState();
    }

    /// <summary>Draws a quad of no size on the current target, for the sake of the shader that this makes the driver compile.</summary>
    public void Rehearse(Rehearsal rehearsal)
    {
        Rlgl.EnableDepthTest();
        SetBlending(rehearsal.IsBlended);
        if (rehearsal.Texture is { } texture)
            Rlgl.EnableTexture(textures.IdOf(texture));
        _programs.Use(new(rehearsal.Shading, rehearsal.Texture is not null, rehearsal.Lamps)).SetVectors("draw", default(DrawUniforms));
        _meshes.Bind(Mesh.Quad, [], []);
        GpuMeshes.Draw(0, Mesh.Quad.Indices.Length);
        RestoreState();
    }

    public void FreeMeshes() => _meshes.FreeAll();

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        _sky?.Dispose();
        _programs.Dispose();
    }

    /// <summary>What is blended leaves no depth.</summary>
    private static void SetBlending(bool isOn)
    {
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        if (isOn)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    private static void RestoreState()
    {
        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
    }

    private static void Clear(Color? background)
    {
        if (background is { } color)
        {
            var rgba = (color * color.A).ToRgba();
            Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        }

        Gl.Clear(background is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    private void Draw(in DrawItem item, in Viewpoint view)
    {
        var isOutline = item.Outline is not null;
        var shading = item.Material.IsUnlit || isOutline ? Shading.Unlit : Shading.PerPixel;
        var texture = isOutline ? null : item.Texture;
        var isDoubleSided = item.Material.IsDoubleSided && !isOutline;
        var isMirrored = item.Placement.GetDeterminant() < 0;
        var posed = item.Pose is { } pose ? Posed(item.Mesh, pose) : [];

        var isSifted = _sifts && !isDoubleSided && !isOutline;
        if (isSifted)
        {
            var toClip = posed.IsEmpty ? item.Placement * view.WorldToClip : view.WorldToClip;
            _sieve.Sift(posed.IsEmpty ? item.Mesh.Vertices : posed, item.Mesh.Indices, toClip, _pixels, keepsClockwise: !isMirrored);
            if (_sieve.Kept.IsEmpty)
                return;
        }

        if (shading != Shading.Unlit)
            _lights.Choose(item.Bounds);
        if (texture is not null)
            Rlgl.EnableTexture(textures.IdOf(texture));

        // An outline is the inside of a swollen copy.
        Gl.FrontFace(_isUpsideDown ^ isMirrored ^ isOutline ? Gl.CounterClockwise : Gl.Clockwise);
        if (isDoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        // A software renderer shades whole blocks of pixels however little of them a triangle covers, and a small triangle looks
        // the same when it is lit at its corners.
        var count = isSifted ? _sieve.Kept.Length : item.Mesh.Indices.Length;
        var small = isSifted && shading == Shading.PerPixel && texture is null ? _sieve.SmallCount : 0;
        _meshes.Bind(item.Mesh, posed, isSifted ? _sieve.Kept : []);
        DrawPart(item, Shading.PerVertex, isTextured: false, 0, small);
        DrawPart(item, shading, texture is not null, small, count - small);
    }

    /// <summary>Here and not in the shader, where a software renderer is slow to look up bones.</summary>
    private ReadOnlySpan<Vertex> Posed(Mesh mesh, Matrix4x4[] pose)
    {
        CollectionsMarshal.SetCount(_posed, mesh.Vertices.Length);
        mesh.Pose(pose, CollectionsMarshal.AsSpan(_posed));
        return CollectionsMarshal.AsSpan(_posed);
    }

    private void DrawPart(in DrawItem item, Shading shading, bool isTextured, int first, int count)
    {
        if (count == 0)
            return;

        var lamps = shading == Shading.Unlit ? 0 : SurfacePrograms.RoomFor(_lights.LampCount);
        var program = _programs.Use(new(shading, isTextured, lamps));
        if (_knowTheView.Add(program))
            program.SetVectors("view", _view);
        program.SetVectors("draw", DrawUniforms.Of(item));
        if (shading != Shading.Unlit)
            program.SetVectors("lighting", _lights.For(lamps));
        GpuMeshes.Draw(first, count);

        _unsentIndices += count;
        if (_unsentIndices > 3 * TrianglesPerFlush)
        {
            Gl.Flush();
            _unsentIndices = 0;
        }
    }

    private void DrawSky(Sky sky, in Viewpoint view)
    {
        var right = view.Rotation * Vector3.Right / view.Projection.M11;
        var up = view.Rotation * (_isUpsideDown ? Vector3.Down : Vector3.Up) / view.Projection.M22;
        (_sky ??= new("sky")).Use();
        _sky.SetVectors(
            "sky", new(view.Forward, 0), new(right, 0), new(up, 0), sky.Zenith.ToVector(), sky.Horizon.ToVector(), sky.Ground.ToVector());
        _sky.CoverView();
    }
}
