/*
 * Shows the purse during a fight; opening it ends any drag first, and SetUserCoin stores the value
 * as well as displaying it.
 */
namespace Nubbo.CardBattle;

/// <summary>What shows during a fight.</summary>
public sealed class ZapGamePlayScene : BattleView
{
    public Label CoinText;
    public ZapDragAndDrop dragAndDrop;

    public override void Show()
    {
        base.Show();
        dragAndDrop.OnDrop();
        SetUserCoin(StoredCoins.Purse);
    }

    public void SetUserCoin(long value)
    {
        StoredCoins.Purse = value;
        CoinText.Text = ZorNumber.FomatCoin(value);
    }
}
