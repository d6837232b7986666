using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>
/// Wins every map while being struck down in each mission: soon after its start, and again after each number of its items.
/// Few missions hold a danger of their own, so the blow is a fixture: spikes that appear under the player.
/// </summary>
internal sealed class RevivePlaythrough : Playthrough
{
    private const float SecondsBeforeFirstBlow = 0.4f;

    public override string Name => "revives";

    public override IReadOnlyList<Launch> Launches => [.. Route.All.Select(route => route.Launch(walker => Play(route, walker)))];

    private static void Play(Route route, Walker walker)
    {
        foreach (var mission in Walker.Missions.Missions)
        {
            for (var itemsDone = 0; !mission.IsDone; itemsDone++)
                PlayUntilStruck(route, walker, mission, itemsDone);
        }
    }

    private static void PlayUntilStruck(Route route, Walker walker, Mission mission, int itemsDone)
    {
        var earliest = Time.Now + SecondsBeforeFirstBlow;
        SceneObject? spikes = null;
        walker.BeforeFrame = () =>
        {
            var isDue = Time.Now >= earliest && mission.ItemsMissions.Count(item => item.IsDone) >= itemsDone;
            if (spikes is null && isDue && mission.IsInProcess)
                spikes = RaiseSpikes();
        };

        try
        {
            route.PlayMission(walker);
        }
        catch (CaughtException) when (spikes is not null)
        {
            // The blow has landed, as it was meant to.
        }

        walker.BeforeFrame = null;
        walker.Player.Expect(spikes is not null || itemsDone > 0, $"a blow during \"{mission.MissionDescription}\"");
        spikes?.DestroyNow();
        if (Walker.IsCaught)
            walker.Revive();
    }

    private static SceneObject RaiseSpikes() => SceneObject.Assemble("Spikes", spikes =>
    {
        spikes.Transform.Position = Walker.Position;
        spikes.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        spikes.Add<DeathSpike>();
    });
}
