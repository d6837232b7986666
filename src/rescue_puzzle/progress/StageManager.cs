namespace Nubbo.RescuePuzzle;

/// <summary>Keeps one stage at a time in the gameplay scene. It outlives scenes by sharing the game manager's object.</summary>
public sealed class StageManager : MonoSingletonLocal<StageManager>
{
    public const string StageFolder = "Stages";

    private const float PickSeconds = 5;

    public SceneObject[] stages = [];
    public SceneObject? currentStage;

    /// <summary>A stage has just been picked in the chooser, and goes before the one that the player had reached.</summary>
    public bool isLoadCustomLevel;

    public static int currentStageIndex { get; private set; }

    /// <summary>What <see cref="StageCount"/> last gave.</summary>
    public static int length { get; private set; }

    /// <summary>Asking also frees the pictures of the stages that have been left behind.</summary>
    public int StageCount
    {
        get
        {
            Resources.ReleaseUnused();
            return length = stages.Length;
        }
    }

    public static int CurrentStage() => currentStageIndex;

    public void LoadStage(int index)
    {
        currentStageIndex = index;

        // Until the end of the frame its bees could still reach the new character.
        currentStage.IfAlive()?.SetActive(false);
        currentStage.IfAlive()?.Destroy();
        currentStage = stages[index].Clone();
    }

    public void LoadNextStage()
    {
        if (currentStageIndex >= stages.Length - 1)
        {
            LoadStage(0);
            return;
        }

        PuzzleAds.ShowInterstitial();
        LoadStage(currentStageIndex + 1);
    }

    public void SetLoadCustomLevel()
    {
        isLoadCustomLevel = true;
        CancelDelayedCalls();
        CallAfter(PickSeconds, () => isLoadCustomLevel = false);
    }

    public void LoadStageHome()
    {
        PuzzleAds.ShowInterstitial();
        LoadReachedStage();
    }

    public void LoadStagesFromResource() => stages = Resources.LoadAll<SceneObject>(StageFolder);

    protected override void WhenStarted()
    {
        SaveLoadManager.Instance.SaveUnlockedStage(0, 1);
        Scenes.Loaded.Add(OnSceneLoaded);

        // A game launched straight into play has had its notice already.
        if (Scenes.Current is { } scene)
            OnSceneLoaded(scene);
    }

    protected override void WhenDestroyed() => Scenes.Loaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.BuildIndex != (int)StageID.BeelineGamePlay)
            return;

        if (isLoadCustomLevel)
        {
            LoadStage(GameManager.Instance.stageChosen);
            return;
        }

        LoadReachedStage();
        Log.Info($"{currentStageIndex}late");
    }

    private void LoadReachedStage()
    {
        var reached = SaveLoadManager.Instance.LoadStageLate();
        LoadStage(reached >= 0 && reached < stages.Length ? reached : 0);
    }
}
