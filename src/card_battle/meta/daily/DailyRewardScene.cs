/*
 * The timer says which slot is open and whether it has been claimed, while saveIndex keeps the
 * last claimed slot in the preferences. SetUp brings the two into line, clones an item for each
 * slot and marks the items from both. A claim pays the reward, records the slot, marks the items
 * again and opens the success panel, which can pay the same reward again after an ad. Items live
 * for one showing only: Back destroys them, and a slot that opens meanwhile rebuilds them.
 */
namespace Nubbo.CardBattle;

/// <summary>Shows the cycle of daily rewards, pays the open slot, and offers it once more for an ad.</summary>
public sealed class DailyRewardScene : BattleView
{
    public const string SaveIndexKey = "Next_Reward_Index_Save";
    public const float HideSeconds = 0.45f;

    /// <summary>
    /// Below every valid index, so it can stand for no claim in this cycle.
    /// </summary>
    private const int NoSlot = -1;

    public ItemDailyRewardUI itemDailyRewardUI;
    public ZapDailyRewardsDatabase dailyRewardsDatabase;
    public Sprite coinSprite;
    public Transform container;
    public ZapUserBoard UserBoard;
    public ZapDragAndDrop dragAndDrop;
    public ZapCardInfoSystem cardInfoSystem;
    public Button backButton;

    /// <summary>Carries an animator.</summary>
    public Button claimButton;

    public SceneObject successPanel;
    public Label successAmountText;
    public Image successImage;
    public Button successCloseButton;
    public Button successClampX2Button;

    /// <summary>A designer's switch: every showing starts the cycle again.</summary>
    public bool isTest;

    /// <summary>
    /// LoadCard leaves its result in these two fields, and its callers read them straight
    /// afterwards.
    /// </summary>
    private Sprite? cardSprite;
    private string cardNickName = "";

    public List<ItemDailyRewardUI> listItemDailyRewardUI { get; private set; } = [];

    /// <summary>The button that opened the screen.</summary>
    public DailyRewardButton? dailyRewardButton { get; set; }

    private static ZapDailyRewardsTime Timer => ZapDailyRewardsTime.Instance;

    /// <summary>The last slot of this cycle that has been claimed.</summary>
    private static int saveIndex
    {
        get => Preferences.GetInt(SaveIndexKey, NoSlot);
        set => Preferences.SetInt(SaveIndexKey, value);
    }

    private DailyRewards OpenSlot => dailyRewardsDatabase.GetDailyRewardsData(Timer.next_reward_index);

    public override void Show()
    {
        base.Show();
        SetUp();
        dragAndDrop.SceneObject.SetActive(false);
    }

    /// <summary>A slot has opened. If the screen is up, and not on its way out, it is filled again, for that slot may be the first of a new cycle.</summary>
    public void SetUpClampButton()
    {
        claimButton.SceneObject.SetActive(true);
        claimButton.Clicked.Replace(ClaimButtonOnclick);
        // An empty list is the sign that Back was pressed: the items are gone while the closing
        // animation still runs. Filling the screen then would leave items behind for the next
        // showing to double.
        if (!SceneObject.IsActive || listItemDailyRewardUI is [])
            return;

        DestroyItems();
        // The panel's ad button reads OpenSlot, so a panel left open would offer the reward of the
        // new slot instead of the claimed one.
        successPanel.SetActive(false);
        SetUp();
    }

    private static void PlaySoundOf(DailyRewards reward) =>
        BattleSounds.Play(reward.rewardType == RewardType.Coin ? BattleSounds.Cash : BattleSounds.Button);

    /// <summary>
    /// The stored values must be settled before SetUpReward, because MarkItems reads saveIndex. The
    /// container must hold no items yet, since this adds a full set.
    /// </summary>
    private void SetUp()
    {
        if (isTest)
            Timer.next_reward_index = 0;
        // At slot 0 an index left from the last cycle would mark old claims in the new one. A
        // leftover 6 would show slots 0 to 6 as claimed; NoSlot shows none.
        if (Timer.next_reward_index == 0)
            saveIndex = Timer.is_reward_claimed ? 0 : NoSlot;
        // With no claim time stored, the present is written as the starting point, before the
        // countdown is asked for.
        if (Preferences.GetString(ZapDailyRewardsTime.ClaimTimeKey).Length == 0)
            StoredTime.Write(ZapDailyRewardsTime.ClaimTimeKey, StoredTime.Now);
        if (!Timer.IsRewardedReady)
            Timer.ActiveCaculateTimeToHourMinus();
        SetUpReward();
        SetUpButton();
    }

    private void SetUpReward()
    {
        listItemDailyRewardUI = [.. Enumerable.Range(0, dailyRewardsDatabase.DatasRewardCount).Select(AddItem)];
        // The timer gets the new list at each filling, as the earlier items have been destroyed.
        Timer.listItemDailyRewardUI = listItemDailyRewardUI;
        MarkItems();
    }

