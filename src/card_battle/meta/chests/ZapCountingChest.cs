/*
 * Each activation starts a routine that shows 5, 4, 3, 2 and 1 for a second each, then the time-up
 * text, in all the labels together. It only writes text and ends nothing itself.
 */
namespace Nubbo.CardBattle;

/// <summary>Counts down over the gold chest whenever its object is activated.</summary>
public sealed class ZapCountingChest : Component
{
    private const int CountFrom = 5;

    public WorldText[] CountingTexts = [];

    protected override void WhenEnabled() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        for (var count = CountFrom; count > 0; count--)
        {
            Show($"{count}");
            yield return Wait.Seconds(1);
        }

        Show(ZorLocalizationSystem.GetText("Time Up"));
    }

    private void Show(string text)
    {
        foreach (var label in CountingTexts)
            label.Text = text;
    }
}
