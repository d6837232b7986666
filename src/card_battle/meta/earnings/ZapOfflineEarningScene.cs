/*
 * Pays the coins earned during an absence, then offers a second payment for an ad. The caller sets
 * the amount with SetEarnCoin and then calls Show. Collect pays it at once, doubles EarnCoin and
 * swaps the buttons, so that CollectX2 pays the doubled amount through the same path.
 * ZapEarnCoinScene uses AddUserCoin for its own payout.
 */
namespace Nubbo.CardBattle;

/// <summary>Pays for the player's absence, and then offers twice as much again for an ad.</summary>
public sealed class ZapOfflineEarningScene : BoardPopup
{
    private const float EffectSeconds = 1.2f;

    public Button CollectButton;
    public Button CollectX2Button;
    public Button BackButton;
    public Label CoinText;
    public ZapUserBoard UserBoard;
    public ZapMenuScene[] MenuScenes = [];
    public SceneObject CoinEffect;

    public long EarnCoin { get; private set; }

    public override void Show()
    {
        base.Show();
        // Clears an effect that an earlier showing may have left on.
        CoinEffect.SetActive(false);
        BattleSounds.Play(BattleSounds.NewCard);
        ShowButtons(isCollected: false);
    }

    public override void SetUpButtons()
    {
        CollectButton.Clicked.Replace(Collect);
        CollectX2Button.Clicked.Replace(CollectX2);
        BackButton.Clicked.Replace(Back);
    }

    public void SetEarnCoin(long value)
    {
        EarnCoin = value;
        CoinText.Text = ZorNumber.FomatCoin(value);
    }

    public void AddUserCoin() => AddUserCoin(EarnCoin);

    /// <summary>
    /// The menus keep their own coin texts, so each has to be refreshed after the purse changes.
    /// </summary>
    public void AddUserCoin(long coin)
    {
        UserBoard.Pay(coin);
        foreach (var menu in MenuScenes)
            menu.UpdateCoinText();
    }

    public void Collect()
    {
        BattleSounds.Play(BattleSounds.Button);
        PayWithEffect();
        ShowButtons(isCollected: true);
        // The label needs the amount before it is doubled. With 100 earned, 100 is paid now, the
        // label reads as 100 x2, and EarnCoin becomes 200, for 300 in all if the ad is watched.
        CoinText.Text = ZorNumber.FomatCoin(EarnCoin) + " x2";
        EarnCoin = Coins.Times(EarnCoin, 2);
    }

    public void CollectX2()
    {
        BattleSounds.Play(BattleSounds.Button);
        // Both the payment and the hiding wait for the ad's reward.
        BattleAds.ShowRewarded(() =>
        {
            PayWithEffect();
            animator.Play(HideState);
        });
    }

    public void Back() => Close();

    protected override void StopDragging()
    {
        dragAndDrop.OnDrop();
        StopDraggingSoon();
    }

    private void ShowButtons(bool isCollected)
    {
        // The way back appears only after collecting, so the plain amount is taken before the
        // popup can be left by that button.
        CollectButton.SceneObject.SetActive(!isCollected);
        CollectX2Button.SceneObject.SetActive(isCollected);
        BackButton.SceneObject.SetActive(isCollected);
    }

    private void PayWithEffect()
    {
        AddUserCoin();
        CoinEffect.SetActive(true);
        CallAfter(EffectSeconds, () => CoinEffect.SetActive(false));
    }
}
