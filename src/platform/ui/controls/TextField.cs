using System.Globalization;

namespace Nubbo.Platform;

/// <summary>One line of text that the player types while the field is <see cref="Pointers.Selected"/>.</summary>
public sealed class TextField : Selectable
{
    private const float BlinkSeconds = 1;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    /// <summary>Shows the text, and holds it.</summary>
    public Label Label;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder;

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public Graphic? Caret;

    /// <summary>Shown while the field takes the keys.</summary>
    public Graphic? FocusRing;

    /// <summary>Limits typing only.</summary>
    public int MaxLength = 32;

    private int _caret;
    private float _lastEdit;
    private float _nextRepeat;

    public bool IsFocused => Pointers.Selected == SceneObject && IsUsable;

    public string Text
    {
        get => Label.Text;
        set => Edit(value, value.Length);
    }

    private int NextStop => _caret + StringInfo.GetNextTextElementLength(Text, _caret);
    private int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < _caret);

    public void Focus()
    {
        Pointers.Selected = SceneObject;
        Edit(Text, Text.Length);
    }

    public override void PointerDown(Pointer pointer)
    {
        base.PointerDown(pointer);
        var x = Label.RectTransform.ScreenToLocal(pointer.Position).X - Label.RectTransform.Rect.Min.X;
        Edit(Text, StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(stop => MathF.Abs(Label.Shown.OffsetOf(stop) - x)));
    }

    protected override void EveryFrame()
    {
        if (!IsFocused)
            return;

        _caret = Math.Min(_caret, Text.Length);
        foreach (var character in Input.Typed.EnumerateRunes())
        {
            if (!IsHidden(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Edit(Text.Insert(_caret, character.ToString()), _caret + character.Utf16SequenceLength);
        }

        if (Fires(Key.Backspace))
            Edit(Text[..PreviousStop] + Text[_caret..], PreviousStop);
        if (Fires(Key.Delete))
            Edit(Text[.._caret] + Text[NextStop..], _caret);
        if (Fires(Key.Left))
            Edit(Text, PreviousStop);
        if (Fires(Key.Right))
            Edit(Text, NextStop);
        if (Fires(Key.Home))
            Edit(Text, 0);
        if (Fires(Key.End))
            Edit(Text, Text.Length);
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            Pointers.Selected = null;
    }

    protected override void EveryLateFrame()
    {
        base.EveryLateFrame();
        var isFocused = IsFocused;
        Placeholder?.Enabled = Text.Length == 0;
        FocusRing?.Enabled = isFocused;
        Caret?.Enabled = isFocused && (Time.RealNow - _lastEdit) % BlinkSeconds < BlinkSeconds * 0.6f;
        if (isFocused)
            Caret?.RectTransform.AnchoredPosition = new(Label.Shown.OffsetOf(_caret), 0);
    }

    /// <summary>True when the key goes down, and again and again while it is held.</summary>
    private bool Fires(Key key)
    {
        if (!Input.WasPressed(key) && !(Input.IsHeld(key) && Time.RealNow >= _nextRepeat))
            return false;

        _nextRepeat = Time.RealNow + (Input.WasPressed(key) ? RepeatDelay : RepeatInterval);
        return true;
    }

    /// <summary>Control and format characters draw nothing of their own, or a box, and may turn the text round.</summary>
    private static bool IsHidden(System.Text.Rune character) =>
        System.Text.Rune.IsControl(character) || System.Text.Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    private void Edit(string text, int caret) => (Label.Text, _caret, _lastEdit) = (text, caret, Time.RealNow);
}
