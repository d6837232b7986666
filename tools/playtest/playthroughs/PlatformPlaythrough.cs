namespace Nubbo.Playtest;

internal sealed class PlatformPlaythrough : Playthrough
{
    public override string Name => "platform";

    public override IReadOnlyList<Launch> Launches => [new(player => player.Shoot("room"))];
}
