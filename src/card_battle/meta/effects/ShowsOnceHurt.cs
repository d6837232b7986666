namespace Nubbo.CardBattle;

/// <summary>Keeps a full health bar out of sight: on a crowded board it would cover the face of the figure behind.</summary>
public sealed class ShowsOnceHurt : Component
{
    public Slider Bar;

    public void Follow(float health) => Bar.SceneObject.SetActive(health < Bar.Max);
}
