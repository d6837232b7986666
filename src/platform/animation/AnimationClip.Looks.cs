namespace Nubbo.Platform;

// The looks that clips drive most. Unlike those given by a setter, these go back to rest in a state that doesn't drive them.
public sealed partial class AnimationClip
{
    private static readonly AnimatedProperty GroupAlpha =
        new ComponentProperty<CanvasGroup>(static (group, value) => group.Alpha = value.X, static group => new(group.Alpha));

    private static readonly AnimatedProperty GraphicColor =
        new ComponentProperty<Graphic>(static (graphic, value) => graphic.Color = ToColor(value),
            static graphic => graphic.Color.ToVector());

    private static readonly AnimatedProperty DrawableTint =
        new ComponentProperty<Drawable>(static (drawn, value) => drawn.Tint = ToColor(value), static drawn => drawn.Tint.ToVector());

    private static readonly AnimatedProperty LightIntensity =
        new ComponentProperty<Light>(static (light, value) => light.Intensity = value.X, static light => new(light.Intensity));

    /// <summary>The alpha of the part's <see cref="CanvasGroup"/>.</summary>
    public AnimationClip Fade(string part, params Key<float>[] alphas) => Numbers(part, GroupAlpha, alphas);

    /// <summary>The colour of the part's image or label.</summary>
    public AnimationClip Paint(string part, params Key<Color>[] colors) => Colors(part, GraphicColor, colors);

    /// <summary>The tint of the part's mesh or sprite.</summary>
    public AnimationClip Tint(string part, params Key<Color>[] colors) => Colors(part, DrawableTint, colors);

    /// <summary>The intensity of the part's light.</summary>
    public AnimationClip Shine(string part, params Key<float>[] intensities) => Numbers(part, LightIntensity, intensities);

    /// <summary>The pictures of the part's <see cref="SpriteRenderer"/>. The last one stays.</summary>
    public AnimationClip Frames(string part, params Key<Sprite>[] sprites) =>
        Switch<SpriteRenderer, Sprite>(part, static (renderer, sprite) => renderer.Sprite = sprite, sprites);
}
