using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>
/// Wins the Lighthouse, after standing still in each of its three hunts until caught. After each revive the player pauses
/// and resumes before running, now slowly and now with both keys at once.
/// </summary>
internal sealed class Chapter5Playthrough : Playthrough
{
    private readonly LighthouseRoute _route = new();

    public override string Name => "chapter-5";

    public override IReadOnlyList<Launch> Launches => [_route.Launch(Play)];

    private void Play(Walker walker)
    {
        var catches = 0;
        GameManagers.Instance.Revived.Add(() => catches++);
        _route.PlayWithHelp(walker, _ =>
        {
            if (walker.BeCaughtIfHunted())
                walker.PauseAndResume(quickly: catches % 2 == 1);
        });
        walker.Player.ExpectEqual(3, catches);
        walker.Player.ExpectEqual(ChapterState.Passed, ChapterKeys.Get(5));
    }
}
