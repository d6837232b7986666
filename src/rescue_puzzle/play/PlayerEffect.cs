/*
 * Turns contact with a toxic or water trigger into a death, unless the character is already
 * rescued. Setting IsWater hides the sprite at once, and the next fixed step starts the splash.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The character's death in a liquid: it vanishes and leaves a splash.</summary>
public sealed class PlayerEffect : Component
{
    public ParticleEmitter playerEffect;
    public SpriteRenderer thisSpriteRenderer;

    private PlayerAnimation playerAnimation;

    public bool IsWater
    {
        get;
        set
        {
            field = value;
            thisSpriteRenderer.Enabled = !value;
        }
    }

    public void HandleEffect()
    {
        // Compares the wish with the emitter's state, so that a splash already playing is not
        // restarted at each step.
        if (IsWater && !playerEffect.IsPlaying)
            playerEffect.Play();
        else if (!IsWater && playerEffect.IsPlaying)
            playerEffect.Stop();
    }

    protected override void WhenCreated() => playerAnimation = SceneObject.Get<PlayerAnimation>();

    protected override void EveryStep() => HandleEffect();

    protected override void TriggerEntered(Collider2D other)
    {
        if (playerAnimation.IsRescued || other.SceneObject.Tag is not (PuzzleTags.Toxic or PuzzleTags.Water))
            return;

        IsWater = true;
        playerAnimation.IsDead = true;
    }
}
