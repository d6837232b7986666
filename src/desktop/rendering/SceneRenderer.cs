using Raylib_cs;
using Color = Nubbo.Platform.Color;
using Mesh = Nubbo.Platform.Mesh;

namespace Nubbo.Desktop;

/// <summary>Draws a <see cref="DrawList"/> on the current target, and leaves the depth of its solid things there.</summary>
internal sealed unsafe class SceneRenderer(GpuTextures textures, Crew crew) : IDisposable
{
    /// <summary>A software renderer starts on the pixels only when told to, and can then work while more is being drawn.</summary>
    private const int TrianglesPerFlush = 5000;

    private readonly GpuMeshes _meshes = new();
    private readonly SurfacePrograms _programs = new();
    private readonly HashSet<ShaderProgram> _knowTheView = [];
    private readonly LightUniforms _lights = new();
    private readonly DrawPreparation _prepared = new(crew);
    private readonly DrawBatches _batches = new();
    private readonly Backdrop _backdrop = new();
    private ShaderProgram? _sky;
    private ViewUniforms _view;
    private Vector2 _pixels;
    private bool _isUpsideDown;
    private int _unsentIndices;

    /// <summary>Whether the still things of a screen's view may be copied in from a kept picture, where that is possible.</summary>
    public bool KeepsBackdrops { get; set; } = true;

    /// <summary>Whether the last view drawn on the screen copied its still things in.</summary>
    public bool CopiedBackdrop { get; private set; }

    /// <summary>To OpenGL's clip space, where depth runs from -1 to 1.</summary>
    /// <param name="isUpsideDown">For a texture, whose first row is its top.</param>
    public static Matrix4x4 WorldToClip(in Viewpoint view, bool isUpsideDown) =>
        view.WorldToClip * Matrix4x4.CreateScale(1, isUpsideDown ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public void Draw(DrawList list, bool isUpsideDown)
    {
        var viewport = stackalloc int[4];
        Gl.GetIntegers(Gl.CurrentViewport, viewport);
        (_pixels, _isUpsideDown) = (new(viewport[2], viewport[3]), isUpsideDown);

        _view = ViewUniforms.Of(list, WorldToClip(list.View, isUpsideDown));
        _unsentIndices = 0;
        _knowTheView.Clear();
        _lights.BeginView(list);

        for (var i = 0; i < list.Count; i++)
            textures.Note(list[i].Texture);
        textures.PaintNoted();

        var target = 0;
        Gl.GetIntegers(Gl.CurrentFramebuffer, &target);
        var mayKeep = KeepsBackdrops && !isUpsideDown && target != 0 && list.Background is { A: >= 1 };
        var use = _backdrop.Plan(list, _view, _lights, _pixels, mayKeep);
        if (!isUpsideDown)
            CopiedBackdrop = use == BackdropUse.Copy;

        // Textures are drawn with multisampling, which sees what falls between the pixels' centres.
        _prepared.Prepare(list, _pixels, sifts: Gl.IsSoftware && !isUpsideDown, use == BackdropUse.Copy ? _backdrop : null);

        Rlgl.EnableDepthTest();
        SetBlending(false);
        if (use == BackdropUse.Build)
            BuildBackdrop(list, (uint)target);
        else if (use == BackdropUse.Copy)
            _backdrop.CopyTo((uint)target);
        else
            Clear(list.Background);

        for (var i = 0; i < list.SolidCount; i++)
        {
            if (!_backdrop.IsStill(i))
                Draw(list[i], _prepared[i]);
            else
                KeepCopies(list[i]);
        }

        Rlgl.DisableDepthMask();
        if (use == BackdropUse.None && list.Sky is { } sky)
            DrawSky(sky, list.View);

        SetBlending(true);
        for (var i = list.SolidCount; i < list.Count;)
        {
            var run = DrawBatches.RunFrom(list, i);
            if (run > 1)
                Draw(_batches.Join(list, i, run, _prepared), default);
            else
                Draw(list[i], _prepared[i]);
            i += run;
        }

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

    /// <summary>For a new scene: lets go of the last one's meshes and backdrop.</summary>
    public void ForgetScene()
    {
        _meshes.FreeAll();
        _backdrop.Forget();
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _batches.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _backdrop.Dispose();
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

    /// <summary>What the backdrop shows is not drawn, but its copies on the card are kept for when the backdrop is made again.</summary>
    private void KeepCopies(in DrawItem item)
    {
        _meshes.Keep(item.Mesh);
        if (item.Texture is { } texture)
            textures.Keep(texture);
    }

    /// <summary>The sky goes in too: it lies behind all, and would be covered where the other solid things are drawn on it.</summary>
    private void BuildBackdrop(DrawList list, uint target)
    {
        _backdrop.Bind();
        Clear(list.Background);
        for (var i = 0; i < list.SolidCount; i++)
        {
            if (_backdrop.IsStill(i))
                Draw(list[i], _prepared[i]);
        }

        if (list.Sky is { } sky)
        {
            Rlgl.DisableDepthMask();
            DrawSky(sky, list.View);
            Rlgl.EnableDepthMask();
        }

        _backdrop.CopyTo(target);
    }

    private void Draw(in DrawItem item, PreparedDraw prepared)
    {
        if (prepared.IsHidden)
            return;

        var isOutline = item.Outline is not null;
        var shading = item.Material.IsUnlit || isOutline ? Shading.Unlit : Shading.PerPixel;
        var texture = isOutline ? null : item.Texture;
        var isDoubleSided = item.Material.IsDoubleSided && !isOutline;
        var isMirrored = item.Placement.GetDeterminant() < 0;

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

        var count = _prepared.IndicesOf(item, prepared).Length;
        _meshes.Bind(item.Mesh, _prepared.PosedOf(prepared), _prepared.KeptOf(prepared));
        DrawPart(item, Shading.PerVertex, isTextured: false, 0, prepared.SmallCount);
        DrawPart(item, shading, texture is not null, prepared.SmallCount, count - prepared.SmallCount);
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
