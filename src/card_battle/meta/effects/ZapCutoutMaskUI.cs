namespace Nubbo.CardBattle;

/// <summary>A sheet of colour that is drawn only outside the rectangle it sits under.</summary>
public sealed class ZapCutoutMaskUI : CutOut
{
    protected override void WhenCreated()
    {
        base.WhenCreated();
        Hole = Transform.Parent as RectTransform;
    }
}
