namespace Nubbo.CardBattle;

/// <summary>
/// Puts the words of the player's language around a slot's day number, which some languages put after it and others
/// around it ("Day 01", "01日目", "第01天"), and centres the three. A part with no text takes no room.
/// </summary>
public sealed class DayCaption : Component
{
    /// <summary>The text of the language table in which "{0}" stands for the number.</summary>
    public const string Wording = "Day {0}";

    private const float Gap = 5;

    public Label Before;
    public Label Number;
    public Label After;

    protected override void WhenStarted()
    {
        var words = ZorLocalizationSystem.GetText(Wording).Split("{0}");
        Before.Text = words[0].Trim();
        After.Text = words.Length > 1 ? words[1].Trim() : "";
    }

    protected override void EveryLateFrame()
    {
        var shown = new[] { Before, Number, After }.Where(part => part.Text.Length > 0).ToArray();
        var left = -(shown.Sum(part => part.ShownSize.X) + Gap * (shown.Length - 1)) / 2;
        foreach (var part in shown)
        {
            var width = part.ShownSize.X;
            part.RectTransform.AnchoredPosition = part.RectTransform.AnchoredPosition with { X = left + width / 2 };
            left += width + Gap;
        }
    }
}
