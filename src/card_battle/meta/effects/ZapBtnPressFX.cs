namespace Nubbo.CardBattle;

/// <summary>Tells a button's animator while the pointer is on it.</summary>
public sealed class ZapBtnPressFX : Component, IPointerEnter, IPointerExit
{
    public const string HoldingParameter = "holding";

    public Animator btnAnim;

    public void PointerEntered(Pointer pointer) => btnAnim.SetBool(HoldingParameter, true);

    public void PointerExited(Pointer pointer) => btnAnim.SetBool(HoldingParameter, false);
}
