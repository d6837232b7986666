using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Nubbo.Platform.Color;
using Mesh = Nubbo.Platform.Mesh;

namespace Nubbo.Desktop;

/// <summary>How a view's solid things are drawn this time.</summary>
internal enum BackdropUse
{
    /// <summary>All of them, on the target.</summary>
    None,

    /// <summary>The still ones into the backdrop, which is then copied to the target, and the others on it.</summary>
    Build,

    /// <summary>The backdrop is copied to the target, and only the things that are not still are drawn.</summary>
    Copy,
}

/// <summary>
/// Keeps the picture and depth of the solid things in a view that have stood still, such as the scenery round a fight seen by
/// a camera at rest, so that while none of them changes they are copied in and not drawn again. A software renderer spends
/// its drawing thread on every triangle; a graphics card needs no such help and isn't given it.
/// </summary>
internal sealed unsafe class Backdrop : IDisposable
{
    /// <summary>Fewer still triangles than this are drawn sooner than a whole picture is copied.</summary>
    private const int FewestTriangles = 4000;

    /// <summary>
    /// How many views in a row must show the same still things before their picture is kept: it costs a copy and a picture's
    /// worth of memory, which a view that stands still only briefly would not repay.
    /// </summary>
    public const int ViewsBeforeKeeping = 8;

    /// <summary>A picture left unused for this many views is let go.</summary>
    private const int ViewsKept = 120;

    private const uint TextureKind = 0x1702;

    private readonly List<DrawKey> _kept = [];
    private readonly List<Vector4> _keptView = [];
    private HashSet<DrawKey> _seen = [];
    private HashSet<DrawKey> _seenBefore = [];
    private List<DrawKey> _still = [];
    private List<DrawKey> _stillBefore = [];
    private List<Vector4> _view = [];
    private List<Vector4> _viewBefore = [];
    private bool[] _isStill = [];
    private RenderTexture2D _picture;
    private int _unusedViews;
    private int _stillViews;

    public static bool IsPossible => Gl.IsSoftware && Gl.CanCopyImages;

    /// <summary>Whether a solid item is in the backdrop, as the last <see cref="Plan"/> found.</summary>
    public bool IsStill(int item) => _isStill[item];

    /// <summary>Finds the solid things that are as they were in the last view that may keep them, and says how to draw them.</summary>
    /// <param name="mayKeep">
    /// Whether the view fills the target, which must be one that <see cref="Raylib.LoadRenderTexture"/> made. Others, such as a
    /// portrait's, are drawn in full and leave the history alone.
    /// </param>
    public BackdropUse Plan(DrawList list, in ViewUniforms view, LightUniforms lights, Vector2 pixels, bool mayKeep)
    {
        if (_isStill.Length < list.SolidCount)
            _isStill = new bool[list.SolidCount + list.SolidCount / 4];
        Array.Clear(_isStill);
        if (!mayKeep || !IsPossible)
            return BackdropUse.None;

        (_seen, _seenBefore, _still, _stillBefore, _view, _viewBefore) = (_seenBefore, _seen, _stillBefore, _still, _viewBefore, _view);
        _seen.Clear();
        _still.Clear();
        _view.Clear();
        var triangles = 0;
        for (var i = 0; i < list.SolidCount; i++)
        {
            ref readonly var item = ref list[i];
            if (item is not { Pose: null, Outline: null })
                continue;

            var key = DrawKey.Of(item);
            _seen.Add(key);
            if (!_seenBefore.Contains(key))
                continue;

            _still.Add(key);
            _isStill[i] = true;
            triangles += item.Mesh.Indices.Length / 3;
        }

        Describe(list, view, lights, pixels);
        var use = Choose(triangles, pixels);
        if (use == BackdropUse.None)
        {
            Array.Clear(_isStill);
            if (_picture.Id != 0 && ++_unusedViews > ViewsKept)
                Release();
        }
        else
            _unusedViews = 0;

        return use;
    }

