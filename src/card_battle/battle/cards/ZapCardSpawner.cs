namespace Nubbo.CardBattle;

public sealed class ZapCardSpawner : Component
{
    public ZapCardInfoSystem ZapCardInfoSystem;

    /// <summary>Scene data that no rule reads.</summary>
    public int Level;

    public static ZapCardSpawner Instance { get; private set; }

    /// <returns>None for a name that the catalogue has no template for.</returns>
    public ZapCard? SpawnCard(string? name) => ZapCardInfoSystem.LoadTemplate(name)?.Clone(Transform);

    protected override void WhenCreated() => Instance = this;
}
