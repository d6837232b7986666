/*
 * Paints the view behind the windows into a texture, and maps directions onto it. Paint makes the
 * material, whose painter sets up a Seascape on the canvas it is handed; that one washes in sky
 * and sea and then adds the scenery of the weather, back to front, since later strokes cover
 * earlier ones. After the canvas is scaled and shifted, one unit is a degree, the horizon is y 0
 * and the sky is negative. SeaView calls CoordinatesOf for each corner of a pane, so both sides
 * must agree on Span, Above and Below.
 */
using SkiaSharp;

namespace Nubbo.Chapter;

internal enum Weather
{
    Clear,
    Storm,

    /// <summary>The same storm, in the instant of a strike.</summary>
    Lightning,

    Sunrise,
}

/// <summary>Paints what lies outside: half of the horizon, which repeats for the other half. It is drawn in degrees, y downwards.</summary>
internal sealed class Seascape(SKCanvas canvas, Color zenith, Color horizon)
{
    private const float Span = 180;
    private const float Above = 62;
    private const float Below = 28;
    private const int PixelsPerDegree = 10;

    /// <summary>
    /// Degrees from the picture's left edge, and from the horizon: 13 above it for the moon, 5 for
    /// the sun.
    /// </summary>
    private static readonly SKPoint Moon = new(13, -13);
    private static readonly SKPoint Sun = new(104, -5);
    private static readonly Color Moonlight = Color.Hex(0xF2F6E4);
    private static readonly Color Lamplight = Color.Hex(0xFFD58A);

    /// <summary>
    /// The fixed seed paints the same picture each time. Every draw moves the sequence on, so one
    /// more or one fewer shifts whatever is scattered after it.
    /// </summary>
    private readonly Random _random = new(7);

    public static Material Paint(Color zenith, Color horizon, Weather weather) => new()
    {
        Name = nameof(Seascape),
        IsUnlit = true,
        IsDoubleSided = true,
        IgnoresFog = true,
        Texture = new((int)Span * PixelsPerDegree, (int)(Above + Below) * PixelsPerDegree)
        {
            Repeats = true,
            Painter = canvas => new Seascape(canvas, zenith, horizon).Paint(weather),
        },
    };

    /// <summary>
    /// The horizon lands at 62 / 90 = 0.69 of the height. Elevation stops a degree short of either
    /// edge, so that the repeating texture does not bleed its top into its bottom. Bearing needs no
    /// wrapping: 270 gives 1.5, the same place as 90.
    /// </summary>
    public static Vector2 CoordinatesOf(float bearing, float elevation) =>
        new(bearing / Span, (Above - Math.Clamp(elevation, 1 - Below, Above - 1)) / (Above + Below));

    /// <summary>
    /// The caller owns the paint and must dispose of it.
    /// </summary>
    private static SKPaint Ink(Color color, float blur = 0) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    private float Between(float min, float max) => min + (max - min) * _random.NextSingle();

    private void Paint(Weather weather)
    {
        canvas.Scale(PixelsPerDegree);
        // Comes after the scaling, so it counts in degrees: the horizon falls on pixel row 620 of
        // 900.
        canvas.Translate(0, Above);
        // The stops are evenly spaced, so the upper third of the sky is plain zenith. The sky ends
        // in the horizon colour and the sea begins in a blend, and that break draws the horizon
        // line.
        Wash(-Above, 0, zenith, zenith, Color.Blend(zenith, horizon, 0.35f), horizon);
        Wash(0, Below, Color.Blend(zenith, horizon, 0.45f), zenith, zenith.Darker(0.4f));
        if (weather == Weather.Clear)
            PaintClearNight();
        else if (weather == Weather.Sunrise)
            PaintSunrise();
        else
            PaintStorm(hasBolts: weather == Weather.Lightning);
    }

    private void PaintClearNight()
    {
        for (var star = 0; star < 420; star++)
            Disc(new(Between(0, Span), Between(-Above, -3)), Between(0.05f, 0.13f), Moonlight with { A = Between(0.3f, 1) });

        // Follows the stars, so that its disc hides those behind it, and precedes the clouds,
        // which drift across it.
        PaintMoon();
        PaintClouds();
        PaintWaves(glitterAt: Moon.X);
        PaintHeadland(middle: 66, halfWidth: 17, height: 2.6f);
        PaintHeadland(middle: 112, halfWidth: 26, height: 1.5f);
        PaintHeadland(middle: 160, halfWidth: 12, height: 2);
        // The headland's outline is at about -2.4 here, so the foot is sunk a little into it.
        PaintLighthouse(new(72, -2));
        PaintBigWheel(new(102, -5.4f), radius: 4);
    }

