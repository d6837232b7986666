namespace Nubbo.Art;

/// <summary>A switch. A click flips it before its <see cref="Button.Clicked"/> listeners run.</summary>
public sealed class Toggle : Button
{
    private const float Travel = 24;
    private const float FlipsPerSecond = 9;

    public RectTransform Knob;
    public Image Lit;
    public bool IsOn;
    public bool IsSilent;

    /// <summary>Raised by the player's clicks, not by setting <see cref="IsOn"/>.</summary>
    public Signal<bool> Flipped { get; } = new();

    public override void PointerClicked(Pointer pointer)
    {
        if (!IsUsable)
            return;

        IsOn = !IsOn;
        Flipped.Raise(IsOn);
        base.PointerClicked(pointer);
        if (!IsSilent)
            WidgetSounds.Click();
    }

    protected override void WhenEnabled() => Show(IsOn ? 1 : 0);

    protected override void EveryFrame() => Show(Scalar.MoveTowards(Lit.Color.A, IsOn ? 1 : 0, FlipsPerSecond * Time.RealDelta));

    private void Show(float amount)
    {
        Lit.Color.A = amount;
        Knob.AnchoredPosition = new(Scalar.Blend(-Travel, Travel, Scalar.SmoothStep(amount)), 0);
    }
}
