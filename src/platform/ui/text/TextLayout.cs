using System.Runtime.InteropServices;
using System.Text;

namespace Nubbo.Platform;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal readonly record struct TextRequest(
    string Text, Vector2 Box, float Size, float MinSize, bool IsBold, bool Wraps, TextAlignment Alignment, float LineSpacing);

/// <param name="Pen">The start of the glyph on its baseline, from the bottom left of the box.</param>
/// <param name="Index">Where its character is in the text.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, int Index);

/// <summary>Breaks a text into lines and places its glyphs in a box, at the largest size that fits.</summary>
[NotCloned]
internal sealed class TextLayout
{
    public const float UsualSpacing = 1.25f;

    private const float Slack = 0.01f;
    private const float ShrinkStep = 0.96f;

    /// <summary>A last line no wider than this many font sizes looks like a slip, so the text shrinks to take it in.</summary>
    private const float StubWidth = 2.2f;

    private const string NeverStartsLine = "、。，．！？：；）」』】〉》ー…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%";
    private const string NeverEndsLine = "（「『【〈《(0123456789";

    private readonly List<(Glyph Glyph, Rune Character, int Index)> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private TextRequest _request;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public float Size { get; private set; }
    public Vector2 Extent { get; private set; }
    public bool IsBold => _request.IsBold;
    public bool Overflows => _letters.Count > 0 && (Extent.X > _request.Box.X + Slack || Extent.Y > _request.Box.Y + Slack);
    public bool LacksGlyph => _letters.Exists(static letter => letter.Glyph.IsMissing);

    private bool EndsInStub => _lines is [_, .., var (start, _, width)] && _letters[start - 1].Character.Value != '\n'
        && width <= MathF.Min(StubWidth * Size, _request.Box.X / 3);

    public TextLayout Update(in TextRequest request)
    {
        if (request == _request)
            return this;

        _request = request;
        ReadLetters();
        Size = request.Size;
        while ((!BreakLines() || Overflows || EndsInStub) && Size > request.MinSize)
            Size = MathF.Max(request.MinSize, MathF.Floor(Size * ShrinkStep));
        PlaceGlyphs();
        return this;
    }

    /// <summary>The x at which the character at that index of a one-line text starts, or the text ends.</summary>
    public float OffsetOf(int index)
    {
        foreach (var placed in _glyphs)
        {
            if (placed.Index >= index)
                return placed.Pen.X;
        }

        return (_request.Box.X - Extent.X) * ((int)_request.Alignment % 3 / 2f) + Extent.X;
    }

    private static bool IsIdeographic(Rune character) => character.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFFEF;

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool MayBreak(Rune before, Rune after) =>
        before.Value is ' ' or '-'
        || ((IsIdeographic(before) || IsIdeographic(after)) && !IsIn(NeverStartsLine, after) && !IsIn(NeverEndsLine, before));

    private float AdvanceOf(int letter) => (_letters[letter].Glyph.Advance + 1.5f * _letters[letter].Glyph.Spread(IsBold)) * Size;

    private void ReadLetters()
    {
        _letters.Clear();
        var index = 0;
        foreach (var character in _request.Text.EnumerateRunes())
        {
            if (character.Value != '\r')
                _letters.Add((Lettering.GlyphOf(Rune.IsControl(character) ? ' ' : character.Value), character, index));
            index += character.Utf16SequenceLength;
        }
    }

    /// <returns>False if a word had to be split.</returns>
    private bool BreakLines()
    {
        _lines.Clear();
        Extent = default;
        var keptWordsWhole = true;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreak(_letters[i - 1].Character, character))
                lastBreak = i;
            width += AdvanceOf(i);
            if (!_request.Wraps || width <= _request.Box.X + Slack || i == start || character.Value == ' ')
                continue;

            keptWordsWhole &= lastBreak > start;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, i, width) = (end, end - 1, 0);
        }

        AddLine(start, _letters.Count);
        return keptWordsWhole;
    }

    private void AddLine(int start, int end)
    {
        while (end < _letters.Count && end > start && _letters[end - 1].Character.Value == ' ')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += AdvanceOf(i);
        Extent = new(MathF.Max(Extent.X, width), Size * (1 + _lines.Count * _request.LineSpacing));
        _lines.Add((start, end, width));
    }

    private void PlaceGlyphs()
    {
        _glyphs.Clear();
        var (across, down) = ((int)_request.Alignment % 3 / 2f, (int)_request.Alignment / 3 / 2f);
        var top = _request.Box.Y - (_request.Box.Y - Extent.Y) * down;

        // Capitals are centred in a line's height, so that a caption sits in the middle of its button.
        var baseline = top - Size * (1 + Lettering.CapHeight) / 2;
        foreach (var (start, end, width) in _lines)
        {
            var x = (_request.Box.X - width) * across;
            for (var i = start; i < end; i++)
            {
                _glyphs.Add(new(_letters[i].Glyph, new(x, baseline), _letters[i].Index));
                x += AdvanceOf(i);
            }

            baseline -= Size * _request.LineSpacing;
        }
    }
}
