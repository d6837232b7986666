/*
 * Runs the bonus panel from a win to the next stage. HandleCoin opens it and takes the points
 * earned, CoinBar reports multipliers to OnSetPlusCoin, and the player then either claims through
 * a rewarded ad or declines. Both ways bank points before Attempts loads the next stage, because
 * loading also refreshes the total on show.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The screen after a win with three stars: the points as they are, or multiplied for an ad.</summary>
public sealed class UI_Bonus : MonoSingleton<UI_Bonus>
{
    private const float NoThanksDelay = 2;
    private const float ClosingDelay = 1;
    private const int PlainReward = UI_StarBar.MostStars * ScorePoint.PointsPerStar;

    public CoinBar coinBar;
    public SceneObject panelBonus;
    public Image imgTimer;
    public long EarnCoin;
    public long PlusCoin;
    public Label earnCoinText;
    public Label plusCoinText;
    public Label plusCoinNext;
    public Button buttonNoThank;
    public Button buttonClaim;
    public Button buttonNext;
    public Animator thisAnimator;
    public SceneObject coinEffect;

    /// <summary>Scene data that no rule reads.</summary>
    public SceneObject? panelWin;

    public void HandleCoin()
    {
        panelBonus.SetActive(true);
        thisAnimator.SetBool(BonusAnimation.AppearFlag, true);
        // Credit strips this handler after paying, so each showing has to attach it again.
        buttonClaim.Clicked.Replace(ClaimCoinClick);
        CoinEffectAnim();
        CoinWin();
        StartRoutine(OfferNoThanks());
    }

    public void CoinWin()
    {
        EarnCoin = ScorePoint.Instance.pointScore;
        earnCoinText.Text = $"{EarnCoin}";
    }

    public void OnSetPlusCoin(int value)
    {
        // The product is always taken from EarnCoin, so marks don't compound: with 30 earned, a 2
        // followed by a 3 gives 60 and then 90.
        PlusCoin = EarnCoin * value;
        plusCoinText.Text = PlusCoin.ToString();
    }

    public void ClaimCoinClick()
    {
        // Stage and total are fixed at the click, while the amount is read when the ad reports
        // back. A failed ad still pays the plain EarnCoin.
        var (stage, total) = (StageManager.currentStageIndex, SaveLoadManager.Instance.LoadTotalScore());
        imgTimer.SceneObject.SetActive(false);
        PuzzleAds.ShowRewarded(() => Credit(stage, total, PlusCoin), () => Credit(stage, total, EarnCoin), PuzzleAds.BonusLevel);
    }

    public void NoThank()
    {
        PuzzleAds.ShowInterstitial();
        panelBonus.SetActive(false);
        WithdrawNoThanks();
        // Declining pays the fixed PlainReward and not EarnCoin, and it stores no stars here.
        SaveLoadManager.Instance.AddToTotalScore(PlainReward);
        Attempts.MoveOnFrom(StageManager.currentStageIndex);
    }

    public void CoinEffectAnim() => coinEffect.SetActive(false);

    protected override void WhenStarted()
    {
        buttonNoThank.Clicked.Replace(NoThank);
        panelBonus.SetActive(false);
        coinEffect.SetActive(false);
    }

    private IEnumerator<Wait> OfferNoThanks()
    {
        // The button is hidden for two seconds, then gets its handler back, since WithdrawNoThanks
        // removes it.
        buttonNoThank.SceneObject.SetActive(false);
        yield return Wait.Seconds(NoThanksDelay);
        buttonNoThank.SceneObject.SetActive(true);
        buttonNoThank.Clicked.Replace(NoThank);
    }

    private void WithdrawNoThanks()
    {
        // Without this, an OfferNoThanks still waiting would bring the button back after the
        // choice was made.
        StopAllRoutines();
        buttonNoThank.SceneObject.SetActive(false);
        buttonNoThank.Clicked.RemoveAll();
    }

    private void Credit(int stage, int total, long amount)
    {
        coinBar.OnStop();
        coinEffect.SetActive(true);
        plusCoinNext.Text = $"+ {amount}";
        // Writes a whole new total and doesn't add to the stored one: 100 at the click and an
        // amount of 60 store 160.
        SaveLoadManager.Instance.SaveTotalScore(total + (int)amount);
        Attempts.MoveOnWithAllStars(stage);

        // The panel lingers over the next stage, where neither button may pay again.
        buttonClaim.Clicked.RemoveAll();
        WithdrawNoThanks();
        CallAfter(ClosingDelay, () => thisAnimator.SetBool(BonusAnimation.DisappearFlag, true));
    }
}
