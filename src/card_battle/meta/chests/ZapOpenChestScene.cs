namespace Nubbo.CardBattle;

/// <summary>Nine chests and three keys at a time. One chest holds a card, and the others coins.</summary>
public sealed class ZapOpenChestScene : BattleView
{
    public const int KeysAtATime = 3;
    public const float HideSeconds = 0.5f;

    private const float RevealSeconds = 2;
    private const int WarriorsInTen = 4;

    // A coin chest holds a random number of 150ths of the lower price, and a few coins more.
    private const int LeastParts = 10;
    private const int MostParts = 69;
    private const float PartsOfPrice = 150;
    private const long BaseCoins = 4;

    public ZapChestItem[] ChestItems = [];
    public ZapBoard Board;
    public ZapCardInfoSystem CardInfoSystem;
    public ZapKeyControll KeyControl;

    /// <summary>Holds both buttons, and shows when the keys are spent.</summary>
    public SceneObject BottomButton;

    /// <summary>More keys for an ad.</summary>
    public Button clampBtn;

    public Button skipBtn;
    public Animator m_animator;

    private int strongestArchery = 1;
    private int strongestWarrior = 1;

    /// <summary>The positions of the chests that have not been filled yet.</summary>
    private List<int> items = [];

    /// <summary>The keys that are left.</summary>
    public int ChestOpeningCount { get; private set; } = KeysAtATime;

    public int numberOfOpenedChest { get; private set; }

    private bool AreAllOpened => numberOfOpenedChest >= ChestItems.Length;

    public override void Show()
    {
        numberOfOpenedChest = 0;
        strongestArchery = Math.Clamp(CardInfoSystem.GetStrongestArchery() - 1, 1, CardNames.TopArcheryLevel);
        strongestWarrior = Math.Clamp(CardInfoSystem.GetStrongestWarrior() - 1, 1, CardNames.TopWarriorLevel);
        items = [.. Enumerable.Range(0, ChestItems.Length)];

        // The last chest never holds the card.
        SetCardChest(Rng.Range(0, items.Count - 1));
        SetKeys(KeysAtATime);
        SetUpButtons();
        SetCoinChests();
        base.Show();
    }

    /// <summary>The card joins the board at its next load.</summary>
    public void AddCard(string cardName)
    {
        Board.AddRewardCard(cardName);
        SpendKey();
    }

    public void AddCoin(long coins)
    {
        Board.Coin = Coins.Add(Board.Coin, coins);
        StoredCoins.Purse = Board.Coin;
        SpendKey();
    }

    public void ClampBtnOnclick()
    {
        BattleSounds.Play(BattleSounds.Button);
        BattleAds.ShowRewarded(() => SetKeys(KeysAtATime), onFail: () => StartRoutine(ZapNoAdsNotification.ShowBriefly()));
    }

    public void SkipBtnOnclick()
    {
        BattleSounds.Play(BattleSounds.Button);
        foreach (var chest in ChestItems)
            chest.OpenChest();
        BottomButton.SetActive(false);
        Time.Scale = 1;
        ZapChest.Instance.OpenChest();
        StartRoutine(Close());
    }

    private void SetUpButtons()
    {
        clampBtn.SceneObject.SetActive(true);
        clampBtn.Clicked.Replace(ClampBtnOnclick);
        skipBtn.Clicked.Replace(SkipBtnOnclick);
    }

    private void SetCardChest(int position)
    {
        var isWarrior = Rng.Range(0, 10) >= 10 - WarriorsInTen;
        var (kind, top) = isWarrior ? (CardNames.Warrior, strongestWarrior) : (CardNames.Archery, strongestArchery);
        ChestItems[items[position]].RenewChest(CardNames.Of(kind, Rng.Range(Math.Max(top - 2, 1), top)));
        items.RemoveAt(position);
    }

    private void SetCoinChests()
    {
        foreach (var position in items)
        {
            var share = Rng.Range(LeastParts, MostParts + 1) / PartsOfPrice;
            ChestItems[position].RenewChest((long)(share * ZapMenuScene.BonusCoinChess()) + BaseCoins);
        }
    }

    private void SetKeys(int count)
    {
        ChestOpeningCount = count;
        KeyControl.SetKeys(count);
        BottomButton.SetActive(count <= 0);
    }

    private void SpendKey()
    {
        BattleSounds.Play(BattleSounds.ChestOpen);
        SetKeys(ChestOpeningCount - 1);
        numberOfOpenedChest++;
        clampBtn.SceneObject.SetActive(!AreAllOpened);
    }

    private IEnumerator<Wait> Close()
    {
        if (!AreAllOpened)
            yield return Wait.Seconds(RevealSeconds);
        m_animator.Play(BoardPopup.HideState);
        yield return Wait.Seconds(HideSeconds);
        Hide();
    }
}
