/*
 * Lays out six captioned cells in a grid of three columns, filled row by row in the order of the
 * calls in AddTo. AddCell makes the well and its caption and returns an empty rectangle, into
 * which the caller then puts key caps or pictures.
 */
namespace Nubbo.Chapter;

/// <summary>The keyboard and mouse controls, as the tutorial and the pause view show them.</summary>
internal static class ControlsChart
{
    private const float CellWidth = 284;
    private const float CellHeight = 186;

    public static GridLayout AddTo(Component parent)
    {
        var chart = parent.AddGrid(columns: 3, CellWidth, CellHeight, spacing: 14).Named("Controls");

        var walk = AddCell(chart, "Walk");
        walk.AddKeyCap("W", 50).At(0, 27);
        // The index runs from 0 to 2, which puts A, S and D at -54, 0 and 54, with S straight
        // below the W.
        foreach (var (index, key) in "ASD".Index())
            walk.AddKeyCap($"{key}", 50).At((index - 1) * 54, -27);

        AddCell(chart, "Look and aim").AddIllustration("mouse-move").Sized(116, 116);
        AddCell(chart, "Jump").AddKeyCap(Words.Translate("Space"), 60).Sized(190, 60);
        AddHand(AddCell(chart, "Fire the blue hand"), ScreenPictures.BlueHand, "mouse-left", "Q");
        AddHand(AddCell(chart, "Fire the red hand"), ScreenPictures.RedHand, "mouse-right", "E");
        AddCell(chart, "Free the cursor").AddKeyCap("Esc", 60);
        return chart;
    }

    /// <returns>The room above the caption.</returns>
    private static RectTransform AddCell(Component chart, string caption)
    {
        var cell = chart.AddWell(CellWidth, CellHeight);
        cell.AddCaption(caption, CellWidth - 16, 24).Sized(CellWidth - 16, 48).At(Anchor.Bottom, 0, 30);
        // Raised by 22 to make way for the caption, so that callers can place their keys around 0,
        // 0.
        return cell.AddRect("Keys").At(0, 22);
    }

    /// <summary>
    /// Hand, mouse button and key side by side, as either the button or the key fires that hand.
    /// </summary>
    private static void AddHand(RectTransform cell, Sprite hand, string mouse, string key)
    {
        cell.AddPicture(hand, 90, 110).At(-80, 0);
        cell.AddIllustration(mouse).At(12, 0);
        cell.AddKeyCap(key, 50).At(84, 0);
    }
}
