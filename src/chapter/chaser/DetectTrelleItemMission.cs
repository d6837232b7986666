namespace Nubbo.Chapter;

/// <summary>Completes when a chaser walks into it, even before its mission has started.</summary>
public sealed class DetectTrelleItemMission : ItemsMission
{
    public DetectType detectType;

    private TrelleMovement? _stopped;

    public enum DetectType
    {
        /// <summary>Stops the chaser where it is.</summary>
        DropDetect,

        /// <summary>Lets the chaser go on.</summary>
        KillDetect,
    }

    public bool isTouching { get; private set; } = true;

    /// <summary>Lets go of the chaser that it has stopped, and notices afresh one that still stands in it.</summary>
    public override void LockItemMission()
    {
        isTouching = true;
        _stopped.IfAlive()?.SetMovement(true);
        _stopped = null;
        Collider?.Enabled = false;
        Collider?.Enabled = true;
        base.LockItemMission();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!isTouching || !other.HasTag(Tags.Chaser))
            return;

        if (detectType == DetectType.DropDetect)
        {
            _stopped = other.SceneObject.Find<TrelleMovement>();
            _stopped?.SetMovement(false);
        }

        isTouching = false;
        Oncompleted();
    }
}
