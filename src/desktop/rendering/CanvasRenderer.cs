/*
 * Draws the canvases over the screen and those in the world as textured triangles, through one
 * shader and one vertex buffer that each draw overwrites from its start. PrepareOverlay must run
 * before DrawOverlay, since it fills the mesh drawn there, while DrawWorld builds its own mesh and
 * draws it at once. Both then go through Draw, which has the textures painted, merges the batches,
 * sets the state in Begin, sends each batch and puts the state back in End.
 */
using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>Draws the interface. It leaves blending as usual and the depth test off.</summary>
internal sealed unsafe class CanvasRenderer : IDisposable
{
    private const int FirstCapacity = 8192;

    /// <summary>
    /// A negative look.x darkens here, so -0.25 keeps three quarters of the colour; a positive one
    /// is passed on for the fragment stage to brighten. The colour is multiplied by its alpha to
    /// suit the blending that Begin sets.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 look;
        uniform mat4 toClip;
        out vec2 place;
        flat out vec4 tint;
        flat out vec2 state;

        void main()
        {
            place = uv;
            tint = vec4(color.rgb * color.a * (1.0 + min(look.x, 0.0)), color.a);
            state = vec2(max(look.x, 0.0), look.y);
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// With state.x at 0.5, an opaque 0.4 becomes 0.4 * 1.5 + 0.1 = 0.7. The cap at alpha keeps the
    /// colour a valid premultiplied one: 0.8 would reach 1.3 and ends at 1.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        uniform sampler2D picture;
        in vec2 place;
        flat in vec4 tint;
        flat in vec2 state;
        out vec4 result;

        void main()
        {
            vec4 color = texture(picture, place) * tint;
            vec3 shade = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.55, 0.15))), state.y);
            result = vec4(min(shade * (1.0 + state.x) + 0.2 * state.x * color.a, color.a), color.a);
        }
        """;

    private readonly GpuTextures _textures;
    private readonly CanvasMesh _overlay = new();
    private readonly CanvasMesh _world = new();
    private readonly CanvasMerge _merge = new();
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private readonly int _toClip;
    private uint _buffer;
    /// <summary>
    /// Counted in vertices, not bytes; zero until the first upload makes the buffer.
    /// </summary>
    private int _capacity;

    public CanvasRenderer(GpuTextures textures)
    {
        _textures = textures;
        _toClip = Raylib.GetShaderLocation(_shader, "toClip");
    }

    /// <inheritdoc cref="CanvasMesh.HidesScene"/>
    public bool HidesScene => _overlay.HidesScene;

    /// <summary>Gathers the canvases over the screen for a viewport that many pixels wide.</summary>
    public void PrepareOverlay(float viewportWidth) => _overlay.BuildOverlay(viewportWidth / Screen.Width);

    /// <summary>
    /// Maps screen units, not pixels, to the viewport, with y = 0 at its bottom edge.
    /// </summary>
    public void DrawOverlay() => Draw(_overlay, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1));

    /// <summary>Draws the world's canvases and texts, at the end of a camera's pass and with its matrix.</summary>
    public void DrawWorld(Camera camera, in Matrix4x4 viewProjection)
    {
        _world.BuildWorld(camera);
        Draw(_world, viewProjection);
    }

    /// <summary>
    /// Draws a triangle of no size as a world's text is drawn, in front of the scene's depth, for the sake of the shader that
    /// this makes the driver compile.
    /// </summary>
    public void Rehearse(Texture picture)
    {
        Begin(Matrix4x4.Identity, stackalloc CanvasVertex[3]);
        DrawBatch(picture, ignoresDepth: false, first: 0, count: 3);
        End();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_layout);
        Raylib.UnloadShader(_shader);
    }

    private static void Describe(uint index, int size, int type, int offset)
    {
        // Only the byte attribute is normalised, so a colour's 255 reaches the shader as 1.0.
        Rlgl.SetVertexAttribute(index, size, type, type == Rlgl.UNSIGNED_BYTE, sizeof(CanvasVertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }

    private void Draw(CanvasMesh mesh, in Matrix4x4 toClip)
    {
        if (mesh.Batches.IsEmpty)
            return;

        // Painting comes before Begin, so that nothing it does to the device's state can disturb
        // the batches.
        foreach (var batch in mesh.Batches)
            _textures.Note(batch.Texture);
        _textures.PaintNoted();

        _merge.Merge(mesh.Vertices, mesh.Batches, toClip);
        Begin(toClip, _merge.Vertices);
        foreach (var batch in _merge.Batches)
            DrawBatch(batch.Texture, batch.IgnoresDepth, batch.First, batch.Count);
        End();
    }

    private void Begin(in Matrix4x4 toClip, ReadOnlySpan<CanvasVertex> vertices)
    {
        // Sends what raylib has queued, which would otherwise be drawn later, over this and under
        // other state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.EnableShader(_shader.Id);
        // System.Numerics multiplies row vectors and the shader column vectors, hence the
        // transposition.
        Rlgl.SetUniformMatrix(_toClip, Matrix4x4.Transpose(toClip));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_layout);
        Upload(vertices);
    }

    private void DrawBatch(Texture texture, bool ignoresDepth, int first, int count)
    {
        if (ignoresDepth)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();
        Rlgl.EnableTexture(_textures.IdOf(texture));
        Rlgl.DrawVertexArray(first, count);
    }

    private static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        // A mask left off would also keep the next clear from resetting the depth.
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void Upload(ReadOnlySpan<CanvasVertex> vertices)
    {
        if (vertices.Length > _capacity)
        {
            // Doubling spares a new buffer for each small growth: 3 vertices make room for 8192,
            // and 5000 for 10000.
            _capacity = Math.Max(FirstCapacity, 2 * vertices.Length);
            Rlgl.UnloadVertexBuffer(_buffer);
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(CanvasVertex), true);
            // The vertex array remembers which buffer each attribute reads, so a new buffer must
            // be described again, while Begin has the array bound. The offsets follow from 12
            // bytes of position, 8 of uv and 4 of colour.
            Describe(0, size: 3, Rlgl.FLOAT, offset: 0);
            Describe(1, size: 2, Rlgl.FLOAT, offset: 12);
            Describe(2, size: 4, Rlgl.UNSIGNED_BYTE, offset: 20);
            Describe(3, size: 2, Rlgl.FLOAT, offset: 24);
        }

        fixed (CanvasVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * sizeof(CanvasVertex), 0);
    }
}
