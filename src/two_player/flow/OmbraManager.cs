using Ombra.Data.Scriptable;

namespace Nubbo.TwoPlayer;

/// <summary>The frame's state machine. It holds what the player has chosen, starts the mode game and ends it exactly once.</summary>
public sealed class OmbraManager : PersistentSingleton<OmbraManager>
{
    private const float BannerSeconds = 1;

    public PartPrefabs? ModeGames;
    public SceneObject? modeGameObj;

    /// <summary>The loading cover stays over a new mode until this changes: by the countdown, or by the mode's own hand.</summary>
    public GameState gameState;

    public ModeGameSheet? currentMode;

    /// <summary>Two players on one device; otherwise one against the bot.</summary>
    public bool PvsP = true;

    public BotState botState;

    /// <summary>A mode game raises this to run the start countdown.</summary>
    public readonly Signal OnStartCountdown = new();

    /// <summary>Called once when the countdown ends, and then forgotten.</summary>
    public Action? OnEndCountdown;

    public Color32 colorP1;
    public Color32 colorP2;

    private SceneObject? _camera;

    /// <summary>For the panels that open only once a mode has been chosen.</summary>
    internal ModeGameSheet ChosenMode => currentMode ?? throw new InvalidOperationException("No mode has been chosen.");

    public void OnStartModeGame()
    {
        var id = ChosenMode.idPrefab;
        UIManagerOmbra.Instance.OnStartModeGame.Raise();
        if (ModeGames?.prefabs.ElementAtOrDefault(id) is not { } template)
            throw new InvalidOperationException($"There is no mode game at index {id}.");

        // The camera dies with the frame's scene, so each visit has a new one. It is found before the mode brings its own.
        _camera = _camera.IfAlive() ?? Camera.Main?.SceneObject;
        modeGameObj = template.Clone();
        _camera?.SetActive(false);
    }

    /// <param name="player">The winner; <see cref="GamePlayer.None"/> leaves at once, with no banner.</param>
    public void OnEndModeGame(GamePlayer player)
    {
        if (gameState == GameState.END)
            return;

        gameState = GameState.END;
        UIManagerOmbra.Instance.OnEndModeGame.Raise(player);
        StartRoutine(ReturnHome(player == GamePlayer.None ? 0 : BannerSeconds));
        _camera.IfAlive()?.SetActive(true);
    }

    public void ExitMode()
    {
        SoundManager.PlayButton();
        OnEndModeGame(GamePlayer.None);
        ResetOnEndCountdown();
    }

    public void ResetOnEndCountdown() => OnEndCountdown = null;

    protected override void WhenStarted()
    {
        _camera = Camera.Main?.SceneObject;
        colorP1 = new(255, 0, 0, 255);
        colorP2 = new(0, 140, 255, 255);
        (ModeGames, GameInit.Instance.ModeGames) = (GameInit.Instance.ModeGames, null);
        Log.Info($"multiTouchEnabled: {Input.MultiTouch}");
        Input.MultiTouch = true;
    }

    private IEnumerator<Wait> ReturnHome(float delay)
    {
        modeGameObj.IfAlive()?.Destroy(delay);
        yield return Wait.Seconds(delay);
        UIManagerOmbra.Instance.OpenHome.Raise();
    }
}
