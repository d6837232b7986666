/*
 * Lets the player pick a bot level on a scroll bar and then starts the chosen mode. The hub's
 * OpenChooseBot signal shows the panel, and the start of any mode hides it. Each move of the bar
 * writes the level straight to the frame's state, so the play button has only to start the game.
 */
namespace Nubbo.TwoPlayer;

/// <summary>Chooses the bot's level and starts the mode against it.</summary>
public sealed class ChooseBotPanel : FramePanel
{
    public ScrollBar stateBotScrollbar;
    public ThemedButton playBtn;
    public Button backBtn;
    public IconBG iconBG;
    public Image icon;
    public Label stateText;
    public Image handle_Child;
    private Image fill;
    private Image playImg;
    public string easyStr = "Easy";
    public string normalStr = "Normal";
    public string hardStr = "Hard";

    /// <summary>One for each <see cref="BotState"/>.</summary>
    public Sprite[] sprites = [];

    /// <summary>The tint along the scroll bar.</summary>
    public Gradient gradient;

    public void OpenChooseBot() => Show();

    public void CloseChooseBot() => HideWithClick();

    public void OnClick_Play_Btn()
    {
        Log.Info($"{nameof(OnClick_Play_Btn)}{stateBotScrollbar.Value * GameConst.maxStateBot}");
        SoundManager.PlayButton();
        Frame.OnStartModeGame();
    }

    protected override void WhenCreated()
    {
        Hub.OpenChooseBot.Add(OpenChooseBot);
        Hub.OnStartModeGame.Add(CloseChooseBot);
    }

    protected override void WhenStarted()
    {
        playBtn.Clicked.Add(OnClick_Play_Btn);
        backBtn.Clicked.Add(CloseChooseBot);
        fill = stateBotScrollbar.SceneObject.Get<Image>();
        playImg = playBtn.Top;
        stateBotScrollbar.ValueChanged.Add(_OnValueChanged);
        // Set without raising the event, then applied by hand, so that level, text and pictures
        // agree from the start. The handler uses fill and playImg, which must be assigned before
        // this.
        stateBotScrollbar.SetSilently(0);
        _OnValueChanged(0);
        CloseChooseBot();
    }

    /// <summary>
    /// With a maximum of 2, 0.49 gives 0.98 and so Easy, while 0.5 gives Normal. The fill and the
    /// tint follow the raw value and change smoothly between levels.
    /// </summary>
    private void _OnValueChanged(float value)
    {
        // Truncated, so only the very end of the bar is Hard.
        var level = Frame.botState = (BotState)(int)(value * GameConst.maxStateBot);
        fill.FillAmount = value;
        stateText.Text = Words.Translate(level switch { BotState.Hard => hardStr, BotState.Normal => normalStr, _ => easyStr });
        iconBG.ChangeSpriteIcon(sprites[(int)level]);
        icon.Sprite = sprites[(int)level];
        fill.Color = playImg.Color = handle_Child.Color = (Color32)gradient.At(value);
    }
}
