using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>How one map is won. Every class derived from this one is played by the campaign and by the revive check.</summary>
public abstract class Route
{
    public static IReadOnlyList<Route> All { get; } =
    [
        .. typeof(Route).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Route)))
            .Select(type => (Route)Activator.CreateInstance(type)!)
            .OrderBy(route => route.Chapter),
    ];

    public abstract int Chapter { get; }

    /// <summary>One for each mission. A step must win its mission from where the step before ended, and after a revive too.</summary>
    public abstract IReadOnlyList<Action<Walker>> Steps { get; }

    /// <summary>A launch straight into the map, with the chapters before it passed.</summary>
    public Launch Launch(Action<Walker> play) => new(player => play(Begin(player)))
    {
        Scene = SceneNames.Map(Chapter),
        IsFreshInstall = true,
        PrepareSave = () =>
        {
            Ads.StoreConsent();
            ChapterKeys.SetAll(1, Chapter - 1, ChapterState.Passed);
            ChapterKeys.Set(Chapter, ChapterState.Open);
        },
    };

    /// <summary>Waits for the map to open.</summary>
    public Walker Begin(Player player)
    {
        player.WaitForScene(SceneNames.Map(Chapter));
        player.RunFrames(2);
        player.ExpectEqual(Walker.Missions.Missions.Count, Steps.Count);
        return new(player);
    }

    /// <summary>Plays on from the current mission, to the end of the map or until the mission with that index has begun.</summary>
    public void Play(Walker walker, int? untilMission = null)
    {
        while (Walker.Missions.isCompleteMap && Walker.Missions.currentMissionIndex != untilMission)
            PlayMission(walker);
    }

    /// <summary>Plays to the win view as a newcomer does, who reads each mission's help and may then go wrong once.</summary>
    public WinView PlayWithHelp(Walker walker, Action<Walker>? blunder = null)
    {
        while (Walker.Missions.isCompleteMap)
        {
            walker.ReadTheHelp();
            blunder?.Invoke(walker);
            PlayMission(walker);
        }

        var win = walker.Player.WaitFor<WinView>();
        walker.Player.Wait(1);
        walker.Player.Shoot("win");
        return win;
    }

    public void PlayMission(Walker walker)
    {
        var mission = Walker.Missions.CurrentMission;
        Steps[Walker.Missions.currentMissionIndex](walker);
        walker.Until(() => mission.IsDone, $"\"{mission.MissionDescription}\" to be done",
            seconds: 10);
    }
}
