namespace Beeline;

/// <summary>Carries the player's choice of group and stage from scene to scene.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    public int stageGroupID;
    public int stageChosen;

    protected override void WhenStarted()
    {
        Scenes.Loaded.Add(OnSceneLoaded);
        AdsManager.Instance.ShowBanner();
    }

    protected override void WhenDestroyed() => Scenes.Loaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene) => Log.Info($"Scene Loaded: {scene.Name}");
}
