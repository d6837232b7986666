namespace Nubbo.Chapter;

/// <summary>Completes when a chaser walks into it, even before its mission has started.</summary>
public sealed class DetectTrelleItemMission : ItemsMission
{
    public DetectType detectType;

    public enum DetectType
    {
        /// <summary>Stops the chaser where it is.</summary>
        DropDetect,

        /// <summary>Lets the chaser go on.</summary>
        KillDetect,
    }

    /// <summary>Armed until the first detection.</summary>
    public bool isTouching { get; private set; } = true;

    /// <summary>
    /// A detection before a revive would otherwise leave a mission with another item still to do undone for good. A chaser that it
    /// stopped stays stopped.
    /// </summary>
    public override void LockItemMission()
    {
        isTouching = true;
        base.LockItemMission();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!isTouching || !other.HasTag(Tags.Chaser))
            return;

        if (detectType == DetectType.DropDetect)
            other.SceneObject.Find<TrelleMovement>()?.SetMovement(false);

        isTouching = false;
        Oncompleted();
    }
}
