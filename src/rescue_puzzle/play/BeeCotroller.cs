namespace Nubbo.RescuePuzzle;

/// <summary>The hive.</summary>
public sealed class BeeCotroller : Component
{
    public const int BeesInAWave = 5;

    public Bee beePrefabs;
    public Transform spawnPosBee;
    public int beeCount;
    public bool isRun;

    /// <summary>Scene data that no rule reads.</summary>
    public Transform? targetPlayer;

    /// <summary>Releases a wave, if <see cref="isRun"/> asks for one.</summary>
    public void SpawnBee()
    {
        if (!isRun)
            return;

        for (; beeCount < BeesInAWave; beeCount++)
            beePrefabs.Clone(spawnPosBee.Position, spawnPosBee.Rotation, Transform);
        beeCount = 0;
        isRun = false;
    }

    protected override void WhenStarted() => isRun = false;
}
