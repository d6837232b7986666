/*
 * Paints small white textures with SkiaSharp, each on its own copy of the flat material, so that a
 * particle's tint alone gives the colour. Radial and Star only supply a drawing callback; Painted
 * sets the blending and, whenever the texture is painted, prepares canvas and paint before calling
 * it.
 */
using SkiaSharp;

namespace Nubbo.Art;

/// <summary>White pictures for particles to tint.</summary>
public static class ParticleMaterials
{
    private const int Side = 64;

    public static Material Dot { get; } = Radial(Blending.Alpha, (0.88f, 1), (1, 0));
    public static Material Puff { get; } = Radial(Blending.Alpha, (0.45f, 1), (0.75f, 0.55f), (1, 0));
    public static Material Bubble { get; } = Radial(Blending.Alpha, (0.55f, 0.12f), (0.88f, 0.9f), (1, 0));
    public static Material Glow { get; } = Radial(Blending.Additive, (0.25f, 1), (0.55f, 0.35f), (1, 0));

    public static Material Star { get; } = Painted(Blending.Alpha, (canvas, paint) =>
    {
        // Skia's y runs down, hence the minus. The invariant format keeps a decimal comma out of
        // the path data.
        var corners = Outlines.Star(0.85f).Select(point => FormattableString.Invariant($"{point.X:F3},{-point.Y:F3}"));
        using var path = SKPath.ParseSvgPathData($"M{string.Join(' ', corners)}Z");
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 0.18f, SKStrokeJoin.Round);
        // Corners at 0.85 plus half the 0.18 stroke reach 0.94, just inside the picture's edge.
        canvas.DrawPath(path, paint);
    });

    private static Material Radial(Blending blending, params (float Radius, float Alpha)[] stops) => Painted(blending, (canvas, paint) =>
    {
        SKColor[] colors = [.. stops.Select(stop => SKColors.White.WithAlpha((byte)(stop.Alpha * byte.MaxValue)))];
        float[] radii = [.. stops.Select(stop => stop.Radius)];
        // Clamping holds the first alpha inwards to the centre and the last, 0, out into the
        // corners.
        using var shader = SKShader.CreateRadialGradient(default, 1, colors, radii, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPaint(paint);
    });

    /// <summary>The picture spans -1..1.</summary>
    private static Material Painted(Blending blending, Action<SKCanvas, SKPaint> draw)
    {
        var material = Material.Flat.Copy();
        material.Blending = blending;
        material.Texture = new(Side, Side) { HasMipmaps = true, Painter = Paint };
        return material;

        void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // Scaling comes first so that the shift counts in units, not pixels: (-1, -1) lands on
            // (0, 0) and (1, 1) on (64, 64).
            canvas.Scale(Side / 2f);
            canvas.Translate(1, 1);
            draw(canvas, paint);
        }
    }
}
