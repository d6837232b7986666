/*
 * Completes one wall switch and lets its mission react. A hit runs Oncompleted, which finds the
 * mission, starts the routine that waits for IsDone before changing the lights, completes the item
 * and then has CheckSwitch walk the mission's list. Present puts the lights back to off.
 */
namespace Nubbo.Chapter;

/// <summary>A wall switch. When the last of its mission is on, the doors listed after them open.</summary>
public sealed class SwitchItem : HandOperatedItem
{
    public SceneObject SwitchOff;
    public SceneObject SwitchOn;
    public SceneObject LightWallOff;
    public SceneObject LightWallOn;

    /// <summary>None: the one among the switch's ancestors.</summary>
    public OpenSwitchMission? openSwitchMission;

    public override void Oncompleted()
    {
        // Looked up on first use and then kept. With no such ancestor it throws before the item is
        // completed.
        openSwitchMission ??= SceneObject.FindInParents<OpenSwitchMission>()
            ?? throw new InvalidOperationException($"{this} belongs to no {nameof(OpenSwitchMission)}.");
        StartRoutine(LightUpWhenDone());
        base.Oncompleted();
        CheckSwitch(openSwitchMission);
        Enabled = false;
    }

    protected override void Present(bool isInPlay)
    {
        SetLights(isOn: false);
        base.Present(isInPlay);
    }

    protected override void WhenHit()
    {
        Oncompleted();
        ChapterSounds.Play(ChapterSounds.Switch);
    }

    private static void CheckSwitch(Mission mission)
    {
        // In a list of switch A, door 1, switch B, door 2, finishing A opens door 1, while
        // finishing only B opens nothing because the walk stops at A. Doors passed on an earlier
        // walk get Oncompleted again.
        foreach (var door in mission.DoorsBeforeUndone<SwitchItem>())
            door.Oncompleted();
        if (!mission.HasUndone<SwitchItem>())
            mission.Oncompleted();
    }

    private IEnumerator<Wait> LightUpWhenDone()
    {
        yield return Wait.Until(() => IsDone);
        SetLights(isOn: true);
    }

    private void SetLights(bool isOn)
    {
        SwitchOff.SetActive(!isOn);
        LightWallOff.SetActive(!isOn);
        SwitchOn.SetActive(isOn);
        LightWallOn.SetActive(isOn);
    }
}
