/*
 * Holds whether a character is dead, afraid or rescued, and passes the first two on to its
 * animator. Touching a bee or a trap kills it until the countdown has run out; PlayerEffect sets
 * the same IsDead for liquids, and Player waits on it. Enabled characters share one list, through
 * which IsAnyDead looks for a death among them.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The character's skin and feelings, and its death by a bee or a trap.</summary>
public sealed class PlayerAnimation : Component
{
    public const string DeadTrigger = "IsDead";
    public const string FearFlag = "IsFear";
    public const string SpeedParameter = "AnimationSpeed";

    private const float FearSeconds = 4;

    /// <summary>
    /// Filled and emptied as characters are enabled and disabled, so those of a stage that has been
    /// switched off no longer count.
    /// </summary>
    private static readonly ActiveList<PlayerAnimation> All = new();

    /// <summary>In tenths of the clips' own speed.</summary>
    public float animationSpeed = 1;

    public AnimationOverrides[] skinAnimators = [];
    public int skinUsed;

    private Animator thisAnimator;
    private bool isDead;
    private bool isFear;

    /// <summary>A stage may hold several characters, and one death loses it.</summary>
    public static bool IsAnyDead
    {
        get
        {
            foreach (var character in All)
            {
                if (character.isDead)
                    return true;
            }

            return false;
        }
    }

    public bool IsDead
    {
        get => isDead;
        // Assigning also fires the death animation and the losing sound, so set it at the moment
        // of death and not to refresh the state.
        set
        {
            isDead = value;
            thisAnimator.SetTrigger(DeadTrigger);
            AudioManager.Instance.Play(PuzzleSounds.Lose);
        }
    }

    public bool IsFear
    {
        get => isFear;
        set
        {
            isFear = value;
            thisAnimator.SetBool(FearFlag, value);
        }
    }

    /// <summary>It has outlived the countdown, and nothing harms it any more.</summary>
    public bool IsRescued { get; private set; }

    public void SetSkinAnimator()
    {
        skinUsed = SaveLoadManager.Instance.LoadItemUsed();
        // With nothing selected the index is -1, and the animator keeps the clips it came with.
        if (skinUsed >= 0 && skinUsed < skinAnimators.Length)
            thisAnimator.Overrides = skinAnimators[skinUsed];
    }

    public void CheckTimer()
    {
        var secondsLeft = CooldownTimer.Instance.cooldownTimer;
        // From 4 seconds up the flag is left alone; at 3.2 it is set, and at 0 it is cleared.
        if (secondsLeft < FearSeconds)
            IsFear = secondsLeft > 0;
    }

    protected override void WhenCreated()
    {
        thisAnimator = SceneObject.Get<Animator>();
        SetSkinAnimator();
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);

    protected override void WhenStarted() => thisAnimator.SetFloat(SpeedParameter, animationSpeed / 10);

    /// <summary>
    /// The |= makes rescue permanent: once true, it stays so even if the timer is reset.
    /// </summary>
    protected override void EveryStep() => IsRescued |= StageID.BeelineGamePlay.IsOpen && CooldownTimer.Instance.HasRunOut;

    protected override void EveryFrame()
    {
        if (StageID.BeelineGamePlay.IsOpen)
            CheckTimer();
    }

    protected override void CollisionEntered(Collision2D collision)
    {
        if (!IsRescued && collision.SceneObject.Tag is (PuzzleTags.Bee or PuzzleTags.Trap))
            IsDead = true;
    }
}
