/*
 * Ends a fight: pays the base reward, then lets the player claim a multiplied one for an ad, skip,
 * or, in the tutorial, just go on. EarnCoin has to be set before Show, which pays it at once and
 * hands it to the bar as the base. The bar reports each multiplied value back through
 * OnSetPlusCoin, and a claim pays the last one reported. Every way out goes through Leave, which
 * brings back the menu and loads the game. The win and lose screens share all this and differ in
 * small touches.
 */
namespace Nubbo.CardBattle;

/// <summary>Pays a fight's reward, and offers to multiply it for an ad. During the tutorial there is only the reward.</summary>
public abstract class ZapGameResultScene : BattleView
{
    public const string AppearState = "GameStatusAppear";
    public const string DisappearState = "GameStatusDisappear";

    private const float ClaimSeconds = 1.5f;
    private const int SkipsPerInterstitial = 2;

    public Animator Animator;
    public ZapGameController GameController;
    public ZapUserBoard UserBoard;

    /// <summary>Claims the multiplied reward.</summary>
    public Button clampBtn;

    public Button skipBtn;

    /// <summary>The way out during the tutorial.</summary>
    public Button nextBtn;

    public ZapCoinBar CoinBar;
    public Label EarnCoinText;
    public Label PlusCoinText;
    public SceneObject coinEffect;

    private bool isClamp;
    private int skipBtnCountClick;

    /// <summary>The base reward, set before the screen is shown.</summary>
    public long EarnCoin { get; set; }

    /// <summary>The multiplied reward, as the bar last reported it.</summary>
    public long PlusCoin { get; private set; }

    /// <summary>
    /// The component must sit on the same scene object as this screen.
    /// </summary>
    private ButtonSkipAppear SkipTimer => SceneObject.Get<ButtonSkipAppear>();

    public override void Show()
    {
        base.Show();
        (skipBtnCountClick, isClamp) = (0, false);
        BattleSounds.PlayMenuMusic();
        Animator.Play(AppearState);
        // The tutorial returns early, so the bar, the claim and the skip are never set up for it.
        if (FirstPlay.Stage != TutorialStage.Done)
        {
            SetUpTutorial();
            return;
        }

        SkipTimer.Enabled = true;
        SkipTimer.SetUp();
        SetUpButtons();
        SetEarnCoin();
        SetUpCoinBar();
        ZorViewManagement.RequireView<ZapChestScene>().Hide();
    }

    public void SetUpButtons()
    {
        clampBtn.SceneObject.SetActive(true);
        clampBtn.Clicked.Replace(ClampBtnOnclick);
        skipBtn.Clicked.Replace(SkipBtnOnclick);
        nextBtn.SceneObject.SetActive(false);
    }

    public virtual void SetEarnCoin()
    {
        // Paid as soon as the screen is set up, whichever button follows. A later claim is paid on
        // top: a base of 100 and a claim of 300 make two payments.
        AddUserCoin(EarnCoin);
        EarnCoinText.Text = ZorNumber.FomatCoin(EarnCoin);
    }

    public void SetUpCoinBar()
    {
        CoinBar.SceneObject.SetActive(true);
        CoinBar.BaseCoin = EarnCoin;
        // Assigned, not added, so showing the screen again leaves one callback.
        CoinBar.OnSetPlusCoin = OnSetPlusCoin;
    }

    public void AddUserCoin(long value) => UserBoard.Pay(value);

    public void OnSetPlusCoin(long value)
    {
        PlusCoin = value;
        PlusCoinText.Text = ZorNumber.FomatCoin(value);
    }

    public void RecievePlusCoin() => AddUserCoin(PlusCoin);

    public void ClampBtnOnclick()
    {
        // The screen stays up while the coins fly, and must not pay a second time.
        if (isClamp)
            return;

        // The bar stands still while the ad runs, so the amount paid is the one the player stopped
        // at. If the ad fails, the bar starts again and the player can try once more.
        CoinBar.OnStop();
        BattleAds.ShowRewarded(() => StartRoutine(ClampBtnOnclickEffect()), onFail: () =>
        {
            CoinBar.OnStart();
            StartRoutine(ShowNoAdsNotification());
        });
    }

    public IEnumerator<Wait> ClampBtnOnclickEffect()
    {
        EarnCoinText.Text = ZorNumber.FomatCoin(PlusCoin);
        // Set only after the ad has succeeded; setting it at the click would lock the button after
        // a failed ad.
        isClamp = true;
        BattleSounds.Play(BattleSounds.Cash);
        RecievePlusCoin();
        coinEffect.SetActive(true);
        // Skipping during the 1.5 seconds of the coin effect would leave the screen a second time.
        // SetUpButtons wires the button again on the next normal showing.
        skipBtn.Clicked.RemoveAll();
        yield return Wait.Seconds(ClaimSeconds);
        coinEffect.SetActive(false);
        Leave();
        // After a claim, only a win leads to the rating request; SkipBtnOnclick makes it after
        // wins and losses alike.
        if (this is ZapGameWinScene)
            GameController.RateGameShow();
    }

    public IEnumerator<Wait> ShowNoAdsNotification() => ZapNoAdsNotification.ShowBriefly();

    public void SkipBtnOnclick()
    {
        if (isClamp)
            return;

        Leave();
        GameController.RateGameShow();
        if (++skipBtnCountClick < SkipsPerInterstitial)
            return;

        skipBtnCountClick = 0;
        BattleAds.ShowInterstitial();
    }

    public void NextBtnOnclick()
    {
        BattleSounds.Play(BattleSounds.Button);
        Leave();
    }

    protected void SetUpTutorial()
    {
        nextBtn.Clicked.Replace(NextBtnOnclick);
        clampBtn.SceneObject.SetActive(false);
        SkipTimer.Enabled = false;
        skipBtn.SceneObject.SetActive(false);
        CoinBar.SceneObject.SetActive(false);
        // The tutorial still pays the base reward. The call is virtual, so a win replays its
        // animation here as well.
        SetEarnCoin();
    }

    /// <summary>
    /// Shared by claim, skip and next, so a change to how the screen is left belongs here.
    /// </summary>
    private void Leave()
    {
        GameController.ShowMenuUI();
        GameController.LoadGame();
        Animator.Play(DisappearState);
    }
}

public sealed class ZapGameWinScene : ZapGameResultScene
{
    /// <summary>Switched off and on again when the reward is set, which replays its animation.</summary>
    public SceneObject X10Text;

    public override void InitView() => SceneObject.SetActive(true);

    public void SetUpTutorialWin() => SetUpTutorial();

    public override void SetEarnCoin()
    {
        X10Text.SetActive(false);
        X10Text.SetActive(true);
        base.SetEarnCoin();
    }
}

public sealed class ZapGameLoseScene : ZapGameResultScene
{
    public void SetUpTutorialLose() => SetUpTutorial();
}
