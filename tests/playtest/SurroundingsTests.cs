/*
 * Starts the real game in surroundings it can't work in and checks that it exits with 1 and says
 * why on the error stream. xUnit makes a new instance for each case, so each has its own data
 * folder.
 */
namespace Nubbo.Playtest.Tests;

public sealed class SurroundingsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("nubbo-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--scene Nowhere", "Nowhere")]
    [InlineData("--language Klingon", "Unknown language 'Klingon'")]
    public async Task ABadOptionIsNamedAndTheGameDoesNotStart(string arguments, string message)
    {
        var outcome = await ChildProcess.Run(Executable.Game(["--data-dir", _folder.FullName, .. arguments.Split(' ')]));

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(message, outcome.Errors);
    }

    [Fact]
    public async Task ADataFolderThatCannotBeWrittenIsReported()
    {
        var file = Path.Combine(_folder.FullName, "a-file");
        File.WriteAllText(file, "");

        // A folder can't be made beneath a plain file, whatever rights the user has.
        var outcome = await ChildProcess.Run(Executable.Game("--data-dir", Path.Combine(file, "data")));

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains("can't be written", outcome.Errors);
    }

    [LinuxFact]
    public async Task WithoutADisplayTheGameSaysSoInOneLine()
    {
        var start = Executable.Game("--data-dir", _folder.FullName);
        start.Environment.Remove("DISPLAY");

        var outcome = await ChildProcess.Run(start);

        Assert.Equal(1, outcome.ExitCode);
        // The trim drops the final line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains("no display", Assert.Single(outcome.Errors.Trim().Split('\n')));
    }
}
