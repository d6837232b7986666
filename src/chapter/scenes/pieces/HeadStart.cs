namespace Nubbo.Chapter;

/// <summary>Holds a chaser for a moment whenever it is let loose or the player is revived: time to see it, and to turn and run.</summary>
internal sealed class HeadStart : Component
{
    private const float Seconds = 2;

    public TrelleMovement Chaser;
    public Animator Figure;

    /// <summary>The state that the figure plays meanwhile.</summary>
    public string Cry;

    private float _secondsLeft = Seconds;

    protected override void WhenStarted() => GameManagers.Instance.Revived.Add(Renew);

    protected override void WhenDisabled() => Renew();

    protected override void EveryStep()
    {
        if (!Chaser.Enabled)
        {
            Renew();
            return;
        }

        if (_secondsLeft == Seconds)
        {
            Figure.Restart(Cry);
            ChapterSounds.Play(Chaser.monsterType == TrelleMovement.MonsterType.Nubbo ? ChapterSounds.NubboGrowl : ChapterSounds.Suspense);
        }

        _secondsLeft -= Time.Step;
        Chaser.agent.IsStopped = _secondsLeft > 0;
        if (Chaser.agent.IsStopped)
            FaceThePlayer();
    }

    private void FaceThePlayer()
    {
        var towards = Quaternion.Look((Chaser.destination - Transform.Position) with { Y = 0 });
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, towards, NavigationAgent.TurnSpeed * Time.Step);
    }

    private void Renew() => _secondsLeft = Seconds;
}
