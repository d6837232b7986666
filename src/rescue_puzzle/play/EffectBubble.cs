namespace Nubbo.RescuePuzzle;

/// <summary>Keeps the particle effect of its object playing.</summary>
public sealed class EffectBubble : Component
{
    private ParticleEmitter effectBubble;

    protected override void WhenCreated() => effectBubble = SceneObject.Get<ParticleEmitter>();

    protected override void EveryStep()
    {
        if (!effectBubble.IsPlaying)
            effectBubble.Play();
    }
}