    private ItemDailyRewardUI AddItem(int index)
    {
        var reward = dailyRewardsDatabase.GetDailyRewardsData(index);
        var isCoin = reward.rewardType == RewardType.Coin;
        // This must run before the item is set up, which takes the card's name and sprite from the
        // fields.
        if (!isCoin)
            LoadCard(reward.rewardName);

        var item = itemDailyRewardUI.Clone(container);
        item.SetUpReward(index, isCoin, isCoin ? DailyRewards.CoinName : cardNickName, reward.Amount, isCoin ? coinSprite : cardSprite);
        return item;
    }

    /// <summary>
    /// Slots up to the last claimed one are marked as taken. With saveIndex 2, slots 0 to 2 are
    /// taken and slot 3 shows the countdown if the timer is not ready. Without a saved index,
    /// everything before the open slot counts as taken. After the last slot no index matches, so no
    /// countdown shows.
    /// </summary>
    private void MarkItems()
    {
        var lastClaimed = saveIndex < 0 ? Timer.next_reward_index - 1 : saveIndex;
        foreach (var (index, item) in listItemDailyRewardUI.Index())
        {
            item.SetUpCountTime(!Timer.IsRewardedReady && saveIndex >= 0 && index == saveIndex + 1);
            if (index <= lastClaimed)
                item.SetNoReWard();
            else
                item.SetReward();
        }
    }

    private void SetUpButton()
    {
        backButton.Clicked.Replace(BackButtonOnclick);
        claimButton.Clicked.Replace(ClaimButtonOnclick);
        claimButton.SceneObject.SetActive(!Timer.is_reward_claimed);
    }

    private void LoadCard(string name)
    {
        if (cardInfoSystem.GetCardInfo(name) is { } row)
            (cardSprite, cardNickName) = (row.Icon, row.ShownName);
    }

    private void ClaimButtonOnclick()
    {
        // Stops a further click from paying the same slot twice.
        if (Timer.is_reward_claimed)
            return;

        var reward = OpenSlot;
        PlaySoundOf(reward);
        TakeReward(reward);
        // Saved before MarkItems, which would otherwise still show this slot as unclaimed.
        saveIndex = Timer.next_reward_index;
        Timer.MarkClaimed();
        MarkItems();
        // Null when the screen was not opened through a menu's button.
        dailyRewardButton?.ShowNoti(false);
        claimButton.SceneObject.SetActive(false);
        SetUpSuccess();
        AndroidNotifications.Instance?.SendDailyRewardNotification();
    }

    /// <summary>
    /// Pays and fills the success panel, but records no claim, so the ad can use it to pay a second
    /// time.
    /// </summary>
    private void TakeReward(DailyRewards reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.Card:
                // No more copies are added than the board's capacity, however large the amount.
                for (var copy = 0; copy < Math.Min(reward.Amount, ZapBoard.Capacity); copy++)
                    AddCard(reward.rewardName);
                // The fields still hold the last card loaded for the list, so this reward's card
                // is loaded again.
                LoadCard(reward.rewardName);
                (successAmountText.Text, successImage.Sprite) = ($"X {reward.Amount}", cardSprite);
                // One save after the loop covers all the copies.
                ZapGameController.Instance.SaveDailyUserBoard();
                break;
            case RewardType.Coin:
                UserBoard.Pay(reward.Amount);
                (successAmountText.Text, successImage.Sprite) = ("+ " + ZorNumber.FomatCoin(reward.Amount), coinSprite);
                break;
        }

        // Refreshes the menu's coin display if a menu is in the scene.
        Scenes.Find<ZapMenuScene>()?.UpdateCoinText();
    }

    private void AddCard(string name) => UserBoard.AddCard(name);

    private void SetUpSuccess()
    {
        successPanel.SetActive(true);
        BattleSounds.Play(BattleSounds.Merge);
        successClampX2Button.Clicked.Replace(SuccessClampX2ButtonOnclick);
        successCloseButton.Clicked.Replace(() =>
        {
            BattleSounds.Play(BattleSounds.Button);
            successPanel.SetActive(false);
        });
    }

    private void SuccessClampX2ButtonOnclick()
    {
        // The reward is fixed before the ad starts, so a slot that opens while it plays cannot
        // change what is paid.
        var reward = OpenSlot;
        PlaySoundOf(reward);
        // Payment waits for the ad's success callback, while the panel closes at once.
        BattleAds.ShowRewarded(() => TakeReward(reward));
        successPanel.SetActive(false);
    }

    private void BackButtonOnclick()
    {
        BattleSounds.Play(BattleSounds.Button);
        // Emptying the list first also tells SetUpClampButton to leave the closing screen alone.
        DestroyItems();
        dragAndDrop.SceneObject.SetActive(true);
        AndroidNotifications.Instance?.SendDailyRewardNotification();
        SceneObject.Get<Animator>().Play(BoardPopup.HideState);
        CallAfter(HideSeconds, Hide);
    }

    /// <summary>
    /// Destroyed at once and not later, because SetUpClampButton fills the same container again
    /// within the same call.
    /// </summary>
    private void DestroyItems()
    {
        listItemDailyRewardUI.ForEach(item => item.SceneObject.DestroyNow());
        listItemDailyRewardUI.Clear();
    }
}
