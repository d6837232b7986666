using Nubbo.Chapter;
using Nubbo.GameServices;

namespace Nubbo.App;

/// <summary>
/// A scene asked for at launch waits, on a data folder where the consent question has not been answered yet, until the first
/// scene has asked it, as at any launch: without an answer no ad would ever load.
/// </summary>
public sealed class AskedScene : Component
{
    private string _asked = "";

    /// <summary>For <see cref="EngineOptions.FirstSceneRoute"/>.</summary>
    public static string? Route(string asked)
    {
        if (asked == SceneNames.First || Preferences.Has(AdAssignment.ConsentKey))
            return asked;

        var waiting = new SceneObject("Scene asked for after consent");
        waiting.KeepAcrossScenes();
        waiting.Add(new AskedScene { _asked = asked });
        return SceneNames.First;
    }

    protected override void EveryFrame()
    {
        if (!AdAssignment.Instance.IsPlayingGame)
            return;

        Scenes.Load(_asked);
        SceneObject.Destroy();
    }
}
