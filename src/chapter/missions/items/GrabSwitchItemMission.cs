namespace Nubbo.Chapter;

/// <summary>A point that swings the player through <see cref="a2"/> to <see cref="EndPos"/> whenever a hand grabs it.</summary>
public sealed class GrabSwitchItemMission : ItemsMission
{
    public const float SwingSeconds = 0.75f;

    private const float WindUpSeconds = 0.15f;
    private const float LandingSeconds = 0.25f;

    public Transform EndPos;
    public Transform a2;
    public EnableGrabSwitch? EnableGrabSwitch;

    private PlayerInteract? player;

    /// <summary>Ready for a grab.</summary>
    public bool isClosed { get; private set; } = true;

    /// <summary>Raised as the player leaves the ground.</summary>
    public Signal TookOff { get; } = new();

    public override void ItemSetUp()
    {
        base.ItemSetUp();
        SceneObject.SetActive(false);
    }

    public override void OnProcess()
    {
        base.OnProcess();
        SceneObject.SetActive(true);
        EnableGrabSwitch?.Enabled = false;
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        EnableGrabSwitch?.Enabled = false;
    }

    // A point goes on swinging after its mission, which a revive does not lock.
    protected override void WhenStarted() => GameManagers.Instance.Revived.Add(LetGo);

    protected override void TriggerEntered(Collider other)
    {
        if (!isClosed || !other.IsBareHand)
            return;

        SceneObject.FindInParents<SwingObjMission>()?.grabSwitchItemMission = this;
        StartRoutine(PlayerSwing());
        isClosed = false;
        if (IsInProcess)
            Oncompleted();
    }

    protected override void TriggerExited(Collider other) => isClosed |= other.IsBareHand;

    /// <summary>A swing under way must not carry the player off the place where they are revived.</summary>
    private void LetGo()
    {
        StopAllRoutines();
        player?.Transform.KillTweens();
    }

    private IEnumerator<Wait> PlayerSwing()
    {
        player = GameManagers.Instance.player;
        yield return Wait.Seconds(WindUpSeconds);
        player.Transform.TweenMove(a2.Position, SwingSeconds);
        TookOff.Raise();
        yield return Wait.Seconds(SwingSeconds);
        player.Transform.TweenMove(EndPos.Position, LandingSeconds);
        yield return Wait.Seconds(LandingSeconds);
        player.PullAllHand();
        EnableGrabSwitch?.Enabled = true;
    }
}
