namespace Lumo.SceneManagement;

/// <summary>Scene loads with a callback that runs just before the load is asked for.</summary>
public static class SceneManager
{
    public static void LoadScene(string sceneName, Action? onStart = null)
    {
        onStart?.Invoke();
        Scenes.Load(sceneName);
    }

    public static void LoadScene(int sceneIndex, Action? onStart = null)
    {
        onStart?.Invoke();
        Scenes.Load(sceneIndex);
    }
}
