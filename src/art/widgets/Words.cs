namespace Nubbo.Art;

public static class Words
{
    /// <summary>Every text given to a widget passes through this when the widget is shown.</summary>
    public static Func<string, string> Translate { get; set; } = static text => text;

    /// <summary>Gives a label that was built empty a text that is never looked up: a name, a key, or one already translated.</summary>
    public static Label Verbatim(this Label label, string text)
    {
        label.Text = text;
        return label;
    }
}

/// <summary>Shows a label's text in the player's language, until the game gives the label a text of its own.</summary>
public sealed class Wording : Component
{
    public Label Label;
    public string Source = "";

    private string? _translation;

    protected override void WhenEnabled() => Apply();

    // The language table may belong to an object that is created later in the same scene.
    protected override void WhenStarted() => Apply();

    private void Apply()
    {
        if (Label.Text == (_translation ?? Source))
            Label.Text = _translation = Words.Translate(Source);
    }
}
