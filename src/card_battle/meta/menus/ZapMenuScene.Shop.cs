/*
 * Sells archers and warriors for coins or, when the purse is short, for a rewarded ad.
 * SetUpBuyCoin has to load the prices before SetUpBuyButton picks each button's face from them,
 * the purse and the room on the board. A press makes the same choice again in Buy. Buying with
 * coins raises that card's count and price, while buying with an ad changes neither.
 */
namespace Nubbo.CardBattle;

public abstract partial class ZapMenuScene
{
    public const int CardsPerAd = 2;

    /// <summary>Carries a <see cref="ZapBuyButton"/>, as the archers' does.</summary>
    public Button buyWarriorBtn;

    public Button buyArcheryBtn;

    // The working copies of the stored prices. The scene's values are stored while there are none.
    public long coinToBuyWarrior = FirstPrice;
    public long coinToBuyArchery = FirstPrice;

    // The working copies of the stored counts of purchases for coins.
    public int buyWarriorBtnCountClick;
    public int buyArcheryBtnCountClick;

    public void SetUpBuyCoin()
    {
        coinToBuyArchery = LevelManagement.Instance.LoadCoinOfBuyArchery(coinToBuyArchery);
        coinToBuyWarrior = LevelManagement.Instance.LoadCoinOfBuyWarrior(coinToBuyWarrior);
    }

    public void SetUpBuyButton()
    {
        CheckBuyArcheryButton();
        CheckBuyWarriorButton();
    }

    public void CheckBuyArcheryButton() => ChooseFace(buyArcheryBtn, coinToBuyArchery);

    public void CheckBuyWarriorButton() => ChooseFace(buyWarriorBtn, coinToBuyWarrior);

    public int CheckCardCount() => UserBoard.CheckCartCount();

    public void AddCard(string cardName) => UserBoard.AddCard(cardName);

    public void BuyArcheryBtnOnclick() => Buy(coinToBuyArchery, BuyArcheryBtnOnclickCoin, BuyArcheryBtnOnclickAds);

    public void BuyWarriorBtnOnclick() => Buy(coinToBuyWarrior, BuyWarriorBtnOnclickCoin, BuyWarriorBtnOnclickAds);

    public void BuyArcheryBtnOnclickCoin()
    {
        BuyWithCoins(CardNames.FirstArchery, ref coinToBuyArchery, ref buyArcheryBtnCountClick, ArcheryCountKey);
        // Must follow BuyWithCoins, which has put the next price into the field through its ref
        // parameter.
        LevelManagement.Instance.SaveCoinOfBuyArchery(coinToBuyArchery);
    }

    public void BuyWarriorBtnOnclickCoin()
    {
        BuyWithCoins(CardNames.FirstWarrior, ref coinToBuyWarrior, ref buyWarriorBtnCountClick, WarriorCountKey);
        LevelManagement.Instance.SaveCoinOfBuyWarrior(coinToBuyWarrior);
    }

    public void BuyArcheryBtnOnclickAds() => BuyWithAd(CardNames.FirstArchery);

    public void BuyWarriorBtnOnclickAds() => BuyWithAd(CardNames.FirstWarrior);

    private void ChooseFace(Button button, long price)
    {
        var faces = button.SceneObject.Get<ZapBuyButton>();
        // A full board comes before a short purse, so no ad is offered for cards that have no
        // room.
        if (UserBoard.IsFull)
        {
            faces.FullCard(price);
        }
        else if (UserBoard.Coin < price)
        {
            GameController.SetActiveNBReward(true);
            faces.AdsUI();
        }
        else
        {
            faces.DefaultUI(price);
        }
    }

    /// <summary>
    /// Decides afresh from the board and purse at the time of the press, whatever face is showing.
    /// On a full board nothing is bought and the faces are only refreshed.
    /// </summary>
    private void Buy(long price, Action withCoins, Action withAd)
    {
        if (UserBoard.IsFull)
            SetUpBuyButton();
        else if (UserBoard.Coin < price)
            withAd();
        else
            withCoins();
    }

    private void BuyWithCoins(string cardName, ref long price, ref int count, string countKey)
    {
        BattleSounds.Play(BattleSounds.Cash);
        UserBoard.Coin -= price;
        // The working count overwrites the stored one, so it must already hold the stored value
        // before a purchase. MustEarnCoin reads this key, so purchases also affect earned amounts.
        Preferences.SetInt(countKey, ++count);
        AddCard(cardName);
        LevelManagement.Instance.SaveUserCoin();
        // Uses the count that includes this purchase, and runs after the old price was charged.
        // From a price of 5 and no purchases, the next prices are 15, 35 and 70.
        price = UpgradeCoin(price, count);
        zapDragAndDrop.SaveUserPos();
        UpdateCoinText();
    }

    private void BuyWithAd(string cardName)
    {
        BattleSounds.Play(BattleSounds.Button);
        BattleAds.ShowRewarded(() =>
        {
            BattleSounds.Play(BattleSounds.Button);
            for (var i = 0; i < CardsPerAd; i++)
                AddCard(cardName);
            // Saved once, after both cards have been added, so that the stored layout can include
            // them.
            zapDragAndDrop.SaveUserPos();
            SetUpBuyButton();
        });
    }
}
