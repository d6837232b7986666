namespace Nubbo.Chapter;

/// <summary>Speeds a chaser up while it is far from the player. Nearer, it is as slow as ever, so a runner is never caught by it.</summary>
internal sealed class CatchUp : Component
{
    private const float HurriesBeyond = 8;
    private const float FastestBeyond = 14;
    private const float FastestSpeed = PlayerRig.WalkSpeed * 1.5f;

    public NavigationAgent Agent;
    public float UsualSpeed;

    protected override void EveryStep()
    {
        var distance = Vector3.Distance(Transform.Position, GameManagers.Instance.player.Transform.Position);
        Agent.Speed = Scalar.Blend(UsualSpeed, FastestSpeed, Scalar.Progress(HurriesBeyond, FastestBeyond, distance));
    }
}
