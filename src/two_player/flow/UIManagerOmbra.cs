using Ombra.Data.Scriptable;

namespace Nubbo.TwoPlayer;

/// <summary>The frame's canvas. It makes the panels and holds the signals by which they and the mode games talk.</summary>
public sealed class UIManagerOmbra : PersistentSingleton<UIManagerOmbra>
{
    public SceneObject loadingPanel;
    public PartPrefabs? Panels;

    public readonly Signal OpenHome = new();
    public readonly Signal CloseHome = new();
    public readonly Signal OpenChooseRival = new();
    public readonly Signal OpenChooseBot = new();
    public readonly Signal OnStartModeGame = new();
    public readonly Signal<GamePlayer> OnTurnOfPlayer = new();
    public readonly Signal<GamePlayer, int> SetScoreInModeGame = new();
    public readonly Signal<GamePlayer> OnEndModeGame = new();

    /// <summary>The scores on the home panel.</summary>
    public readonly Signal<GamePlayer, int> SetMainScore = new();

    public readonly Signal OpenSettings = new();

    /// <summary>Later panels are drawn above earlier ones.</summary>
    public void InitializedUI()
    {
        foreach (var template in Panels?.prefabs ?? [])
            template.Clone(Transform).Name = template.Name;
    }

    /// <summary>A cover that is raised goes by itself at the next change of the game state.</summary>
    public void SetActiveLoading(bool active)
    {
        loadingPanel.SetActive(active);
        if (active)
            StartRoutine(LiftCoverAfter(OmbraManager.Instance.gameState));
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        OnStartModeGame.Add(() => SetActiveLoading(true));
        OpenHome.Add(() => SetActiveLoading(false));
    }

    protected override void WhenStarted()
    {
        (Panels, GameInit.Instance.Panels) = (GameInit.Instance.Panels, null);
        if (Panels is null)
            return;

        InitializedUI();
        CallAfter(Time.Delta, OpenHome.Raise);
    }

    private IEnumerator<Wait> LiftCoverAfter(GameState state)
    {
        yield return Wait.While(() => OmbraManager.Instance.gameState == state);
        loadingPanel.SetActive(false);
    }
}
