/*
 * Draws surface pictures in code and wraps them in finishes. Each single-colour finish shares one
 * static material from Tiled and carries its colour beside it; the two-colour ones have both
 * colours in the picture, so TwoTone keeps one material for each set of arguments. PaintBlocks and
 * Scatter draw again, one tile away, whatever crosses an edge, so neighbouring tiles join without
 * a seam. PaintBlocks and PaintMottle clear the whole canvas and so have to come before other
 * layers.
 */
using SkiaSharp;

namespace Nubbo.Art;

/// <summary>
/// Finishes with a pattern that tiles at its true size on any shape. Most are pale pictures multiplied by the colour, so
/// all parts with one pattern merge into one mesh whatever their colours.
/// </summary>
public static class Patterns
{
    private const int Side = 256;

    private static readonly Material PlankMaterial = Tiled(2, PaintPlanks);
    private static readonly Material BoardMaterial = Tiled(2, canvas =>
    {
        // The canvas is square, so a quarter turn about its centre still fills it and the tiling
        // stays whole.
        canvas.RotateDegrees(90, Side / 2f, Side / 2f);
        PaintPlanks(canvas);
    });

    private static readonly Material TileMaterial = Tiled(1.6f, canvas => PaintBlocks(canvas, 4, 4, stagger: 0, variety: 0.1f));
    private static readonly Material BrickMaterial = Tiled(1.6f, canvas => PaintBlocks(canvas, 4, 8, stagger: 0.5f, variety: 0.2f));
    private static readonly Material StoneMaterial = Tiled(3, canvas => PaintBlocks(canvas, 3, 4, stagger: 0.5f, variety: 0.16f));
    private static readonly Material PlateMaterial = Tiled(2, PaintPlates);
    private static readonly Material PlasterMaterial = Tiled(3, canvas => PaintMottle(canvas, 0.05f));
    private static readonly Material GrassMaterial = Tiled(4, PaintGrass);
    private static readonly Material SandMaterial = Tiled(4, PaintSand);
    private static readonly Material WaterMaterial = Tiled(6, PaintWater, scroll: new(0.02f, 0.012f));
    private static readonly Dictionary<(string, Color, Color, float), Material> TwoToneMaterials = [];

    /// <summary>Level on a wall, along x on a floor.</summary>
    public static Finish Planks(Color color) => new(color) { Material = PlankMaterial, Gloss = 0.2f };

    /// <summary>Upright on a wall, along z on a floor.</summary>
    public static Finish Boards(Color color) => new(color) { Material = BoardMaterial, Gloss = 0.2f };

    public static Finish Tiles(Color color) => new(color) { Material = TileMaterial, Gloss = 0.6f };

    public static Finish Bricks(Color color) => new(color) { Material = BrickMaterial };

    public static Finish Stone(Color color) => new(color) { Material = StoneMaterial };

    /// <summary>Riveted metal.</summary>
    public static Finish Plates(Color color) => new(color) { Material = PlateMaterial, Gloss = 0.4f, Metal = 0.25f };

    /// <summary>Faintly mottled; also snow, canvas and rock.</summary>
    public static Finish Plaster(Color color) => new(color) { Material = PlasterMaterial };

    public static Finish Grass(Color color) => new(color) { Material = GrassMaterial };

    public static Finish Sand(Color color) => new(color) { Material = SandMaterial };

    /// <summary>Drifts slowly. With <see cref="Finish.Glow"/> it is lava.</summary>
    public static Finish Water(Color color) => new(color) { Material = WaterMaterial, Gloss = 0.6f };

    /// <summary>Upright, each <paramref name="width"/> wide.</summary>
    public static Finish Stripes(Color first, Color second, float width = 0.3f) =>
        TwoTone(nameof(Stripes), first, second, width, (canvas, paint) => canvas.DrawRect(0, 0, Side / 2f, Side, paint));

    /// <summary>Slanting, as on a hazard.</summary>
    public static Finish Diagonals(Color first, Color second, float width = 0.2f) =>
        TwoTone(nameof(Diagonals), first, second, width, (canvas, paint) =>
        {
            // The skew moves a point left by its y, so over the height of 256 a band shifts by
            // exactly one tile and meets itself where the picture repeats. At y = 128 the bands
            // cover -128 to 0 and 128 to 256: the second comes in as the first slides off.
            canvas.Skew(-1, 0);
            canvas.DrawRect(0, 0, Side / 2f, Side, paint);
            canvas.DrawRect(Side, 0, Side / 2f, Side, paint);
        });

