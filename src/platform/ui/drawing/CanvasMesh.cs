using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <param name="Color">RGBA bytes with straight alpha.</param>
/// <param name="Look">In x how far the colour goes towards white (or, below 0, black), in y how far towards grey.</param>
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, uint Color, Vector2 Look);

/// <summary>A run of vertices, three to a triangle.</summary>
public readonly record struct CanvasBatch(Texture Texture, bool IgnoresDepth, int First, int Count);

/// <summary>A point of a graphic's local space and the place in the texture that is shown there.</summary>
internal readonly record struct Corner(Vector2 Point, Vector2 Uv);

/// <summary>The interface as triangles, back to front and already cut to their masks, ready for a renderer.</summary>
public sealed class CanvasMesh
{
    private const int MostCorners = 12;
    private const float Tiny = 1e-4f;

    /// <summary>How finely the sprites of world canvases are painted.</summary>
    private const float WorldPixelsPerUnit = 2;

    private static readonly Texture Blank = new Texture(1, 1).Paint(static canvas => canvas.Clear(SkiaSharp.SKColors.White));

    private readonly GraphicList _graphics = new();
    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private readonly List<(float Depth, Component Source)> _inWorld = [];
    private GraphicContext _context;
    private Matrix4x4 _localToPage;
    private Matrix4x4 _pageToWorld;
    private float _pixelsPerPoint;
    private bool _ignoresDepth;

    /// <summary>Screen points for the overlay, world points for a camera.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>How many pixels one local unit of the graphic being drawn covers.</summary>
    internal float PixelsPerUnit { get; private set; }

    /// <summary>The overlay leaves nothing of the cameras' pictures to be seen.</summary>
    public bool HidesScene { get; private set; }

    internal bool IsInWorld { get; private set; }

    /// <summary>The graphic is neither turned nor squashed, so it can be lined up with the window's pixels.</summary>
    internal bool IsUpright { get; private set; }

    /// <summary>Gathers the canvases over the screen, for a window with that many pixels to a screen point.</summary>
    public void BuildOverlay(float pixelsPerPoint)
    {
        Begin(isInWorld: false);
        _pixelsPerPoint = pixelsPerPoint;
        _pageToWorld = Matrix4x4.Identity;
        var placed = _graphics.CollectOverlay();
        var first = placed.Length - 1;
        while (first >= 0 && !FillsScreen(placed[first]))
            first--;
        HidesScene = first >= 0;
        Draw(placed[Math.Max(first, 0)..], Matrix4x4.Identity);
    }

    /// <summary>Gathers the world canvases and texts that a camera sees, the farthest first.</summary>
    public void BuildWorld(Camera camera)
    {
        Begin(isInWorld: true);
        foreach (var canvas in Engine.Current.Interface.Canvases)
        {
            if (canvas.IsInWorld && canvas.IsRoot)
                Consider(canvas, camera);
        }

        foreach (var text in Engine.Current.Interface.WorldTexts)
            Consider(text, camera);

        _inWorld.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (_, source) in _inWorld)
        {
            if (source is WorldText text)
            {
                StandPage(text.Transform, text.FacesCamera, text.IgnoresDepth, camera);
                _context = GraphicContext.Plain;
                _localToPage = Matrix4x4.CreateScale(text.UnitsPerPoint);
                text.Draw(this);
            }
            else if (source is Canvas canvas && Matrix4x4.Invert(canvas.Transform.LocalToWorld, out var worldToPage))
            {
                StandPage(canvas.Transform, canvas.FacesCamera, ignoresDepth: false, camera);
                Draw(_graphics.Collect(canvas, worldToPage), worldToPage);
            }
        }

