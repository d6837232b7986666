/*
 * Stops time while the player chooses between keeping the one toy picked up and watching a video
 * for more. It must be shown before that toy is stored, because the inventory's collect notice is
 * what sets the picture.
 */
namespace Nubbo.Chapter;

/// <summary>Shows the toy that has just been picked up, and offers to make it three for a video.</summary>
public sealed class ClampToysView : ZorView
{
    /// <summary>
    /// The pickup itself stores 1, so 1 + 2 makes the three on offer.
    /// </summary>
    private const int ExtraToys = 2;

    public AdsItemInfoSystem AdsItemInfoSystem;
    public AdsItemsUI AdsItemsUI;
    public Image ToySprite;
    public Button NoThanksButton;
    public Button ClampX3Button;
    public List<Sprite?> ListAdsItemSprite = [];
    public PuzzleItem? puzzleItem;

    /// <summary>
    /// With no toy set this is "None", a name without a picture number.
    /// </summary>
    private string Kind => (puzzleItem?.ID ?? ItemID.None).ToString();

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        ListAdsItemSprite = AdsItemManager.Instance.ListAdsItemSprite;
        AdsItemInfoSystem.OnCollectUI = CollectItemUI;
        SetUpButtons();
        Time.Scale = 0;
    }

    public override void Hide()
    {
        base.Hide();
        Time.Scale = 1;
    }

    public void SetUpButtons()
    {
        NoThanksButton.Clicked.Replace(Decline);
        ClampX3Button.Clicked.Replace(() => ChapterAds.ShowRewarded(ClaimThree));
    }

    public void CollectItemUI(AdsItemInfoSystem inventory)
    {
        if (ZorViewManagement.GetView<SafeAreaView>() is null)
            return;

        if (inventory.GetAdsItem(Kind) is { } toys && ListAdsItemSprite.ElementAtOrDefault(toys.PictureIndex) is { } picture)
            ToySprite.Sprite = picture;
    }

    private void Decline()
    {
        RefreshCounter();
        Hide();
    }

    private void ClaimThree()
    {
        // The counter is made the inventory's listener first, so that the notice from the add
        // below reaches it and shows the new amount.
        RefreshCounter();
        AdsItemInfoSystem.AddToAdsItemInfos(Kind, ExtraToys);
        Hide();
    }

    private void RefreshCounter()
    {
        AdsItemsUI.UpdateAdsItemUI();
        AdsItemInfoSystem.CreateHashTable(isFirst: false);
    }
}