    public static Finish Checker(Color first, Color second, float width = 0.7f) =>
        TwoTone(nameof(Checker), first, second, width, (canvas, paint) =>
        {
            canvas.DrawRect(0, 0, Side / 2f, Side / 2f, paint);
            canvas.DrawRect(Side / 2f, Side / 2f, Side / 2f, Side / 2f, paint);
        });

    /// <summary>A pattern of one's own, painted on a square of 256 that covers this many metres. Keep it in a static field.</summary>
    public static Material Tiled(float metres, Action<SKCanvas> paint, Vector2 scroll = default) => new()
    {
        Texture = new(Side, Side) { Painter = paint, Repeats = true, HasMipmaps = true },
        Tiling = new(1 / metres),
        Scroll = scroll,
    };

    private static Finish TwoTone(string name, Color first, Color second, float width, Action<SKCanvas, SKPaint> paintSecond)
    {
        lock (TwoToneMaterials)
        {
            // The name stands for paintSecond, which is not compared: each pattern needs a name of
            // its own, or it would be given another's picture.
            var key = (name, first, second, width);
            if (!TwoToneMaterials.TryGetValue(key, out var material))
            {
                // One band of each colour fills a tile, so it covers twice the width.
                TwoToneMaterials[key] = material = Tiled(2 * width, canvas =>
                {
                    using var paint = new SKPaint { IsAntialias = true, Color = second.ToSkia() };
                    canvas.Clear(first.ToSkia());
                    paintSecond(canvas, paint);
                });
            }

            // White leaves the picture's own colours as they are when multiplied.
            return new(Color.White) { Material = material };
        }
    }

    private static SKColor Grey(float level, float alpha = 1) => (SKColor)new SKColorF(level, level, level, alpha);

