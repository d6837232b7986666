/*
 * Records a picked-up toy twice: as an object in this map's list, and as one more of its kind in
 * the saved inventory. Using a toy up takes it off the list only.
 */
namespace Nubbo.Chapter;

/// <summary>The toys picked up in this map.</summary>
public sealed class PlayerInventory : PlayerScript
{
    public List<PuzzleItem> items = [];
    public AdsItemInfoSystem AdsItemInfoSystem;

    public void AddItem(PuzzleItem item)
    {
        if (Contain(item))
            return;

        items.Add(item);
        AdsItemInfoSystem.AddToAdsItemInfos(item.ID.ToString(), 1);
        item.OnAddToInventory();
    }

    public bool Contain(PuzzleItem item) => items.Contains(item);

    /// <returns>Whether the toy was held.</returns>
    public bool UseItem(PuzzleItem item) => item.IsReusable ? Contain(item) : items.Remove(item);
}