        _inWorld.Clear();
    }

    /// <summary>Adds a rectangle. <paramref name="uvMin"/> is shown at its bottom left; no texture gives a flat colour.</summary>
    internal void AddQuad(Texture? texture, Rect rect, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        var (min, max) = (rect.Min, rect.Max);
        AddPolygon(texture, color,
            new(min, uvMin), new(new(max.X, min.Y), new(uvMax.X, uvMin.Y)), new(max, uvMax), new(new(min.X, max.Y), new(uvMin.X, uvMax.Y)));
    }

    /// <summary>Adds a convex shape of up to eight corners.</summary>
    internal void AddPolygon(Texture? texture, Color color, params ReadOnlySpan<Corner> corners)
    {
        Span<Corner> shape = stackalloc Corner[MostCorners];
        Span<Corner> spare = stackalloc Corner[MostCorners];
        var clip = _context.Clip;
        var count = corners.Length;
        var isWhole = true;
        for (var i = 0; i < count; i++)
        {
            shape[i] = corners[i] with { Point = Vector2.Transform(corners[i].Point, _localToPage) };
            isWhole &= clip.Contains(shape[i].Point);
        }

        if (!isWhole)
        {
            count = Cut(shape[..count], spare, Vector2.UnitX, clip.Min.X);
            count = Cut(spare[..count], shape, -Vector2.UnitX, -clip.Max.X);
            count = Cut(shape[..count], spare, Vector2.UnitY, clip.Min.Y);
            count = Cut(spare[..count], shape, -Vector2.UnitY, -clip.Max.Y);
        }

        if (count >= 3)
            AddFan(texture ?? Blank, shape[..count], (color with { A = color.A * _context.Alpha }).ToRgba());
    }

    /// <summary>The nearest local point that lies on a corner of the window's pixels.</summary>
    internal Vector2 Snap(Vector2 local)
    {
        if (!IsUpright)
            return local;

        var pixel = Vector2.Transform(local, _localToPage) * _pixelsPerPoint;
        return local + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / PixelsPerUnit;
    }

    private static bool FillsScreen(in PlacedGraphic placed) =>
        placed is { Graphic: Image { IsOpaque: true, KeepsAspect: false, FillAmount: >= 1, Color.A: >= 1 } image, Context.Alpha: >= 1 }
        && image.Transform.Rotation.IsIdentity
        && image.RectTransform.ScreenRect.Intersect(placed.Context.Clip).Grow(0.1f) is var covered
        && covered.Contains(Vector2.Zero)
        && covered.Contains(Screen.Size);

    /// <summary>Keeps the part of a shape that lies at least <paramref name="limit"/> along <paramref name="normal"/>.</summary>
    private static int Cut(ReadOnlySpan<Corner> shape, Span<Corner> kept, Vector2 normal, float limit)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromInside, toInside) = (Vector2.Dot(from.Point, normal) - limit, Vector2.Dot(to.Point, normal) - limit);
            if (fromInside >= 0)
                kept[count++] = from;
            if (fromInside >= 0 == toInside >= 0)
                continue;

            var t = fromInside / (fromInside - toInside);
            kept[count++] = new(Vector2.Lerp(from.Point, to.Point, t), Vector2.Lerp(from.Uv, to.Uv, t));
        }

        return count;
    }

    private void Begin(bool isInWorld)
    {
        _vertices.Clear();
        _batches.Clear();
        IsInWorld = isInWorld;
        IsUpright = false;
        PixelsPerUnit = WorldPixelsPerUnit;
        _ignoresDepth = !isInWorld;
    }

    private void Consider(Component source, Camera camera)
    {
        if (camera.Layers.Contains(source.SceneObject.Layer))
            _inWorld.Add((Vector3.Dot(source.Transform.Position - camera.Transform.Position, camera.Transform.Forward), source));
    }

    private void StandPage(Transform page, bool facesCamera, bool ignoresDepth, Camera camera)
    {
        _ignoresDepth = ignoresDepth;
        _pageToWorld = page.LocalToWorld;
        if (!facesCamera)
            return;

        _pageToWorld = Matrix4x4.CreateScale(Vector3.Abs(page.Scale)) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        _pageToWorld.Translation = page.Position;
    }

    private void Draw(ReadOnlySpan<PlacedGraphic> placed, in Matrix4x4 worldToPage)
    {
        foreach (var (graphic, context) in placed)
        {
            if (graphic.Color.A * context.Alpha <= 0)
                continue;

            _context = context;
            _localToPage = graphic.Transform.LocalToWorld * worldToPage;
            if (!IsInWorld)
            {
                var (right, up) = (_localToPage.X.AsVector2(), _localToPage.Y.AsVector2());
                PixelsPerUnit = MathF.Max(right.Length(), up.Length()) * _pixelsPerPoint;
                IsUpright = right.X > 0 && MathF.Abs(right.X - up.Y) + MathF.Abs(right.Y) + MathF.Abs(up.X) < Tiny;
            }

            if (PixelsPerUnit > Tiny)
                graphic.Draw(this);
        }
    }

    private void AddFan(Texture texture, ReadOnlySpan<Corner> shape, uint color)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].IgnoresDepth != _ignoresDepth)
            _batches.Add(new(texture, _ignoresDepth, _vertices.Count, 0));

        for (var i = 2; i < shape.Length; i++)
        {
            AddVertex(shape[0], color);
            AddVertex(shape[i - 1], color);
            AddVertex(shape[i], color);
        }

        _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].First };
    }

    private void AddVertex(Corner corner, uint color) =>
        _vertices.Add(new(Vector3.Transform(corner.Point.WithZ(), _pageToWorld), corner.Uv, color, new(_context.Lift, _context.Greyness)));
}
