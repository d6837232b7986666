namespace Nubbo.CardBattle;

/// <summary>A popup over the board: no card can be dragged while it is open. Its closing animation ends in <see cref="Hide"/>.</summary>
public abstract class BoardPopup : BattleView
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    public Animator animator;
    public ZapDragAndDrop dragAndDrop;

    public override void Show()
    {
        base.Show();
        dragAndDrop.SceneObject.SetActive(false);
        animator.Play(ShowState);
        SetUpButtons();
    }

    public override void Hide()
    {
        dragAndDrop.SceneObject.SetActive(true);
        base.Hide();
    }

    public abstract void SetUpButtons();

    /// <summary>What every button that dismisses the popup does.</summary>
    protected void Close()
    {
        BattleSounds.Play(BattleSounds.Button);
        animator.Play(HideState);
    }
}
