namespace Nubbo.Chapter;

/// <summary>The HUD's toy counter. A slot is switched on when its kind is owned, and never off again.</summary>
public sealed class AdsItemsUI : Component
{
    private const int PictureChild = 1;
    private const int CountChild = 2;

    /// <summary>The slots, by picture index.</summary>
    public List<SceneObject> ListAdsItemUI = [];

    public List<Sprite?> ListAdsItemSprite = [];
    public List<Image> ListAdsItemImage = [];
    public List<Label> ListAdsItemTextCount = [];
    public AdsItemInfoSystem AdsItemInfoSystem;

    public void UpdateAdsItemUI() => AdsItemInfoSystem.OnAdsItemInfoChangedUI = FillAdsItemUI;

    public void FillAdsItemUI(AdsItemInfoSystem inventory)
    {
        // The inventory outlives the map, and goes on calling its last counter.
        if (ZorViewManagement.GetView<SafeAreaView>() is null)
            return;

        foreach (var toys in inventory.GetAllAdsItemInfos())
        {
            var index = toys.PictureIndex;
            if (index < 0 || index >= ListAdsItemImage.Count)
                continue;

            ListAdsItemTextCount[index].Text = $"{toys.Amount}";
            ListAdsItemImage[index].Sprite = ListAdsItemSprite[index];
            ListAdsItemImage[index].SceneObject.SetActive(true);
            ListAdsItemTextCount[index].SceneObject.SetActive(true);
        }
    }

    protected override void WhenStarted()
    {
        ListAdsItemImage = ListAdsItemUI.ConvertAll(slot => PartOf<Image>(slot, PictureChild));
        ListAdsItemTextCount = ListAdsItemUI.ConvertAll(slot => PartOf<Label>(slot, CountChild));
        UpdateAdsItemUI();
        AdsItemInfoSystem.CreateHashTable(isFirst: true);
    }

    private static T PartOf<T>(SceneObject slot, int child) where T : Graphic =>
        slot.Transform.Children[child].SceneObject.FindAllInChildren<T>(includeInactive: true)[0];
}
