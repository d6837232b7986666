namespace Nubbo.Chapter;

/// <summary>Lets a player who does not look back hear how near the chaser is.</summary>
internal sealed class Footfalls : Component
{
    private const float StepLength = 1.6f;

    public NavigationAgent Agent;
    public AudioSource Sound;

    private float _walked;

    protected override void EveryStep()
    {
        _walked += Agent.Velocity.Length() * Time.Step;
        if (_walked < StepLength)
            return;

        _walked -= StepLength;
        Sound.PlayIfHeard();
    }
}
