namespace Nubbo.Chapter;

/// <summary>A step of a map, which is complete when all of its items are.</summary>
public class Mission : Component
{
    public string IdMission = "";

    /// <summary>The text key of the mission bar's line.</summary>
    public string MissionDescription = "";

    public Sprite MissionSprite;
    public List<Sprite> MissionSpriteHelpList = [];

    /// <summary>The text key of each help picture's caption.</summary>
    public List<string> MissionContentHelpList = [];

    public List<ItemsMission> ItemsMissions = [];

    /// <summary>Where the player is put when the map starts with this mission, and at a revive during it.</summary>
    public Transform startPos;

    public string MapMissionId = "";
    public MissionState MissionStateProgress;
    public Action<Mission>? OnNextMission;

    private long _beganInFrame;

    public enum MissionState
    {
        Start,
        InProcess,
        Done,
    }

    public bool HasBegun => MissionStateProgress != MissionState.Start;
    public bool IsInProcess => MissionStateProgress == MissionState.InProcess;
    public bool IsDone => MissionStateProgress == MissionState.Done;

    public virtual void SetUp()
    {
        foreach (var item in ItemsMissions)
        {
            item.MapMissionId = MapMissionId;
            item.IdMission = IdMission;
            item.ItemSetUp();
        }
    }

    /// <summary>Begins the mission, or begins it again. If its items are done already it completes inside this call.</summary>
    public virtual void OnProcess()
    {
        MissionStateProgress = MissionState.InProcess;
        _beganInFrame = Time.Frame;
        foreach (var item in ItemsMissions)
        {
            item.OnItemCheck = _ => CheckMissionItems();
            item.OnProcess();
        }
    }

    /// <summary>Asks the mission to complete, which it does only if every item is done.</summary>
    public virtual void Oncompleted() => CheckMissionItems();

    public virtual void CheckMissionItems()
    {
        if (ItemsMissions.TrueForAll(static item => item.IsDone))
            OnMissionCompleted();
    }

    public virtual void OnMissionCompleted()
    {
        MissionStateProgress = MissionState.Done;
        OnNextMission?.Invoke(this);
    }

    public void UnlockMission() => ItemsMissions.ForEach(item => item.Oncompleted());

    public void LockMission() => ItemsMissions.ForEach(item => item.LockItemMission());

    /// <summary>The developers' shortcuts. The window passes these keys on only when it is asked to.</summary>
    protected override void EveryFrame()
    {
        // The press that has completed the mission before this one is not meant for this one too.
        if (!IsInProcess || _beganInFrame == Time.Frame)
            return;

        if (Input.WasPressed(Key.U))
            UnlockMission();
        else if (Input.WasPressed(Key.L))
            LockMission();
    }
}
