namespace Nubbo.Chapter;

/// <summary>Opens when something completes it: another item, an in-map game, or the player's approach.</summary>
public sealed class DoorItemMission : BarringItem
{
    private const float SwingSeconds = 0.75f;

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

    /// <summary>A door that opened on the player's entry must be entered again. Any other door stays as it was.</summary>
    public override void LockItemMission()
    {
        if (AutoOpenWhenPlayerEnter)
        {
            animDoor?.Rebind();
            BarAgain();
        }

        base.LockItemMission();
    }

    public void OpenDoorAnim()
    {
        if (IsInProcess)
            return;

        if (animDoor.IsAlive())
        {
            animDoor.SetTrigger("Open");
            ChapterSounds.Play(ChapterSounds.DoorOpen);
        }

        StartRoutine(SwitchCollidersAfter(SwingSeconds, isOn: false));
    }

    public void CloseDoorAnim()
    {
        if (IsInProcess)
            return;

        animDoor?.SetTrigger("Close");
        StartRoutine(SwitchCollidersAfter(SwingSeconds, isOn: true));
    }

    public void SetActiveFalseTimelineMap() => TimelineMap?.SceneObject.SetActive(false);

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer && IsInProcess && AutoOpenWhenPlayerEnter)
            Oncompleted();
    }

    private void FollowState()
    {
        if (IsDone)
            OpenDoorAnim();
        else
            CloseDoorAnim();
    }
}
