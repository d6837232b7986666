/*
 * Checks how the player's gold, unlock level and toys are saved, reading both the GameDataHandler
 * singleton and the stored preferences and JSON file. The constructor enters the game once for
 * each test. Restart launches the game again and enters anew, optionally changing files in
 * between, so values read after it must have come through storage.
 */
using System.Text.Json.Nodes;
using Grumbleton;
using Utils;

namespace Nubbo.TwoPlayer.Tests;

public class PlayerDataTests : FrameTest
{
    public PlayerDataTests() => Enter();

    /// <summary>
    /// Looked up at each use, because a restart or a destroyed holder replaces the instance and a
    /// kept reference would go stale.
    /// </summary>
    private static GameDataHandler Data => GameDataHandler.Instance;

    private string ToysFile => Path.Combine(Game.DataFolder, "(Grumbleton.GameDataHandler+CollectedToys).ea");

    [Fact]
    public void ProgressIsStoredInItsFixedFormsAndSurvivesARestart()
    {
        Assert.Equal((100, 0, false), (Data.Gold, Data.UnlockLevel, Data.IsReview));
        Data.AddGold(23);
        Data.SetUnlockLevel(3);
        // The only step here that can give toy A the amount 4 expected below.
        new DebugByBrann().Test();
        Restart();

        Assert.Equal((123, 3), (Data.Gold, Data.UnlockLevel));
        Assert.True(Data.CheckInFavorite(new(ToyName.A, 4)) && !Data.CheckInFavorite(new(ToyName.A, 0)));
        Assert.Equal((123, 3), (Lumo.PlayerPrefs.GetInt("gold"), Lumo.PlayerPrefs.GetInt("unlock_level")));
        Assert.Equal(AntiCheat.md5("gold", "123"), Lumo.PlayerPrefs.GetString("CHECKSUM_gold"));
        Assert.False(Lumo.PlayerPrefs.Exists("revieww"));
        Assert.Equal(
            """{"collectedToys":[{"name":0,"amount":4},{"name":1,"amount":0},{"name":2,"amount":0},"""
            + """{"name":3,"amount":0},{"name":4,"amount":0}]}""",
            JsonNode.Parse(File.ReadAllText(ToysFile))!.ToJsonString());
    }

    [Fact]
    public void EditedGoldReadsZeroUntilItIsStoredAgain()
    {
        Data.AddGold(1);
        // Changes the number but not its CHECKSUM_gold entry, so the two disagree at the next
        // start. Adding 5 then counts from 0 and stores a matching pair.
        Lumo.PlayerPrefs.SetInt("gold", 9999);
        Restart();
        Assert.Equal(0, Data.Gold);
        Assert.Contains("Hacked", Game.LogLines);

        Data.AddGold(5);
        Restart();
        Assert.Equal(5, Data.Gold);
    }

    [Fact]
    public void AHolderMadeOnDemandKnowsTheGoldAtOnceAndKeepsTheListeners()
    {
        var changes = new List<int>();
        GameDataHandler.OnGoldChanged.Add(changes.Add);
        Data.SceneObject.DestroyNow();

        // With 100 gold at the start, 101 is refused unannounced and exactly 100 is allowed, so
        // the listener hears a single -100.
        Assert.False(Data.MinusGold(101));
        Assert.True(Data.MinusGold(100));
        Assert.Equal([-100], changes);
        Assert.True(Data.CheckInFavorite(new(ToyName.E, 0)));
    }

    [Fact]
    public void TheFirstToysAreOnDiskBeforeAnyQuit() =>
        Assert.Equal(5, JsonNode.Parse(File.ReadAllText(ToysFile))!["collectedToys"]!.AsArray().Count);

    [Fact]
    public void ASavedEmptyListWinsAndAnUnreadableFileDoesNot()
    {
        Restart(() => File.WriteAllText(ToysFile, """{"collectedToys":[]}"""));
        // An empty list is valid JSON and is kept, which leaves toy A without an entry to add to.
        Assert.Throws<IndexOutOfRangeException>(() => Data.AddItemCollectionToys(ToyName.A, 1));

        Restart(() => File.WriteAllText(ToysFile, "{ torn"));
        Assert.True(Data.CheckInFavorite(new(ToyName.A, 0)));
    }

    [Fact]
    public void EachNewDayIsAnnouncedOnce()
    {
        var days = 0;
        GameDataHandler.OnDayChanged.Add(() => days++);
        // Elapsed time runs 11, 12, 35, 36 hours, and the day turns at 12 and 36.
        foreach (var (hours, expected) in new[] { (11, 0), (1, 1), (23, 1), (1, 2) })
        {
            Game.Clock.Advance(TimeSpan.FromHours(hours));
            Game.RunFrames(5);
            Assert.Equal(expected, days);
        }
    }

    private void Restart(Action? whileClosed = null)
    {
        Game.Restart(whileClosed);
        Enter();
    }
}
