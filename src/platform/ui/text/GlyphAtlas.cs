using SkiaSharp;

namespace Nubbo.Platform;

/// <summary>White glyphs, each painted once for each size at which it is shown and packed into shared pages.</summary>
internal sealed class GlyphAtlas(int padding, bool hasMipmaps)
{
    private const int PageSide = 1024;
    private const int MostPages = 6;
    private const float LargestSize = 320;
    private const float WorldSize = 64;

    /// <summary>Glyphs start at thirds of a pixel, which keeps small text evenly spaced.</summary>
    private const int Phases = 3;

    /// <summary>Outline widths are told apart to a quarter of a pixel.</summary>
    private const int SpreadSteps = 4;

    private static readonly GlyphAtlas ForScreen = new(padding: 1, hasMipmaps: false);
    private static readonly GlyphAtlas ForWorld = new(padding: 6, hasMipmaps: true);

    private readonly Dictionary<Key, Entry> _entries = [];
    private Texture? _page;
    private int _pageCount;
    private Vector2 _cursor;
    private float _shelfHeight;

    /// <summary>Adds a text's glyphs, thickened by <paramref name="spread"/>, with the bottom left of its box at a local point.</summary>
    /// <param name="isSteady">False while the text is changing size, when painting it anew each frame would be a waste.</param>
    public static void Draw(CanvasMesh mesh, TextLayout text, Vector2 origin, Color color, float spread, bool isSteady)
    {
        var shownSize = text.Size * mesh.PixelsPerUnit;
        var isExact = isSteady && mesh.IsUpright && shownSize <= LargestSize;
        var size = mesh.IsInWorld ? WorldSize
            : isExact ? shownSize
            : MathF.Min(LargestSize, MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(shownSize, 8))) / 2));
        var density = size / text.Size;
        if (isExact)
            origin = mesh.Snap(origin);

        foreach (var (glyph, pen, _) in text.Glyphs)
        {
            if (glyph.Ink.Width <= 0)
                continue;

            var (at, phase) = (pen * density, 0);
            if (isExact)
            {
                var x = MathF.Round(at.X * Phases);
                at = new(MathF.Floor(x / Phases), MathF.Round(at.Y));
                phase = (int)(x - at.X * Phases);
            }

            var steps = (int)MathF.Round((spread * density + glyph.Spread(text.IsBold) * size) * SpreadSteps);
            var entry = (mesh.IsInWorld ? ForWorld : ForScreen).Find(new(glyph, MathF.Round(size, 2), steps, phase));
            var quad = new Rect(origin + (at + entry.Pixels.Min) / density, entry.Pixels.Size / density);
            mesh.AddQuad(entry.Page, quad, entry.UvMin, entry.UvMax, color);
        }
    }

    private Entry Find(Key key) => _entries.TryGetValue(key, out var entry) ? entry : _entries[key] = Paint(key);

    private Entry Paint(Key key)
    {
        var spread = (float)key.SpreadSteps / SpreadSteps;
        var ink = new Rect(key.Glyph.Ink.Min * key.Size, key.Glyph.Ink.Size * key.Size).Grow(spread + padding + 1);
        var pixels = Rect.Between(Vector2.Round(ink.Min), Vector2.Round(ink.Max));
        var page = MakeRoom(pixels.Size);
        var corner = _cursor;
        _cursor.X += pixels.Width;
        _shelfHeight = MathF.Max(_shelfHeight, pixels.Height);

        var pen = corner + new Vector2((float)key.Phase / Phases - pixels.Min.X, pixels.Max.Y);
        page.Paint(canvas => Lettering.Paint(canvas, key.Glyph, pen, key.Size, spread, SKColors.White));
        return new(page, pixels, (corner + new Vector2(0, pixels.Height)) / PageSide, (corner + new Vector2(pixels.Width, 0)) / PageSide);
    }

    private Texture MakeRoom(Vector2 size)
    {
        if (_cursor.X + size.X > PageSide)
            (_cursor, _shelfHeight) = (new(0, _cursor.Y + _shelfHeight), 0);
        if (_page is not null && _cursor.Y + size.Y <= PageSide)
            return _page;

        if (++_pageCount % MostPages == 0)
            _entries.Clear();
        (_cursor, _shelfHeight) = (default, 0);
        return _page = new(PageSide, PageSide) { HasMipmaps = hasMipmaps };
    }

    private readonly record struct Key(Glyph Glyph, float Size, int SpreadSteps, int Phase);

    private readonly record struct Entry(Texture Page, Rect Pixels, Vector2 UvMin, Vector2 UvMax);
}
