namespace Nubbo.Chapter;

public sealed class PauseView : ZorView
{
    public Button ResumeButton;

    /// <summary>The way back to the game chooser, which wires itself.</summary>
    public Button HomeButton;

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        ResumeButton.OnClick(Hide);
        GameManagers.Instance.PauseGame();
    }

    public override void Hide()
    {
        GameManagers.Instance.ResumeGame();
        base.Hide();
    }
}