    /// <summary>Paints marks at random places, each also where it wraps round the edges. Each gets a random value.</summary>
    private static void Scatter(SKCanvas canvas, int count, Action<SKPaint, float> mark)
    {
        // Seeded with the count, so the marks fall in the same places at every run. Layers of one
        // picture need different counts, or their marks would land on the same spots.
        var chance = new Random(count);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < count; i++)
        {
            var (x, y, value) = (chance.Next(Side), chance.Next(Side), chance.NextSingle());
            // Draws the mark and its copies one tile away in x, in y and in both. One at (10, 200)
            // also lands at (266, 200), (10, -56) and (266, -56). Marks should reach no more than
            // half a tile from their origin, as there is no copy on the other side.
            for (var copy = 0; copy < 4; copy++)
            {
                canvas.Save();
                canvas.Translate(x + copy % 2 * (x < Side / 2 ? Side : -Side), y + copy / 2 * (y < Side / 2 ? Side : -Side));
                // The four copies get the same value, so a mark that draws from it alone matches
                // itself across the seam.
                mark(paint, value);
                canvas.Restore();
            }
        }
    }

    private static void PaintMottle(SKCanvas canvas, float strength)
    {
        canvas.Clear(Grey(0.97f));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        Scatter(canvas, 46, (paint, value) =>
        {
            paint.MaskFilter = blur;
            paint.Color = Grey(value < 0.5f ? 0.45f : 1, strength);
            canvas.DrawOval(0, 0, 14 + 34 * value, 36 - 20 * value, paint);
        });
    }

    /// <summary>
    /// Fills the picture with the joint colour and lays the blocks over it, each smaller by Gap on
    /// every side. rows * stagger must be whole, or the bond would jump where the picture repeats:
    /// for planks 8 * 0.375 = 3.
    /// </summary>
    private static void PaintBlocks(SKCanvas canvas, int columns, int rows, float stagger, float variety)
    {
        const float Gap = 1.3f;
        var chance = new Random(rows);
        var (width, height) = ((float)Side / columns, (float)Side / rows);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Grey(0.52f));
        for (var block = 0; block < rows * columns; block++)
        {
            var (row, level) = (block / columns, 0.95f - variety * chance.NextSingle());
            // % binds before +, so only the row's shift is cut to less than a block. For bricks,
            // row 1 and column 3 give (3 + 0.5) * 64 = 224: the brick runs on to 288, and its copy
            // at -32 shows the rest.
            var x = (block % columns + row * stagger % 1) * width;
            foreach (var left in (ReadOnlySpan<float>)[x, x - Side])
            {
                paint.Color = Grey(level + 0.05f);
                canvas.DrawRoundRect(left + Gap, row * height + Gap, width - 2 * Gap, height - 2 * Gap, 3, 3, paint);
                paint.Color = Grey(level);
                // Starts 2 further in but ends at the same right and lower edges, which leaves the
                // lighter tone as a rim on the left and top.
                canvas.DrawRoundRect(left + Gap + 2, row * height + Gap + 2, width - 2 * Gap - 2, height - 2 * Gap - 2, 3, 3, paint);
            }
        }
    }

    private static void PaintPlanks(SKCanvas canvas)
    {
        PaintBlocks(canvas, 1, 8, stagger: 0.375f, variety: 0.2f);
        Scatter(canvas, 150, (paint, value) =>
        {
            paint.Color = Grey(0.3f, 0.1f);
            canvas.DrawOval(0, 0, 12 + 50 * value, 0.8f, paint);
        });
    }

    private static void PaintPlates(SKCanvas canvas)
    {
        const int Plate = Side / 2;
        const int Inset = 10;
        PaintBlocks(canvas, 2, 2, stagger: 0, variety: 0.14f);
        using var paint = new SKPaint { IsAntialias = true };
        // Goes 10, 37, 64, 91, 118, then jumps 20 over the joint to 138 and on to 246. The step of
        // 27 has to land exactly on Plate - Inset for the jump to happen, so 4 must divide Plate -
        // 2 * Inset.
        for (var along = Inset; along < Side; along += along % Plate == Plate - Inset ? 2 * Inset : (Plate - 2 * Inset) / 4)
        {
            foreach (var across in (ReadOnlySpan<int>)[Inset, Plate - Inset, Plate + Inset, Side - Inset])
            {
                Rivet(along, across);
                Rivet(across, along);
            }
        }

        void Rivet(float x, float y)
        {
            paint.Color = Grey(0.55f);
            canvas.DrawCircle(x + 0.7f, y + 1, 3.6f, paint);
            paint.Color = Grey(1);
            canvas.DrawCircle(x, y, 2.7f, paint);
        }
    }

    private static void PaintGrass(SKCanvas canvas)
    {
        PaintMottle(canvas, 0.07f);
        Scatter(canvas, 110, (paint, value) =>
        {
            (paint.Color, paint.StrokeWidth) = (value < 0.6f ? Grey(0.76f, 0.7f) : Grey(1), 1.8f);
            // Skia's y grows downwards, so the tuft points up: the middle blade ends at (0, -7),
            // the outer ones at (-4, -5) and (4, -5).
            for (var blade = -1; blade <= 1; blade++)
                canvas.DrawLine(blade * 2, 0, blade * 4, Math.Abs(blade) * 2 - 7, paint);
        });
    }

    private static void PaintSand(SKCanvas canvas)
    {
        PaintMottle(canvas, 0.035f);
        PaintRipples(canvas, 26, Grey(0.8f, 0.4f));
        Scatter(canvas, 240, (paint, value) =>
        {
            paint.Color = Grey(0.7f + 0.3f * value, 0.7f);
            canvas.DrawCircle(0, 0, 1, paint);
        });
    }

    private static void PaintWater(SKCanvas canvas)
    {
        PaintMottle(canvas, 0.1f);
        // Blends over the mottle instead of replacing it: 0.97 falls to about 0.81, against which
        // the near-white ripples stand out.
        canvas.DrawColor(Grey(0, 0.16f), SKBlendMode.SrcOver);
        PaintRipples(canvas, 34, Grey(1, 0.85f));
    }

    private static void PaintRipples(SKCanvas canvas, int count, SKColor color) => Scatter(canvas, count, (paint, value) =>
    {
        var reach = 10 + 16 * value;
        (paint.Color, paint.Style, paint.StrokeWidth) = (color, SKPaintStyle.Stroke, 2);
        // Skia's angles run clockwise from the right, so 25 to 155 degrees is the lower side of
        // the oval, open at both ends.
        canvas.DrawArc(new(-reach, -6, reach, 6), 25, 130, useCenter: false, paint);
    });
}
