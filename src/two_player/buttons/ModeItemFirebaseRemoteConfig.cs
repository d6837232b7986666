namespace Nubbo.TwoPlayer;

/// <summary>Makes its object's button close the home panel and load a scene: for a mode that is a scene of its own.</summary>
public sealed class ModeItemFirebaseRemoteConfig : Component
{
    public string loadToScene = "";

    public void OnClick_ModeItem_Btn(string loadToScene)
    {
        Log.Info($"OnClick_{SceneObject.Name} Scene_{loadToScene}");
        SoundManager.PlayButton();
        UIManagerOmbra.Existing?.CloseHome.Raise();
        Scenes.Load(loadToScene);
    }

    protected override void WhenStarted() => SceneObject.Get<Button>().Clicked.Add(() => OnClick_ModeItem_Btn(loadToScene));
}
