namespace Nubbo.Chapter;

/// <summary>Plays a named sound whenever its object is activated.</summary>
public sealed class SoundWhenShown : Component
{
    public string Sound = "";

    protected override void WhenEnabled() => ChapterSounds.Play(Sound);
}