    private void PaintSunrise()
    {
        // The glow reaches below the horizon and tints the water too, while the disc ends at -5 +
        // 3.6 = -1.4, clear of it.
        Disc(Sun, 11, Lamplight, blur: 5);
        Disc(Sun, 3.6f, Moonlight);
        PaintClouds();
        PaintWaves(glitterAt: Sun.X);
        PaintHeadland(middle: 60, halfWidth: 17, height: 2.6f);
    }

    private void PaintStorm(bool hasBolts)
    {
        for (var cloud = 0; cloud < 260; cloud++)
        {
            var (middle, radius) = (new SKPoint(Between(0, Span), Between(-48, -9)), Between(3, 8));
            var shade = Color.Blend(zenith, horizon, Between(0.05f, 0.3f));
            // Drawn half a degree lower than the cloud that then covers it, so only a pale rim
            // shows along the underside.
            Oval(middle + new SKPoint(0, 0.5f), radius, radius * 0.2f, horizon with { A = 0.35f });
            Oval(middle, radius, radius * 0.22f, shade);
            for (var billow = -1; billow <= 1; billow++)
                Disc(middle + new SKPoint(billow * 0.42f * radius, -0.16f * radius), radius * Between(0.2f, 0.34f), shade);
        }

        for (var crest = 0; crest < 700; crest++)
        {
            var down = MathF.Pow(Between(0.1f, 1), 2) * Below;
            var foam = horizon.Lighter(0.5f) with { A = Between(0.2f, 0.6f) };
            Oval(new(Between(0, Span), down), Between(0.5f, 1.4f) * (1 + down * 0.08f), 0.07f + down * 0.012f, foam);
        }

        // This headland and the wheel repeat the numbers in PaintClearNight; change both, or they
        // jump when the weather does.
        PaintHeadland(middle: 112, halfWidth: 26, height: 1.5f);
        PaintBigWheel(new(102, -5.4f), radius: 4);
        for (var drop = 0; drop < 2200; drop++)
        {
            var top = new SKPoint(Between(0, Span), Between(-Above, Below));
            Line(top, top + new SKPoint(-0.8f, 2.4f), 0.07f, horizon.Lighter(0.6f) with { A = 0.3f });
        }

        // Bolts come last, after all the draws of the plain storm, so with the same colours
        // Lightning matches Storm in everything but the bolts. Steps of 14 to 26 give 7 to 12 of
        // them.
        for (var x = 8f; hasBolts && x < Span - 8; x += Between(14, 26))
            PaintBolt(new(x, -32), width: 0.5f);
    }

    private void PaintBolt(SKPoint from, float width)
    {
        for (var joint = 1; from.Y < 0; joint++)
        {
            // Each joint goes down by at least 1.5 and is held at 0, so the loop ends exactly on
            // the horizon.
            var to = new SKPoint(from.X + Between(-2.2f, 2.2f), MathF.Min(from.Y + Between(1.5f, 4), 0));
            Line(from, to, width * 3, Color.White with { A = 0.2f });
            Line(from, to, width, Color.White);
            // A bolt of 0.5 throws branches of 0.2, which are too thin to branch again. A width
            // above 0.75 would add another generation.
            if (joint % 4 == 0 && width > 0.3f)
                PaintBolt(to, width * 0.4f);
            from = to;
        }
    }

