/*
 * Plays a reward screen in and out through two animator states. Show resets the flags and chooses
 * between a tutorial layout, with no bar, claim or skip, and the full layout. In the full one,
 * claiming stops the bar and asks for an ad; a reward leads to Celebrate and a failure sets the
 * bar going again. Every way out ends in the disappear state.
 */
namespace Beeline;

/// <summary>A reward screen with a multiplier bar. It credits and stores nothing, and nothing shows it.</summary>
public sealed class ZapGameWinScene : Component
{
    public const string AppearState = "GameStatusAppear";
    public const string DisappearState = "GameStatusDisappear";

    /// <summary>The card battle keeps its tutorial's progress under this key.</summary>
    private const string TutorialKey = "FirstPlay";

    private const int TutorialFinished = 2;
    private const int SkipsPerAd = 2;
    private const float CoinEffectSeconds = 1.5f;

    public Animator Animator;
    public SceneObject X10Text;
    public long EarnCoin;
    public long PlusCoin;
    public Button clampBtn;
    public Button skipBtn;
    public Button nextBtn;
    public ZapCoinBar CoinBar;
    public SceneObject coinEffect;
    public bool isClamp;
    public bool isTutorial;
    public int skipBtnCountClick;

    // Scene data that no rule reads.
    public Label? EarnCoinText;
    public Label? PlusCoinText;

    /// <summary>
    /// Looked up on this same object at each use, so the two components have to stay together.
    /// </summary>
    private ButtonSkipAppear SkipDelay => SceneObject.Get<ButtonSkipAppear>();

    public void Show()
    {
        skipBtnCountClick = 0;
        isClamp = false;
        Animator.Play(AppearState);
        // Any stored value but 2 counts as an unfinished tutorial, including the default when
        // nothing is stored.
        isTutorial = Preferences.GetInt(TutorialKey) != TutorialFinished;
        if (isTutorial)
        {
            SetUpTutorialWin();
            return;
        }

        // The tutorial layout switches this component off, so the full layout has to switch it on
        // again before setting it up.
        SkipDelay.Enabled = true;
        SkipDelay.SetUp();
        SetUpButtons();
        SetEarnCoin();
        SetUpCoinBar();
    }

    public void SetUpTutorialWin()
    {
        nextBtn.Clicked.Replace(NextBtnOnclick);
        clampBtn.SceneObject.SetActive(false);
        SkipDelay.Enabled = false;
        skipBtn.SceneObject.SetActive(false);
        CoinBar.SceneObject.SetActive(false);
        SetEarnCoin();
    }

    public void SetUpButtons()
    {
        clampBtn.SceneObject.SetActive(true);
        clampBtn.Clicked.Replace(ClampBtnOnclick);
        skipBtn.Clicked.Replace(SkipBtnOnclick);
        nextBtn.SceneObject.SetActive(false);
    }

    /// <summary>Starts the caption's animation anew.</summary>
    public void SetEarnCoin()
    {
        X10Text.SetActive(false);
        X10Text.SetActive(true);
    }

    public void SetUpCoinBar()
    {
        CoinBar.SceneObject.SetActive(true);
        CoinBar.BaseCoin = EarnCoin;
        // The bar hands its result to this callback, which only keeps it in PlusCoin.
        CoinBar.OnSetPlusCoin = OnSetPlusCoin;
    }

    public void ClampBtnOnclick()
    {
        // The bar is stopped before the ad so that its result stays put; only a failed ad restarts
        // it.
        CoinBar.OnStop();
        PuzzleAds.ShowRewarded(onReward: Celebrate, onFail: CoinBar.OnStart, PuzzleAds.BonusLevel);
    }

    public void SkipBtnOnclick()
    {
        // Once a reward has come, Celebrate closes the screen itself.
        if (isClamp)
            return;

        // The first click after Show makes the count 1 and only closes the screen; a second before
        // the next Show makes it 2 and brings an ad.
        if (++skipBtnCountClick >= SkipsPerAd)
        {
            skipBtnCountClick = 0;
            PuzzleAds.ShowInterstitial();
        }

        Animator.Play(DisappearState);
    }

    public void NextBtnOnclick() => Animator.Play(DisappearState);

    public void OnSetPlusCoin(long value) => PlusCoin = value;

    public void AddUserCoin(long value)
    {
    }

    public void RecievePlusCoin()
    {
    }

    private void Celebrate()
    {
        isClamp = true;
        coinEffect.SetActive(true);
        // For the next 1.5 seconds the coin burst plays, and a skip must not start the disappear
        // state early. SetUpButtons attaches the handler again.
        skipBtn.Clicked.RemoveAll();
        CallAfter(CoinEffectSeconds, () =>
        {
            coinEffect.SetActive(false);
            Animator.Play(DisappearState);
        });
    }
}
