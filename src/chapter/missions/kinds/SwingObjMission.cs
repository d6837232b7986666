namespace Nubbo.Chapter;

/// <summary>Keeps each of its grab points out of reach for a while after it has been grabbed.</summary>
public sealed class SwingObjMission : Mission
{
    private const float SecondsBetweenLooks = 0.25f;
    private const float SecondsOutOfReach = 2;

    /// <summary>The point grabbed last, until a guard gives it its volume back.</summary>
    public GrabSwitchItemMission? grabSwitchItemMission { get; set; }

    public override void OnProcess()
    {
        base.OnProcess();
        StartRoutine(EnumGrabEnable());
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        StartRoutine(EnumGrabEnable());
    }

    /// <summary>
    /// One guard at a time takes the point grabbed last out of reach. When its time is up it gives the volume back to that point, and
    /// to any point grabbed since, so that none stays out of reach for good.
    /// </summary>
    private IEnumerator<Wait> EnumGrabEnable()
    {
        while (true)
        {
            while (grabSwitchItemMission is null)
                yield return Wait.Seconds(SecondsBetweenLooks);

            var grabbed = grabSwitchItemMission;
            grabbed.Collider?.Enabled = false;
            yield return Wait.Seconds(SecondsOutOfReach);
            if (grabSwitchItemMission is not { } named)
                continue;

            named.Collider?.Enabled = true;
            grabbed.Collider?.Enabled = true;
            grabSwitchItemMission = null;
        }
    }
}
