namespace Nubbo.CardBattle;

/// <summary>Dresses a card in its side's colour, and flashes it when it is hit.</summary>
public sealed class ZapCardColor : Component
{
    private const float FlashSeconds = 0.35f;

    public Material BlueTexture;
    public Material RedTexture;
    public List<MeshRenderer> Renderers = [];
    public List<ParticleEmitter> ParticleSystemsAttack = [];
    public Color flashColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The card's own copy of its side's material, once it has a side.</summary>
    public Material? usedMaterial { get; private set; }

    public void SetTexture(bool isUser)
    {
        usedMaterial = (isUser ? BlueTexture : RedTexture).Copy();
        foreach (var renderer in Renderers)
            renderer.Material = usedMaterial;
        foreach (var particles in ParticleSystemsAttack)
            particles.IfAlive()?.StartColor = isUser ? Color.Blue : Color.Red;
    }

    public void SetFlash() => StartRoutine(Flash());

    public IEnumerator<Wait> Flash()
    {
        usedMaterial?.Emission = flashColor;
        yield return Wait.Seconds(FlashSeconds);
        usedMaterial?.Emission = Color.Black;
    }
}
