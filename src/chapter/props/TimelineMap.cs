namespace Nubbo.Chapter;

/// <summary>A cut-scene that plays while its object is active.</summary>
public sealed class TimelineMap : Component
{
    public TimelinePlayer Player;

    protected override void WhenEnabled() => Player.Play();

    protected override void WhenDisabled() => Player.Stop();
}
