/*
 * Checks that a scene asked for at launch waits behind the consent question on a new data folder,
 * and opens directly after a restart.
 */
using Nubbo.Chapter;
using Nubbo.GameServices;

namespace Nubbo.App.Tests;

public class AskedSceneTests
{
    [Fact]
    public void ASceneAskedForOnANewDataFolderOpensOnceTheConsentQuestionIsAnswered()
    {
        using var game = new TestGame(NubboBuild.AddTo, firstScene: SceneNames.Hub, firstSceneRoute: AskedScene.Route);
        game.RunSeconds(3);
        Assert.Equal(SceneNames.First, Scenes.Current?.Name);

        game.Click(Scenes.Find<GDPR>()!.AcceptButton);
        game.RunSeconds(2);
        Assert.Equal((SceneNames.Hub, true), (Scenes.Current?.Name, AdsManager.Instance.HasInit));

        // The answer outlives the restart, so no click is needed this time.
        game.Restart();
        Assert.Equal(SceneNames.Hub, Scenes.Current?.Name);
        Assert.Null(Scenes.Find<AskedScene>(includeInactive: true));
    }
}
