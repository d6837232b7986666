namespace Nubbo.CardBattle;

/// <summary>The coin in the arena that leads to the offer of free coins.</summary>
public sealed class ZapRewardCoin : ZorSingletonMB<ZapRewardCoin>, IPressable
{
    private bool isTouch;

    public void Pressed()
    {
        if (isTouch)
            return;

        isTouch = true;
        ZorViewManagement.RequireView<ZapEarnCoinScene>().Show();
        SceneObject.SetActive(false);
        BattleAds.ShowInterstitial();
    }

    protected override void WhenEnabled() => isTouch = false;

    protected override void WhenDisabled() => isTouch = false;
}
