/*
 * Plays the pump house route to its end, in a launch the route builds.
 */
namespace Nubbo.Playtest;

internal sealed class Chapter4Playthrough : Playthrough
{
    private readonly PumpHouseRoute _route = new();

    public override string Name => "chapter-4";

    public override IReadOnlyList<Launch> Launches => [_route.Launch(walker => _route.Play(walker))];
}
