using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>The Workshop from its start to the win view, with a look at each mission's help.</summary>
internal sealed class Chapter2Playthrough : Playthrough
{
    private readonly WorkshopRoute _route = new();

    public override string Name => "chapter-2";

    public override IReadOnlyList<Launch> Launches => [_route.Launch(Play)];

    private void Play(Walker walker)
    {
        var player = walker.Player;
        player.WaitForMap(_route.Chapter);
        _route.PlayWithHelp(walker);
        player.Expect(WorkshopRoute.HasRightHand, "the player to leave with both hands");
        player.ExpectEqual((ChapterState.Passed, ChapterState.Open), (ChapterKeys.Get(2), ChapterKeys.Get(3)));
    }
}
