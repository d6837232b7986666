namespace Nubbo.Chapter;

/// <summary>Keeps each of its grab points out of reach for a while after it has been grabbed.</summary>
public sealed class SwingObjMission : Mission
{
    private const float SecondsBetweenLooks = 0.25f;
    private const float SecondsOutOfReach = 2;

    private Routine? _guard;

    /// <summary>The point grabbed last, until it is within reach again.</summary>
    public GrabSwitchItemMission? grabSwitchItemMission { get; set; }

    public override void OnProcess()
    {
        // A player who has just been revived must not fire through a point that they grabbed a moment before the fall.
        StopAllRoutines();
        grabSwitchItemMission = null;
        foreach (var point in SceneObject.FindAllInChildren<GrabSwitchItemMission>(includeInactive: true))
            point.Collider?.Enabled = true;

        base.OnProcess();
        EnsureGuard();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        EnsureGuard();
    }

    private void EnsureGuard()
    {
        if (_guard is not { IsRunning: true })
            _guard = StartRoutine(EnumGrabEnable());
    }

    private IEnumerator<Wait> EnumGrabEnable()
    {
        while (true)
        {
            if (grabSwitchItemMission is { Collider.Enabled: true } point)
                StartRoutine(KeepOutOfReach(point));
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    private IEnumerator<Wait> KeepOutOfReach(GrabSwitchItemMission point)
    {
        point.Collider?.Enabled = false;
        yield return Wait.Seconds(SecondsOutOfReach);
        point.Collider?.Enabled = true;
        if (grabSwitchItemMission == point)
            grabSwitchItemMission = null;
    }
}
