/*
 * Lowers the animator flags as the bonus panel comes and goes, and switches uiBonus on or off;
 * UI_Bonus is what raises them, so a flag left up would still be set at the next showing.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>Receives the events of the bonus panel's coming and going.</summary>
public sealed class BonusAnimation : Component
{
    public const string AppearFlag = "IsAppear";
    public const string DisappearFlag = "IsDisappear";

    public SceneObject uiBonus;

    private Animator thisAnimator;

    public void ShowBonus()
    {
        thisAnimator.SetBool(AppearFlag, false);
        uiBonus.SetActive(true);
    }

    public void HideBonus()
    {
        thisAnimator.SetBool(DisappearFlag, false);
        thisAnimator.SetBool(AppearFlag, false);
        uiBonus.SetActive(false);
    }

    protected override void WhenStarted() => thisAnimator = SceneObject.Get<Animator>();
}
