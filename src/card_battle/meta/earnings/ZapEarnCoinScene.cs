/*
 * Offers coins for watching a rewarded ad, with the amount worked out anew each time the popup
 * opens. Success pays through ZapOfflineEarningScene, which also refreshes the menus' coin texts,
 * and failure closes the popup unpaid.
 */
namespace Nubbo.CardBattle;

/// <summary>Offers coins for a rewarded ad.</summary>
public sealed class ZapEarnCoinScene : BoardPopup
{
    private const int OfferStep = 4;

    public ZapUserBoard UserBoard;
    public ZapOfflineEarningScene OfflineEarningScene;
    public Label EarnCoinText;
    public Button CollectButton;
    public Button BackButton;

    /// <summary>
    /// Set when the popup opens and paid after the ad, so the payout matches the label.
    /// </summary>
    private long EarnCoin;

    public static long MustEarnCoin(int step) => ZapMenuScene.MustEarnCoin(step);

    public static long UpgradeCoin(long coin, int x) => ZapMenuScene.UpgradeCoin(coin, x);

    public override void Show()
    {
        base.Show();
        SetEarnCoin();
    }

    public override void SetUpButtons()
    {
        BackButton.Clicked.Replace(Back);
        CollectButton.Clicked.Replace(CollectButtonOnclick);
    }

    public void SetEarnCoin()
    {
        // Step 4 covers two prices. From a lower price of 5 and a lower count of 0 they are 15 and
        // 35, which doubled make an offer of 100.
        EarnCoin = MustEarnCoin(OfferStep);
        EarnCoinText.Text = ZorNumber.FomatCoin(EarnCoin);
    }

    public void CollectButtonOnclick() => BattleAds.ShowRewarded(
        onReward: () =>
        {
            OfflineEarningScene.AddUserCoin(EarnCoin);
            Close(BattleSounds.Cash);
        },
        onFail: () =>
        {
            Time.Scale = 1;
            Close(BattleSounds.Cash);
        });

    public void Back() => Close();

    protected override void StopDragging() => dragAndDrop.Interrupt();
}
