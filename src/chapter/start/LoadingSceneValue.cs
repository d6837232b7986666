namespace Nubbo.Chapter;

/// <summary>Carries the name of the next scene into the loading scene. The first one created lives to the end of the run.</summary>
public sealed class LoadingSceneValue : Component
{
    private static LoadingSceneValue _instance;

    public string SceneValue = SceneNames.Hub;

    public static LoadingSceneValue Instance => _instance;

    public static void LoadThroughLoadingScene(string scene)
    {
        Instance.SceneValue = scene;
        Scenes.Load(SceneNames.Loading);
    }

    protected override void WhenCreated() => SingletonSlot.ClaimForGood(ref _instance, this);
}
