namespace Nubbo.CardBattle;

/// <summary>A page that a menu opens over the board. Like a <see cref="BoardPopup"/> it holds the cards still while it is open.</summary>
public abstract class MenuPopup : BattleView
{
    public const string AppearState = "Appear";
    public const string DisappearState = "Disappear";

    public Animator Animator;
    public Button BackButton;
    public ZapDragAndDrop dragAndDrop;

    public override void Show()
    {
        base.Show();
        dragAndDrop.Interrupt();
        Animator.Play(AppearState);
        SetUpButtons();
    }

    public override void Hide()
    {
        dragAndDrop.SceneObject.SetActive(true);
        base.Hide();
    }

    public virtual void SetUpButtons() => BackButton.Clicked.Replace(Back);

    public void Back()
    {
        BattleSounds.Play(BattleSounds.Button);
        Animator.Play(DisappearState);
    }
}
