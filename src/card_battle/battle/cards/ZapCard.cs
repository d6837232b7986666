namespace Nubbo.CardBattle;

/// <summary>One fighter. When it dies the component is switched off, and the body stays in its cell until the board is cleared.</summary>
public abstract class ZapCard : Component
{
    public const string LandingState = "Jumping Down";
    public const string CarriedState = "Floating";
    public const string DeathState = "Standing Death Left 01";
    public const string VictoryState = "Victory";

    /// <summary>A turn ends after this many frames, whatever the time scale.</summary>
    protected const int TurnSteps = 10;

    private const int DamagePerCoin = 3;
    private const float CoinTextSeconds = 1;
    private const float ApproachSeconds = 2;

    /// <summary>A kind, "_" and a level, as in "Warrior_1".</summary>
    public string Name = "";

    public string FullName = "";

    /// <summary>The row of the cell that the card was last put into.</summary>
    public int x;

    /// <summary>The column of that cell.</summary>
    public int y;

    /// <summary>The number of hits over which <see cref="Damage"/> is spread.</summary>
    public int HitCount = 1;

    public int HitDamage;
    public float Damage;
    public float MaxHealth;
    public float Health;
    public float MoveSpeed;

    /// <summary>Seconds between two attacks of a warrior.</summary>
    public float AttackSpeed;

    public Animator Animator;
    public ZapCardColor? CardColor;

    /// <summary>The part of the card that is turned towards its targets.</summary>
    public Transform ModelTrans;

    /// <summary>First the template of the health bar, then the card's own bar.</summary>
    public SliderHealthParent sliderHealthParent;

    public SceneObject coinFloatingText;
    public ParticleEmitter floodFX;
    public AudioSource audioSource;
    public AudioClip soundDead;
    public Transform headTrans;
    public Outline? Outline;

    private SceneObject? sliderHealth;
    private bool isCreateSlider;

    public delegate ZapBoard MyDelegate();

    public Action<ZapCard>? OnDead { get; set; }

    // For kinds of card that announce their blows; warriors and archers raise neither.
    public Action<ZapCard>? OnWillAttack { get; set; }
    public Action<ZapCard>? OnAttack { get; set; }

    /// <summary>The card is alive and has lost its target.</summary>
    public Action<ZapCard>? OnFinishAttack { get; set; }

    /// <summary>Raised with the card that is about to merge with this one, or with none when that is over.</summary>
    public Action<ZapCard?>? OnWillUpgrade { get; set; }

    public Action<ZapCard, long>? OnEarnCoin { get; set; }
    public MyDelegate? OnGetBoard { get; set; }

    public void SetDelegates() => OnWillUpgrade = Highlight;

    public virtual void AttackTarget(ZapCard? target)
    {
        if (!target.IsAlive())
        {
            OnFinishAttack?.Invoke(this);
        }
        else if (Health > 0)
        {
            StopAllRoutines();
            StartRoutine(EnumAttack(target));
        }
    }

    public virtual IEnumerator<Wait> EnumAttack(ZapCard target)
    {
        while (CanFight(target))
        {
            yield return Wait.For(EnumMoveToTarget(target));
            AttackAnimation();
            yield return Wait.Seconds(AttackSpeed);
            if (!target.SceneObject.IsActive)
                break;
            if (target.BeAttack(this) is not 0 and var coins)
                Earn(target, coins);
        }

        FinishAttack();
    }

    public virtual IEnumerator<Wait> EnumMoveToTarget(ZapCard target)
    {
        MoveAnimation();
        yield return Wait.Seconds(ApproachSeconds);
    }

    /// <summary>Takes one hit of <paramref name="card"/>.</summary>
    /// <returns>The coins that the hit is worth.</returns>
    public virtual long BeAttack(ZapCard card)
    {
        if (Health <= 0)
            return 0;

        Health = Math.Clamp(Health - card.HitDamage, 0, MaxHealth);
        EffectBlood();
        if (isCreateSlider)
            sliderHealthParent.SetValue(Health);
        CardColor?.SetFlash();
        if (Health == 0)
            Dead();
        return card.HitDamage / DamagePerCoin;
    }

