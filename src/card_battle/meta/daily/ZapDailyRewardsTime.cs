namespace Nubbo.CardBattle;

/// <summary>
/// Opens the daily reward's slots. The wait counts from the last claim, so one slot opens per claim however long the player stays away.
/// </summary>
public sealed partial class ZapDailyRewardsTime : Component, IDailyRewardTimer
{
    public const string IndexKey = "Next_Reward_Index";
    public const string ReadyKey = "IsDailyRewardedReady";
    public const string ClaimedKey = "IsDailyRewardedClamp";
    public const string ClaimTimeKey = "Reward_Clamp_DateTime";

    private const float SecondsPerMinute = 60;
    private const float SecondsPerHour = 3600;

    public ZapDailyRewardsDatabase dailyRewardsDatabase;

    /// <summary>Seconds of the wall clock from a claim to the next slot; also the unit of the offline earnings.</summary>
    public double nextRewardDelay = 20;

    /// <summary>Seconds of game time between two looks at the clock.</summary>
    public float checkNextRewardDelay = 5;

    public DailyRewardButton[] dailyRewardButtons = [];

    private bool isStopChecking;

    public static ZapDailyRewardsTime Instance { get; private set; }

    public bool is_reward_claimed
    {
        get => Preferences.GetFloat(ClaimedKey) != 0;
        set => Preferences.SetFloat(ClaimedKey, value ? 1 : 0);
    }

    /// <summary>The first slot of all is ready at once.</summary>
    public bool IsRewardedReady
    {
        get => Preferences.GetFloat(ReadyKey, 1) != 0;
        set => Preferences.SetFloat(ReadyKey, value ? 1 : 0);
    }

    /// <summary>The slot that is open, or has been claimed last.</summary>
    public int next_reward_index
    {
        get => Preferences.GetInt(IndexKey);
        set => Preferences.SetInt(IndexKey, value);
    }

    public List<ItemDailyRewardUI> listItemDailyRewardUI { get; set; } = [];

    public DateTimeOffset currentDateTime { get; private set; }
    public DateTimeOffset rewardClampDateTime { get; private set; }
    public double ellapsedSeconds { get; private set; }

    /// <summary>Seconds left to the next slot, as last computed; negative when it is overdue.</summary>
    public float timeDelay { get; private set; }

    public float hours { get; private set; }
    public float minutes { get; private set; }
    public float seconds { get; private set; }

    private static DailyRewardScene RewardScreen => ZorViewManagement.RequireView<DailyRewardScene>();

    public void ActiveCaculateTimeToHourMinus()
    {
        MeasureWait();
        timeDelay = (float)(nextRewardDelay - ellapsedSeconds);
        hours = MathF.Floor(timeDelay / SecondsPerHour);
        var rest = timeDelay - hours * SecondsPerHour;
        minutes = MathF.Floor(rest / SecondsPerMinute);
        seconds = MathF.Floor(rest - minutes * SecondsPerMinute);
    }

    /// <summary>Closes the open slot and begins the wait for the next.</summary>
    public void MarkClaimed()
    {
        (is_reward_claimed, IsRewardedReady) = (true, false);
        StoredTime.Write(ClaimTimeKey, StoredTime.Now);
        ActiveCaculateTimeToHourMinus();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        if (!Preferences.Has(ReadyKey))
            IsRewardedReady = true;
        if (!Preferences.Has(IndexKey))
            next_reward_index = 0;
        StartRoutine(WatchTheClock());
    }

    private IEnumerator<Wait> WatchTheClock()
    {
        while (true)
        {
            if (!IsRewardedReady)
                Check();
            yield return Wait.Seconds(checkNextRewardDelay);
        }
    }

    private void Check()
    {
        MeasureWait();
        if (ellapsedSeconds > nextRewardDelay)
        {
            OpenNextSlot();
            return;
        }

        if (RewardScreen.SceneObject.IsActive)
            ActiveCaculateTimeToHourMinus();
        if (!isStopChecking)
            ShowBadges(false);
    }

    private void MeasureWait()
    {
        currentDateTime = StoredTime.Now;
        rewardClampDateTime = StoredTime.Read(ClaimTimeKey);
        ellapsedSeconds = (currentDateTime - rewardClampDateTime).TotalSeconds;
    }

    private void OpenNextSlot()
    {
        (IsRewardedReady, is_reward_claimed) = (true, false);
        if (++next_reward_index >= dailyRewardsDatabase.DatasRewardCount)
        {
            next_reward_index = 0;
            dailyRewardsDatabase.ChangeDatabase();
        }

        StoredTime.Write(ClaimTimeKey, currentDateTime);
        ShowBadges(true);
        foreach (var item in listItemDailyRewardUI)
            item.IfAlive()?.SetUpCountTime(false);
        RewardScreen.SetUpClampButton();
    }

    private void ShowBadges(bool isShown)
    {
        foreach (var button in dailyRewardButtons)
            button.IfAlive()?.ShowNoti(isShown);
        isStopChecking = true;
    }
}
