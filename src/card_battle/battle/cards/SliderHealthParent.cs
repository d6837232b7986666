/*
 * Hands a health bar's maximum, value and fill colour straight to its slider and image, keeping no
 * copy.
 */
namespace Nubbo.CardBattle;

public sealed class SliderHealthParent : Component
{
    public Slider sliderHealth;
    public Image FillImage;

    public void SetMaxValue(float value) => sliderHealth.Max = value;

    public void SetValue(float value) => sliderHealth.Value = value;

    public void SetFillImage(Color color) => FillImage.Color = color;
}
