/*
 * Gives three machine sounds a method each that takes no arguments, so a caller needs no sound
 * name.
 */
namespace Nubbo.Chapter;

/// <summary>Sound cues for a machine's animations.</summary>
public sealed class PaintMachineSound : Component
{
    public void PlaySoundBrickRolling() => ChapterSounds.Play(ChapterSounds.BrickRolling);

    public void PlaySoundHandMachineRunning() => ChapterSounds.Play(ChapterSounds.HandMachineRunning);

    public void PlaySoundRotateBridge() => ChapterSounds.Play(ChapterSounds.RotateBridge);
}
