/*
 * Clears the map's stored progress, wires each mission to report back here, and starts the first
 * one. A mission that completes calls OnNextMission, which moves the index on and begins the next,
 * or at the last one hands over to CheckDoneMap. The toy gate then decides between the win view
 * and the pass view.
 */
namespace Nubbo.Chapter;

/// <summary>Plays a map's missions in order, and when the last is done records the chapter and asks the toy gate.</summary>
public sealed class MissionsManager : Component
{
    private const string TutorialSeenKey = "FirstTutorial";

    /// <summary>In play order; at least one.</summary>
    public List<Mission> Missions = [];

    public string MapMissionId = "";
    public int currentMissionIndex;

    /// <summary>Gives the mission bar a mission's description, icon, help pictures and help captions.</summary>
    public Action<MissionsManager, string, Sprite, List<Sprite>, List<string>>? UpdateUIMissionAct;

    public MissionsManagerState missionsManagerState;

    /// <summary>True until the map's completion has been handled, whatever its outcome.</summary>
    public bool isCompleteMap = true;

    public enum MissionsManagerState
    {
        InProcess,
        Done,
    }

    public Mission CurrentMission => Missions[currentMissionIndex];

    /// <summary>
    /// Built from the manager's own map id and not from the items' copies, which are empty until
    /// SetUp has run. The format must stay that of ItemsMission.KeyOf, or clearing would miss the
    /// items' records.
    /// </summary>
    private IEnumerable<string> ItemKeys =>
        Missions.SelectMany(
            mission => mission.ItemsMissions, (mission, item) => ItemsMission.KeyOf(MapMissionId, mission.IdMission, item.IdItem));

    /// <summary>
    /// Deletes the stored records alone. An item keeps its State until its next set-up or start
    /// reads the preference again.
    /// </summary>
    public void LockAllThisMissionMap()
    {
        foreach (var key in ItemKeys)
            Preferences.Delete(key);
    }

    public void UnlockAllThisMissionMap()
    {
        foreach (var key in ItemKeys)
            Preferences.SetInt(key, ItemsMission.DoneValue);
    }

    /// <summary>
    /// Locking puts the items back to Start, where those that wait for IsInProcess ignore the
    /// player, so the mission has to be begun again straight after.
    /// </summary>
    public void LockAgainCurrentMission()
    {
        CurrentMission.LockMission();
        CurrentMission.OnProcess();
    }

    public void SetPlayerPosAtStartPos()
    {
        if (Missions.FindLast(mission => mission.IsInProcess) is { } inProcess)
            GameManagers.Instance.player.Transform.Position = inProcess.startPos.Position;
    }

    protected override void WhenStarted()
    {
        // Must come before SetUp, which would complete at once each item still stored as done.
        LockAllThisMissionMap();
        foreach (var mission in Missions)
        {
            // SetUp copies this id into the items, and their preference keys are made from it.
            mission.MapMissionId = MapMissionId;
            mission.OnNextMission = _ => OnNextMission();
            mission.SetUp();
        }

        ZorViewManagement.GetView<AppearSceneView>()?.Show();
        FirstStart();
        // Needs FirstStart to have run, since the position is taken from the mission in process.
        // With none in process the player stays put.
        SetPlayerPosAtStartPos();
        StartRoutine(WaitToShowUIMission());
    }

    protected override void WhenQuitting() => LockAllThisMissionMap();

    private void FirstStart()
    {
        if (Preferences.GetInt(MapMissionId) == 0)
        {
            currentMissionIndex = 0;
            CurrentMission.OnProcess();
        }

        if (!Preferences.Has(TutorialSeenKey))
        {
            ZorViewManagement.GetView<TutorialView>()?.Show();
            Preferences.SetInt(TutorialSeenKey, 1);
        }
    }

    /// <summary>
    /// Holds the mission bar back until the safe-area view is shown. If there is no such view the
    /// pattern fails and the bar is filled at once.
    /// </summary>
    private IEnumerator<Wait> WaitToShowUIMission()
    {
        while (ZorViewManagement.GetView<SafeAreaView>() is { isShow: false })
            yield return Wait.NextFrame;
        UpdateMissionBar();
    }

    private void OnNextMission()
    {
        // With three missions, index 2 stops here, because a further step would put CurrentMission
        // out of range.
        if (currentMissionIndex >= Missions.Count - 1)
        {
            CheckDoneMap();
            return;
        }

        // An item of an earlier mission may report again while the current one is unfinished. The
        // index then stays, and the current mission is begun again.
        if (CurrentMission.IsDone)
            currentMissionIndex++;
        CurrentMission.OnProcess();
        // OnProcess may complete the mission inside the call and advance the index, so the bar
        // reads CurrentMission afresh.
        UpdateMissionBar();
    }

    private void UpdateMissionBar()
    {
        var mission = CurrentMission;
        UpdateUIMissionAct?.Invoke(
            this, mission.MissionDescription, mission.MissionSprite, mission.MissionSpriteHelpList, mission.MissionContentHelpList);
    }

    private void CheckDoneMap()
    {
        // Items go on reporting after they are done, and each report ends up here.
        if (!isCompleteMap || !Missions.TrueForAll(mission => mission.IsDone))
            return;

        // Cleared before the gate is asked, so later reports stop at the check above, and GameLose
        // does nothing from here on.
        isCompleteMap = false;
        PlayerPrefKeyMap.Instance.SaveMap();
        PlayerPrefKeyMap.Instance.GetMaxMapIndex();
        AdsItemManager.Instance.SetPassAdsItemToMap();
        OnMapCompleted();
    }

    private void OnMapCompleted()
    {
        if (AdsItemManager.Instance.CheckAdsItemToPassGame())
        {
            AdsItemManager.Instance.MinusAdsItemInfosToPass();
            missionsManagerState = MissionsManagerState.Done;
            GameManagers.Instance.GameWin();
        }
        else
        {
            missionsManagerState = MissionsManagerState.InProcess;
            LockAllThisMissionMap();
            AdsItemsPassView.Open(inHome: false);
        }
    }
}
