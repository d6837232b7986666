using Nubbo.GameServices;

namespace Nubbo.Desktop;

/// <summary>
/// A scene asked for on the command line waits, on a data folder where the consent question has not been answered yet,
/// until the first scene has asked it, as at any launch: without an answer no ad would ever load.
/// </summary>
internal sealed class ConsentFirst : Component
{
    private string _asked = "";

    /// <summary>For <see cref="EngineOptions.FirstSceneRoute"/>.</summary>
    public static string? Route(GameBuild build, string asked)
    {
        if (build.Scenes.FirstOrDefault(scene => scene.BuildIndex == 0)?.Name == asked || Preferences.Has(AdAssignment.ConsentKey))
            return asked;

        var waiting = new SceneObject("Scene asked for after consent");
        waiting.KeepAcrossScenes();
        waiting.Add(new ConsentFirst { _asked = asked });
        return null;
    }

    protected override void EveryFrame()
    {
        if (!AdAssignment.Instance.IsPlayingGame)
            return;

        Scenes.Load(_asked);
        SceneObject.Destroy();
    }
}
