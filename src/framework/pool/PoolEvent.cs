using Lumo;

namespace Nubbo.Framework;

/// <summary>On every copy that <see cref="Pool"/> makes: tells the manager when the copy goes into use and when it comes back.</summary>
public sealed class PoolEvent : Component
{
    protected override void WhenEnabled() => PoolManager.instance.IfAlive()?.runningPools.Add(this);

    protected override void WhenDisabled()
    {
        if (PoolManager.instance.IfAlive() is { SceneObject.IsActiveInHierarchy: true } manager && manager.runningPools.Remove(this))
            manager.Schedule(0, () => ParkUnder(manager));
    }

    private void ParkUnder(PoolManager manager)
    {
        // A copy that has been taken again meanwhile stays with its new user.
        if (!IsActiveAndEnabled)
            Transform.SetParent(manager.Transform, keepWorldPlacement: false);
    }
}
