/*
 * Lets the workshop's buttons work in sequence, by comparing each button's id with the step that
 * their shared mission holds. A hit plays the push, completes the item and advances that step;
 * locking rewinds it.
 */
namespace Nubbo.Chapter;

/// <summary>A button of the workshop's machine. Its item id is the step at which it may be pressed.</summary>
public sealed class CreateHandBtnItemMission : HandOperatedItem
{
    private const float SecondsUntilMachineRuns = 0.8f;

    public Animator Animator;
    public Animator MachineAnimator;
    public CreateRightHandMission createRightHandMission;
    public string TriggerAnimationName;

    protected override bool AcceptsHit => State != ItemState.Start && createRightHandMission.Step == Step;

    private int? Step => int.TryParse(IdItem, out var step) ? step : null;

    public override void LockItemMission()
    {
        // Stops a press still waiting to start the machine, which would otherwise trigger it after
        // the rebind.
        StopAllRoutines();
        MachineAnimator.Rebind();
        if (Step is { } step)
            createRightHandMission.RewindTo(step);
        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        Enabled = false;
    }

    protected override void WhenHit()
    {
        StartRoutine(Press());
        Log.Info("CreateHandBtnItemMission: " + IdItem);
        Oncompleted();
        // The button with id "1" is accepted at step 1 and leaves step 2 for the next.
        createRightHandMission.Step++;
    }

    private IEnumerator<Wait> Press()
    {
        Animator.SetTrigger("Push");
        yield return Wait.Seconds(SecondsUntilMachineRuns);
        MachineAnimator.SetTrigger(TriggerAnimationName);
    }
}
