/*
 * Checks how the stored coins, prices, board and level are read at the start, also when they are
 * missing, damaged, out of range or in an older form. Prepare actions write such a state before
 * the game loads it, and the tests compare what was loaded with what is stored afterwards.
 * DataSave tells the forms of the board apart: New goes with JSON text under UserDataJson, Old
 * with the binary file.
 */
namespace Nubbo.CardBattle.Tests;

public class SaveTests
{
    private const string StartingBoard = "Warrior_1@22";

    private static string Loaded => Battle.Describe(SaveLoadUserBoard.Instance.CardsLevelPlayerData);

    private static string BinaryFile => Path.Combine(Application.DataFolder, "saves", "saveUserPos.dat");

    [Fact]
    public void AFreshInstallStoresItsDefaults()
    {
        using var battle = new Battle();

        Assert.Equal("""{"CardsLevelPlayerData":[{"row":2,"column":2,"CardsName":"Warrior_1"}]}""", Preferences.GetString("UserDataJson"));
        Assert.Equal(("New", "0"), (Preferences.GetString("DataSave"), Preferences.GetString("UserCurrentCoin")));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal((0f, 1f), (Preferences.GetFloat("IsNewCoin", -1), Preferences.GetFloat("SoundVolume")));
        Assert.All(["Map0IsUnlock", "Warrior_1IsUnlock", "Archery_1IsUnlock", "Vibrate"], key => Assert.Equal(1, Preferences.GetInt(key)));
    }

    /// <summary>A level below the first has no enemy board and no arena.</summary>
    [Fact]
    public void ANegativeStoredLevelPlaysTheFirst()
    {
        using var battle = Battle.AtMenu(level: -3);

        Assert.Equal(0, battle.Controller.currentLevel);
        Assert.Equal(0, Preferences.GetInt(LevelManagement.LevelKey));
        Assert.NotEmpty(battle.Enemy.GetAllCards());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOlderInstallKeepsItsIntegerCoinsEvenWithAKeyMissing(bool hasAllKeys)
    {
        using var battle = Battle.AtMenu(prepare: () =>
        {
            Preferences.SetInt("UserCurrentCoin", 120);
            Preferences.SetInt("CoinToBuyWarrior", 15);
            if (hasAllKeys)
                Preferences.SetInt("CoinToBuyArchery", 10);
        });

        Assert.Equal(("120", "15"), (Preferences.GetString("UserCurrentCoin"), Preferences.GetString("CoinToBuyWarrior")));
        // Without the archer's price the default of 5 is used, the other two amounts are still
        // converted to text, and IsNewCoin stays 0.
        Assert.Equal((120, hasAllKeys ? 10 : 5), (battle.User.Coin, battle.Menu.coinToBuyArchery));
        Assert.Equal(hasAllKeys ? 1 : 0, Preferences.GetFloat("IsNewCoin"));
    }

    [Fact]
    public void DamagedTextsAreKeptAsideAndSoundOnesSurvive()
    {
        using var battle = Battle.AtMenu(prepare: () =>
        {
            Preferences.SetString("UserCurrentCoin", "12x");
            // Digits only, but beyond the range of a 64-bit integer, so the price falls back to 5.
            // The sound 70 is not affected by its damaged neighbours.
            Preferences.SetString("CoinToBuyWarrior", "99999999999999999999");
            Preferences.SetString("CoinToBuyArchery", "70");
            Preferences.SetString("UserDataJson", """{"CardsLevelPlayerData":[{"row""");
        });

        Assert.Equal((0, 5, 70), (battle.User.Coin, battle.Menu.coinToBuyWarrior, battle.Menu.coinToBuyArchery));
        Assert.Equal(StartingBoard, battle.Saved);
        Assert.Equal("12x", Preferences.GetString("UserCurrentCoin.damaged"));
        Assert.Equal("""{"CardsLevelPlayerData":[{"row""", Preferences.GetString("UserDataJson.damaged"));
    }

    [Fact]
    public void CardsOutsideTheGridOrTheCatalogueAreDropped()
    {
        // Row 3 and column 5 lie just outside the grid and Dragon_1 is not in the catalogue; row
        // 2, column 4 is the last valid cell.
        using var battle = Battle.AtMenu("Warrior_2@30 Archery_2@05 Dragon_1@11 Warrior_3@24");

        Assert.Equal("Warrior_3@24", battle.Saved);
    }

    [Fact]
    public void AnInstallWithTheBinaryFileKeepsThatForm()
    {
        using var battle = Battle.AtMenu(
            coins: 5, prepare: () => StoreOldForm(() => BinaryDataStream.Save(Battle.Cards("Boss_2@14"), "saveUserPos")));

        // Makes the game write the board again, so that the restart shows which form is used for
        // saving.
        battle.Click(battle.Menu.buyArcheryBtn);
        battle.Game.Restart();
        battle.Game.RunFrames();

        Assert.Equal("Archery_1@00 Boss_2@14", Loaded);
        Assert.Equal(("Old", false), (Preferences.GetString("DataSave"), Preferences.Has("UserDataJson")));
    }

    /// <summary>
    /// The last case is a well-formed file that holds a list of strings in place of cards. A
    /// missing file leaves nothing to keep aside, so just the other two produce a .damaged copy.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("garbage")]
    [InlineData("another type")]
    public void ABinaryFileThatCannotBeUsedGivesTheStartingBoard(string file)
    {
        using var battle = Battle.AtMenu(prepare: () => StoreOldForm(() =>
        {
            if (file == "garbage")
                SafeFile.Write(BinaryFile, "not a board");
            else if (file == "another type")
                BinaryDataStream.Save(new List<string> { "Warrior_9" }, "saveUserPos");
        }));

        Assert.Equal(StartingBoard, Battle.Describe(BinaryDataStream.Read<List<CardLevelUser>>("saveUserPos")!));
        Assert.Equal(file != "missing", File.Exists(BinaryFile + ".damaged"));
    }

    private static void StoreOldForm(Action writeFile)
    {
        // With both keys gone, the board has to come from the binary file.
        Preferences.Delete("DataSave");
        Preferences.Delete("UserDataJson");
        writeFile();
    }
}
