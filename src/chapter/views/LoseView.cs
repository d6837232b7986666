/*
 * Offers the player who lost a map two ways on: a revival in the same map for a video, or a return
 * to the hub.
 */
namespace Nubbo.Chapter;

public sealed class LoseView : ZorView
{
    public Button ReviveButton;
    public Button HomeButton;

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        SetUpButtons();
    }

    public void HomeButtonOnClick()
    {
        Hide();
        GameManagers.Instance.LeaveForHub();
        ChapterSounds.StopMusic();
    }

    /// <summary>An ad that fails is not the player's fault, so it revives too.</summary>
    public void ReviveButtonOnClick() => ChapterAds.ShowRewarded(rewarded: Revive, failed: Revive);

    private void SetUpButtons()
    {
        // The view can be shown again after a revival, so handlers are replaced, not added, and
        // one click acts once.
        ReviveButton.Clicked.Replace(ReviveButtonOnClick);
        HomeButton.Clicked.Replace(HomeButtonOnClick);
    }

    private void Revive()
    {
        GameManagers.Instance.Revive();
        Hide();
    }
}
