namespace Nubbo.CardBattle;

/// <summary>Walks up to its target and strikes. The loop only paces the animation, whose events land the blows.</summary>
public class ZapWarrior : ZapCard
{
    public const string AttackState = "Mutant Punch";
    public const string MoveState = "Scary Clown Walk";

    private const float TurnRate = 7.5f;

    /// <summary>The approach point lies exactly at the striking range, so rounding alone would decide whether it is reached.</summary>
    private const float RangeTolerance = 0.01f;

    private const int MiddleRow = ZapBoard.Rows / 2;
    private const int MiddleColumn = ZapBoard.Columns / 2;

    public float AttackRange = 2;

    public ZapCard? cardTarget { get; private set; }

    public override void AttackTarget(ZapCard? card)
    {
        cardTarget = card;
        base.AttackTarget(card);
    }

    public override IEnumerator<Wait> EnumAttack(ZapCard card)
    {
        while (CanFight(card))
        {
            yield return Wait.For(EnumMoveToTarget(card));
            if (!CanFight(card))
                break;

            AttackAnimation();
            yield return Wait.Seconds(AttackSpeed);
        }

        FinishAttack();
    }

    public override IEnumerator<Wait> EnumMoveToTarget(ZapCard card)
    {
        var range = AttackRange + (card is ZapWarrior other ? other.AttackRange : 0);
        if (IsInRange(card, range))
            yield break;

        // Warriors from the corners come at their target from the side, so that a crowd surrounds it.
        var sideOffset = Vector3.Right * (Math.Sign((x - MiddleRow) * (y - MiddleColumn)) * range);
        StartRoutine(EnumLookToTarger(card.Transform.Position + sideOffset));
        while (!IsInRange(card, range) && CanFight(card))
        {
            MoveAnimation();
            yield return Wait.EndOfFrame;
            Transform.Position = Vector3.MoveTowards(Transform.Position, card.Transform.Position + sideOffset, MoveSpeed * Time.Delta);
        }

        yield return Wait.For(EnumLookToTarger(card.Transform.Position));
    }

    public IEnumerator<Wait> EnumLookToTarger(Vector3 target)
    {
        for (var step = 1; step <= TurnSteps; step++)
        {
            yield return Wait.EndOfFrame;
            TurnTowards(target, step == TurnSteps ? 1 : Time.Delta * TurnRate);
        }
    }

    /// <returns>Whether there was a living target for the blow.</returns>
    public bool HitCallBack() => Hit(cardTarget);

    public override void MoveAnimation()
    {
        if (Health > 0)
            Animator.Play(MoveState);
    }

    public override void AttackAnimation()
    {
        if (Health > 0)
            Animator.Play(AttackState);
    }

    private bool IsInRange(ZapCard card, float range) =>
        Vector3.Distance(Transform.Position, card.Transform.Position) <= range + RangeTolerance;
}
