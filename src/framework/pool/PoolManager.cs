namespace Lumo;

/// <summary>Has <see cref="Pool"/> make its copies, and is the parent of those that are free.</summary>
public sealed class PoolManager : ManagerSingletonLumo<PoolManager>
{
    private readonly List<PoolEvent> _runningPools = [];

    /// <summary>The copies in use.</summary>
    public List<PoolEvent> runningPools => _runningPools;

    public void StopAll()
    {
        foreach (var copy in Enumerable.Reverse(runningPools).ToList())
        {
            copy.Transform.SetParent(Transform);
            copy.SceneObject.SetActive(false);
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Pool.Init();
    }
}
