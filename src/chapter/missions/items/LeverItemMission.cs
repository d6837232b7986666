/*
 * Turns a hit on a lever into completed doors and a completed mission. WhenHit calls Oncompleted,
 * which animates the lever, completes the item and then, depending on leverTypeLevel, completes
 * either all the doors of openSwitchMission or the single doorItemMission, followed by the mission
 * concerned. The switch sound and the cut-scene object come after all of that.
 */
namespace Nubbo.Chapter;

public sealed class LeverItemMission : HandOperatedItem
{
    public Animator? AnimLever;
    public LeverTypeLevel leverTypeLevel;
    public OpenSwitchMission? openSwitchMission;
    public TrelleRunMission? trelleRunMission;
    public DoorItemMission? doorItemMission;

    /// <summary>A cut-scene that the pull starts.</summary>
    public TimelineMap? TimelineMap;

    public enum LeverTypeLevel
    {
        /// <summary>Opens every door of its switch mission.</summary>
        openSwitchMission,

        /// <summary>Opens one door and ends a chase.</summary>
        runFromMonster,
    }

    public override void Oncompleted()
    {
        // OpenLeverAnim checks IsInProcess, so it runs first and sees the item's state from before
        // base.Oncompleted.
        OpenLeverAnim();
        base.Oncompleted();
        if (leverTypeLevel == LeverTypeLevel.openSwitchMission && openSwitchMission.IsAlive())
        {
            foreach (var door in openSwitchMission.Doors)
                door.Oncompleted();
            openSwitchMission.Oncompleted();
        }
        else if (leverTypeLevel == LeverTypeLevel.runFromMonster && trelleRunMission.IsAlive() && doorItemMission.IsAlive())
        {
            // Needs both references alive: if either is missing, neither the door nor the chase
            // mission is completed, although base.Oncompleted has already run.
            doorItemMission.Oncompleted();
            trelleRunMission.Oncompleted();
        }
    }

    public void OpenLeverAnim()
    {
        if (!IsInProcess || !AnimLever.IsAlive())
            return;

        if (leverTypeLevel == LeverTypeLevel.openSwitchMission)
        {
            if (!openSwitchMission.IsAlive())
                return;
            // The door sound needs at least one door in the mission's list; without one the lever
            // still animates.
            if (openSwitchMission.Doors.Any())
                ChapterSounds.Play(ChapterSounds.DoorOpen);
        }

        AnimLever.SetTrigger("Open");
    }

    public void SetActiveTimelineMap(bool isActive) => TimelineMap?.SceneObject.SetActive(isActive);

    protected override void Present(bool isInPlay) => Collider?.Enabled = isInPlay;

    protected override void WhenHit()
    {
        Oncompleted();
        ChapterSounds.Play(ChapterSounds.Switch);
        SetActiveTimelineMap(true);
    }
}
