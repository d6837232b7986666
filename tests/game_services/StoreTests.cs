/*
 * Checks the key-value store that survives restarts, and the installer that copies folders out of
 * a zip archive. The store tests place or inspect the file on disk around Restart, which ends one
 * run and begins the next, since the file is read at the start and written at a stop. The
 * installer tests need only a bare game, for its data folder, and build a small archive there.
 */
using System.IO.Compression;

namespace Nubbo.GameServices.Tests;

public class StoreTests
{
    private static string StoreFile => ServicesGame.DataFile("data/Sdk/Data.txt");

    [Fact]
    public void ValuesOutliveTheRunAsAnObjectOfJsonTexts()
    {
        using var game = ServicesGame.Launch();
        game.RunFrames(5);
        var firstStart = (QDeviceInfo.FirstLogInMillis, QDeviceInfo.FirstLogInDateTime);
        // The level only rises: setting 3 after 5 leaves 5, which is also what the next run reads.
        PlayerParams.MaxPassedLevel = 5;
        PlayerParams.MaxPassedLevel = 3;
        PlayerParams.AccountID = "me";
        // Reading the session number twice gives 1 both times; it goes up with a new run, not with
        // a read.
        Assert.Equal((1, 1), (PlayerParams.SessionId, PlayerParams.SessionId));

        game.Restart();

        // Each value is stored as JSON text inside a JSON string, so the text me gets its own
        // escaped quotes.
        Assert.Contains("""
            "Analytic_SDK_Data_Account_ID_Key":"\"me\""
            """, File.ReadAllText(StoreFile));
        Assert.Equal((5, 2), (PlayerParams.MaxPassedLevel, PlayerParams.SessionId));
        Assert.Equal(firstStart, (QDeviceInfo.FirstLogInMillis, QDeviceInfo.FirstLogInDateTime));
    }

    [Theory]
    [InlineData("""{"FIRST_DATE":"\"20""")]
    [InlineData("""{"a":1}""")]
    [MemberData(nameof(OversizedStore))]
    public void AMalformedFileIsSetAsideAndNotOverwritten(string content)
    {
        using var game = ServicesGame.Launch();
        var path = StoreFile;

        // The content is put in place between two runs, so the next start is the first to read it.
        // One case breaks off inside a string, another holds a number where the store expects a
        // text. The second Restart makes the store write a new file.
        game.Restart(() => SafeFile.Write(path, content));
        game.RunFrames(5);
        game.Restart();

        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        Assert.Contains("CREATE_DATE", File.ReadAllText(path));
    }

    [Fact]
    public void AFileWithBytesThatAreNotTextIsSetAsideAndNotReadWithStandIns()
    {
        using var game = ServicesGame.Launch();
        var path = StoreFile;
        // The byte 0xE9 opens a longer UTF-8 character, but a backslash follows, so strict
        // decoding fails. A lenient decoder would put a replacement character there and leave
        // sound JSON with a changed account name.
        byte[] content = [.. """{"Analytic_SDK_Data_Account_ID_Key":"\"caf"""u8, 0xE9, .. "\\\"\"}"u8];

        game.Restart(() => File.WriteAllBytes(path, content));
        game.RunFrames(5);
        game.Restart();

        Assert.Equal(content, File.ReadAllBytes(path + ".damaged"));
        Assert.DoesNotContain("Account_ID", File.ReadAllText(path));
    }

    /// <summary>Sound, but longer than the store's bound.</summary>
    public static TheoryData<string> OversizedStore => [$$"""{"a":""{{new string('x', Sizes.MiB)}}""}"""];

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndTheNextStopTriesAgain()
    {
        using var game = ServicesGame.Launch();
        game.RunFrames(5);
        game.Restart();
        game.RunFrames(5);
        var before = File.ReadAllText(StoreFile);
        QData.Instance.Save("new", 1);

        // A directory under the name of the temporary file makes the write fail before the real
        // file is touched. Once it is gone, the stop caused by Restart saves the value that was
        // still held in memory.
        var obstacle = Directory.CreateDirectory(StoreFile + ".tmp");
        game.Engine.NotifyFocus(false);
        Assert.Equal(before, File.ReadAllText(StoreFile));

        obstacle.Delete();
        game.Engine.NotifyFocus(true);
        game.Restart();
        Assert.True(QData.Instance.HasKey("new"));
    }

    [Fact]
    public void TextsThatDoNotParseAreIgnoredReplacedOrDeleted()
    {
        using var game = ServicesGame.Launch();
        var path = StoreFile;
        game.Restart(() => SafeFile.Write(path, """{"a":"x","b":"x","c":"x","good":"4","none":null}"""));
        var store = QData.Instance;

        // Each call treats the unreadable "x" in its own way: GetOrDefault leaves it stored,
        // GetOrSet replaces it with 8, and ComputeIfPresent removes the key.
        Assert.Equal(7, store.GetOrDefault("a", 7));
        Assert.Equal((8, 8), (store.GetOrSet("b", 8), store.GetOrDefault("b", 0)));
        Assert.Equal((true, 0), store.ComputeIfPresent<int>("c", value => value + 1));
        // The number returned is the old value, 4; the new one, 5, is seen in the last assertion.
        // ComputeIfAbsent then leaves it alone and returns false with the default.
        Assert.Equal((true, 4), store.ComputeIfPresent<int>("good", value => value + 1));
        Assert.Equal((false, 0), store.ComputeIfAbsent("good", () => 9));
        Assert.Equal((5, true, false, false), (store.GetOrDefault("good", 0), store.HasKey("a"), store.HasKey("c"), store.HasKey("none")));
    }

    [Theory]
    [InlineData("kit/Assets/Ads/deep/a.txt", "Assets/Ads", true)]
    [InlineData("kit/Assets/Ads/deep/a.txt", "Assets/Ads,Missing", false)]
    public async Task TheInstallerCopiesTheFoldersItFinds(string entry, string folders, bool expected)
    {
        using var game = new TestGame();

        // The archive's top folder, kit, is not part of the requested path. A folder that is
        // missing turns the result to false, but the ones found are copied all the same.
        Assert.Equal(expected, await PackageInstaller.UnzipAndInstall(Archive(entry), folders.Split(',')));
        Assert.True(File.Exists(ServicesGame.DataFile("Ads/deep/a.txt")));
    }

    [Theory]
    [InlineData("../a.txt", "Ads")]
    [InlineData("kit/Ads/a.txt", "../../../downloads")]
    [InlineData("kit/Ads/deep/a.txt", "Ads/deep/..")]
    [InlineData("kit/Ads/a.txt", "/etc")]
    public async Task TheInstallerRefusesPathsThatLeadOutside(string entry, string folder)
    {
        using var game = new TestGame();

        // Covers an entry that climbs out, a folder that climbs out, and an absolute folder.
        // "Ads/deep/.." is refused too, although it resolves to Ads, which lies inside.
        await Assert.ThrowsAsync<IOException>(() => PackageInstaller.UnzipAndInstall(Archive(entry), [folder]));
        Assert.False(File.Exists(ServicesGame.DataFile("downloads/a.txt")));
    }

    private static string Archive(string entry)
    {
        var path = Path.Combine(Directory.CreateDirectory(ServicesGame.DataFile("downloads")).FullName, "kit.zip");
        // Create mode throws if the file exists, so call this once per game. The archive is
        // disposed on return, which completes the zip before the installer opens it.
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        archive.CreateEntry(entry);
        return path;
    }
}
