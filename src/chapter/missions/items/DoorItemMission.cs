namespace Nubbo.Chapter;

/// <summary>Opens when something completes it: another item, an in-map game, or the player's approach.</summary>
public sealed class DoorItemMission : ItemsMission
{
    private const float SwingSeconds = 0.75f;

    /// <summary>What blocks the doorway.</summary>
    public BoxCollider backCollider;

    public Animator? animDoor;
    public bool AutoOpenWhenPlayerEnter;
    public TimelineMap? TimelineMap;

    public override void OnProcess()
    {
        base.OnProcess();
        FollowState();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        FollowState();
    }

    /// <summary>Shuts at once, so that a revived player can't slip through a door that is yet to be opened.</summary>
    public override void LockItemMission()
    {
        StopAllRoutines();
        animDoor?.Rebind();
        SwitchColliders(isOn: true);
        base.LockItemMission();
    }

    public void OpenDoorAnim()
    {
        if (State == ItemState.InProcess)
            return;

        if (animDoor.IsAlive())
        {
            animDoor.SetTrigger("Open");
            ChapterSounds.Play(ChapterSounds.DoorOpen);
        }

        StartRoutine(SwitchCollidersAfterSwing(isOn: false));
    }

    public void CloseDoorAnim()
    {
        if (State == ItemState.InProcess)
            return;

        animDoor?.SetTrigger("Close");
        StartRoutine(SwitchCollidersAfterSwing(isOn: true));
    }

    public void SetActiveFalseTimelineMap() => TimelineMap?.SceneObject.SetActive(false);

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer && State == ItemState.InProcess && AutoOpenWhenPlayerEnter)
            Oncompleted();
    }

    private void FollowState()
    {
        if (State == ItemState.Done)
            OpenDoorAnim();
        else
            CloseDoorAnim();
    }

    private IEnumerator<Wait> SwitchCollidersAfterSwing(bool isOn)
    {
        yield return Wait.Seconds(SwingSeconds);
        SwitchColliders(isOn);
    }

    private void SwitchColliders(bool isOn)
    {
        backCollider.Enabled = isOn;
        Collider?.Enabled = isOn;
    }
}
