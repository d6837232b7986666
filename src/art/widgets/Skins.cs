using System.Collections.Concurrent;
using SkiaSharp;

namespace Nubbo.Art;

/// <summary>The sliced sprites of which widgets are made, each painted once for a colour and a corner radius.</summary>
public static class Skins
{
    /// <summary>The room that <see cref="Panel"/> and <see cref="ButtonBase"/> leave for their shadows: an image's overhang.</summary>
    public const float ShadowReach = 24;

    private const float Edge = 3;
    private const float Middle = 8;

    private static readonly ConcurrentDictionary<(string Kind, Color Color, float Radius), Sprite> Painted = [];

    /// <summary>White and flat, to be tinted.</summary>
    public static Sprite Rounded(float radius) =>
        Box(nameof(Rounded), Color.White, radius, 0, (canvas, box) => canvas.Fill(box, radius, Color.White));

    /// <summary>A white outline, to be tinted.</summary>
    public static Sprite Ring(float radius) => Box(nameof(Ring), Color.White, radius, 0, (canvas, box) =>
    {
        canvas.ClipRoundRect(new(Inset(box, 4), radius - 4), SKClipOperation.Difference, antialias: true);
        canvas.Fill(box, radius, Color.White);
    });

    /// <summary>A raised sheet with a brass edge and a shadow.</summary>
    public static Sprite Panel(Color color, float radius) => Box(nameof(Panel), color, radius, ShadowReach, (canvas, box) =>
    {
        canvas.Shadow(box, radius, blur: 7, drop: 7);
        canvas.Fill(box, radius, Theme.Ink);
        canvas.Fill(Inset(box, Edge), radius - Edge, Theme.Brass.Lighter(0.35f), Shade(Theme.Brass, 0.2f));
        canvas.Fill(Inset(box, 9), radius - 9, Shade(Theme.Brass, 0.45f));
        canvas.Fill(Inset(box, 10.5f), radius - 10.5f, color.Lighter(0.05f), Color.Blend(color, color * Theme.Sand, 0.4f));
    });

    /// <summary>A tile that lies on a panel or in a list.</summary>
    public static Sprite Card(Color color, float radius) => Box(nameof(Card), color, radius, ShadowReach, (canvas, box) =>
    {
        canvas.Shadow(box, radius, blur: 2, drop: 2);
        canvas.Fill(box, radius, Shade(color, 0.6f));
        canvas.Fill(Inset(box, 2), radius - 2, Shade(color, 0.16f));
        canvas.Fill(Inset(box, 2) with { Bottom = box.Bottom - 7 }, radius - 2, color.Lighter(0.14f), color);
    });

    /// <summary>A hollow: the bed of a bar, a list or a field.</summary>
    public static Sprite Well(Color color, float radius) => Box(nameof(Well), color, radius, 0, (canvas, box) =>
    {
        canvas.Fill(box, radius, Shade(color, 0.4f));
        canvas.Fill(Inset(box, 2), radius - 2, Shade(color, 0.16f));
        canvas.Fill(Inset(box, 2) with { Top = box.Top + 6 }, radius - 2, color);
    });

    /// <summary>The side of a button, on which its face sinks.</summary>
    public static Sprite ButtonBase(Color color, float radius) => Box(nameof(ButtonBase), color, radius, ShadowReach, (canvas, box) =>
    {
        canvas.Shadow(box, radius, blur: 3, drop: 4);
        canvas.Fill(box, radius, Outline(color));
        canvas.Fill(Inset(box, Edge), radius - Edge, Shade(color, 0.38f));
    });

    public static Sprite ButtonFace(Color color, float radius) => Box(nameof(ButtonFace), color, radius, 0, (canvas, box) =>
    {
        // Only the top half is outlined: the base outlines the rest.
        canvas.Save();
        canvas.ClipRect(box with { Bottom = box.MidY + Middle / 2 });
        canvas.Fill(box, radius, Outline(color));
        canvas.Restore();
        Gloss(canvas, Inset(box, Edge), radius - Edge, color);
    });

    /// <summary>A pale pill with a shaded underside, to be tinted.</summary>
    public static Sprite BarFill(float radius) => Box(nameof(BarFill), Color.White, radius, 0, (canvas, box) =>
    {
        canvas.Fill(box, radius, Color.White * 0.76f);
        canvas.Fill(box with { Bottom = box.Bottom - radius / 3 }, radius, Color.White, Color.White * 0.92f);
    });

    /// <summary>The round grip of a switch, a slider or a stick.</summary>
    public static Sprite Knob(Color color, float radius) => Box(nameof(Knob), color, radius, ShadowReach, (canvas, box) =>
    {
        canvas.Shadow(box, radius, blur: 3, drop: 3);
        canvas.Fill(box, radius, Theme.Ink);
        canvas.Fill(Inset(box, Edge), radius - Edge, Shade(color, 0.3f));
        Gloss(canvas, Inset(box, Edge) with { Bottom = box.Bottom - 2.5f * Edge }, radius - Edge, color);
    });

    /// <summary>The dark line round a thing of that colour, and round white text on it.</summary>
    public static Color Outline(Color color) => Shade(color, 0.8f);

    /// <summary>Darkens towards ink. Mixing in black would look muddy, so the hue deepens too, and pale colours turn warm.</summary>
    internal static Color Shade(Color color, float amount)
    {
        var paleness = Scalar.Progress(0.6f, 0.85f, MathF.Min(color.R, MathF.Min(color.G, color.B)));
        var deep = color * Color.Blend(color, Theme.Brass * Theme.Sand, paleness);
        return Color.Blend(Color.Blend(color, deep, amount * (1 + paleness / 2)), Theme.Ink, amount * (0.85f - paleness / 5));
    }

    internal static void Gloss(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        var inside = Inset(box, 2);
        canvas.Fill(box, radius, color.Lighter(0.6f), color.Lighter(0.08f));
        canvas.Fill(inside, radius - 2, color.Lighter(0.12f), Shade(color, 0.08f));
        canvas.Save();
        canvas.ClipRect(inside with { Bottom = inside.MidY });
        canvas.Fill(Inset(inside, 2), radius - 4, Color.White with { A = 0.26f }, Color.White with { A = 0 });
        canvas.Restore();
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal static void Fill(this SKCanvas canvas, SKRect box, float radius, Color top, Color? bottom = null)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [top.ToSkia(), (bottom ?? top).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void Shadow(this SKCanvas canvas, SKRect box, float radius, float blur, float drop)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = (Theme.Ink with { A = 0.36f }).ToSkia(), MaskFilter = softness };
        box.Offset(0, drop);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static SKRect Inset(SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    private static Sprite Box(string kind, Color color, float radius, float margin, Action<SKCanvas, SKRect> paint) =>
        Painted.GetOrAdd((kind, color, radius), _ =>
        {
            var side = 2 * (radius + margin) + Middle;
            return new(new Vector2(side), canvas => paint(canvas, Inset(SKRect.Create(side, side), margin)))
            {
                Name = kind,
                Border = new(radius + margin),
            };
        });
}
