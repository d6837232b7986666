namespace Nubbo.TwoPlayer;

/// <summary>Presents the chosen mode and asks who plays blue: a second player or the bot.</summary>
public sealed class ChooseRivalPanel : FramePanel
{
    /// <summary>Its first child holds the part that takes the mode's colour.</summary>
    public Image bannerTopImg;

    public Label nameTxt;
    public Label describeTxt;
    public Button pVsPBtn;
    public Button pVsBotBtn;
    public Button backBtn;

    public void OpenChooseRival()
    {
        var mode = Frame.ChosenMode;
        bannerTopImg.Sprite = mode.sprite;
        bannerTopImg.Transform.Children[0].SceneObject.FindInChildren<Image>()?.Color = mode.color;
        nameTxt.Text = mode.Heading;
        describeTxt.Text = Words.Translate(mode.describe);
        pVsBotBtn.SceneObject.SetActive(mode.Bot);
        Show();
    }

    public void CloseChooseRival() => HideWithClick();

    public void OnClick_pVsP_Btn()
    {
        Log.Info(nameof(OnClick_pVsP_Btn));
        SoundManager.PlayButton();
        Frame.PvsP = true;
        Frame.OnStartModeGame();
    }

    public void OnClick_pVsBot_Btn()
    {
        Log.Info(nameof(OnClick_pVsBot_Btn));
        SoundManager.PlayButton();
        Frame.PvsP = false;
        Hub.OpenChooseBot.Raise();
    }

    /// <summary>Makes <paramref name="mode"/> the chosen one and asks for its rival.</summary>
    internal static void OpenFor(ModeGameSheet mode, SceneObject chooser)
    {
        Log.Info($"OnClick_{chooser.Name} Key_{nameof(ModeGameSheet)}");
        SoundManager.PlayButton();
        Frame.currentMode = mode;
        Hub.OpenChooseRival.Raise();
    }

    protected override void WhenCreated()
    {
        Hub.OpenChooseRival.Add(OpenChooseRival);
        Hub.OnStartModeGame.Add(CloseChooseRival);
        pVsPBtn.Clicked.Add(OnClick_pVsP_Btn);
        pVsBotBtn.Clicked.Add(OnClick_pVsBot_Btn);
        backBtn.Clicked.Add(CloseChooseRival);
        CloseChooseRival();
    }

    protected override void WhenStarted() => Log.Info($"{SceneObject.Name}Start");
}
