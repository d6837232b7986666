/*
 * Builds the strip that shows the levels of a map as a row of steps, with a medal for the current
 * map on the left and one for the next on the right. ZapLevelState receives the steps from left to
 * right, along with the colours to paint them in.
 */
namespace Nubbo.CardBattle;

internal static class LevelStrip
{
    private const int Steps = ZapMapInfoSystem.LevelsPerMap;
    private const float Pitch = 31;
    private const float Width = Steps * Pitch + 84;

    public static ZapLevelState Add(BattleScene scene)
    {
        var screen = Widgets.Screen("Level strip", BattleLayers.Strip);
        var bed = screen.AddPicture(Skins.Well(Theme.Teal.Darker(0.45f), radius: 18), Width, 36).At(Anchor.Top, 0, -62);
        bed.AddRim(radius: 18, Theme.Cream);
        // Subtracting (Steps - 1) / 2f centres the row: with 10 steps the first would stand at
        // -4.5 * 31 = -139.5 and the last at 139.5. ToArray creates each picture just once, as the
        // lazy query would add new ones whenever it was read.
        var steps = Enumerable.Range(0, Steps)
            .Select(step => bed.AddPicture(Skins.BarFill(7), Pitch - 5, 16).At((step - (Steps - 1) / 2f) * Pitch, 0))
            .ToArray();
        steps[^1].AddIcon(Icons.Crown, 28).At(0, 2);
        return scene.AddView(screen, new ZapLevelState
        {
            gameController = scene.Controller,
            MapInfoSystem = CardBattleContent.Maps,
            CurrentMapImage = AddMedal(bed, Anchor.Left),
            NextMapImage = AddMedal(bed, Anchor.Right),
            StateImages = steps,
            PassiveColor = Theme.SeaGreen,
            CurrentColor = Theme.Brass,
            UnPassiveColor = Theme.Quiet,
        });
    }

    /// <returns>The place for an arena's picture.</returns>
    private static Image AddMedal(Image bed, Vector2 end)
    {
        var medal = bed.AddPicture(Skins.Rounded(radius: 34), 68, 68, Theme.Cream).At(end, 0, 10);
        return medal.AddPicture(Skins.Well(Theme.Secondary, radius: 30), 60, 60).AddPicture(null, 58, 58);
    }
}
