/*
 * Checks that preferences outlive a restart, reach the disk unasked and survive a damaged file.
 * Restart stands for closing and reopening the game on the same data folder, and its callback puts
 * a file in place for the next start to read. The last test covers SafeFile, which must not lose
 * the old content when a write fails.
 */
namespace Nubbo.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestGame _game = new();

    private string FilePath => Path.Combine(_game.DataFolder, "preferences.json");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndReadAsAnotherTypeGiveTheDefault()
    {
        Preferences.SetInt("level", 3);
        Preferences.SetFloat("volume", float.NaN);
        Preferences.SetString("name", "Ếch \"1\"");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        _game.Restart();

        // The tuples are compared with Equals, by which NaN equals itself; the == operator would
        // say otherwise.
        Assert.Equal(
            (3, float.NaN, "Ếch \"1\""),
            (Preferences.GetInt("level"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        // The stored 3 isn't converted: asked for as another type, it counts as missing.
        Assert.Equal((-1, "none"), (Preferences.GetFloat("level", -1), Preferences.GetString("level", "none")));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutAFrameOrAQuit()
    {
        Preferences.SetInt("level", 3);

        // The write happens in the background, so the test waits for the file, for up to 30
        // seconds, and runs no frame meanwhile.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"level\": 3", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"ints\": {\"level\": 3")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    [MemberData(nameof(Oversized))]
    public void ADamagedFileIsSetAsideAndTheGameStarts(string damaged)
    {
        _game.Restart(() => File.WriteAllText(FilePath, damaged));
        Preferences.SetInt("level", 1);
        // The second restart shows that saving works again after the damage and leaves the copy
        // set aside as it was.
        _game.Restart();

        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
    }

    /// <summary>Sound, but longer than any the games could write.</summary>
    public static TheoryData<string> Oversized => ["{\"ints\": {}, \"floats\": {}, \"strings\": {\"x\": \"" + new string('x', 4 * Sizes.MiB) + "\"}}"];

    [Theory]
    [InlineData("""{"ints": {"coins": "lots", "level": 3}, "floats": {}, "strings": {"name": "Bo"}}""")]
    [InlineData("""{"ints": {"coins": 1e30, "level": 3}, "floats": {}, "strings": {"name": "Bo"}}""")]
    [InlineData("""{"ints": {"level": 3}, "floats": 7, "strings": {"coins": null, "name": "Bo"}}""")]
    public void OneBadValueLosesOnlyItself(string damaged)
    {
        _game.Restart(() => File.WriteAllText(FilePath, damaged));
        _game.Restart();

        Assert.Equal((3, "Bo", false), (Preferences.GetInt("level"), Preferences.GetString("name"), Preferences.Has("coins")));
        // Two starts leave a single copy, so the second one found nothing more to set aside.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_game.DataFolder, "*.damaged*"))));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        var path = Path.Combine(_game.DataFolder, "save.txt");
        SafeFile.Write(path, "old");
        // A folder with the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(path + ".tmp");

        Assert.True(SafeFile.IsFileError(Record.Exception(() => SafeFile.Write(path, "new"))));
        Assert.Equal("old", File.ReadAllText(path));
    }
}
