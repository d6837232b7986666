/*
 * Runs a character's part in an attempt. Each frame in the gameplay scene it sets its sounds and
 * lets the countdown decide whether its body is held still. Beside that, the Die routine waits for
 * PlayerAnimation to report death, then starts the crying, the delayed retry and the count towards
 * an advertisement.
 */
namespace Beeline;

/// <summary>The character: it hangs still until the countdown runs, and its death brings the stage back.</summary>
public sealed class Player : Component
{
    private const string DeathsKey = "countDie";
    private const int DeathsPerAd = 2;

    /// <summary>Seconds from death to the next attempt.</summary>
    public float duration = 1.5f;

    public int countDie;
    public bool isAudio;

    private PlayerAnimation playerAnimation;
    private Body2D thisRigidbody;

    public void AudioSoundPlayer()
    {
        if (isAudio)
        {
            AudioManager.Instance.Play(PuzzleSounds.Cry);
            AudioManager.Instance.Play(PuzzleSounds.Stings);
        }
        else if (!PlayerAnimation.IsAnyDead)
        {
            // A survivor must not hush its companion.
            StopCrying();
        }
    }

    public void HandleKinematic() => thisRigidbody.IsKinematic = CooldownTimer.Instance.HoldsBodiesStill;

    protected override void WhenCreated()
    {
        playerAnimation = SceneObject.Get<PlayerAnimation>();
        thisRigidbody = SceneObject.Get<Body2D>();
    }

    protected override void WhenStarted()
    {
        // The count lives in the preferences, so it carries on from one attempt's character to the
        // next.
        countDie = Preferences.GetInt(DeathsKey);
        StartRoutine(Die());
    }

    protected override void EveryFrame()
    {
        if (!StageID.BeelineGamePlay.IsOpen)
            return;

        AudioSoundPlayer();
        HandleKinematic();
    }

    protected override void WhenDestroyed() => StopCrying();

    private static void StopCrying()
    {
        AudioManager.Instance.IfAlive()?.Stop(PuzzleSounds.Cry);
        AudioManager.Instance.IfAlive()?.Stop(PuzzleSounds.Stings);
    }

    private static IEnumerator<Wait> WaitDie(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Attempts.Retry();
    }

    /// <summary>
    /// Polls once a frame until death, then runs through once. The retry has its own routine, so
    /// its delay is already under way when the advertisement is asked for.
    /// </summary>
    private IEnumerator<Wait> Die()
    {
        while (!playerAnimation.IsDead)
            yield return Wait.EndOfFrame;

        isAudio = true;
        StartRoutine(WaitDie(duration));
        CooldownTimer.Instance.ResetTimeCooldown();

        // With a stored 0, a death stores 1 and shows nothing; the next reaches 2, stores 0 and
        // shows an advertisement.
        var isAdDue = ++countDie >= DeathsPerAd;
        if (isAdDue)
            countDie = 0;
        Preferences.SetInt(DeathsKey, countDie);
        if (isAdDue)
            PuzzleAds.ShowInterstitial();
    }
}
