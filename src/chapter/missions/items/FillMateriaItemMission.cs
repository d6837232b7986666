namespace Nubbo.Chapter;

/// <summary>A push button that has its mission checked once every wall switch is on. It opens no door.</summary>
public sealed class FillMateriaItemMission : HandOperatedItem
{
    public Animator Animator;
    public OpenSwitchMission openSwitchMission;

    public override void Oncompleted()
    {
        base.Oncompleted();
        CheckFill();
        Enabled = false;
    }

    protected override void WhenHit()
    {
        Animator.SetTrigger("Push");
        Oncompleted();
    }

    private void CheckFill()
    {
        if (!openSwitchMission.HasUndone<SwitchItem>())
            openSwitchMission.Oncompleted();
    }
}
