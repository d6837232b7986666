/*
 * Lists the active modes as buttons and shows both main scores. The list is built once, when the
 * panel starts, by cloning a template button; a click hands the mode to ChooseRivalPanel. Hub
 * signals open and hide the panel, and each opening also puts the frame back into its HOME state.
 */
namespace Nubbo.TwoPlayer;

/// <summary>The list of modes, between the two players' main scores.</summary>
public sealed class HomePanel : FramePanel
{
    /// <summary>Which children of a mode's button are its badges.</summary>
    internal const int BadgeIndex = 1, NewBadgeIndex = 2;

    private static readonly Vector3 UsualGravity = new(0, -9.81f, 0);

    public ThemedButton ModeItem;
    public Label mainScoreP1;
    public Label mainScoreP2;
    public Button settingsBtn;

    /// <summary>Shown when there is no mode to list.</summary>
    public SceneObject NoModesNotice;

    public void InitializedListModeItem()
    {
        var listed = ModeGameSheet.GetDictionary().Values.Where(mode => mode.isActive).ToList();
        listed.ForEach(InitializedModeItem);
        // The template is hidden only after the cloning, and serves as no entry itself.
        ModeItem.SceneObject.SetActive(false);
        NoModesNotice.SetActive(listed.Count == 0);
    }

    public void InitializedModeItem(ModeGameSheet value)
    {
        // The clone joins the template's parent, so it lies in the same list.
        var item = ModeItem.Clone(ModeItem.Transform.Parent).Named($"{value.idPrefab}{value.name}");
        item.Icon.Sprite = value.sprite;
        item.Label.Text = value.Heading;
        item.Clicked.Add(() => OnClick_ModeItem_Btn(value));
        item.Transform.Children[BadgeIndex].SceneObject.SetActive(false);
        item.Transform.Children[NewBadgeIndex].SceneObject.SetActive(value.isNew);
        // Activates the clone whatever state it took from the template.
        item.SceneObject.SetActive(true);
    }

    public void OnClick_ModeItem_Btn(ModeGameSheet _currentMode) => ChooseRivalPanel.OpenFor(_currentMode, SceneObject);

    public void SetMainScore(GamePlayer player, int score) => ShowScore(player, score, mainScoreP1, mainScoreP2);

    /// <summary>Undoes what a mode game may have changed.</summary>
    public static void ResetTimeScaleAndPhysic()
    {
        Time.Scale = 1;
        Physics.Gravity = UsualGravity;
    }

    protected override void WhenCreated()
    {
        Hub.OpenHome.Add(Open);
        Hub.OnStartModeGame.Add(Hide);
        Hub.SetMainScore.Add(SetMainScore);
        Hub.CloseHome.Add(Hide);
    }

    protected override void WhenEnabled() => Open();

    protected override void WhenStarted()
    {
        settingsBtn.Clicked.Add(Hub.OpenSettings.Raise);
        InitializedListModeItem();
    }

    /// <summary>
    /// Reached both by the OpenHome signal and by the panel being enabled; it sets fixed values, so
    /// a repeat gives the same result. Moving on from END matters, because OnEndModeGame ignores
    /// calls while that state lasts.
    /// </summary>
    private void Open()
    {
        Frame.gameState = GameState.HOME;
        ResetTimeScaleAndPhysic();
        Show();
    }
}
