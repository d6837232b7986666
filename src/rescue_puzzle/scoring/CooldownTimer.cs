namespace Nubbo.RescuePuzzle;

/// <summary>The seconds that the character must survive.</summary>
public sealed class CooldownTimer : MonoSingleton<CooldownTimer>
{
    private const float StillFromSeconds = 6;

    public bool isCooldown;
    public float cooldownTime = 6;

    /// <summary>Seconds left: the whole time while idle, and below 0 from a win until the next reset.</summary>
    public float cooldownTimer;

    public bool HasRunOut => cooldownTimer <= 0;

    /// <summary>Characters and loose wood hang in the air while this holds.</summary>
    public bool HoldsBodiesStill => cooldownTimer >= StillFromSeconds;

    /// <summary>Starts the countdown. False if it is already running.</summary>
    public bool GetSpellTimer()
    {
        if (isCooldown)
            return false;

        isCooldown = true;
        cooldownTimer = cooldownTime;
        return true;
    }

    /// <summary>The share of the time that is left, or 0 while idle.</summary>
    public float GetTimerCooldown() => isCooldown ? cooldownTimer / cooldownTime : 0;

    public string GetTimerCooldownText() => ((int)MathF.Round(cooldownTimer)).ToString();

    public float GetCooldownTimer() => cooldownTimer;

    public void ResetTimeCooldown()
    {
        isCooldown = false;
        cooldownTimer = cooldownTime;
    }

    public static void HandleCheckStar()
    {
        if (UI_StarBar.Instance.currentSetStar == UI_StarBar.MostStars)
            UI_Bonus.Instance.HandleCoin();
        else
            UI_Collect.Instance.HandleCollect();
    }

    protected override void WhenStarted() => cooldownTimer = cooldownTime;

    protected override void EveryFrame()
    {
        if (isCooldown && StageID.BeelineGamePlay.IsOpen)
            ApplyCooldown();
    }

    private void ApplyCooldown()
    {
        cooldownTimer -= Time.Delta;
        UI_TimerCountdown.Instance.CheckTicks();

        // A death in the very last frame is still a death; it resets the countdown when the frame ends.
        if (cooldownTimer >= 0 || PlayerAnimation.IsAnyDead)
            return;

        isCooldown = false;
        ScorePoint.Instance.SetPointScore();
        ScoreStar.Instance.SetStarPoints();
        HandleCheckStar();
    }
}
