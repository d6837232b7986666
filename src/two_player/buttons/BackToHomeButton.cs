using Nubbo.GameServices;

namespace Nubbo.TwoPlayer;

/// <summary>Leaves the frame for the chapter hub, with an interstitial that it does not wait for.</summary>
public sealed class BackToHomeButton : Component
{
    public const string HubScene = "HomeNubboChapter2";

    private Button button;

    public static void ButtonBackHomeOnClick()
    {
        AdsManager.Instance.ShowInterstitialAd(null, null, 0, LevelDifficulty.Hard, "");
        ZorSoundManagement.instance.IfAlive()?.StopBackground();
        LoadSceneGame(HubScene);
    }

    public static void LoadSceneGame(string sceneName) => Scenes.Load(sceneName);

    protected override void WhenCreated()
    {
        button = SceneObject.Get<Button>();
        button.Clicked.Add(ButtonBackHomeOnClick);
    }
}
