namespace Nubbo.RescuePuzzle;

/// <summary>Loads scenes by build index, and remembers the last one for a replay.</summary>
public sealed class ChangeSceneManager : MonoSingleton<ChangeSceneManager>
{
    public int currentBuildIndex { get; private set; }

    public void ReplayScene() => Scenes.Load(currentBuildIndex);

    public void ChangeScene(int buildIndex)
    {
        currentBuildIndex = buildIndex;
        Scenes.Load(buildIndex);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        currentBuildIndex = Scenes.Current?.BuildIndex ?? 0;
    }
}

public sealed class UI_Managers : MonoSingleton<UI_Managers>
{
    /// <summary>Scene data that no rule reads.</summary>
    public Button? buttonBack;

    public void ReLoadGame()
    {
        if (Scenes.Current?.BuildIndex is { } index)
            Scenes.Load(index);
    }

    public void BackMenu()
    {
    }
}

/// <summary>Goes on to the next scene of the build after a while.</summary>
public sealed class StartTracking : Component
{
    public float duration;

    protected override void WhenStarted()
    {
        if (Scenes.Current?.BuildIndex is { } index)
            CallAfter(duration, () => Scenes.Load(index + 1));
    }
}
