namespace Nubbo.Chapter;

/// <summary>Sound cues for a machine's animations.</summary>
public sealed class PaintMachineSound : Component
{
    public void PlaySoundBrickRolling() => ZorSoundManagement.instance.Play("BrickRolling");

    public void PlaySoundHandMachineRunning() => ZorSoundManagement.instance.Play("HandMachineRunning");

    public void PlaySoundRotateBridge() => ZorSoundManagement.instance.Play("RotateBridge");
}
