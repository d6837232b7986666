namespace Nubbo.CardBattle;

/// <summary>Lands a warrior's blow when its attack animation says so.</summary>
public sealed class SoundPlaySword : Component
{
    private const float Loudness = 0.7f;

    public ZapWarrior Warrior;
    public AudioSource audioSource;
    public AudioClip audioClip;

    public void PlaySound()
    {
        if (!Warrior.HitCallBack())
            return;

        // The sound may have been switched in the settings since the card was put on the board.
        FollowVolume();
        audioSource.PlayOneShot(audioClip);
    }

    protected override void WhenEnabled() => FollowVolume();

    private void FollowVolume() => audioSource.Volume = BattleSounds.Volume * Loudness;
}

/// <summary>Fires an archer's bullet when its attack animation says so.</summary>
public sealed class ShotButtletEvent : Component
{
    public ZapArchery archery;

    public void ShowBullet() => archery.ShotBullet();
}

/// <summary>Throws an archer's hands when its attack animation says so.</summary>
public sealed class ShotHandButtletEvent : Component
{
    public ZapArchery archery;
    public AudioClip handSound;

    public void ShowHandBullet()
    {
        archery.audioSource.Volume = BattleSounds.Volume;
        archery.audioSource.Clip = handSound;
        archery.audioSource.Play();
        archery.ButtetMoveToTarget();
    }
}

/// <summary>The sound of a bullet.</summary>
public sealed class SoundPlayItem : Component
{
    private const float VolumeDivisor = 5;

    public AudioSource audioSource;
    public AudioClip audioClip;

    /// <summary>Scene data that no rule reads.</summary>
    public bool isPlayInSomeWhere;

    public void PlaySound()
    {
        // A pooled bullet outlives a change of the sound setting.
        FollowVolume();
        audioSource.Play();
    }

    protected override void WhenCreated()
    {
        FollowVolume();
        audioSource.Clip = audioClip;
    }

    private void FollowVolume() => audioSource.Volume = BattleSounds.Volume / VolumeDivisor;
}
