/*
 * Shows a notice with a back and a share button and a timer of five seconds. All three ways out
 * end in Back, which stops the timer and plays the closing animation.
 */
namespace Nubbo.CardBattle;

/// <summary>Says that no opponent was found, and closes by itself.</summary>
public sealed class ZapNoFriend : BattleView
{
    private const float OpenSeconds = 5;

    public Animator animator;
    public Button BackButton;
    public Button ShareButton;

    private Routine? backCoroutine;

    public override void Show()
    {
        base.Show();
        animator.Play(BoardPopup.ShowState);
        BackButton.Clicked.Replace(Back);
        ShareButton.Clicked.Replace(Share);
        backCoroutine = CallAfter(OpenSeconds, Back);
    }

    public void Back()
    {
        // Without this, closing by hand would let the timer run Back again, with its sound and
        // animation.
        backCoroutine?.Stop();
        animator.Play(BoardPopup.HideState);
        BattleSounds.Play(BattleSounds.Button);
    }

    public void Share()
    {
        ShareOnSocialMedia.Instance?.Share();
        Back();
    }
}
