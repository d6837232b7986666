/*
 * Runs the menu shown between fights, from the moment it appears until a fight starts or the
 * player goes home. Show plays the appear animation, wires the buttons, refreshes the level and
 * coin labels and switches on the board's dragging. StartBattle does the reverse: dragging goes
 * off, the controller starts the game and the disappear animation plays. Settings and the card
 * collection open as popups over the menu through one shared helper. The update methods are
 * virtual, so a kind of menu can change a single step and keep the order of Show.
 */
namespace Nubbo.CardBattle;

/// <summary>The screen between two fights, offline or online. Its shop and its prices are in the other halves.</summary>
public abstract partial class ZapMenuScene : BattleView
{
    public const string AppearState = "MenuSceneAppear";
    public const string DisappearState = "MenuSceneDisappear";

    public Animator Animator;
    public ZapGameController GameController;
    public ZapUserBoard UserBoard;
    public ZapDragAndDrop zapDragAndDrop;
    public AudioListener AudioListener;
    public ZapDailyRewardsTime DailyRewardsTime;
    public Label? LevelText;
    public Label CoinText;
    public Button startBtn;

    /// <summary>The menu only ever hides it; its appear animation brings it in.</summary>
    public Button homeBtn;

    public Button SettingButton;
    public Button CardCollectionButton;
    public Button ShareButton;

    /// <summary>Wires itself.</summary>
    public Button DailyRewardButton;

    public override void Show()
    {
        base.Show();
        Animator.Play(AppearState);
        // Comes before the coin updates below, so the click counts it loads are in place by the
        // time the buy buttons are set up.
        SetUpButtons();
        UpdateLevelText();
        SetUpBuyCoin();
        UpdateCoinText();
        ShowLevelState();
        DailyRewardsTime.OfflineReward();
        zapDragAndDrop.SceneObject.SetActive(true);
    }

    public virtual void ShowLevelState() => ZorViewManagement.Show<ZapLevelState>(remember: false);

    public virtual void UpdateCoinText()
    {
        // The buy buttons are set up again along with the label, so a change of coins has to go
        // through here to reach both.
        SetUpBuyButton();
        CoinText.Text = ZorNumber.FomatCoin(UserBoard.Coin);
    }

    /// <summary>
    /// The stored level counts from zero: currentLevel 0 reads "LEVEL 1". A menu without this label
    /// skips the whole assignment.
    /// </summary>
    public virtual void UpdateLevelText() => LevelText?.Text = ZorLocalizationSystem.GetText("LEVEL ") + (GameController.currentLevel + 1);

    public void SetUpButtons()
    {
        buyArcheryBtnCountClick = Preferences.GetInt(ArcheryCountKey);
        buyWarriorBtnCountClick = Preferences.GetInt(WarriorCountKey);
        // Goes straight to StartBattle, so this click makes no button sound; StartBtnOnclick is
        // the variant that does. Show wires the buttons on each visit, which is why handlers are
        // replaced and not added.
        startBtn.Clicked.Replace(StartBattle);
        SettingButton.Clicked.Replace(OnSettingScene);
        CardCollectionButton.Clicked.Replace(OnCardCollectionScene);
        buyArcheryBtn.Clicked.Replace(BuyArcheryBtnOnclick);
        buyWarriorBtn.Clicked.Replace(BuyWarriorBtnOnclick);
        SetUpHomeButton();
        ShareButton.Clicked.Replace(ShareButtonOnClick);
    }

    public void SetUpHomeButton()
    {
        // Hidden before the game type is checked, so the button starts out hidden in both cases.
        // The way home is wired for the Normal type alone.
        homeBtn.SceneObject.SetActive(false);
        if (OptionsChooseGame.Instance.gameType == OptionsChooseGame.GameType.Normal)
            homeBtn.Clicked.Replace(ShowHome);
    }

    /// <summary>The daily reward's button stays where the scene puts it.</summary>
    public void SetUpPosOfDailyButton() { }

    public void StartBattle()
    {
        BattleSounds.PlayFightMusic();
        // Dragging ends before the controller starts the game, so no card can be moved from the
        // menu once the fight is being set up.
        zapDragAndDrop.SceneObject.SetActive(false);
        GameController.StartGame();
        homeBtn.SceneObject.SetActive(false);
        Animator.Play(DisappearState);
    }

    public void StartBtnOnclick()
    {
        BattleSounds.Play(BattleSounds.Button);
        StartBattle();
    }

    public void ShowHome()
    {
        ZorViewManagement.RequireView<ZapHomeScene>().Show();
        GameController.BackToHome();
        Animator.Play(DisappearState);
    }

    public void HomeBtnOnclick() => ShowHome();

    public void ShareButtonOnClick()
    {
        BattleSounds.Play(BattleSounds.Button);
        // Without a sharing instance the click still sounds, but nothing is shared.
        ShareOnSocialMedia.Instance?.Share();
    }

    public void OnSettingScene() => Open<ZapSettingScene>();

    public void OnCardCollectionScene() => Open<ZapCardCollectionScene>();

    /// <summary>
    /// A toggle, not a setter: two calls leave the listener as it was.
    /// </summary>
    public void SetAudio() => AudioListener.Enabled = !AudioListener.Enabled;

    public void SwitchCameraView() => ZapCameraControl.Instance.SwithcView();

    private static void Open<T>() where T : MenuPopup
    {
        BattleSounds.Play(BattleSounds.Button);
        ZorViewManagement.RequireView<T>().Show();
    }
}

/// <summary>
/// Uses the shared menu unchanged; its own type lets views be looked up by kind.
/// </summary>
public sealed class ZapMenuOfflineScene : ZapMenuScene;
