/*
 * Starts the game with its real menus, services and saved data, but with small made-up maps, and
 * gives the tests the moves a player would make. Launch writes the saved data and restarts the
 * game so that it is read from the beginning; Press, Arrive and the methods built on them then
 * lead through the scenes. The properties read the running game's singletons, so they hold only
 * while a scene that provides them is loaded. A test must set Game, through Launch or by itself,
 * because Dispose uses it.
 */
using Nubbo.Art;
using Nubbo.GameServices;
using Nubbo.LocalServices;

namespace Nubbo.Chapter.Tests;

/// <summary>The shipped scenes and services, with an empty floor for every map: two missions of two plain items, and one toy.</summary>
public abstract class Adventure : IDisposable
{
    /// <summary>
    /// The height of 0.6 is that of a BarePlayer standing on the floor, and 30 units along x set
    /// this start clearly apart from the first.
    /// </summary>
    protected static readonly Vector3 SecondStart = new(30, 0.6f, 0);

    private static readonly Vector3 ToyPlace = new(0, 0, 10);

    protected TestGame Game { get; set; }

    protected static MissionsManager Missions => GameManagers.Instance.MissionsManager;
    protected static HomeMenuView Hub => View<HomeMenuView>();
    protected static AdsItemInfoSystem Toys => AdsItemInfoSystem.Shared;
    protected static string SavedToys => Preferences.GetString("AdsItemInfoSystem");

    /// <summary>The keys of chapters 1 to 6, with "." for an absent one.</summary>
    protected static string Keys =>
        string.Join(' ', Enumerable.Range(1, 6).Select(n => Preferences.Has($"PassMap{n}") ? $"{Preferences.GetInt($"PassMap{n}")}" : "."));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    internal static void AddServices(GameBuild build)
    {
        FrameworkContent.AddTo(build);
        LocalServicesContent.AddTo(build);
        GameServicesContent.AddTo(build);
    }

    protected static T View<T>() where T : ZorView => ZorViewManagement.RequireView<T>();

    protected static bool IsOpen<T>() where T : ZorView => View<T>().SceneObject.IsActiveInHierarchy;

    /// <summary>
    /// First throws for a name missing from the sound table, so a misspelt name fails and does not
    /// pass for silence.
    /// </summary>
    protected static bool IsPlaying(string sound) =>
        ZorSoundManagement.instance.sounds.First(entry => entry.name == sound).source.IsPlaying;

    /// <param name="scene">None: the first scene.</param>
    /// <param name="keys">As <see cref="Keys"/> gives them.</param>
    /// <param name="hasAds">Ads load only once the consent question has been answered.</param>
    protected void Launch(string? scene, string keys = "", string? toys = null, string? prices = null, bool hasAds = true)
    {
        // This first start makes the preferences available. What it saved itself is wiped next, so
        // the restart below sees only the values written here.
        Game = new(Configure, firstScene: scene);
        Preferences.DeleteAll();
        Preferences.SetInt("FirstTutorial", 1);
        // Numbers are given out before the dots are dropped, so each key keeps its place: "1 . 0"
        // writes PassMap1 and PassMap3 and leaves PassMap2 absent.
        foreach (var (index, key) in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(key => key.Item != "."))
            Preferences.SetInt($"PassMap{index + 1}", int.Parse(key));
        if (toys is not null)
            Preferences.SetString("AdsItemInfoSystem", toys);
        if (prices is not null)
            Preferences.SetString("AdsItemPassSystem", prices);
        // The stored answer counts as given even though it is 0; with no such key the first scene
        // asks the question.
        if (hasAds)
            Preferences.SetInt("gdpr", 0);
        Restart();
    }

    protected void Restart()
    {
        Game.Restart();
        Game.RunSeconds(0.5);
    }

    /// <summary>Lets a popup finish opening first.</summary>
    protected void Press(Component control)
    {
        Game.RunSeconds(0.3);
        Game.Click(control);
    }

    protected void Arrive(string scene)
    {
        Game.RunUntil(() => Scenes.Current?.Name == scene);
        Game.RunFrames(2);
        // A scene entered from a paused one must run again, so each arrival checks this.
        Assert.Equal(1, Time.Scale);
    }

    protected void PressPlayOn(int chapter)
    {
        // Chapters count from 1 and the list from 0. Nothing waits for the map here, so a caller
        // can look at what comes between the press and the map.
        Press(Hub.ListChapterButton[chapter - 1].ThisButton);
        Press(Hub.PlayButton);
    }

    protected void PlayFromHub(int chapter)
    {
        PressPlayOn(chapter);
        Arrive($"Chapter {chapter}");
    }

    /// <summary>
    /// Unlocks the missions directly in list order, without going through their items.
    /// </summary>
    protected static void FinishMap() => Missions.Missions.ForEach(mission => mission.UnlockMission());

    protected void WalkIntoToy()
    {
        // Sets the player down on the toy at standing height; the frames after it let the contact
        // be noticed.
        GameManagers.Instance.player.Transform.Position = ToyPlace + Vector3.UnitY * 0.6f;
        Game.RunFrames(3);
    }

    protected void WatchAd() => EndAd(ad => ad.Finish);

    protected void SkipAd() => EndAd(ad => ad.Skip);

    protected static void Configure(GameBuild build)
    {
        // Services, menus and scenes are all registered here. Because the shipped maps are left
        // out, their names are free for the small ones below.
        AddServices(build);
        ChapterContent.AddAllButMapsTo(build);
        // An empty scene is enough for tests that only check that the card game is reached.
        build.AddScene(SceneNames.CardBattle, () => { });
        foreach (var chapter in Chapters.All)
            build.AddScene(SceneNames.Map(chapter.Number), () => BuildMap(chapter.Number));
    }

    private static void BuildMap(int chapter)
    {
        var player = new BarePlayer();
        player.Object.Add(new PlayerInventory { AdsItemInfoSystem = Toys });
        var place = new SceneObject("Place");
        place.AddToy(ToyPlace);
        new MapFrame(chapter, player.Interact).Missions.AddRange(
            AddMission(place, "First", player.Object.Transform.Position, helpPictures: 1),
            AddMission(place, "Second", SecondStart, helpPictures: 3));
    }

    private static Mission AddMission(SceneObject place, string name, Vector3 start, int helpPictures)
    {
        var holder = place.AddChild(name, start);
        return holder.Add(new Mission
        {
            IdMission = name,
            MissionDescription = name,
            MissionSprite = Icons.Flag,
            MissionSpriteHelpList = [.. Enumerable.Repeat(Icons.Key, helpPictures)],
            MissionContentHelpList = ["One", "Two", "Three"],
            ItemsMissions = [holder.Add(new ItemsMission { IdItem = "a" }), holder.Add(new ItemsMission { IdItem = "b" })],
            startPos = holder.Transform,
        });
    }

    /// <summary>
    /// The button is passed as a function because the ad may not exist yet when the call is made.
    /// It is looked up again on each check until an ad is there and its button can be used.
    /// </summary>
    private void EndAd(Func<HouseAd, Button> buttonOf)
    {
        Game.RunUntil(() => AdStage.Instance.Ad is { } ad && buttonOf(ad).IsUsable);
        Press(buttonOf(AdStage.Instance.Ad!));
        Game.RunSeconds(0.5);
    }
}
