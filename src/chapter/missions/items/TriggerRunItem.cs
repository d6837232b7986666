namespace Nubbo.Chapter;

/// <summary>A place to reach. It also completes its mission, which is how a chase ends.</summary>
public sealed class TriggerRunItem : ItemsMission
{
    private const float SecondsUntilClear = 0.75f;

    /// <summary>A solid that bars the way until shortly after the entry.</summary>
    public BoxCollider? backCollider;

    public Mission mission;

    public override void LockItemMission()
    {
        StopAllRoutines();
        SwitchColliders(isOn: true);
        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        mission.Oncompleted();
        SetColliderFalse();
    }

    public void SetColliderFalse() => StartRoutine(ClearTheWay());

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsPlayer && State == ItemState.InProcess)
            Oncompleted();
    }

    private IEnumerator<Wait> ClearTheWay()
    {
        yield return Wait.Seconds(SecondsUntilClear);
        SwitchColliders(isOn: false);
    }

    private void SwitchColliders(bool isOn)
    {
        Collider?.Enabled = isOn;
        backCollider?.Enabled = isOn;
    }
}
