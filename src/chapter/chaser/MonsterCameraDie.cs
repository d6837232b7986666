namespace Nubbo.Chapter;

/// <summary>The two events of a jump-scare's animation.</summary>
public sealed class MonsterCameraDie : Component
{
    public CameraRaw cameraRaw;

    public void OnAnimation_SoundNubbo() => ZorSoundManagement.instance.Play("Nubbo_Growl");

    public void OnAnimation_Die()
    {
        ZorSoundManagement.instance.Play("Suspen_sound");
        cameraRaw.SceneObject.SetActive(false);
        GameManagers.Instance.GameLose();
    }
}
