namespace Nubbo.CardBattle;

/// <summary>The strip that shows how far the player has come from this arena towards the next.</summary>
public sealed class ZapLevelState : BattleView
{
    public ZapGameController gameController;
    public ZapMapInfoSystem MapInfoSystem;
    public Image CurrentMapImage;
    public Image NextMapImage;
    public Image[] StateImages = [];

    /// <summary>For the levels that have been passed.</summary>
    public Color PassiveColor;

    public Color CurrentColor;
    public Color UnPassiveColor;

    // Scene data that no rule reads.
    public int levelRangeToChangeMaps;
    public int levelStart;
    public int levelEnd;

    public override void Show()
    {
        base.Show();
        LoadLevelState();
    }

    public int CalculateIndexLevel() => gameController.currentLevel % ZapMapInfoSystem.LevelsPerMap;

    public void LoadLevelState()
    {
        var current = MapInfoSystem.Wrap(ZapLoadMap.Instance.CalculateIndexMap());
        CurrentMapImage.Sprite = MapInfoSystem.GetMapInfo(current).Icon;
        NextMapImage.Sprite = MapInfoSystem.GetMapInfo(MapInfoSystem.Wrap(current + 1)).Icon;

        var step = CalculateIndexLevel();
        foreach (var (index, image) in StateImages.Index())
            image.Color = index == step ? CurrentColor : index > step ? UnPassiveColor : PassiveColor;
    }
}
