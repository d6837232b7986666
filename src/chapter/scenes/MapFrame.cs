namespace Nubbo.Chapter;

/// <summary>All that a map needs besides its place, its player and its missions: the managers, the music, the HUD and the views.</summary>
public sealed class MapFrame
{
    private readonly MissionsManager _missions;
    private readonly ZorViewManagement _switcher;

    public MapFrame(int chapter, PlayerInteract player)
    {
        var info = Chapters.Get(chapter);
        LastingObjects.AddAll();
        new SceneObject("Input").Add<InputManager>();

        var managers = new SceneObject("Map controller");
        _missions = new() { MapMissionId = $"Map{chapter}" };
        Controller = managers.Add(new GameManagers
        {
            Chapter = chapter,
            NentScene = info.IsLast ? "" : SceneNames.Map(chapter + 1),
            MissionsManager = _missions,
            player = player,
        });
        managers.Add(_missions);

        var (help, pause) = (MapViews.AddHelp(), MapViews.AddPause());
        var hud = new MapHud(_missions, help, pause);
        (Hud, RightHandButton) = (hud.Canvas, hud.RightHandButton);
        _switcher = new SceneObject("Views").Add(new ZorViewManagement
        {
            _startingView = hud.MissionBar,
            _views =
            [
                hud.MissionBar, help, pause, MapViews.AddLose(), MapViews.AddIntro(info), MapViews.AddTutorial(),
                MapViews.AddWin(info), ToyViews.AddClaimView(hud.ToyCounter), ToyViews.AddPassView(),
                ServiceObjects.AddAdsErrorView(),
            ],
        });
    }

    public GameManagers Controller { get; }

    /// <summary>Add the map's missions in play order.</summary>
    public List<Mission> Missions => _missions.Missions;

    public Canvas Hud { get; }

    public HandButtons RightHandButton { get; }

    /// <summary>Lets <see cref="ZorViewManagement.GetView{T}"/> find a view of the map's own.</summary>
    public void Register(ZorView view) => _switcher._views = [.. _switcher._views, view];
}
