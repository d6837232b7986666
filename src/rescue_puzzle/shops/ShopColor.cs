/*
 * Sells line colours through the shared shop, with item list, cards and save records separate from
 * those of the skins. It differs from the skin shop in what it grants at creation and in its
 * cards, which carry no preview frames.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The line-colour shop.</summary>
public sealed class ShopColor : ItemShop<ShopColor.shopItemColor, ButtonColor>
{
    public ButtonColor ButtonColor;
    public List<shopItemColor> shopItemColors = [];
    public List<ButtonColor> buttonColorListTemp = [];

    protected override List<shopItemColor> Items => shopItemColors;
    protected override List<ButtonColor> Buttons => buttonColorListTemp;
    protected override int AdLevel => PuzzleAds.BonusLevel;

    protected override int Selected
    {
        get => Save.LoadItemUsedColor();
        set => Save.SaveItemUsedColor(value);
    }

    public override void Back() => ChangeSceneManager.Instance.ChangeScene((int)StageID.SceneMainHome);

    /// <summary>
    /// Marks the first colour as owned but writes no selection, so the card shown as "USED" depends
    /// on what LoadItemUsedColor returns.
    /// </summary>
    protected override void WhenCreated() => Save.SaveItemBuyColor(0, 1);

    protected override bool IsOwned(int index) => Save.LoadItemBuyColor(index);

    protected override bool IsPaidFor(int index) => Save.LoadItemBoughtColor(index) == 1;

    protected override void MarkOwnedAndPaid(int index)
    {
        Save.SaveItemBuyColor(index, 1);
        Save.SaveItemBoughtColor(index, 1);
    }

    /// <summary>
    /// The item goes unused: the shared start-up fills in title, image and price after this
    /// returns.
    /// </summary>
    protected override ButtonColor AddButtonFor(shopItemColor item) => ButtonColor.Clone(shopScollWiew);

    public sealed class shopItemColor : ShopItem;
}
