namespace Nubbo.RescuePuzzle;

/// <summary>Destroys an object that survives scene loads when the player leaves the puzzle's scenes, by whichever way.</summary>
public sealed class EndsWithPuzzle : Component
{
    protected override void WhenCreated() => Scenes.Loaded.Add(OnSceneLoaded);

    protected override void WhenDestroyed() => Scenes.Loaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.BuildIndex is not (>= (int)StageID.BeelineMainMenu and <= (int)StageID.BeelineShoColor))
            SceneObject.DestroyNow();
    }
}
