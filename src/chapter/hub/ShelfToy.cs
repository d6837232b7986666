namespace Nubbo.Chapter;

/// <summary>A kind's place on the hub's shelf: the toy with its count, or its shadow while none is owned.</summary>
public sealed class ShelfToy : Component
{
    private static readonly Color Shadow = new(0, 0, 0, 0.6f);

    public ItemID Kind;
    public Image Picture;
    public Label Count;

    public void Refresh()
    {
        var amount = AdsItemInfoSystem.Shared.GetAdsItem(Kind.ToString())?.Amount ?? 0;
        Picture.Color = amount > 0 ? Color.White : Shadow;
        Count.Text = amount > 0 ? $"{amount}" : "";
    }

    protected override void WhenStarted() => Refresh();
}
