/*
 * Paints the theme's decorations with Skia. Glow, Sunburst and Spinner are single shared sprites,
 * while Ribbon and Backdrop keep one sprite for each distinct argument in a concurrent dictionary.
 * Entries are never removed, so callers should pass a small set of colours and not, say, a colour
 * that changes every frame. Radial supplies the gradients, and Skins the shades and glossy fills.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Nubbo.Art;

public enum BackdropPattern
{
    None,
    Waves,
    Stripes,
    Dots,
    Diamonds,
}

/// <summary>The larger pictures of the theme. The white ones are to be tinted.</summary>
public static class Ornaments
{
    private const int Rays = 14;
    private const float PatternStep = 80;

    private static readonly ConcurrentDictionary<Color, Sprite> Ribbons = [];
    private static readonly ConcurrentDictionary<(Color, BackdropPattern), Sprite> Backdrops = [];

    public static Sprite Glow { get; } = new(new Vector2(128), static canvas =>
    {
        using var paint = Radial(new(64, 64), 64, Color.White, Color.White with { A = 0.35f }, Color.White with { A = 0 });
        canvas.DrawPaint(paint);
    });

    public static Sprite Sunburst { get; } = new(new Vector2(512), static canvas =>
    {
        using var paint = Radial(new(256, 256), 256, Color.White, Color.White with { A = 0.6f }, Color.White with { A = 0 });
        // Each ray fills half of its slot, about 12.9 of 25.7 degrees, so rays and gaps are
        // equally wide.
        for (var ray = 0; ray < Rays; ray++)
            canvas.DrawArc(SKRect.Create(512, 512), ray * 360f / Rays, 180f / Rays, useCenter: true, paint);
    });

    /// <summary>A ring of beads that swell clockwise.</summary>
    public static Sprite Spinner { get; } = new(new Vector2(64), static canvas =>
    {
        for (var bead = 1; bead <= 8; bead++)
        {
            var radius = 2.5f + bead * 0.55f;
            // The turns add up while the box stays at the top. Bead 1 lands at 45 degrees, and
            // bead 8, the largest and fully opaque, comes back to the top.
            canvas.RotateDegrees(45, 32, 32);
            var box = SKRect.Create(32 - radius, 8 - radius, 2 * radius, 2 * radius);
            canvas.Fill(box, radius, Color.White with { A = 0.2f + bead * 0.1f });
        }
    });

    /// <summary>A banner with folded tails, 84 high, that stretches to any width.</summary>
    public static Sprite Ribbon(Color color) => Ribbons.GetOrAdd(color, static color => new(new Vector2(200, 84), canvas =>
    {
        using var tail = SKPath.ParseSvgPathData("M62 24H4l17 28L4 80h58z");
        using var fold = SKPath.ParseSvgPathData("M38 66h24v14z");
        using var fill = new SKPaint { IsAntialias = true, Color = Skins.Shade(color, 0.25f).ToSkia() };
        using var line = new SKPaint { IsAntialias = true, Color = Skins.Outline(color).ToSkia(), StrokeWidth = 3 };
        line.StrokeJoin = SKStrokeJoin.Round;
        for (var side = 0; side < 2; side++)
        {
            canvas.DrawPath(tail, fill);
            line.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(tail, line);
            line.Style = SKPaintStyle.Fill;
            canvas.DrawPath(fold, line);
            // Mirrors about the middle, x = 100, so the second pass draws the right tail. Its own
            // flip then restores the canvas for the body.
            canvas.Scale(-1, 1, 100, 0);
        }

        canvas.Fill(new(34, 0, 166, 70), 12, Skins.Outline(color));
        Skins.Gloss(canvas, new(37, 3, 163, 67), 9, color);
    })
    {
        // The tails end 62 from each side, inside the fixed 70, so only the middle 60 stretches.
        Border = new(70, 0, 70, 0),
    });

    /// <summary>A whole screen: a pool of light on a colour, with a faint pattern.</summary>
    public static Sprite Backdrop(Color color, BackdropPattern pattern) => Backdrops.GetOrAdd((color, pattern), _ =>
        new(new Vector2(Screen.LongSide, Screen.ShortSide), canvas =>
        {
            using var light = Radial(new(Screen.LongSide / 2, 280), 820, (color * 1.25f).Lighter(0.06f), color, Skins.Shade(color, 0.5f));
            canvas.DrawPaint(light);
            if (pattern != BackdropPattern.None)
                PaintPattern(canvas, pattern);
        }));

    private static void PaintPattern(SKCanvas canvas, BackdropPattern pattern)
    {
        // None is turned away by Backdrop. A new pattern without its own case here would be drawn
        // as diamonds.
        using var motif = SKPath.ParseSvgPathData(pattern switch
        {
            BackdropPattern.Waves => "M0 0q20 18 40 0t40 0v9q-20 -18 -40 0t-40 0z",
            BackdropPattern.Stripes => "M0 0h40l-40 40h-40z",
            BackdropPattern.Dots => "M-9 0a9 9 0 1 0 18 0a9 9 0 1 0 -18 0z",
            _ => "M0 -22l22 22l-22 22l-22 -22z",
        });
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(13) };
        for (var row = 0; row * PatternStep / 2 <= Screen.ShortSide; row++)
        {
            // Odd rows start 40 further left. That staggers dots and diamonds, and makes each
            // stripe run on into the one below, since its foot is also shifted by 40.
            for (var x = -(row % 2) * PatternStep / 2; x <= Screen.LongSide; x += PatternStep)
            {
                canvas.Save();
                canvas.Translate(x, row * PatternStep / 2);
                canvas.DrawPath(motif, paint);
                canvas.Restore();
            }
        }
    }

    private static SKPaint Radial(SKPoint centre, float radius, params Color[] colors)
    {
        // The colours are spread evenly: three of them sit at the centre, at half the radius and
        // at the radius. Clamp carries the last one on outwards.
        using var shader = SKShader.CreateRadialGradient(centre, radius, Array.ConvertAll(colors, Skins.ToSkia), SKShaderTileMode.Clamp);
        // The paint keeps its own reference to the shader, which may therefore be disposed here.
        // The caller disposes the paint.
        return new() { IsAntialias = true, IsDither = true, Shader = shader };
    }
}
