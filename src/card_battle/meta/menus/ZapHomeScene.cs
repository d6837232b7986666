/*
 * Runs the home screen, binding its offline and share buttons each time it is shown. The offline
 * button starts the game controller's offline mode and then plays the disappearing animation; the
 * share button leaves the screen as it is.
 */
namespace Nubbo.CardBattle;

public sealed class ZapHomeScene : BattleView
{
    public const string AppearState = "HomeSceneAppear";
    public const string DisappearState = "HomeSceneDisappear";

    public Animator Animator;
    public ZapGameController GameController;
    public Button OfflineButton;

    /// <summary>Bound by the scene.</summary>
    public Button OnlineButton;

    public Button ShareButton;

    /// <summary>Scene data that no rule reads.</summary>
    public Button? UnlockOnlineButton;

    public override void Show()
    {
        Animator.Play(AppearState);
        base.Show();
        SetUpButtons();
    }

    public void SetUpButtons()
    {
        OfflineButton.Clicked.Replace(OfflineButtonOnClick);
        ShareButton.Clicked.Replace(ShareButtonOnClick);
    }

    public void OfflineButtonOnClick()
    {
        BattleSounds.Play(BattleSounds.Button);
        GameController.OfflineMode();
        Animator.Play(DisappearState);
    }

    public void ShareButtonOnClick()
    {
        BattleSounds.Play(BattleSounds.Button);
        // With no sharing instance, the press only plays its sound.
        ShareOnSocialMedia.Instance?.Share();
    }
}
