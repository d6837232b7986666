namespace Nubbo.Chapter;

/// <summary>A toy that lies in a map. Its kind is drawn anew whenever the map starts.</summary>
public sealed class PuzzleItem : Component, IReturnsHand
{
    public ItemID ID;

    /// <summary>The placeholder under which the drawn model is put.</summary>
    public SceneObject MeshFilter;

    public bool IsReusable;
    public bool isPickUp;

    public void SetUpAdsItem()
    {
        isPickUp = true;

        // The tenth kind is never found lying about.
        ID = (ItemID)Rng.Range((int)ItemID.AdsItem_1, (int)ItemID.AdsItem_10);
        AdsItemManager.Instance.ModelsList[(int)ID]?.Clone(Transform.Position, Transform.Rotation, MeshFilter.Transform);
        MeshFilter.Find<MeshRenderer>()?.Enabled = false;
    }

    public void CollectPuzzleItem()
    {
        // The view comes first: it learns the toy's picture from the inventory's notice of the add.
        var claim = ZorViewManagement.RequireView<ClampToysView>();
        claim.puzzleItem = this;
        claim.Show();
        PlayerScript.Get<PlayerInventory>()?.AddItem(this);
        SceneObject.SetActive(false);
    }

    public void OnAddToInventory() => isPickUp = false;

    protected override void WhenStarted() => SetUpAdsItem();

    protected override void TriggerEntered(Collider other)
    {
        if (!isPickUp || !(other.IsPlayer || other.IsBareHand))
            return;

        ChapterAds.ShowToyInterstitial();
        CollectPuzzleItem();
    }
}
