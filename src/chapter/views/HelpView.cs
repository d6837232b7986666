namespace Nubbo.Chapter;

/// <summary>The current mission's help pictures, paid for with a video. The game stands still while they are shown.</summary>
public sealed class HelpView : ZorView
{
    /// <summary>The template of a picture, with its caption among its children.</summary>
    public Image HelpImage;

    public List<Sprite> HelpSpriteList = [];
    public List<string> HelpContentList = [];
    public List<Image> HelpImageList = [];
    public Transform ListImagesContainer;
    public Button CloseButton;

    /// <summary>Where a picture goes when it is the only one.</summary>
    public RectTransform SetLeftTemplate;

    public GridLayout gridLayoutGroup;

    public override void InitView() { }

    public void ShowView() => ChapterAds.ShowRewarded(Show);

    public override void Show()
    {
        base.Show();
        SetUpHelpSprite();
        CloseButton.OnClick(Hide);
        Time.Scale = 0;
    }

    public override void Hide()
    {
        ClearAndDestroyHelpImageList();
        Time.Scale = 1;
        base.Hide();
    }

    public void SetUpHelpSprite()
    {
        ClearAndDestroyHelpImageList();
        for (var i = 0; i < HelpSpriteList.Count; i++)
        {
            var item = HelpImage.Clone(ListImagesContainer);
            item.SceneObject.SetActive(true);
            item.SceneObject.FindInChildren<Label>()?.Text = ZorLocalizationSystem.GetText(HelpContentList[i]);
            item.Sprite = HelpSpriteList[i];
            HelpImageList.Add(item);
        }

        if (HelpImageList is [var only])
        {
            gridLayoutGroup.Enabled = false;
            only.RectTransform.AnchoredPosition = SetLeftTemplate.AnchoredPosition;
        }
    }

    private void ClearAndDestroyHelpImageList()
    {
        HelpImageList.ForEach(item => item.SceneObject.Destroy());
        HelpImageList.Clear();
        gridLayoutGroup.Enabled = true;
    }
}