    private void Wash(float top, float bottom, params Color[] colors)
    {
        using var paint = new SKPaint();
        var stops = Array.ConvertAll(colors, Skins.ToSkia);
        paint.Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), stops, SKShaderTileMode.Clamp);
        canvas.DrawRect(0, top, Span, bottom - top, paint);
    }

    private void Disc(SKPoint middle, float radius, Color color, float blur = 0) => Oval(middle, radius, radius, color, blur);

    private void Oval(SKPoint middle, float radiusX, float radiusY, Color color, float blur = 0)
    {
        using var paint = Ink(color, blur);
        canvas.DrawOval(middle.X, middle.Y, radiusX, radiusY, paint);
    }

    private void Line(SKPoint from, SKPoint to, float width, Color color)
    {
        using var paint = Ink(color);
        // DrawLine strokes whatever the paint's style, so only the width is set, in degrees.
        paint.StrokeWidth = width;
        canvas.DrawLine(from, to, paint);
    }

    private void PaintMoon()
    {
        Disc(Moon, 5.5f, horizon.Lighter(0.5f) with { A = 0.6f }, blur: 2.4f);
        Disc(Moon, 3, Moonlight);
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(-1, -0.8f, 0.7f), (1.1f, 0.4f, 0.5f), (-0.3f, 1.5f, 0.4f)])
            Disc(Moon + new SKPoint(x, y), radius, horizon with { A = 0.22f });
    }

    private void PaintClouds()
    {
        for (var bank = 0; bank < 22; bank++)
        {
            // A wisp reaches at most 5 + 9 = 14 sideways, so this margin keeps it from being cut
            // at the seam where the picture repeats.
            var middle = new SKPoint(Between(16, Span - 16), Between(-34, -5));
            for (var wisp = 0; wisp < 3; wisp++)
            {
                var shift = new SKPoint(Between(-5, 5), wisp * 0.7f);
                Oval(middle + shift, Between(4, 9), Between(0.4f, 0.8f), horizon.Lighter(0.2f) with { A = 0.26f }, blur: 0.3f);
            }
        }
    }

    private void PaintWaves(float glitterAt)
    {
        for (var wave = 0; wave < 900; wave++)
        {
            // Squaring crowds the waves towards the horizon, as distance does: a draw of 0.5 gives
            // 7 degrees down, not 14. Sizes grow with the same number.
            var down = MathF.Pow(Between(0.1f, 1), 2) * Below;
            var isMoonlit = wave % 5 == 0;
            // The glitter widens from under 2 degrees either side at the horizon to 7.2 at the
            // bottom. Other waves keep 3 from the seam, as the widest reaches 2.68.
            var x = isMoonlit ? glitterAt + Between(-1, 1) * (1.6f + down * 0.2f) : Between(3, Span - 3);
            var color = isMoonlit ? Moonlight with { A = Between(0.3f, 0.8f) } : horizon.Lighter(0.2f) with { A = Between(0.15f, 0.4f) };
            Oval(new(x, down), Between(0.4f, 1) * (1 + down * 0.06f), 0.04f + down * 0.005f, color);
        }
    }

    private void PaintHeadland(float middle, float halfWidth, float height)
    {
        canvas.Save();
        canvas.ClipRect(new(0, -Above, Span, 0.1f));
        // The ellipse is centred 1 below the horizon and is 1 taller to make up for it, so it
        // peaks at exactly the given height. The clip cuts off what would lie on the water.
        Oval(new(middle, 1), halfWidth, height + 1, zenith);
        canvas.Restore();
        // For heights from 1 up, these limits keep the lights inside the outline: at 0.6 of the
        // half width, a hill of 2.6 still stands 1.88 high.
        for (var house = 0; house < halfWidth; house++)
            Disc(new(middle + Between(-0.6f, 0.6f) * halfWidth, Between(-0.6f, -0.1f) * height), 0.09f, Lamplight);
    }

    private void PaintLighthouse(SKPoint foot)
    {
        var lantern = foot - new SKPoint(0, 4.4f);
        Line(foot, lantern, 0.8f, zenith);
        Oval(lantern, 9, 0.35f, Lamplight with { A = 0.45f }, blur: 0.4f);
        Disc(lantern, 0.9f, Lamplight, blur: 0.6f);
        Disc(lantern, 0.35f, Moonlight);
    }

    private void PaintBigWheel(SKPoint hub, float radius)
    {
        const int Cars = 14;
        Line(hub, new(hub.X - 2, 0), 0.25f, zenith);
        Line(hub, new(hub.X + 2, 0), 0.25f, zenith);
        for (var car = 0; car < Cars; car++)
        {
            Line(hub, Rim(car), 0.1f, zenith);
            // The last chord ends at Rim(14), a full turn, which is Rim(0) again and closes the
            // wheel.
            Line(Rim(car), Rim(car + 1), 0.16f, zenith);
            Disc(Rim(car), 0.22f, car % 2 == 0 ? Lamplight : Theme.Coral, blur: 0.08f);
        }

        SKPoint Rim(int car) => hub + new SKPoint(radius * MathF.Cos(MathF.Tau * car / Cars), radius * MathF.Sin(MathF.Tau * car / Cars));
    }
}
