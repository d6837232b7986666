/*
 * Show lets the base class stop dragging, start the animation and wire the buttons, then fills the
 * popup from CardName. Filling it is also what records the unlock, so the card counts as unlocked
 * as soon as it is presented, however the popup is left. The 3D button opens the card viewer
 * through the collection screen.
 */
namespace Nubbo.CardBattle;

/// <summary>Presents a card that the player has not had before, and so unlocks it.</summary>
public sealed class ZapNewCard : BoardPopup
{
    private const float ViewerDelay = 0.25f;

    public ZapCardInfoSystem ZapCardInfoSystem;
    public Button BackButton;
    public Label CardNameText;
    public Image CardImage;
    public Label Health;
    public Label Damage;
    public Button Watch3DButton;

    /// <summary>Set before the popup is shown.</summary>
    public string? CardName { get; set; }

    /// <summary>A designer's tool.</summary>
    public static void UnlockAll()
    {
        for (var level = 1; level <= CardNames.TopWarriorLevel; level++)
        {
            Unlocks.AddCard(CardNames.Of(CardNames.Archery, level));
            Unlocks.AddCard(CardNames.Of(CardNames.Warrior, level));
        }
    }

    public override void Show()
    {
        base.Show();
        BattleSounds.Play(BattleSounds.NewCard);
        SetNewCardBoard();
    }

    /// <summary>
    /// With no name, or no template for it, nothing is unlocked and the popup keeps its earlier
    /// contents.
    /// </summary>
    public void SetNewCardBoard()
    {
        if (CardName is null || ZapCardInfoSystem.LoadTemplate(CardName) is not { } card)
            return;

        Unlocks.AddCard(CardName);
        var row = ZapCardInfoSystem.GetCardInfo(CardName)!;
        (CardNameText.Text, CardImage.Sprite) = (row.ShownName, row.Icon);
        (Health.Text, Damage.Text) = (card.ShownHealth, card.ShownDamage);
    }

    public override void SetUpButtons()
    {
        BackButton.Clicked.Replace(Back);
        Watch3DButton.Clicked.Replace(Watch3DButtonOnclick);
    }

    public void Back() => Close();

    /// <summary>
    /// The popup is not closed here, so it is still open when the viewer comes up.
    /// </summary>
    public void Watch3DButtonOnclick()
    {
        BattleSounds.Play(BattleSounds.Button);
        StartRoutine(ShowCharacter(ViewerDelay));
    }

    public IEnumerator<Wait> ShowCharacter(float time)
    {
        yield return Wait.Seconds(time);
        // The name is read after the wait, so the viewer gets the one that is set at that moment.
        if (CardName is not null)
            ZorViewManagement.RequireView<ZapCardCollectionScene>().ShowCard(CardName);
    }
}
