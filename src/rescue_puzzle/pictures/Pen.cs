using SkiaSharp;

namespace Nubbo.RescuePuzzle;

/// <summary>Flat colour inside an inked outline: the hand in which the whole picture book is drawn. Y runs down.</summary>
internal readonly struct Pen(SKCanvas canvas)
{
    public const float Nib = 3;

    public static readonly Color Ink = Color.Hex(0x2F2A33);

    /// <summary>A picture of whatever is drawn inside <paramref name="box"/>.</summary>
    public static Sprite Picture(SKRect box, Action<Pen> draw) => new(new Vector2(box.Width, box.Height), canvas =>
    {
        canvas.Translate(-box.Left, -box.Top);
        draw(new(canvas));
    });

    /// <summary>A picture whose middle is the origin.</summary>
    public static Sprite Picture(float width, float height, Action<Pen> draw) =>
        Picture(SKRect.Create(-width / 2, -height / 2, width, height), draw);

    /// <summary>SVG path data for an outline through points.</summary>
    public static string Outline(IEnumerable<Vector2> points) => Through(points) + "Z";

    public static string Through(params IEnumerable<Vector2> points) =>
        "M" + string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X:F1} {point.Y:F1}")));

    public static string Oval(float x, float y, float across, float down) =>
        FormattableString.Invariant($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z");

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Discs(IEnumerable<Vector2> centres, float radius) => string.Concat(centres.Select(at => Disc(at.X, at.Y, radius)));

    public static string Rosette(Vector2 centre, int petals, float reach, float radius) =>
        Discs(Enumerable.Range(0, petals).Select(i => centre - new Vector2(0, reach).Rotated(360f * i / petals)), radius);

    public static string Box(float left, float top, float width, float height) =>
        Outline([new(left, top), new(left + width, top), new(left + width, top + height), new(left, top + height)]);

    /// <param name="rounding">The radius given to sharp corners.</param>
    public void Fill(string shape, Color color, float rounding = 0) => Draw(shape, new() { Color = color.ToSkia() }, rounding);

    public void Stroke(string path, Color color, float width = Nib, float rounding = 0) => Draw(path, new()
    {
        Color = color.ToSkia(),
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    }, rounding);

    /// <summary>Shapes that overlap in one call share one outline.</summary>
    public void Shape(string shape, Color color, float nib = Nib, Color? ink = null, float rounding = 0)
    {
        Stroke(shape, ink ?? Ink, 2 * nib, rounding);
        Fill(shape, color, rounding);
    }

    /// <summary>A thick, outlined stroke.</summary>
    public void Limb(string path, Color color, float width, float nib = Nib, Color? ink = null)
    {
        Stroke(path, ink ?? Ink, width + 2 * nib);
        Stroke(path, color, width);
    }

    /// <summary>Fills with colours that blend evenly from one point to another.</summary>
    public void Wash(string shape, Vector2 from, Vector2 to, params Color[] colors)
    {
        var stops = Array.ConvertAll(colors, Skins.ToSkia);
        using var blend = SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), stops, SKShaderTileMode.Clamp);
        Draw(shape, new() { Shader = blend, IsDither = true }, rounding: 0);
    }

    /// <summary>Until the result is disposed, nothing is drawn outside the shape.</summary>
    public IDisposable Inside(string shape, float rounding = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(shape);
        using var corners = SKPathEffect.CreateCorner(rounding);
        using var paint = new SKPaint { PathEffect = corners };
        using var rounded = paint.GetFillPath(path);
        canvas.ClipPath(rounded, antialias: true);
        return restore;
    }

    /// <summary>Until the result is disposed, the origin is at that point, turned clockwise and scaled.</summary>
    public IDisposable At(Vector2 point, float scale = 1, float degrees = 0, bool isMirrored = false)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(point.X, point.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(isMirrored ? -scale : scale, scale);
        return restore;
    }

    private void Draw(string data, SKPaint paint, float rounding)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var corners = SKPathEffect.CreateCorner(rounding);
            (paint.IsAntialias, paint.PathEffect) = (true, corners);
            canvas.DrawPath(path, paint);
        }
    }
}
