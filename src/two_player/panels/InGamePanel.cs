/*
 * Shows the scores, the turn flashes and the exit button over a running match, driven by Hub
 * events that it subscribes to on creation. The start event lays it out for the chosen mode,
 * resets it and shows it. Score and turn events then update it until the home event hides it.
 */
namespace Nubbo.TwoPlayer;

/// <summary>What lies over a running mode: the scores, whose turn it is, and the way out.</summary>
public sealed class InGamePanel : FramePanel
{
    private const float FlashSeconds = 0.75f;

    /// <summary>
    /// Anchors are fractions of the parent, so this is the left edge, a fifth of the way up.
    /// </summary>
    private static readonly Vector2 LowOnTheLeft = new(0, 0.2f);
    private static readonly Vector2 HighOnTheRight = new(1, 0.9f);

    public Label scoreP1;
    public Label scoreP2;
    public Button exitBtn;
    public RectTransform scorePanel;
    public SceneObject turnP1;
    public SceneObject turnP2;

    public void OpenInGamePanel()
    {
        SetupLayout(Frame.ChosenMode.layout);
        scoreP1.Text = scoreP2.Text = "0";

        // Going home cuts a flash short, which would leave it lit all through the next mode.
        turnP1.SetActive(false);
        turnP2.SetActive(false);
        Show();
    }

    public void SetupLayout(InGameLayout layout)
    {
        // Set for every layout, so a mode that hides the scores doesn't leave them hidden for the
        // next one.
        scorePanel.SceneObject.SetActive(layout != InGameLayout.Border_HidenScore);
        switch (layout)
        {
            case InGameLayout.Center:
                Pin(scorePanel, Anchor.Left);
                Pin(exitBtn.RectTransform, Anchor.Right);
                break;
            case InGameLayout.Border:
                Pin(scorePanel, LowOnTheLeft);
                Pin(exitBtn.RectTransform, HighOnTheRight);
                break;
            case InGameLayout.Border_HidenScore:
                Pin(exitBtn.RectTransform, HighOnTheRight);
                break;
        }
    }

    public void SetScore(GamePlayer player, int score) => ShowScore(player, score, scoreP1, scoreP2);

    public void OnTurnOfPlayer(GamePlayer player) => StartRoutine(Flash(player == GamePlayer.P1 ? turnP1 : turnP2));

    protected override void WhenCreated()
    {
        Hub.OnStartModeGame.Add(OpenInGamePanel);
        Hub.OnTurnOfPlayer.Add(OnTurnOfPlayer);
        Hub.SetScoreInModeGame.Add(SetScore);
        Hub.OpenHome.Add(Hide);
    }

    protected override void WhenStarted() => exitBtn.Clicked.Add(Frame.ExitMode);

    /// <summary>
    /// With both anchors on one point the rect keeps its size and its offset from that point, where
    /// anchors set apart would stretch it.
    /// </summary>
    private static void Pin(RectTransform rect, Vector2 anchor) => rect.AnchorMin = rect.AnchorMax = anchor;

    private static IEnumerator<Wait> Flash(SceneObject indicator)
    {
        indicator.SetActive(true);
        yield return Wait.Seconds(FlashSeconds);
        indicator.SetActive(false);
    }
}
