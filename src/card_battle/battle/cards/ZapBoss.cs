/*
 * Replaces the warrior's animation calls with two lasting flags, Move and Attack, and plays the
 * Die and Win states directly.
 */
namespace Nubbo.CardBattle;

/// <summary>A warrior whose animations are driven by parameters.</summary>
public sealed class ZapBoss : ZapWarrior
{
    public const string AttackParameter = "Attack";
    public const string MoveParameter = "Move";
    public const string DieState = "Die";
    public const string WinState = "Win";

    public override void MoveAnimation() => Animator.SetBool(MoveParameter, true);

    public override void AttackAnimation()
    {
        Animator.SetBool(AttackParameter, true);
        // Flags keep their value until changed, so the walk has to be ended here.
        Animator.SetBool(MoveParameter, false);
    }

    public override void DeadAnimation()
    {
        Animator.Play(DieState);
        Enabled = false;
    }

    public override void WinAnimation()
    {
        // Both flags are cleared first, so neither still asks for walking or attacking once the
        // win state plays.
        Animator.SetBool(AttackParameter, false);
        Animator.SetBool(MoveParameter, false);
        Animator.Play(WinState);
    }
}
