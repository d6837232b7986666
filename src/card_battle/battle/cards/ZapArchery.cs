/*
 * Fights from a distance in two halves that share the target. The EnumAttack routine turns the
 * archer and plays its attack state, while animation events call ShotBullet directly or
 * ButtetMoveToTarget, whose hands call ShotBullet on arrival. Each bullet comes from the pool and
 * reports back through BulletCallBack, where the damage and coins are settled. AttackTarget must
 * therefore store the target before any event fires.
 */
namespace Nubbo.CardBattle;

/// <summary>Stays in its cell, faces its target and keeps its attack animation running, whose events fire the shots.</summary>
public sealed class ZapArchery : ZapCard
{
    public const string MoveParameter = "Move";

    private const float FacingDegrees = 5;
    private const float TurnRatePerSpeed = 5;
    private const float ExplosionScale = 0.5f;
    private const float ExplosionSeconds = 1;

    public ZapBullet bullet;
    public Transform FirePos;
    public SceneObject? ExplosionEffect;

    // Made once, as every volley hands them on.
    [NotCloned]
    private Action? _shotBullet;

    [NotCloned]
    private Action<ZapCard, Transform>? _bulletCallBack;

    public ZapCard? target { get; private set; }

    /// <summary>
    /// Picked by the full name: "Archery_3" gets the first state, while "Archery_1" and "Archery_6"
    /// both fall through to the last.
    /// </summary>
    public string AttackState => Name switch
    {
        "Archery_2" or "Archery_3" => "Standing 2H Magic Attack 03",
        "Archery_4" or "Archery_5" => "Northern Soul Spin Combo",
        _ => "Magic Heal",
    };

    public override void AttackTarget(ZapCard? card)
    {
        // Stored before the base call, which may raise OnFinishAttack at once: a target set by its
        // handler would otherwise be overwritten. Null is stored too.
        target = card;
        base.AttackTarget(card);
    }

    public override IEnumerator<Wait> EnumAttack(ZapCard card)
    {
        while (CanFight(card))
        {
            // The same wait as the turn would make, without making a routine in every other frame.
            yield return IsFacing(card) ? Wait.NextFrame : Wait.For(EnumMoveToTarget(card));
            AttackAnimation();
            yield return Wait.EndOfFrame;
        }

        FinishAttack();
    }

    public override IEnumerator<Wait> EnumMoveToTarget(ZapCard card) => EnumLookToTarger(card);

    public IEnumerator<Wait> EnumLookToTarger(ZapCard card)
    {
        if (IsFacing(card))
        {
            yield return Wait.NextFrame;
            yield break;
        }

        for (var step = 1; step <= TurnSteps; step++)
        {
            yield return Wait.NextFrame;
            // The last of the ten steps turns all the way, whatever the frame rate. Earlier ones
            // cover a share of what remains: speed 2 at 0.02 seconds a frame gives 0.2.
            TurnTowards(card.Transform.Position, step == TurnSteps ? 1 : MoveSpeed * Time.Delta * TurnRatePerSpeed);
        }
    }

    public void ShotBullet()
    {
        var shot = ZorPoolingGameManager.Instance.GenerateObject(bullet.SceneObject, Transform).Get<ZapBullet>();
        // A pooled bullet may carry values from an earlier shot, so scale, place, rotation,
        // callback and target are all set anew.
        shot.Transform.LocalScale = bullet.Transform.LocalScale;
        shot.Transform.Position = FirePos.Position;
        shot.Transform.Rotation = FirePos.Rotation;
        shot.CallBack = _bulletCallBack ??= BulletCallBack;
        // The target may be gone by now. The bullet then returns itself to the pool, which it does
        // only when CallBack is set.
        shot.AttackTarget(target, this);
        shot.SceneObject.Find<SoundPlayItem>()?.PlaySound();
    }

    /// <summary>
    /// Hit ignores a card that has died while the bullet was in flight, so a late shot earns
    /// nothing.
    /// </summary>
    public void BulletCallBack(ZapCard card, Transform pos) => Hit(card);

    /// <summary>Throws the model's hands; each fires a bullet when it arrives.</summary>
    public void ButtetMoveToTarget()
    {
        if (!target.IsAlive())
            return;

        // The hands aim at where the target stands now; the bullets they release follow it.
        foreach (var hand in SceneObject.FindAllInChildren<Chapter.MachineHand>())
            hand.FireHand(target.Transform.Position, isReturn: true, _shotBullet ??= ShotBullet, onFinishPull: null);
    }

    public void ExplosionPowEffect(Transform pos)
    {
        if (!ExplosionEffect.IsAlive())
            return;

        var explosion = ExplosionEffect.Clone(pos.Position, Transform.Rotation);
        explosion.Transform.LocalScale = new(ExplosionScale);
        explosion.Destroy(ExplosionSeconds);
    }

    public override void MoveAnimation() => Animator.SetBool(MoveParameter, true);

    public override void AttackAnimation()
    {
        if (Health > 0)
            Animator.Play(AttackState);
    }

    /// <summary>
    /// The limit is strict: 4 degrees off counts as facing, 5 does not.
    /// </summary>
    private bool IsFacing(ZapCard card) => Vector3.Angle(DirectionTo(card.Transform.Position), ModelTrans.Forward) < FacingDegrees;
}
