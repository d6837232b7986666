namespace Nubbo.CardBattle;

/// <summary>A menu's way to the daily reward, with a badge while a slot waits.</summary>
public sealed class DailyRewardButton : Component
{
    public Button button;
    public SceneObject Nofitication;

    public void ShowNoti(bool isShow) => Nofitication.SetActive(isShow);

    public void OnClick()
    {
        BattleSounds.Play(BattleSounds.Button);
        var screen = ZorViewManagement.RequireView<DailyRewardScene>();
        screen.dailyRewardButton = this;
        screen.Show();
    }

    protected override void WhenEnabled()
    {
        button.Clicked.Replace(OnClick);
        ShowNoti(ZapDailyRewardsTime.Instance.IsRewardedReady);
    }
}
