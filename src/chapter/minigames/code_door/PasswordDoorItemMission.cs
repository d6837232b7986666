namespace Nubbo.Chapter;

/// <summary>The door of a code. It shows the entry screen while the player stands at it.</summary>
public sealed class PasswordDoorItemMission : ItemsMission
{
    private const float SecondsUntilClear = 0.8f;

    /// <summary>What blocks the doorway.</summary>
    public BoxCollider backCollider;

    public Animator animDoor;
    public PasswordDoorMission PasswordDoorMission;

    public override void LockItemMission()
    {
        StopAllRoutines();
        animDoor.Rebind();
        SwitchColliders(isOn: true);
        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        animDoor.SetTrigger("Open");
        base.Oncompleted();
        StartRoutine(ClearTheWay());
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer || State != ItemState.InProcess)
            return;

        var screen = ZorViewManagement.RequireView<PasswordEnterView>();
        screen.PasswordDoorMission = PasswordDoorMission;
        screen.Show();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsPlayer && State == ItemState.InProcess)
            ZorViewManagement.GetView<PasswordEnterView>()?.Hide();
    }

    private IEnumerator<Wait> ClearTheWay()
    {
        yield return Wait.Seconds(SecondsUntilClear);
        SwitchColliders(isOn: false);
    }

    private void SwitchColliders(bool isOn)
    {
        backCollider.Enabled = isOn;
        Collider?.Enabled = isOn;
    }
}
