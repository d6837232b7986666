namespace Nubbo.CardBattle;

/// <summary>One card of the collection. It opens the viewer even while it is locked.</summary>
public sealed class ZapCardItem : Component
{
    public ZapCardCollectionScene CardCollectionScene;
    public SceneObject Lock;
    public Label CardNameText;
    public Image CardImage;

    /// <summary>The silhouette on the lock.</summary>
    public Image CardImage2;

    public Label Health;
    public Label Damage;
    public Button ShowCardButton;

    public string CardName { get; set; } = "";
    public bool IsWarrior { get; set; }

    public void ShowCard() => CardCollectionScene.ShowCard(CardName);

    public void Unlock() => Lock.SetActive(false);

    protected override void WhenEnabled() => ShowCardButton.Clicked.Replace(ShowCard);
}
