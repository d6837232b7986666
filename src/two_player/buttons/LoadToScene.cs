namespace Nubbo.TwoPlayer;

/// <summary>Makes its object's button load a scene. It is safe to press before the frame has booted.</summary>
public sealed class LoadToScene : Component
{
    public const int ByName = -1;

    /// <summary>Opens the frame's home panel too, which a frame that has booted before does not do by itself.</summary>
    public bool LoadToHome;

    /// <summary>A build index, or <see cref="ByName"/> for <see cref="nameScene"/>.</summary>
    public int idScene = ByName;

    public string nameScene = "";

    public void OnClick_ModeItem_Btn(string loadToScene) => Go(loadToScene, Scenes.Load);

    public void OnClick_ModeItem_Btn(int loadToScene) => Go(loadToScene, Scenes.Load);

    protected override void WhenStarted() => SceneObject.Get<Button>().Clicked.Add(() =>
    {
        if (idScene == ByName)
            OnClick_ModeItem_Btn(nameScene);
        else
            OnClick_ModeItem_Btn(idScene);
    });

    private void Go<TScene>(TScene scene, Action<TScene> load)
    {
        Log.Info($"OnClick_{SceneObject.Name} Scene_{scene}");
        SoundManager.PlayButton();
        load(scene);
        if (LoadToHome)
            UIManagerOmbra.Existing?.OpenHome.Raise();
    }
}
