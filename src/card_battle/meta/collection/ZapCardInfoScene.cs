/*
 * Show removes any earlier figure, clones the card named by CardName onto the turntable, and wires
 * the buttons. The animation buttons act on that clone, held in currentCardScript, and do nothing
 * while there is none. Back plays the closing animation and destroys the figure only when the wait
 * is over, so the figure stays in sight until then.
 */
namespace Nubbo.CardBattle;

/// <summary>The card viewer: one figure on a turntable, with a button for each of its animations.</summary>
public sealed class ZapCardInfoScene : BattleView
{
    public const float HideSeconds = 0.6f;

    private const string Win = "win";
    private const string Die = "die";
    private const string Run = "run";
    private const string Idle = "idle";
    private const string Attack = "attack";

    /// <summary>The parent of the figure.</summary>
    public SceneObject CardObjectTrans;

    public Button BackBtn;
    public Button WinAniBtn;
    public Button DieAniBtn;
    public Button IdleAniBtn;
    public Button RunAniBtn;
    public Button AttackAniBtn;
    public Button StopRotatingBtn;
    public Label CardNameText;
    public Label HealthText;
    public Label DamageText;
    public ZapCardInfoSystem ZapCardInfoSystem;
    public CharacterRotate characterRotate;

    private ZapCard? currentCardScript;

    /// <summary>Set before the viewer is shown.</summary>
    public string? CardName { get; set; }

    public SceneObject? CurrentCard => currentCardScript?.SceneObject;

    private bool isSpawn => currentCardScript is not null;

    public override void Show()
    {
        base.Show();
        // Showing the viewer again for another card would otherwise leave two figures on the
        // turntable.
        RemoveCard();
        SetNewCard();
        SetUpButtons();
    }

    /// <summary>
    /// When no template loads for the name, there is no figure and the labels keep their earlier
    /// text.
    /// </summary>
    public void SetNewCard()
    {
        if (ZapCardInfoSystem.LoadTemplate(CardName)?.Clone(CardObjectTrans.Transform) is not { } card)
            return;

        currentCardScript = card;
        card.SceneObject.Get<ZapCardInfoSetting>().SettingCard();
        // The turntable may have been turned for the last card, so each new figure starts from the
        // default rotation.
        characterRotate.Transform.LocalRotation = characterRotate.defaultAvatarRotation;
        CardNameText.Text = ZorLocalizationSystem.GetText(card.FullName);
        (HealthText.Text, DamageText.Text) = (card.ShownHealth, card.ShownDamage);
    }

    public void SetUpButtons()
    {
        BackBtn.Clicked.Replace(Back);
        WinAniBtn.Clicked.Replace(() => PlayAniOnclick(Win));
        DieAniBtn.Clicked.Replace(() => PlayAniOnclick(Die));
        RunAniBtn.Clicked.Replace(() => PlayAniOnclick(Run));
        IdleAniBtn.Clicked.Replace(() => PlayAniOnclick(Idle));
        AttackAniBtn.Clicked.Replace(() => PlayAniOnclick(Attack));
        SetUpRotatingButton();
    }

    /// <summary>
    /// Each showing starts with the turntable rotating, whatever was chosen last time.
    /// </summary>
    public void SetUpRotatingButton()
    {
        StopRotatingBtn.Clicked.Replace(StopRotatingBtnOnclick);
        SetRotating(true);
    }

    public void StopRotatingBtnOnclick() => SetRotating(!characterRotate.isAutoRotating);

    /// <summary>
    /// An unknown state plays the click sound and changes nothing.
    /// </summary>
    public void PlayAniOnclick(string? state)
    {
        BattleSounds.Play(BattleSounds.Button);
        if (currentCardScript is not { } card || state is not (Win or Die or Run or Idle or Attack))
            return;

        // Every animation starts from the reset state. Idle has no case below because the reset is
        // all it needs.
        card.ResetAnimation();
        switch (state)
        {
            case Win: card.WinAnimation(); break;
            case Run: card.MoveAnimation(); break;
            case Attack: card.AttackAnimation(); break;
            case Die:
                card.DeadAnimation();
                // The component is left enabled after the death animation, whatever that call did
                // to it.
                card.Enabled = true;
                break;
        }
    }

    public void Back()
    {
        BattleSounds.Play(BattleSounds.Button);
        StartRoutine(HideCartInfoScene());
    }

    /// <summary>
    /// HideSeconds gives the closing animation time to play before the figure and the screen go.
    /// </summary>
    public IEnumerator<Wait> HideCartInfoScene()
    {
        SceneObject.Get<Animator>().Play(BoardPopup.HideState);
        yield return Wait.Seconds(HideSeconds);
        RemoveCard();
        Hide();
    }

    private void RemoveCard()
    {
        if (isSpawn)
            CurrentCard!.Destroy();
        // Clearing the reference makes isSpawn false, so a second removal does nothing.
        currentCardScript = null;
    }

    private void SetRotating(bool isRotating)
    {
        characterRotate.isAutoRotating = isRotating;
        // The label names what the next press will do, not the present state: while the figure
        // turns it offers to stop.
        var action = ZorLocalizationSystem.GetText(isRotating ? "Stop Rotating" : "Auto Rotating");
        StopRotatingBtn.SceneObject.FindInChildren<Label>()?.Text = action;
    }
}
