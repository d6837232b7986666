namespace Nubbo.Platform;

/// <summary>Fades or locks its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;

    public bool Interactable = true;
    public bool TakesRays = true;
}
