/*
 * Answers the animation's events; the last one switches off the death camera, whose WhenDisabled
 * hides this monster too, and then loses the game.
 */
namespace Nubbo.Chapter;

/// <summary>The two events of a jump-scare's animation.</summary>
public sealed class MonsterCameraDie : Component
{
    public CameraRaw cameraRaw;

    public void OnAnimation_SoundNubbo() => ChapterSounds.Play(ChapterSounds.NubboGrowl);

    public void OnAnimation_Die()
    {
        ChapterSounds.Play(ChapterSounds.Suspense);
        cameraRaw.SceneObject.SetActive(false);
        GameManagers.Instance.GameLose();
    }
}
