using System.Collections.Concurrent;
using SkiaSharp;

namespace Nubbo.Platform;

/// <summary>The game's font, backed by the system's fonts for the characters that it lacks.</summary>
internal static class Lettering
{
    /// <summary>The height of the capitals, as a share of the font size.</summary>
    internal const float CapHeight = 0.7f;

    private const float MeasuringSize = 256;

    /// <summary>How much bold thickens a stroke on each side, as a share of the font size.</summary>
    private const float BoldSpread = 0.024f;

    private static readonly Lazy<SKTypeface> Own = new(() => SKTypeface.FromFile(Resources.PathOf("fonts/Quicksand-Bold.ttf"))
        ?? throw new FileNotFoundException("The game's font is missing from its resource folder."));

    private static readonly ConcurrentDictionary<(int Character, SystemLanguage), Glyph> Glyphs = [];

    /// <summary>Chinese, Japanese and Korean share characters but write them differently.</summary>
    internal static SystemLanguage Language { get; set; }

    /// <summary>The language itself, or English where no font on this machine has its script.</summary>
    internal static SystemLanguage Legible(SystemLanguage language)
    {
        if (SampleOf(language) is not { } sample || !Load(sample, language).IsMissing)
            return language;

        Log.Warning($"No font for {language} is installed, so the game is shown in English. Install a CJK font, such as Noto Sans CJK.");
        return SystemLanguage.English;
    }

    internal static Glyph GlyphOf(int character) => Glyphs.GetOrAdd((character, Language), static key => Load(key.Character, key.Item2));

    internal static void Paint(SKCanvas canvas, Glyph glyph, Vector2 pen, float size, float spread, SKColor color)
    {
        var scale = size / MeasuringSize;
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * spread / scale;
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Save();
        canvas.Translate(pen.X, pen.Y);
        canvas.Scale(scale);
        canvas.DrawPath(glyph.Shape, paint);
        canvas.Restore();
    }

    private static Glyph Load(int character, SystemLanguage language)
    {
        using var font = new SKFont(Own.Value, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var isOwn = font.ContainsGlyph(character);
        if (!isOwn && SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [TagOf(language)], character) is { } other)
            font.Typeface = other;

        var index = font.GetGlyph(character);
        var shape = font.GetGlyphPath(index) ?? new SKPath();
        var ink = shape.Bounds;
        return new(shape, font.MeasureText([index]) / MeasuringSize, isOwn ? BoldSpread : 0, isMissing: index == 0,
            new(new Vector2(ink.Left, -ink.Bottom) / MeasuringSize, new Vector2(ink.Width, ink.Height) / MeasuringSize));
    }

    /// <summary>A character that tells whether a font has the language's script. None where the game's own font has it.</summary>
    private static char? SampleOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => 'あ',
        SystemLanguage.Korean => '한',
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => '这',
        _ => null,
    };

    private static string TagOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => "ko",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "zh-CN",
        SystemLanguage.ChineseTraditional => "zh-TW",
        _ => "ja",
    };
}

/// <summary>One character's outline. Its measures are shares of the font size, with y upwards from the baseline.</summary>
internal sealed class Glyph(SKPath shape, float advance, float boldSpread, bool isMissing, Rect ink)
{
    public SKPath Shape => shape;
    public float Advance => advance;
    public bool IsMissing => isMissing;
    public Rect Ink => ink;

    public float Spread(bool isBold) => isBold ? boldSpread : 0;
}
