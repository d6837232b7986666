namespace Nubbo.CardBattle;

/// <summary>An arena, which brings its own sky and light.</summary>
public sealed class ZapMap : Component
{
    public Atmosphere SkyboxMaterial;

    protected override void WhenStarted() => Atmosphere.Current = SkyboxMaterial;
}
