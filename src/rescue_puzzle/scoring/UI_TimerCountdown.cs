/*
 * Shows the countdown as a dial, a number and a badge. EveryFrame redraws the dial and the number
 * while the game scene is open, and CooldownTimer calls CheckTicks after each step to choose the
 * badge.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The countdown's dial. Its badge is a part of it, so it shows only while the dial does.</summary>
public sealed class UI_TimerCountdown : MonoSingleton<UI_TimerCountdown>
{
    public Image imageTimer;
    public Image imageTimeFill;
    public Image imageWin;
    public Sprite win;
    public Sprite lose;
    public Label textCountDown;

    public void Timer()
    {
        var shareLeft = CooldownTimer.Instance.GetTimerCooldown();
        // The share is exactly 0 when no countdown runs, and the dial is then left as it was.
        if (shareLeft == 0)
        {
            imageWin.SceneObject.SetActive(true);
            return;
        }

        imageTimeFill.SceneObject.SetActive(true);
        textCountDown.SceneObject.SetActive(true);
        imageTimer.SceneObject.SetActive(true);
        imageTimeFill.FillAmount = shareLeft;
    }

    public void TimerCooldown() => textCountDown.Text = CooldownTimer.Instance.GetTimerCooldownText();

    /// <summary>
    /// Death is tested first, so it beats a win in the same frame. While time is left and nobody is
    /// dead, null hides the badge.
    /// </summary>
    public void CheckTicks() => ShowBadge(PlayerAnimation.IsAnyDead ? lose : CooldownTimer.Instance.GetTimerCooldown() <= 0 ? win : null);

    public void ResetTimer()
    {
        imageTimer.SceneObject.SetActive(false);
        imageTimeFill.FillAmount = 1;
    }

    protected override void WhenStarted()
    {
        imageTimer.SceneObject.SetActive(false);
        ShowBadge(null);
    }

    protected override void EveryFrame()
    {
        if (!StageID.BeelineGamePlay.IsOpen)
            return;

        Timer();
        TimerCooldown();
    }

    private void ShowBadge(Sprite? badge)
    {
        imageWin.Sprite = badge;
        imageWin.SceneObject.SetActive(badge is not null);
    }
}
