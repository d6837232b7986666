/*
 * Gives the frame's tests a running game with small mode lists in place of the shipped ones. The
 * constructor launches it in the lobby, so nothing of the frame exists until a test calls Enter.
 * Until then Sheets and Build can still be changed, and afterwards the static helpers read the
 * managers and panels that the bootstrap made.
 */
using Ombra.Data.Scriptable;

namespace Nubbo.TwoPlayer.Tests;

/// <summary>The shipped frame with modes that do nothing, launched in another scene.</summary>
public abstract class FrameTest : IDisposable
{
    protected const string Lobby = "Lobby";

    /// <summary>
    /// Gives templates for ids 0 to 2, so a mode with a higher id has a sheet at most and nothing
    /// to create.
    /// </summary>
    private const int ModeGameCount = 3;

    protected FrameTest() => Game = new(build =>
    {
        FrameworkContent.AddTo(build);
        TwoPlayerContent.AddTo(build);
        // Added after the shipped content, so these lists take the place of the ones at the same
        // paths. The sheets are read when the resource is asked for, not here.
        Build = build.AddScene(Lobby, () => { }, buildIndex: 0)
            .AddResource(GameInit.ModeSheetsPath, () => new SerializableSet { ModeGames = Sheets })
            .AddResource(GameInit.ModeGamesPath, () => new PartPrefabs
            {
                prefabs = [.. Enumerable.Range(0, ModeGameCount).Select(id => SceneObject.Template($"Mode {id}", _ => { }))],
            });
    });

    protected static OmbraManager Frame => OmbraManager.Instance;

    protected static UIManagerOmbra Hub => UIManagerOmbra.Instance;

    protected TestGame Game { get; }

    /// <summary>Its resources can be replaced until the frame is entered.</summary>
    protected GameBuild Build { get; private set; }

    /// <summary>
    /// The ids are out of order on purpose, which lets a test tell list order from id order.
    /// </summary>
    protected ModeGameSheet[] Sheets { get; set; } =
    [
        new() { idPrefab = 2, name = "Tug", layout = InGameLayout.Border_HidenScore, isNew = true },
        new() { idPrefab = 0, name = "Tug" },
        new() { idPrefab = 1, name = "Shelved", layout = InGameLayout.Border, isActive = false },
    ];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Finds closed panels too. A panel that doesn't exist gives null, so IsShown then throws
    /// instead of answering false.
    /// </summary>
    protected static T Panel<T>() where T : FramePanel => Scenes.Find<T>(includeInactive: true)!;

    protected static bool IsShown<T>() where T : FramePanel => Panel<T>().SceneObject.IsActive;

    protected static string TextOf<T>() where T : FramePanel => Panel<T>().SceneObject.FindInChildren<Label>()!.Text;

    protected static AudioSource SourceOf(SFX sfx) => SoundManager.Instance.sounds.First(sound => sound.sfx == sfx).audio;

    protected static void StartMode(int id = 0)
    {
        // The mode must be set first, because starting uses it.
        Frame.currentMode = ModeGameSheet.Get(id);
        Frame.OnStartModeGame();
    }

    protected void Enter(string scene = TwoPlayerContent.Scene)
    {
        Scenes.Load(scene);
        Game.RunFrames(3);
    }
}
