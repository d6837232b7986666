namespace Nubbo.CardBattle;

public static class CardBattleContent
{
    public const string LoadingScene = "LoadScene";
    public const string BattleScene = "GamePlay";
    public const string TestScene = "CardTestMode";

    public const string CardsPath = "CardBattle/Cards";
    public const string StatsPath = "CardBattle/Stats";
    public const string MergesPath = "CardBattle/Merges";
    public const string MapsPath = "CardBattle/Maps";

    public static ZapCardInfoSystem Catalogue => Resources.Require<ZapCardInfoSystem>(CardsPath);
    public static CardStats Stats => Resources.Require<CardStats>(StatsPath);
    public static ZapMergeSystem Merges => Resources.Require<ZapMergeSystem>(MergesPath);
    public static ZapMapInfoSystem Maps => Resources.Require<ZapMapInfoSystem>(MapsPath);

    public static void AddTo(GameBuild build)
    {
        build.AddSettings<CardStats>(StatsPath).AddSettings<ZapMergeSystem>(MergesPath);
        CardKit.AddTo(build);
        Figures.AddTo(build);
        Arenas.AddTo(build);
    }
}
