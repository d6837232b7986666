namespace Nubbo.CardBattle;

internal static class LevelStrip
{
    private const int Steps = ZapMapInfoSystem.LevelsPerMap;
    private const float Pitch = 31;
    private const float Width = Steps * Pitch + 70;

    public static ZapLevelState Add(BattleScene scene)
    {
        var screen = Widgets.Screen("Level strip", BattleLayers.Strip);
        var bed = screen.AddPlate(Width, 30, radius: 15).At(Anchor.Top, 0, -64);
        var steps = Enumerable.Range(0, Steps)
            .Select(step => bed.AddPicture(Skins.BarFill(7), Pitch - 5, 16).At((step - (Steps - 1) / 2f) * Pitch, 0))
            .ToArray();
        steps[^1].AddIcon(Icons.Crown, 24).At(0, 15);
        var marker = bed.AddIcon(Icons.Swords, 38);
        marker.SceneObject.Add<Pulse>();
        return scene.AddView(screen, new ZapLevelState
        {
            gameController = scene.Controller,
            MapInfoSystem = CardBattleContent.Maps,
            CurrentMapImage = bed.AddPicture(null, 62, 62).At(Anchor.Left, 0, 8),
            NextMapImage = bed.AddPicture(null, 62, 62).At(Anchor.Right, 0, 8),
            StateImages = steps,
            Marker = marker.RectTransform,
            PassiveColor = Theme.SeaGreen,
            CurrentColor = Theme.Brass,
            UnPassiveColor = Theme.Quiet,
        });
    }
}
