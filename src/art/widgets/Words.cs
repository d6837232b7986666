namespace Nubbo.Art;

public static class Words
{
    /// <summary>Every text given to a widget passes through this when the widget is shown.</summary>
    public static Func<string, string> Translate { get; set; } = static text => text;

    /// <summary>Keeps the texts of a widget as they were given: for names.</summary>
    public static T Verbatim<T>(this T widget) where T : Component
    {
        foreach (var wording in widget.SceneObject.FindAllInChildren<Wording>(includeInactive: true))
        {
            wording.Label.Text = wording.Source;
            wording.SceneObject.Remove(wording);
        }

        return widget;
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
