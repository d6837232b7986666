using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>Wins the Lighthouse, after standing still in each of its three hunts until caught.</summary>
internal sealed class Chapter5Playthrough : Playthrough
{
    private readonly LighthouseRoute _route = new();

    public override string Name => "chapter-5";

    public override IReadOnlyList<Launch> Launches => [_route.Launch(Play)];

    private static void StandAndBeCaught(Walker walker)
    {
        var chaser = Scenes.FindAll<TrelleMovement>().Single(chaser => chaser.Enabled).Transform;
        walker.LookAt(chaser.Position + Vector3.Up * 1.8f);
        walker.Until(() => Vector3.Distance(chaser.Position, Walker.Position) < 3.5f, "the chaser to come near", seconds: 8);
        walker.Shoot("chaser-near");
        walker.Revive();
    }

    private void Play(Walker walker)
    {
        while (Walker.Missions.isCompleteMap)
        {
            walker.ReadTheHelp();
            if (Scenes.FindAll<TrelleMovement>().Exists(chaser => chaser.Enabled))
                StandAndBeCaught(walker);
            _route.PlayMission(walker);
        }

        walker.Player.WaitFor<WinView>();
        walker.Player.Wait(1);
        walker.Player.Shoot("win");
        walker.Player.ExpectEqual(ChapterState.Passed, ChapterKeys.Get(5));
    }
}
