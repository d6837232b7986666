using Raylib_cs;
using Color = Nubbo.Platform.Color;

namespace Nubbo.Desktop;

/// <summary>Draws a <see cref="DrawList"/> on the current target, and leaves the depth of its solid things there.</summary>
internal sealed unsafe class SceneRenderer(GpuTextures textures) : IDisposable
{
    /// <summary>A program is compiled for each multiple of this many lamps, as in software a loop of unknown length is slow.</summary>
    private const int LampStep = 2;

    /// <summary>A software renderer starts on the pixels only when told to, and can then work while more is being drawn.</summary>
    private const int TrianglesPerFlush = 8000;

    private readonly GpuMeshes _meshes = new();
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];
    private readonly HashSet<ShaderProgram> _knowTheView = [];
    private readonly LampUniforms[] _lampsOfView = new LampUniforms[ViewLights.MaxLamps];
    private ShaderProgram? _sky;
    private ViewUniforms _view;
    private bool _isUpsideDown;
    private int _unsentIndices;

    /// <summary>To OpenGL's clip space, where depth runs from -1 to 1.</summary>
    /// <param name="isUpsideDown">For a texture, whose first row is its top.</param>
    public static Matrix4x4 WorldToClip(in Viewpoint view, bool isUpsideDown) =>
        view.WorldToClip * Matrix4x4.CreateScale(1, isUpsideDown ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public void Draw(DrawList list, bool isUpsideDown)
    {
        _isUpsideDown = isUpsideDown;
        _view = ViewUniforms.Of(list, WorldToClip(list.View, isUpsideDown));
        _unsentIndices = 0;
        _knowTheView.Clear();
        for (var i = 0; i < list.Lights.Lamps.Length; i++)
            _lampsOfView[i] = LampUniforms.Of(list.Lights.Lamps[i]);

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Clear(list.Background);
        for (var i = 0; i < list.SolidCount; i++)
            Draw(list[i], list.Lights.Lamps);

        Rlgl.DisableDepthMask();
        if (list.Sky is { } sky)
            DrawSky(sky, list.View);

        Rlgl.EnableColorBlend();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        for (var i = list.SolidCount; i < list.Count; i++)
            Draw(list[i], list.Lights.Lamps);

        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        _sky?.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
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

    private void Draw(in DrawItem item, ReadOnlySpan<Lamp> lamps)
    {
        var isOutline = item.Outline is not null;
        var isLit = !item.Material.IsUnlit && !isOutline;
        var texture = isOutline ? null : item.Texture;

        Span<LampUniforms> reaching = stackalloc LampUniforms[ViewLights.MaxLamps];
        var count = 0;
        for (var i = 0; isLit && i < lamps.Length; i++)
        {
            if (lamps[i].Reaches(item.Bounds))
                reaching[count++] = _lampsOfView[i];
        }

        count = (count + LampStep - 1) / LampStep * LampStep;
        var program = Use(new(isLit, texture is not null, item.Pose is not null, count));
        program.SetVectors("draw", DrawUniforms.Of(item));
        if (count > 0)
            program.SetVectors<LampUniforms>("lamps", reaching[..count]);
        if (item.Pose is { } pose)
            program.SetMatrices("pose", pose);
        if (texture is not null)
            Rlgl.EnableTexture(textures.IdOf(texture));

        // An outline is the inside of a swollen copy.
        var isReversed = _isUpsideDown ^ item.Placement.GetDeterminant() < 0 ^ isOutline;
        Gl.FrontFace(isReversed ? Gl.CounterClockwise : Gl.Clockwise);
        if (item.Material.IsDoubleSided && !isOutline)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        _meshes.Draw(item.Mesh);

        _unsentIndices += item.Mesh.Indices.Length;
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

    private ShaderProgram Use(Variant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new("surface", variant.Header + ShaderProgram.Read("surface.glsl"));

        program.Use();
        if (_knowTheView.Add(program))
            program.SetVectors("view", _view);
        return program;
    }

    private readonly record struct Variant(bool IsLit, bool IsTextured, bool IsSkinned, int Lamps)
    {
        public string Header => $"""
            #define LIT {(IsLit ? 1 : 0)}
            #define TEXTURED {(IsTextured ? 1 : 0)}
            #define SKINNED {(IsSkinned ? 1 : 0)}
            #define LAMPS {Lamps}
            #define MAX_BONES {SkinnedMeshRenderer.MaxBones}

            """;
    }
}
