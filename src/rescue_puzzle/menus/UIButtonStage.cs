namespace Nubbo.RescuePuzzle;

/// <summary>A plain list of every stage, numbered from 0, whose buttons load them at once.</summary>
public sealed class UIButtonStage : Component
{
    public SceneObject prefab;
    public List<Button> stageButtons = [];

    protected override void WhenStarted()
    {
        foreach (var stage in Enumerable.Range(0, StageManager.Instance.StageCount))
        {
            var entry = prefab.Clone(Transform);
            entry.FindInChildren<Label>()?.Text = LevelTitle.Of(stage);
            var button = entry.Get<Button>();
            button.AddEventListener(stage, StageManager.Instance.LoadStage);
            stageButtons.Add(button);
        }
    }
}
