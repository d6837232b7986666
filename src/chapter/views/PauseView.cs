namespace Nubbo.Chapter;

public sealed class PauseView : ZorView
{
    public Button ResumeButton;

    /// <summary>The way back to the game chooser, which wires itself.</summary>
    public Button HomeButton;

    private Action? _rememberTheHub;

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        ResumeButton.OnClick(Hide);

        // Else the chooser would lead back into this map, from which only a win or a loss reaches the hub.
        _rememberTheHub ??= () => LoadingSceneValue.Instance.SceneValue = GameManagers.Instance.ScreenHome;
        HomeButton.Clicked.Remove(_rememberTheHub);
        HomeButton.Clicked.Add(_rememberTheHub);
        GameManagers.Instance.PauseGame();
    }

    public override void Hide()
    {
        GameManagers.Instance.ResumeGame();
        base.Hide();
    }
}
