namespace Nubbo.Chapter;

/// <summary>Appears when its mission starts, and is taken by the body or any hand. One behind a barrier always shows.</summary>
public sealed class BatteriesItemMission : ItemsMission, IReturnsHand
{
    public override void ItemSetUp()
    {
        base.ItemSetUp();
        HideUnlessBehindBarrier();
    }

    public override void OnProcess()
    {
        base.OnProcess();
        SceneObject.SetActive(true);

        // A barrier that broke before now has switched off the volume that it may share with the battery.
        Collider?.Enabled = true;
    }

    public override void Oncompleted()
    {
        HideUnlessBehindBarrier();
        base.Oncompleted();
        CheckIfHaveDoorItemMission();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (IsInProcess && (other.IsPlayer || other.IsBareHand || other.HasTag(Tags.MaceHand)))
            Oncompleted();
    }

    private void HideUnlessBehindBarrier()
    {
        if (SceneObject.Find<SafeBarrier>() is null)
            SceneObject.SetActive(false);
    }

    private void CheckIfHaveDoorItemMission()
    {
        foreach (var door in SceneObject.FindInParents<FindBatteriesMission>()?.DoorsBeforeUndone<BatteriesItemMission>() ?? [])
            door.Oncompleted();
    }
}
