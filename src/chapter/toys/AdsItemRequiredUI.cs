namespace Nubbo.Chapter;

/// <summary>A toy's picture with the number of toys owned and the number asked for.</summary>
public sealed class AdsItemRequiredUI : Component
{
    public Image AdsImage;

    /// <summary>The number owned, despite the name.</summary>
    public Label CountRequired;

    public Label TotalCount;

    public void SetUp(Sprite? sprite, int countRequired, int totalCount)
    {
        AdsImage.Sprite = sprite;
        AdsImage.Enabled = sprite is not null;
        UpdateCountRequired(countRequired);
        TotalCount.Text = $"{totalCount}";
    }

    public void UpdateCountRequired(int countRequired) => CountRequired.Text = $"{countRequired}";
}
