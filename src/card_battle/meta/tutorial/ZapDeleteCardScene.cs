namespace Nubbo.CardBattle;

/// <summary>Asks what becomes of a card that was let go in the delete zone.</summary>
public sealed class ZapDeleteCardScene : BoardPopup
{
    public Button YesBtn;
    public Button NoBtn;

    public override void SetUpButtons()
    {
        YesBtn.Clicked.Replace(YesOnclick);
        NoBtn.Clicked.Replace(NoOnclick);
    }

    public void YesOnclick()
    {
        Close();
        dragAndDrop.DeleteCard();
    }

    public void NoOnclick()
    {
        Close();
        dragAndDrop.DropCard();
    }
}