    public virtual void EffectBlood() => floodFX.Play();

    public virtual void Dead()
    {
        sliderHealth.IfAlive()?.Destroy();
        OnDead?.Invoke(this);
        PlaySoundDead();
        DeadAnimation();
        Enabled = false;
    }

    public void PlaySoundDead()
    {
        audioSource.Volume = BattleSounds.Volume;
        audioSource.Clip = soundDead;
        if (audioSource.IsPlaying)
            audioSource.Stop();
        audioSource.Play();
    }

    public abstract void MoveAnimation();

    public abstract void AttackAnimation();

    public virtual void DeadAnimation()
    {
        StopAllRoutines();
        Animator.Play(DeathState);
        Enabled = false;
    }

    public virtual void WinAnimation()
    {
        if (Enabled)
            Animator.Play(VictoryState);
        else
            DeadAnimation();
    }

    public virtual void ResetAnimation() => Animator.Rebind();

    /// <summary>Only the first call makes a bar.</summary>
    public void CreateSliderHealth(Color color)
    {
        if (isCreateSlider)
            return;

        isCreateSlider = true;
        sliderHealthParent = sliderHealthParent.Clone(headTrans.Position, sliderHealthParent.Transform.Rotation, Transform);
        sliderHealth = sliderHealthParent.SceneObject;
        sliderHealthParent.SetMaxValue(MaxHealth);
        sliderHealthParent.SetValue(Health);
        sliderHealthParent.SetFillImage(color);
    }

    /// <summary>Floats the amount over the struck <paramref name="card"/>, unless that is one of the player's.</summary>
    public void CoinFlyEffect(ZapCard card, long coin)
    {
        if (card.OnGetBoard?.Invoke().Name == ZapBoard.UserName)
            return;

        var pool = ZorPoolingGameManager.Instance;
        var text = pool.GenerateObject(coinFloatingText, card.Transform.Position, coinFloatingText.Transform.Rotation);
        text.Get<CoinFloatingTextParent>().UpdateText(coin);
        pool.DestroyObject(text, CoinTextSeconds);
    }

    /// <summary>A card never grows in place: a merge replaces it by another.</summary>
    public bool Upgrade(ZapCard card) => false;

    protected override void WhenStarted()
    {
        HitDamage = (int)(Damage / HitCount);
        SetDelegates();
    }

    protected bool CanFight(ZapCard target) => Health > 0 && IsStanding(target);

    /// <returns>False, with nothing done, when the target is dead or gone.</returns>
    protected bool Hit(ZapCard? target)
    {
        if (target is null || !IsStanding(target))
            return false;

        Earn(target, target.BeAttack(this));
        return true;
    }

    protected void FinishAttack()
    {
        if (Health > 0)
            OnFinishAttack?.Invoke(this);
    }

    protected Vector3 DirectionTo(Vector3 point) => (point - Transform.Position).Normalized;

    /// <param name="share">How much of the way to turn; 1 or more is all of it.</param>
    protected void TurnTowards(Vector3 point, float share)
    {
        var direction = DirectionTo(point);
        var forward = share >= 1 ? direction : Vector3.Lerp(ModelTrans.Forward, direction, share);
        if (forward.Normalized != Vector3.Zero)
            ModelTrans.Forward = forward;
    }

    private static bool IsStanding(ZapCard card) => card.IsAlive() && card.Health > 0;

    private void Earn(ZapCard target, long coins)
    {
        OnEarnCoin?.Invoke(this, coins);
        CoinFlyEffect(target, coins);
    }

    private void Highlight(ZapCard? other)
    {
        if (other is null || other.Name == Name)
            Outline?.Enabled = other is not null;
    }
}
