namespace Nubbo.Chapter;

/// <summary>A monster that walks after the player and ends the map when it touches them.</summary>
public sealed class TrelleMovement : Component
{
    private const float SecondsBetweenLooks = 1;
    private const float GrowlDistance = 5;

    public MonsterType monsterType;
    public NavigationAgent agent;

    private Routine? _chase;

    public enum MonsterType
    {
        /// <summary>Silent, and stands still in view when stopped.</summary>
        Trellena,

        /// <summary>Growls when near, and vanishes when stopped.</summary>
        Nubbo,
    }

    /// <summary>Where it last saw the player.</summary>
    public Vector3 destination { get; private set; }

    public void SetMovement(bool isActive)
    {
        Enabled = isActive;
        agent.Enabled = isActive;
        if (monsterType == MonsterType.Nubbo)
            SceneObject.SetActive(isActive);
    }

    protected override void WhenEnabled() => _chase = StartRoutine(Chase());

    protected override void WhenDisabled() => _chase?.Stop();

    protected override void CollisionEntered(Collision collision)
    {
        if (collision.Collider.IsPlayer)
            GameManagers.Instance.GameLose();
    }

    private IEnumerator<Wait> Chase()
    {
        while (true)
        {
            destination = GameManagers.Instance.player.Transform.Position;
            if (agent.IsActiveAndEnabled)
            {
                agent.Destination = destination;
                if (monsterType == MonsterType.Nubbo && agent.RemainingDistance < GrowlDistance)
                    ChapterSounds.Play(ChapterSounds.NubboGrowl);
            }

            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }
}
