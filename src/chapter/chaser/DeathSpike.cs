namespace Nubbo.Chapter;

/// <summary>A volume that ends the map when the player's body enters it.</summary>
public sealed class DeathSpike : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer)
            return;

        ChapterSounds.Play(ChapterSounds.MaceHit);
        GameManagers.Instance.GameLose();
    }
}
