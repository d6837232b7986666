namespace Nubbo.CardBattle;

/// <summary>The three faces of a buy button, of which one shows at a time.</summary>
public sealed class ZapBuyButton : Component
{
    /// <summary>The face with the price.</summary>
    public SceneObject CoinText;

    public SceneObject AdsUIObj;

    /// <summary>Its first label takes the price.</summary>
    public SceneObject FullCardUIObj;

    public void DefaultUI(long price) => ShowFace(CoinText, price);

    public void AdsUI() => ShowFace(AdsUIObj);

    public void FullCard(long price) => ShowFace(FullCardUIObj, price);

    private void ShowFace(SceneObject face, long? price = null)
    {
        CoinText.SetActive(face == CoinText);
        AdsUIObj.SetActive(face == AdsUIObj);
        FullCardUIObj.SetActive(face == FullCardUIObj);
        if (price is { } coins)
            face.FindInChildren<Label>()?.Text = ZorNumber.FomatCoin(coins);
    }
}
