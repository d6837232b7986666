namespace Nubbo.RescuePuzzle;

/// <summary>Puts the burst of coins away when its animation ends.</summary>
public sealed class CoinEffect : Component
{
    public Animator coinEffect;

    public void CoinEffectAnim() => coinEffect.SceneObject.SetActive(false);
}
