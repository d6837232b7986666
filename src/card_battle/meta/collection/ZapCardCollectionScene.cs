/*
 * The first showing clones one item for each catalogue row into the page of its kind, and the
 * items are kept for later showings. Each showing then lifts the locks of the cards unlocked by
 * that time. The tabs switch between the two pages, and ShowCard hands a card's name to the
 * viewer.
 */
namespace Nubbo.CardBattle;

/// <summary>Every card of the catalogue, on a page of warriors and a page of archers.</summary>
public sealed class ZapCardCollectionScene : MenuPopup
{
    /// <summary>The template of a <see cref="ZapCardItem"/>.</summary>
    public SceneObject CardItem;

    public SceneObject ArcheryScrollView;
    public SceneObject WarriorScrollView;

    // The highlights of the two tabs.
    public SceneObject ArcheryOn;
    public SceneObject WarriorOn;

    public SceneObject ArcheryContent;
    public SceneObject WarriorContent;
    public Button ArcheryButton;
    public Button WarriorButton;
    public ZapCardInfoSystem ZapCardInfoSystem;

    private readonly List<ZapCardItem> ArcheryItemList = [];
    private readonly List<ZapCardItem> WarriorItemList = [];
    /// <summary>
    /// Set once the items exist, so that reopening the page does not clone them again.
    /// </summary>
    private bool isSpawnItem;

    public override void Show()
    {
        base.Show();
        SpawnItemCards();
        CheckUnlockItem();
    }

    /// <summary>
    /// Called from the base class's Show, before the items are spawned. Replace keeps repeated
    /// showings from piling up handlers.
    /// </summary>
    public override void SetUpButtons()
    {
        base.SetUpButtons();
        ArcheryButton.Clicked.Replace(ActiveArcheryScrollView);
        WarriorButton.Clicked.Replace(ActiveWarriorScrollView);
    }

    public void SpawnItemCards()
    {
        if (!isSpawnItem)
            SpawnItem();
    }

    public void SpawnItem()
    {
        isSpawnItem = true;
        foreach (var row in ZapCardInfoSystem.CardInfos)
        {
            var item = CardItem.Clone((row.IsWarrior ? WarriorContent : ArcheryContent).Transform).Get<ZapCardItem>();
            SetNewCardBoard(item, row.Name);
            (row.IsWarrior ? WarriorItemList : ArcheryItemList).Add(item);
        }
    }

    /// <summary>
    /// A card whose template does not load leaves the item as it was cloned. Otherwise the name
    /// must have a catalogue row, which holds for SpawnItem because it passes the rows' own names.
    /// </summary>
    public void SetNewCardBoard(ZapCardItem cardItem, string cardName)
    {
        if (ZapCardInfoSystem.LoadTemplate(cardName) is not { } card)
            return;

        var row = ZapCardInfoSystem.GetCardInfo(cardName)!;
        (cardItem.CardName, cardItem.IsWarrior) = (cardName, row.IsWarrior);
        cardItem.CardNameText.Text = row.ShownName;
        // The same icon serves the card's picture and the silhouette on its lock.
        cardItem.CardImage.Sprite = cardItem.CardImage2.Sprite = row.Icon;
        (cardItem.Health.Text, cardItem.Damage.Text) = (card.ShownHealth, card.ShownDamage);
    }

    /// <summary>
    /// This only lifts locks and never puts one back.
    /// </summary>
    public void CheckUnlockItem()
    {
        foreach (var item in ArcheryItemList.Concat(WarriorItemList).Where(item => Unlocks.HasCard(item.CardName)))
            item.Unlock();
    }

    public void ShowCard(string cardName)
    {
        BattleSounds.Play(BattleSounds.Button);
        var viewer = ZorViewManagement.RequireView<ZapCardInfoScene>();
        // The name must be set first, because the viewer builds its figure inside Show.
        viewer.CardName = cardName;
        viewer.Show();
    }

    public void ActiveWarriorScrollView() => TurnPage(toWarriors: true);

    public void ActiveArcheryScrollView() => TurnPage(toWarriors: false);

    /// <summary>
    /// Both highlights and both scroll views follow one flag, so exactly one page is on after a
    /// turn.
    /// </summary>
    private void TurnPage(bool toWarriors)
    {
        BattleSounds.Play(BattleSounds.Button);
        WarriorOn.SetActive(toWarriors);
        WarriorScrollView.SetActive(toWarriors);
        ArcheryOn.SetActive(!toWarriors);
        ArcheryScrollView.SetActive(!toWarriors);
    }
}
