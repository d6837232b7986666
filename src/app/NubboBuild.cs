/*
 * Assembles the game: Create makes an empty GameBuild and passes it to AddTo, which hooks up
 * translation and then has each module add its content in turn.
 */
namespace Nubbo.App;

/// <summary>The game as shipped.</summary>
public static class NubboBuild
{
    public static GameBuild Create()
    {
        var build = new GameBuild();
        AddTo(build);
        return build;
    }

    public static void AddTo(GameBuild build)
    {
        // Set on the type, not on the build, so it outlasts this call.
        Art.Words.Translate = Framework.ZorLocalizationSystem.GetText;
        Framework.FrameworkContent.AddTo(build);
        LocalServices.LocalServicesContent.AddTo(build);
        GameServices.GameServicesContent.AddTo(build);
        TwoPlayer.TwoPlayerContent.AddTo(build);
        CardBattle.CardBattleContent.AddTo(build);
        RescuePuzzle.RescuePuzzleContent.AddTo(build);
        Chapter.ChapterContent.AddTo(build);
    }
}