    /// <summary>Makes the backdrop the target, the size of the one it will be copied to.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(_picture.Id);
        Rlgl.Viewport(0, 0, _picture.Texture.Width, _picture.Texture.Height);
    }

    /// <summary>Copies the picture and depth into the target's, and leaves that as the target.</summary>
    public void CopyTo(uint target)
    {
        var (width, height) = (_picture.Texture.Width, _picture.Texture.Height);
        Rlgl.BindFramebuffer(Gl.Framebuffer, _picture.Id);
        var (color, depth) = (Attachment(Gl.ColorAttachment), Attachment(Gl.DepthAttachment));
        Rlgl.BindFramebuffer(Gl.Framebuffer, target);
        var (targetColor, targetDepth) = (Attachment(Gl.ColorAttachment), Attachment(Gl.DepthAttachment));
        Gl.CopyImage(color.Name, color.Kind, 0, 0, 0, 0, targetColor.Name, targetColor.Kind, 0, 0, 0, 0, width, height, 1);
        Gl.CopyImage(depth.Name, depth.Kind, 0, 0, 0, 0, targetDepth.Name, targetDepth.Kind, 0, 0, 0, 0, width, height, 1);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>For a new scene, whose first views are drawn in full.</summary>
    public void Forget()
    {
        Release();
        _kept.Clear();
        _seen.Clear();
        _still.Clear();
        _stillViews = 0;
    }

    public void Dispose() => Release();

    private static (uint Name, uint Kind) Attachment(uint attachment)
    {
        int name = 0, kind = 0;
        Gl.GetAttachmentParameter(Gl.Framebuffer, attachment, Gl.AttachmentName, &name);
        Gl.GetAttachmentParameter(Gl.Framebuffer, attachment, Gl.AttachmentType, &kind);
        return ((uint)name, (uint)kind == TextureKind ? Gl.Texture2D : Gl.Renderbuffer);
    }

    private BackdropUse Choose(int triangles, Vector2 pixels)
    {
        if (triangles < FewestTriangles)
        {
            _stillViews = 0;
            return BackdropUse.None;
        }

        var still = CollectionsMarshal.AsSpan(_still);
        var view = CollectionsMarshal.AsSpan(_view);
        if (_picture.Id != 0 && still.SequenceEqual(CollectionsMarshal.AsSpan(_kept)) && view.SequenceEqual(CollectionsMarshal.AsSpan(_keptView)))
            return BackdropUse.Copy;

        // What has just stopped is not kept at once.
        var isSame = still.SequenceEqual(CollectionsMarshal.AsSpan(_stillBefore)) && view.SequenceEqual(CollectionsMarshal.AsSpan(_viewBefore));
        _stillViews = isSame ? _stillViews + 1 : 0;
        if (_stillViews < ViewsBeforeKeeping - 2)
            return BackdropUse.None;

        _kept.Clear();
        _kept.AddRange(still);
        _keptView.Clear();
        _keptView.AddRange(view);
        if ((_picture.Texture.Width, _picture.Texture.Height) != ((int)pixels.X, (int)pixels.Y))
        {
            Release();
            _picture = Raylib.LoadRenderTexture((int)pixels.X, (int)pixels.Y);
        }

        return BackdropUse.Build;
    }

    private void Describe(DrawList list, in ViewUniforms view, LightUniforms lights, Vector2 pixels)
    {
        var (toClip, sky) = (view.WorldToClip, list.Sky ?? default);
        _view.Add(new(toClip.M11, toClip.M12, toClip.M13, toClip.M14));
        _view.Add(new(toClip.M21, toClip.M22, toClip.M23, toClip.M24));
        _view.Add(new(toClip.M31, toClip.M32, toClip.M33, toClip.M34));
        _view.Add(new(toClip.M41, toClip.M42, toClip.M43, toClip.M44));
        _view.Add(view.Eye);
        _view.Add(view.Fog);
        _view.Add(view.Distances);
        _view.Add(view.Forward);
        _view.Add((list.Background ?? Color.Clear).ToVector());
        _view.Add(sky.Zenith.ToVector());
        _view.Add(sky.Horizon.ToVector());
        _view.Add(sky.Ground.ToVector());
        _view.Add(new(pixels, list.Sky is null ? 0 : 1, 0));
        lights.DescribeView(_view);
    }

    private void Release()
    {
        if (_picture.Id != 0)
            Raylib.UnloadRenderTexture(_picture);
        _picture = default;
        _unusedViews = 0;
    }

    /// <summary>All that decides what a solid thing leaves in the picture.</summary>
    private readonly record struct DrawKey(Mesh Mesh, int MeshVersion, Texture? Texture, int TextureVersion, DrawUniforms Uniforms, int Kind)
    {
        public static DrawKey Of(in DrawItem item) => new(
            item.Mesh,
            item.Mesh.Version,
            item.Texture,
            item.Texture?.Version ?? 0,
            DrawUniforms.Of(item),
            (item.Material.IsUnlit ? 1 : 0) | (item.Material.IsDoubleSided ? 2 : 0));
    }
}
