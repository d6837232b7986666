/*
 * Ties the card battle's scenes and settings to fixed names, for building the game and for reading
 * from it. AddTo registers settings under path constants that the properties also pass to
 * Resources.Require, so a path and its type must match on both sides. Nothing is cached here: a
 * property asks Resources again at each read.
 */
namespace Nubbo.CardBattle;

public static class CardBattleContent
{
    public const string LoadingScene = "LoadScene";
    public const string BattleScene = "GamePlay";
    public const string TestScene = "CardTestMode";

    public const string CardsPath = "CardBattle/Cards";
    public const string StatsPath = "CardBattle/Stats";
    public const string MergesPath = "CardBattle/Merges";
    public const string LevelsPath = "CardBattle/Levels";
    public const string MapsPath = "CardBattle/Maps";
    public const string DailyRewardsPath = "CardBattle/DailyRewards";

    public static ZapCardInfoSystem Catalogue => Resources.Require<ZapCardInfoSystem>(CardsPath);
    public static CardStats Stats => Resources.Require<CardStats>(StatsPath);
    public static ZapMergeSystem Merges => Resources.Require<ZapMergeSystem>(MergesPath);
    public static ZapLevelManager Levels => Resources.Require<ZapLevelManager>(LevelsPath);
    public static ZapMapInfoSystem Maps => Resources.Require<ZapMapInfoSystem>(MapsPath);
    public static ZapDailyRewardsDatabase DailyRewards => Resources.Require<ZapDailyRewardsDatabase>(DailyRewardsPath);

    public static void AddTo(GameBuild build)
    {
        build.AddSettings<CardStats>(StatsPath).AddSettings<ZapMergeSystem>(MergesPath).AddSettings<ZapLevelManager>(LevelsPath);
        build.AddSettings<ZapDailyRewardsDatabase>(DailyRewardsPath);
        // The type needs its namespace here, because the bare name BattleScene means the string
        // constant above.
        build.AddScene(LoadingScene, LoadingScreen.Build).AddScene(BattleScene, CardBattle.BattleScene.Build);
        build.AddScene(TestScene, CardBattle.BattleScene.BuildTestMode);
        Figures.AddTo(build);
        Arenas.AddTo(build);
    }
}
