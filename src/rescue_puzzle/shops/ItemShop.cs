/*
 * Runs a shop from its list of goods to the saved purchase. At its start it makes a card for each
 * item, and the item's index ties together the item, its card and its saved records. A click on a
 * card charges for the item if need be, records it, selects it and redraws all cards. Derived
 * shops supply the lists, the card template and the save records.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>What a shop sells.</summary>
public abstract class ShopItem
{
    public required string title;
    public required Sprite logo;
    public int price;
    public bool isPurchased;
}

/// <summary>The two shops are one, apart from their goods and their keys. An item is paid for only once.</summary>
public abstract class ItemShop<TItem, TButton> : Component where TItem : ShopItem where TButton : ItemButton
{
    private const int PointsPerAd = 15;

    public Label point;
    public Transform shopScollWiew;

    /// <summary>The button of the item that was created last.</summary>
    public Button? btnButton;

    protected static SaveLoadManager Save => SaveLoadManager.Instance;

    protected abstract List<TItem> Items { get; }
    protected abstract List<TButton> Buttons { get; }
    protected abstract int Selected { get; set; }
    protected abstract int AdLevel { get; }

    public abstract void Back();

    public void GetPoint() => point.Text = $"{Save.LoadTotalScore()}";

    public void OnShopItemClicked(int index)
    {
        var item = Items[index];
        // Asks the paid record, not the owned one that the card shows. The two can differ, as for
        // an item that a shop grants when it is created.
        if (!IsPaidFor(index))
        {
            // An exact match is enough: 15 points buy an item priced 15 and leave 0. With 14 the
            // click ends here, so ownership and selection stay as they were.
            if (Save.LoadTotalScore() < item.price)
                return;

            Save.AddToTotalScore(-item.price);
            Log.Info($"{item.price}");
        }

        MarkOwnedAndPaid(index);
        item.isPurchased = true;
        Selected = index;
        ShowState();
    }

    public void ShowAds()
    {
        Log.Info("ShowAds");
        PuzzleAds.ShowRewarded(level: AdLevel, onReward: () =>
        {
            Save.AddToTotalScore(PointsPerAd);
            // Repeated inside the callback because a reward that arrives after ShowRewarded has
            // returned would miss the refresh below. The cards need no redraw, as their look
            // doesn't depend on the total.
            GetPoint();
        });
        GetPoint();
    }

    protected abstract bool IsOwned(int index);

    protected abstract bool IsPaidFor(int index);

    protected abstract void MarkOwnedAndPaid(int index);

    /// <summary>Clones the button template into the list.</summary>
    protected abstract TButton AddButtonFor(TItem item);

    protected override void WhenStarted()
    {
        foreach (var (index, item) in Items.Index())
        {
            item.isPurchased = IsOwned(index);
            var button = AddButtonFor(item);
            button.Title.Text = Words.Translate(item.title);
            button.Image.Sprite = item.logo;
            button.price = item.price;
            btnButton = button.ButtonClick;
            btnButton.AddEventListener(index, OnShopItemClicked);
            // Cards are added in the order of the items, so the list must be empty beforehand:
            // ShowState pairs card and item by index.
            Buttons.Add(button);
        }

        ShowState();
    }

    private void ShowState()
    {
        GetPoint();
        foreach (var (index, button) in Buttons.Index())
        {
            // Must precede the card's ShowState, which picks text, colour and icon from it.
            button.IsPurchased = Items[index].isPurchased;
            button.ShowState(isSelected: index == Selected);
        }
    }
}
