namespace Nubbo.TwoPlayer;

/// <summary>Keeps the frame's music to the frame's scene, and the adventure's out of it: both their players outlive scenes.</summary>
public sealed class FrameMusic : Component
{
    protected override void WhenCreated()
    {
        ZorSoundManagement.instance.IfAlive()?.StopBackground();

        // On the first visit there is no table yet, and it starts the music itself.
        SoundManager.Existing?.StartPlayAll_PlayOnAwake();
    }

    protected override void WhenDestroyed()
    {
        foreach (var sound in SoundManager.Existing?.sounds.Where(sound => sound.loop) ?? [])
            sound.audio.Stop();
    }
}
