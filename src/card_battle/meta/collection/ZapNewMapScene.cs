namespace Nubbo.CardBattle;

/// <summary>Presents an arena that the player has reached for the first time, and so unlocks it.</summary>
public sealed class ZapNewMapScene : BoardPopup
{
    public ZapMapInfoSystem ZapMapInfoSystem;
    public Button BackButton;
    public Image MapImage;

    /// <summary>Set before the popup is shown.</summary>
    public int MapId { get; set; } = -1;

    public override void Show()
    {
        base.Show();
        BattleSounds.Play(BattleSounds.NewCard);
        SetNewCardBoard();
    }

    public void SetNewCardBoard()
    {
        if (MapId < 0)
            return;

        Unlocks.AddMap(MapId);
        MapImage.Sprite = ZapMapInfoSystem.GetMapInfo(MapId).PopUpImage;
    }

    public override void SetUpButtons() => BackButton.Clicked.Replace(Back);

    public void Back() => Close();

    protected override void StopDragging() => dragAndDrop.Interrupt();
}
