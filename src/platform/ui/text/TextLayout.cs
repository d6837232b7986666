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

    /// <summary>
    /// A line of Japanese or Chinese ends at its last change of script or punctuation if the line still fills this share of
    /// its width there. Otherwise it ends between two characters of one word, as those languages allow.
    /// </summary>
    private const float WordBreakFill = 0.55f;

    /// <summary>A text of this many lines or fewer is a label: it shrinks rather than break inside a word.</summary>
    private const int LabelLines = 2;

    private const string NeverStartsLine =
        "、。，．！？：；）」』】〉》〕］｝〙〗”’ー…‥・ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ!?,.:;)]}%";

    private const string NeverEndsLine = "（「『【〈《〔［｛〘〖“‘([{0123456789";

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

    private static bool IsPrefix(Rune character) => character.Value is 'お' or 'ご';

    private static Script ScriptOf(Rune character) => character.Value switch
    {
        >= 0x3040 and <= 0x309F => Script.Hiragana,
        >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Script.Katakana,
        0x3005 or 0x3006 or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF => Script.Han,
        _ => Script.Other,
    };

    /// <summary>Where a line may end before the letter at that index, and whether that keeps the words on both sides whole.</summary>
    private Break BreakBefore(int letter)
    {
        var (before, after) = (_letters[letter - 1].Character, _letters[letter].Character);
        if (before.Value is ' ' or '-')
            return Break.BetweenWords;
        if (!(IsIdeographic(before) || IsIdeographic(after)) || IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return Break.None;

        // Words of Japanese and Chinese are not spaced. A change from one script to another, or punctuation, is the
        // nearest sign of where one ends, so a katakana name or a phrase that starts with a kanji stays in one piece. Hiragana
        // after a kanji is mostly that word's own ending, as in 引いて, so it goes with the kanji.
        var (was, next) = (ScriptOf(before), ScriptOf(after));
        if (before.Value == 'ー' && letter > 1)
            was = ScriptOf(_letters[letter - 2].Character);

        // お and ご before a kanji are part of the word that follows, as in お見通し.
        if (IsPrefix(before) && next == Script.Han)
            return Break.InWord;
        if (IsPrefix(after) && was == Script.Hiragana && letter + 1 < _letters.Count
            && ScriptOf(_letters[letter + 1].Character) == Script.Han)
        {
            return Break.BetweenWords;
        }

        return was == Script.Other || next == Script.Other || (was != next && !(was == Script.Han && next == Script.Hiragana))
            ? Break.BetweenWords
            : Break.InWord;
    }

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

    /// <returns>False if a word had to be split, or a label broken inside one.</returns>
    private bool BreakLines()
    {
        _lines.Clear();
        Extent = default;
        var (split, brokeInWord) = (false, false);
        var (start, lastBreak, lastWordBreak, width) = (0, 0, 0, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            var chance = i > start ? BreakBefore(i) : Break.None;
            if (chance != Break.None)
                lastBreak = i;
            if (chance == Break.BetweenWords)
                lastWordBreak = i;
            width += AdvanceOf(i);
            if (!_request.Wraps || width <= _request.Box.X + Slack || i == start || character.Value == ' ')
                continue;

            int end;
            if (lastWordBreak > start && (lastWordBreak == lastBreak
                || WidthOf(start, lastWordBreak) >= WordBreakFill * _request.Box.X || LeavesStub(lastBreak)))
            {
                end = lastWordBreak;
            }
            else if (lastBreak > start)
            {
                // A character or two alone on the last line looks like a slip: a few more go down with them.
                (end, brokeInWord) = (lastBreak, true);
                while (LeavesStub(end) && EarlierBreak(start, end) is var earlier && earlier > start)
                    end = earlier;
            }
            else
            {
                (end, split) = (i, true);
            }

            AddLine(start, end);
            (start, i, width) = (end, end - 1, 0);
        }

        AddLine(start, _letters.Count);
        return !split && !(brokeInWord && _lines.Count <= LabelLines);
    }

    /// <summary>The last place after the line's start and before that letter where the line may end, or the start if none.</summary>
    private int EarlierBreak(int start, int letter)
    {
        for (var i = letter - 1; i > start; i--)
        {
            if (BreakBefore(i) != Break.None)
                return i;
        }

        return start;
    }

    /// <summary>Whether what follows a break at that letter, up to the end of its paragraph, is too short for a line of its own.</summary>
    private bool LeavesStub(int letter)
    {
        var end = letter;
        while (end < _letters.Count && _letters[end].Character.Value != '\n')
            end++;
        return WidthOf(letter, end) <= MathF.Min(StubWidth * Size, _request.Box.X / 3);
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += AdvanceOf(i);
        return width;
    }

    private void AddLine(int start, int end)
    {
        while (end < _letters.Count && end > start && _letters[end - 1].Character.Value == ' ')
            end--;

        var width = WidthOf(start, end);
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

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Han,
    }

    private enum Break
    {
        None,
        InWord,
        BetweenWords,
    }
}
