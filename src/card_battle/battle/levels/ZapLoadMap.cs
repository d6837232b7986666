/*
 * Turns the current level, a given index or a random pick into a catalogue index, then clones that
 * arena's template under this component in place of the previous one.
 */
namespace Nubbo.CardBattle;

/// <summary>Keeps one arena in the scene.</summary>
public sealed class ZapLoadMap : Component
{
    public ZapGameController gameController;
    public ZapMapInfoSystem MapInfoSystem;

    public static ZapLoadMap Instance { get; private set; }

    public SceneObject? CurrentMap { get; private set; }

    /// <summary>The arena of the level in play, before it is wrapped round the catalogue.</summary>
    public int indexMap { get; private set; }

    /// <summary>
    /// Integer division, so levels 0 to 9 give 0; the other two loads leave indexMap unchanged.
    /// </summary>
    public int CalculateIndexMap() => indexMap = gameController.currentLevel / ZapMapInfoSystem.LevelsPerMap;

    public void LoadMap()
    {
        // With five arenas, level 57 gives 5, which wraps to 5 % 4 = 1.
        var index = MapInfoSystem.Wrap(CalculateIndexMap());
        gameController.OnUnlockNewMap(index);
        Replace(index);
    }

    public void LoadMap(int mapId)
    {
        CurrentMap.IfAlive()?.DestroyNow();
        Replace(MapInfoSystem.Wrap(mapId));
    }

    public void LoadRandomMap() => Replace(Rng.Range(0, MapInfoSystem.RepeatingCount));

    protected override void WhenCreated() => Instance = this;

    private void Replace(int index)
    {
        // Looked up before the swap, so an exception here leaves CurrentMap as it was.
        var template = Resources.Require<SceneObject>(MapInfoSystem.GetMapInfo(index).Address);
        CurrentMap.IfAlive()?.Destroy();
        CurrentMap = template.Clone(Transform);
    }
}
