using Ombra.Data.Scriptable;
using Utils;

namespace Nubbo.TwoPlayer;

/// <summary>Boots the frame the first time that its scene is entered. The managers that it makes outlive the scene.</summary>
public sealed class GameInit : PersistentSingleton<GameInit>
{
    public const string CanvasPath = "[MasterCanvas]";
    public const string SoundManagerPath = "[SoundManager]";
    public const string DataHandlerPath = "[GameDataHandler]";
    public const string ModeSheetsPath = "SerializableSet";
    public const string PanelsPath = "Panels";
    public const string ModeGamesPath = "ModeGames";

    private SerializableSet? _set;
    private SceneObject? _UIManager;
    private SceneObject? _SoundManager;
    public SceneObject _OmbraManager;
    private SceneObject? _GameDataHandler;

    /// <summary>Until <see cref="OmbraManager"/> takes it.</summary>
    public PartPrefabs? ModeGames;

    /// <summary>Until <see cref="UIManagerOmbra"/> takes it.</summary>
    public PartPrefabs? Panels;

    public void SetDataSet(SerializableSet? set) => _set = set;

    /// <summary>Fills the mode table from a set that arrives later, through <see cref="SetDataSet"/>.</summary>
    public IEnumerator<Wait> _Deserialize()
    {
        while (_set is null)
            yield return Wait.Seconds(Time.Delta);
        Deserializer.Deserialize(_set);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (!_enabled)
            return;

        _UIManager = Resources.Load<SceneObject>(CanvasPath);
        _SoundManager = Resources.Load<SceneObject>(SoundManagerPath);
        _GameDataHandler = Resources.Load<SceneObject>(DataHandlerPath);
        _set = LoadOrReport<SerializableSet>(ModeSheetsPath);
        Panels = LoadOrReport<PartPrefabs>(PanelsPath);
        ModeGames = LoadOrReport<PartPrefabs>(ModeGamesPath);
        if (_set is not null)
            Deserializer.Deserialize(_set);
    }

    // The frame wants 60 frames a second, which is the only rate that the engine runs at.
    protected override void WhenStarted()
    {
        Input.MultiTouch = false;
        Log.Enabled = false;
        SoundManager.LoadSettings();
        VibrateHandler.LoadSettings();
        Create(_GameDataHandler, DataHandlerPath);
        Create(_OmbraManager, nameof(OmbraManager));
        Create(_UIManager, CanvasPath);
        Create(_SoundManager, SoundManagerPath);
    }

    private static T? LoadOrReport<T>(string path) where T : Asset
    {
        var asset = Resources.Load<T>(path);
        if (asset is null)
            Log.Error(Lumo.String.color($"Miss {path}", Color.Blue));
        return asset;
    }

    private static void Create(SceneObject? template, string name) =>
        (template ?? throw new InvalidOperationException($"The build has no template \"{name}\".")).Clone();
}
