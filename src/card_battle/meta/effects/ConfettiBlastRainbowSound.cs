namespace Nubbo.CardBattle;

/// <summary>Repeats a sound for as long as its confetti is out.</summary>
public sealed class ConfettiBlastRainbowSound : Component
{
    public AudioSource audioSource;
    public AudioClip audioClip;

    /// <summary>Seconds between two blasts.</summary>
    public float time = 1;

    private float timeTemp;

    public void PlaySound()
    {
        audioSource.Volume = BattleSounds.Volume;
        audioSource.Clip = audioClip;
        audioSource.Play();
    }

    protected override void WhenEnabled() => Blast();

    protected override void EveryFrame()
    {
        if (timeTemp > 0)
            timeTemp -= Time.Delta;
        else
            Blast();
    }

    private void Blast()
    {
        PlaySound();
        timeTemp = time;
    }
}
