/*
 * Sells skins by giving the shared shop its item list, its cards and the skin records of the save.
 * WhenCreated grants the default skin and fills an empty selection, which has to happen before the
 * shared start-up reads both to draw the cards.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The skin shop.</summary>
public sealed class Shop : ItemShop<Shop.shopItem, ButtonSkin>
{
    public const int DefaultSkin = 1;

    public ButtonSkin ButtonSkin;
    public List<shopItem> shopItemList = [];
    public List<ButtonSkin> buttonSkinsListTemp = [];

    protected override List<shopItem> Items => shopItemList;
    protected override List<ButtonSkin> Buttons => buttonSkinsListTemp;
    protected override int AdLevel => 0;

    protected override int Selected
    {
        get => Save.LoadItemUsed();
        set => Save.SaveItemUsed(value);
    }

    public override void Back() => StageID.BeelineMainMenu.Load();

    protected override void WhenCreated()
    {
        // Writes the owned record alone; the paid record, which OnShopItemClicked checks, is left
        // as it is.
        Save.SaveItemBuy(DefaultSkin, 1);
        // Keeps an earlier choice. Without one, index 1 is selected, which is the second item of
        // the list.
        if (Selected == SaveLoadManager.NothingSelected)
            Selected = DefaultSkin;
    }

    protected override bool IsOwned(int index) => Save.LoadItemBuy(index);

    protected override bool IsPaidFor(int index) => Save.LoadItemBought(index) == 1;

    protected override void MarkOwnedAndPaid(int index)
    {
        Save.SaveItemBuy(index, 1);
        Save.SaveItemBought(index, 1);
    }

    protected override ButtonSkin AddButtonFor(shopItem item)
    {
        var button = ButtonSkin.Clone(shopScollWiew);
        // A new list, so later changes to the card's frames don't reach the item's.
        // UIAnimationChar takes it from the card when it starts.
        button.imgAnim = [.. item.imgAmin];
        return button;
    }

    public sealed class shopItem : ShopItem
    {
        /// <summary>The frames of the skin's preview.</summary>
        public List<Sprite> imgAmin = [];

        /// <summary>Scene data that no rule reads.</summary>
        public AnimationClip? clip;
    }
}
