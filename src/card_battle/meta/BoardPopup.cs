namespace Nubbo.CardBattle;

/// <summary>A popup over the board: no card can be dragged while it is open. Its closing animation ends in <see cref="Hide"/>.</summary>
public abstract class BoardPopup : BattleView
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    private const float SettleSeconds = 0.25f;

    public Animator animator;
    public ZapDragAndDrop dragAndDrop;

    public override void Show()
    {
        base.Show();
        StopDragging();
        animator.Play(ShowState);
        SetUpButtons();
    }

    public override void Hide()
    {
        dragAndDrop.SceneObject.SetActive(true);
        base.Hide();
    }

    public abstract void SetUpButtons();

    protected virtual void StopDragging() => dragAndDrop.SceneObject.SetActive(false);

    /// <summary>For a popup that opens while a level is being loaded, which switches dragging on.</summary>
    protected void StopDraggingSoon() => CallAfter(SettleSeconds, () => dragAndDrop.SceneObject.SetActive(false));

    /// <summary>What every button that dismisses the popup does.</summary>
    protected void Close(string sound = BattleSounds.Button)
    {
        BattleSounds.Play(sound);
        animator.Play(HideState);
    }
}
