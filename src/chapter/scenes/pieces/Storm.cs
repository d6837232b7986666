namespace Nubbo.Chapter;

/// <summary>Lightning in every window: now and then, and whenever a mission begins.</summary>
internal sealed class Storm : Component
{
    private const float ShortestLull = 7;
    private const float LongestLull = 14;

    public Night Dark;
    public Night Lit;
    public Night Afterwards;
    public Func<bool> IsOver;

    private List<SeaView> _panes = [];

    protected override void WhenStarted()
    {
        _panes = Scenes.FindAll<SeaView>(includeInactive: true);
        StartRoutine(Rage());
    }

    private IEnumerator<Wait> Rage()
    {
        var missions = GameManagers.Instance.MissionsManager;
        while (!IsOver())
        {
            var (mission, due) = (missions.currentMissionIndex, Time.Now + Rng.Range(ShortestLull, LongestLull));
            while (Time.Now < due && missions.currentMissionIndex == mission)
                yield return Wait.NextFrame;

            // In real time, so that a view which stops the game does not hold the flash.
            Show(Lit);
            yield return Wait.RealSeconds(0.1f);
            Show(Dark);
            yield return Wait.RealSeconds(0.12f);
            Show(Lit);
            yield return Wait.RealSeconds(0.25f);
            Show(Dark);
        }

        Show(Afterwards);
    }

    private void Show(Night night)
    {
        Atmosphere.Current = night.Air;
        foreach (var pane in _panes)
            pane.Material = night.Outside;
    }
}
