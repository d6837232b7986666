namespace Nubbo.Chapter;

/// <summary>Keeps its object a little way ahead of the player.</summary>
public sealed class TestLight : Component
{
    private const float DistanceAhead = 3;

    public Transform Player;

    protected override void WhenStarted() => StartRoutine(Follow(waitTime: Time.Delta));

    private IEnumerator<Wait> Follow(float waitTime)
    {
        while (true)
        {
            yield return Wait.Seconds(waitTime);
            Transform.Position = Player.Position + Player.Forward * DistanceAhead;
        }
    }
}
