namespace Nubbo.CardBattle;

/// <summary>Brings the stored level, coins and prices into play, and stores them as they change.</summary>
public sealed class LevelManagement : Component
{
    public const string LevelKey = "CurrentLevel";

    private const string ConversionKey = "IsNewCoin";
    private const int LastTutorialLevel = 2;

    private static readonly string[] CoinKeys = [StoredCoins.PurseKey, StoredCoins.WarriorPriceKey, StoredCoins.ArcheryPriceKey];

    public ZapGameController zapGameController;
    public ZapBoard userBoard;
    public ZapDailyRewardsDatabase DailyRewardsDatabase;

    /// <summary>Unlike the controller's, it goes on beyond the level table. The scene's value is played while nothing is stored.</summary>
    public int currentLevel;

    // What was last read or written, and what SaveLevelPlayerPref stores.
    public int currentLevelPlayerPref;
    public long currentCoinPlayerPref;
    public long coinToBuyArchery;
    public long coinToBuyWarrior;

    public static LevelManagement Instance { get; private set; }

    /// <summary>Older installs kept their coins and prices as integers.</summary>
    public void ChangeCoinFromIntToStringPref()
    {
        if (Preferences.Has(ConversionKey))
            return;

        var converts = CoinKeys.All(Preferences.Has);
        Preferences.SetFloat(ConversionKey, converts ? 1 : 0);
        if (!converts)
            return;

        // Reading a key leaves it as text.
        LoadUserCoin();
        LoadCoinOfBuyWarrior(ZapMenuScene.FirstPrice);
        LoadCoinOfBuyArchery(ZapMenuScene.FirstPrice);
    }

    public void FirstPlay()
    {
        if (CardBattle.FirstPlay.Stage != TutorialStage.Pending)
            return;

        Unlocks.AddMap(0);
        Unlocks.AddCard(CardNames.FirstWarrior);
        Unlocks.AddCard(CardNames.FirstArchery);
        StoredCoins.Purse = 0;
        DailyRewardsDatabase.SetFirstDailyRewardDatabase();
    }

    public void LoadLevel()
    {
        if (Preferences.GetInt(LevelKey) is > 0 and var stored)
            currentLevel = stored;
        else
            Preferences.SetInt(LevelKey, 0);
        zapGameController.currentLevel = currentLevelPlayerPref = currentLevel;
    }

    public void PlusLevel()
    {
        Preferences.SetInt(LevelKey, ++currentLevel);
        zapGameController.currentLevel = currentLevelPlayerPref = currentLevel;
    }

    public void LoadUserCoin() => userBoard.Coin = currentCoinPlayerPref = StoredCoins.Purse;

    public void SaveUserCoin() => StoredCoins.Purse = currentCoinPlayerPref = userBoard.Coin;

    /// <param name="coinOnScene">The price to store when there is none.</param>
    public long LoadCoinOfBuyWarrior(long coinOnScene) => coinToBuyWarrior = StoredCoins.Read(StoredCoins.WarriorPriceKey, coinOnScene);

    /// <inheritdoc cref="LoadCoinOfBuyWarrior"/>
    public long LoadCoinOfBuyArchery(long coinOnScene) => coinToBuyArchery = StoredCoins.Read(StoredCoins.ArcheryPriceKey, coinOnScene);

    public void SaveCoinOfBuyWarrior(long coinOnScene) => coinToBuyWarrior = StoredCoins.Write(StoredCoins.WarriorPriceKey, coinOnScene);

    public void SaveCoinOfBuyArchery(long coinOnScene) => coinToBuyArchery = StoredCoins.Write(StoredCoins.ArcheryPriceKey, coinOnScene);

    /// <summary>A designer's tool: wipes the progress of every game in the program.</summary>
    public void ResetPlayerPref() => Preferences.DeleteAll();

    /// <summary>A designer's tool: stores the progress that has been entered in this component's fields.</summary>
    public void SaveLevelPlayerPref()
    {
        Preferences.SetInt(LevelKey, zapGameController.currentLevel = currentLevelPlayerPref);
        if (currentLevelPlayerPref > LastTutorialLevel)
            CardBattle.FirstPlay.Stage = TutorialStage.Done;
        SaveCoinOfBuyWarrior(coinToBuyWarrior);
        SaveCoinOfBuyArchery(coinToBuyArchery);
        StoredCoins.Purse = currentCoinPlayerPref;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        ChangeCoinFromIntToStringPref();
        FirstPlay();
        LoadLevel();
        LoadUserCoin();
    }
}
