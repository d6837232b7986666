namespace Nubbo.Chapter;

/// <summary>One thing to be done for a mission. It keeps its state in a preference and reports every change to its mission.</summary>
public class ItemsMission : Component
{
    internal const int DoneValue = 1;

    private const int InProcessValue = 0;

    public string IdItem = "";

    /// <summary>The contact volume, for the kinds that have one.</summary>
    public Collider? Collider;

    public ItemState State;
    public string MapMissionId = "";
    public string IdMission = "";
    public Action<ItemsMission>? OnItemCheck;
    public string playerPrefsKey = "";

    public enum ItemState
    {
        Start,
        InProcess,
        Done,
    }

    public bool IsInProcess => State == ItemState.InProcess;
    public bool IsDone => State == ItemState.Done;

    public virtual void ItemSetUp()
    {
        if (IsStoredAsDone())
            Oncompleted();
        else
            Report(ItemState.Start);
    }

    /// <summary>The item's mission has begun, or begins again.</summary>
    public virtual void OnProcess()
    {
        if (IsStoredAsDone())
        {
            Oncompleted();
            return;
        }

        Preferences.SetInt(playerPrefsKey, InProcessValue);
        Report(ItemState.InProcess);
    }

    /// <summary>Forgets what has been done and returns to the start.</summary>
    public virtual void LockItemMission()
    {
        Preferences.Delete(BuildKey());
        ItemSetUp();
    }

    /// <summary>A kind calls this when its own rule is met. It may run more than once.</summary>
    public virtual void Oncompleted()
    {
        SceneObject.Layer = Layer.Default;
        Preferences.SetInt(BuildKey(), DoneValue);
        Report(ItemState.Done);
    }

    internal static string KeyOf(string mapId, string missionId, string itemId) => $"{mapId}_{missionId}_{itemId}";

    private string BuildKey() => playerPrefsKey = KeyOf(MapMissionId, IdMission, IdItem);

    private bool IsStoredAsDone() => Preferences.GetInt(BuildKey()) == DoneValue;

    private void Report(ItemState state)
    {
        State = state;
        OnItemCheck?.Invoke(this);
    }
}
