/*
 * Brings up the shared entry screen while the player stands at a door in process, and on
 * completion plays the opening and turns the colliders off 0.8 seconds later.
 */
namespace Nubbo.Chapter;

/// <summary>The door of a code. It shows the entry screen while the player stands at it.</summary>
public sealed class PasswordDoorItemMission : BarringItem
{
    private const float SecondsUntilClear = 0.8f;

    public Animator animDoor;
    public PasswordDoorMission PasswordDoorMission;

    public override void Oncompleted()
    {
        animDoor.SetTrigger("Open");
        base.Oncompleted();
        StartRoutine(SwitchCollidersAfter(SecondsUntilClear, isOn: false));
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer || !IsInProcess)
            return;

        var screen = ZorViewManagement.RequireView<PasswordEnterView>();
        // Must come before Show, which hands this mission to the buttons, so that presses reach
        // this door's code.
        screen.PasswordDoorMission = PasswordDoorMission;
        screen.Show();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsPlayer && IsInProcess)
            ZorViewManagement.GetView<PasswordEnterView>()?.Hide();
    }
}
