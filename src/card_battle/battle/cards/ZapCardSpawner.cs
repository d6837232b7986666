namespace Nubbo.CardBattle;

public sealed class ZapCardSpawner : Component
{
    public ZapCardInfoSystem ZapCardInfoSystem;

    public static ZapCardSpawner Instance { get; private set; }

    /// <returns>None for a name that the catalogue has no template for.</returns>
    public ZapCard? SpawnCard(string? name) => ZapCardInfoSystem.LoadTemplate(name)?.Clone(Transform);

    protected override void WhenCreated() => Instance = this;
}
