namespace Nubbo.Platform;

// The looks that clips drive most. Unlike those given by a setter, these go back to rest in a state that doesn't drive them.
public sealed partial class AnimationClip
{
    private static readonly AnimatedProperty GroupAlpha =
        new ComponentProperty<CanvasGroup>(static (group, value) => group.Alpha = value.X, static group => new(group.Alpha));

    private static readonly AnimatedProperty DrawableTint =
        new ComponentProperty<Drawable>(static (drawn, value) => drawn.Tint = ToColor(value), static drawn => drawn.Tint.ToVector());

    /// <summary>The alpha of the part's <see cref="CanvasGroup"/>.</summary>
    public AnimationClip Fade(string part, params Key<float>[] alphas) => Numbers(part, GroupAlpha, alphas);

    /// <summary>The tint of the part's mesh or sprite.</summary>
    public AnimationClip Tint(string part, params Key<Color>[] colors) => Colors(part, DrawableTint, colors);

    /// <summary>The pictures of the part's <see cref="SpriteRenderer"/>. The last one stays.</summary>
    public AnimationClip Frames(string part, params Key<Sprite>[] sprites) =>
        Switch<SpriteRenderer, Sprite>(part, static (renderer, sprite) => renderer.Sprite = sprite, sprites);
}
