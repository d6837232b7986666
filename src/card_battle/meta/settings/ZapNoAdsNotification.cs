/*
 * Tells the player that no ad is ready, either until the close button is pressed or for a moment
 * through ShowBriefly.
 */
namespace Nubbo.CardBattle;

public sealed class ZapNoAdsNotification : BattleView, INoAdsNotice
{
    private const float BriefSeconds = 1.5f;

    public Button CloseButton;
    public Label text;

    /// <summary>
    /// Has to be run as a routine: being an iterator, a plain call shows nothing.
    /// </summary>
    public static IEnumerator<Wait> ShowBriefly()
    {
        var notice = ZorViewManagement.RequireView<ZapNoAdsNotification>();
        notice.Show();
        yield return Wait.Seconds(BriefSeconds);
        notice.Hide();
    }

    public override void Show()
    {
        base.Show();
        text.Text = ZorLocalizationSystem.GetText("Ads are not ready.\nPlease wait a moment!");
        CloseButton.Clicked.Replace(Hide);
    }
}
