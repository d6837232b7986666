namespace Nubbo.Chapter;

/// <summary>Gives a scene its music, when it starts and whenever the player switches music back on.</summary>
public sealed class SceneMusic : Component
{
    public string Track = "";

    private bool _wasOn;

    protected override void WhenStarted() => Follow();

    protected override void EveryFrame() => Follow();

    private void Follow()
    {
        var isOn = ZorSoundManagement.instance.IfAlive() is { isMusic: true };
        if (isOn && !_wasOn)
        {
            ChapterSounds.StopMusic();
            ChapterSounds.Play(Track);
        }

        _wasOn = isOn;
    }
}
