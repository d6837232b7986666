/*
 * Fills one slot of the daily reward with its picture, name, amount and day. The claimed mark and
 * the countdown are switched on and off by callers, while the countdown's digits are pulled from
 * ZapDailyRewardsTime after each frame. Pressing the slot claims nothing; it only triggers an
 * animation on the screen's claim button.
 */
namespace Nubbo.CardBattle;

/// <summary>One slot on the daily reward's screen.</summary>
public sealed class ItemDailyRewardUI : Component
{
    public Label rewardName;
    public Label rewardCount;
    public Label dayCountText;
    public Image rewardImage;

    /// <summary>Marks a slot that has been claimed.</summary>
    public SceneObject NoReward;

    public SceneObject CountTime;
    public Label CountTimeText;
    public Button button;

    /// <summary>
    /// The delay that the text was last written for. It starts as null, which equals no delay, so
    /// the first visible frame writes the text.
    /// </summary>
    private float? _shownDelay;

    public void SetUpReward(int index, bool isCoin, string name, long count, Sprite? sprite)
    {
        rewardImage.Sprite = sprite;
        rewardName.Text = isCoin ? ZorLocalizationSystem.GetText("Coins") : name;
        rewardCount.Text = isCoin ? "+ " + ZorNumber.FomatCoin(count) : $" x {count}";
        // The index counts from zero, so slot 0 reads "01".
        dayCountText.Text = $"{index + 1:00}";
        button.Clicked.Replace(PointAtClaimButton);
    }

    public void SetNoReWard() => NoReward.SetActive(true);

    public void SetReward() => NoReward.SetActive(false);

    public void SetUpCountTime(bool isShow) => CountTime.SetActive(isShow);

    public void SetCountTimeText(float hours, float minutes, float seconds) =>
        CountTimeText.Text = string.Format("{0:00}:{1:00}:{2:00}", hours, minutes, seconds);

    protected override void EveryLateFrame()
    {
        var timer = ZapDailyRewardsTime.Instance;
        // The timer's delay changes only when it measures the wait again, so an equal value means
        // the text is still right.
        if (!CountTime.IsActive || _shownDelay == timer.timeDelay)
            return;

        _shownDelay = timer.timeDelay;
        SetCountTimeText(timer.hours, timer.minutes, timer.seconds);
    }

    private static void PointAtClaimButton() =>
        ZorViewManagement.RequireView<DailyRewardScene>().claimButton.SceneObject.Get<Animator>().SetTrigger(Emphasis.FocusTrigger);
}
