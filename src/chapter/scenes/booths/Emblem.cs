using SkiaSharp;

namespace Nubbo.Chapter;

/// <summary>A colour together with a shape, so that nobody has to tell the colours apart.</summary>
internal sealed class Emblem
{
    private const float SpriteSide = 96;

    private readonly Vector2[] _outline;

    /// <param name="outline">Reaches about 1 from the origin.</param>
    private Emblem(int rgb, params Vector2[] outline)
    {
        (Color, _outline) = (Color.Hex(rgb), outline);
        Shape = new(new(SpriteSide), canvas => Paint(canvas, new(SpriteSide / 2), SpriteSide * 0.44f));
    }

    /// <summary>By number of a door's code. The first four are also the colour game's, by colour id.</summary>
    public static IReadOnlyList<Emblem> All { get; } =
    [
        new(0x3F8CFF, Outlines.Polygon(28, 0.85f)),
        new(0x3FD070, new(0, 0.9f), new(-0.95f, -0.72f), new(0.95f, -0.72f)),
        new(0xF5453F, Outlines.Symmetric([new(0, -0.9f), .. Profiles.Arc(new(0.44f, 0.33f), 0.5f, -42, 135), new(0, 0.55f)])),
        new(0xFFD92E, Outlines.Star(1.02f)),
        new(0xA972FF, Outlines.Symmetric(new(0, -1), new(0.72f, 0), new(0, 1))),
        new(0xFF9430, Outlines.Symmetric(new(0.72f, -0.72f), new(0.72f, 0.72f))),
        new(0xFF94CE, Outlines.Symmetric(
            new(0.3f, -0.88f), new(0.3f, -0.3f), new(0.88f, -0.3f), new(0.88f, 0.3f), new(0.3f, 0.3f), new(0.3f, 0.88f))),
        new(0xFFF8E8, [.. Profiles.Arc(new(0.12f, 0), 0.9f, 60, 300), .. Profiles.Arc(new(0.62f, 0), 0.72f, 250, 110)]),
        new(0x4FE3E8, new(0.38f, 1), new(-0.62f, -0.16f), new(-0.08f, -0.16f), new(-0.38f, -1), new(0.62f, 0.22f), new(0.08f, 0.22f)),
    ];

    public Color Color { get; }

    /// <summary>White with an ink outline, to be tinted.</summary>
    public Sprite Shape { get; }

    public static List<Color> Colors() => [.. All.Select(emblem => emblem.Color)];

    /// <summary>For <see cref="Model.Extrude"/>, and for a viewer who looks against z.</summary>
    public Vector2[] Outline(float radius) => Array.ConvertAll(_outline, point => point * new Vector2(-radius, radius));

    /// <summary>In white with an ink outline.</summary>
    public void Paint(SKCanvas canvas, Vector2 center, float radius)
    {
        var corners = _outline.Select(point => center + point * new Vector2(radius, -radius))
            .Select(point => FormattableString.Invariant($"{point.X} {point.Y}"));
        using var path = SKPath.ParseSvgPathData($"M{string.Join('L', corners)}Z");
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, radius * 0.1f, Theme.Ink.ToSkia());
        canvas.DrawPath(path, paint);
    }
}
