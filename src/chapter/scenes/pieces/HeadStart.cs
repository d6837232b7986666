namespace Nubbo.Chapter;

/// <summary>Holds a chaser for a moment whenever it is let loose or the player is revived: time to see it, and to turn and run.</summary>
internal sealed class HeadStart : Component
{
    private const float Seconds = 2;

    public TrelleMovement Chaser;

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

        if (_secondsLeft == Seconds && Chaser.monsterType == TrelleMovement.MonsterType.Nubbo)
            ChapterSounds.Play(ChapterSounds.NubboGrowl);
        _secondsLeft -= Time.Step;
        Chaser.agent.IsStopped = _secondsLeft > 0;
    }

    private void Renew() => _secondsLeft = Seconds;
}
