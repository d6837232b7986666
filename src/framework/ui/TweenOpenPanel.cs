/*
 * Shrinks the content to 0.8 on enabling, then tweens it to full size in 0.2 seconds.
 */
namespace Nubbo.Framework;

/// <summary>Pops its content open every time it is shown.</summary>
public sealed class TweenOpenPanel : Component
{
    private const float StartScale = 0.8f;
    private const float PopSeconds = 0.2f;

    public SceneObject? goContent;

    protected override void WhenEnabled()
    {
        if (!goContent.IsAlive())
            return;

        // Without this reset, a reopened panel would start from full size.
        goContent.Transform.LocalScale = new(StartScale);
        goContent.Transform.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }
}
