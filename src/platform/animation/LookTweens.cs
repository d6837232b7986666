/*
 * Makes tweens for the fill, opacity and colour of what is drawn, each from a getter that is read
 * at the first step and a setter that the steps call.
 */
namespace Nubbo.Platform;

public static class LookTweens
{
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Number(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);

    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tween.Number(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.Number(graphic, () => graphic.Color.A, alpha => graphic.Color.A = alpha, to, seconds);

    /// <summary>
    /// Sets alpha along with the rest, so while a fade runs on the same graphic, whichever steps
    /// later in a frame decides the alpha.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        new ValueTween<Color>(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Blend);

    public static Tween TweenTint(this Drawable drawable, Color to, float seconds) =>
        new ValueTween<Color>(drawable, () => drawable.Tint, color => drawable.Tint = color, to, seconds, Color.Blend);
}
