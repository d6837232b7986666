namespace Nubbo.Chapter;

public sealed class PauseView : ZorView
{
    public Button ResumeButton;
    public Button HomeButton;

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        ResumeButton.OnClick(Hide);
        HomeButton.OnClick(GameManagers.Instance.LeaveForHub);
        GameManagers.Instance.PauseGame();
    }

    public override void Hide()
    {
        GameManagers.Instance.ResumeGame();
        base.Hide();
    }
}
