/*
 * Starts the game as a player would and works it with xdotool, reading the window back with
 * ImageMagick. Positions are worked out in the game's own points and multiplied by the window's
 * scale. Nothing tells the test when the game is ready, so Until polls for a visible change or a
 * file. Tests that quit the game send it a signal and wait for its exit code.
 */
using System.Diagnostics;
using Nubbo.App;
using Nubbo.GameServices;

namespace Nubbo.Playtest.Tests;

/// <summary>The real executable in a real window, worked by the window system's own input.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The consent popup is cream and lies over the middle of the screen; the chooser behind it is a night scene.</summary>
    private const double PopupBrightness = 0.7;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("nubbo-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public async Task AClickChangesThePictureAndASignalQuitsCleanly()
    {
        var accept = WhereTheAcceptButtonIs();
        using var game = new ChildProcess(Executable.Game("--data-dir", _folder.FullName, "--language", "English"));
        var window = await Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}");
        var scale = await ScaleOf(window);
        await Until(async () => await BrightnessOfTheMiddle(window, scale) > PopupBrightness);

        // Each round clicks again before it looks, so a click that comes too early is made up for
        // by the next.
        await Until(async () =>
        {
            // The game's y grows upwards and the window's downwards, hence the subtraction.
            var (x, y) = (accept.X * scale, (Screen.ShortSide - accept.Y) * scale);
            await Run("xdotool", "mousemove", "--window", window, $"{x:0}", $"{y:0}", "click", "1");
            return await BrightnessOfTheMiddle(window, scale) < PopupBrightness;
        });
        // SIGTERM lets the game shut down in order, whereas disposing the child would kill it
        // outright.
        await Run("bash", "-c", $"kill -TERM {game.Id}");

        var outcome = await game.WaitForExit();
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        Assert.Contains("\"gdpr\": 0", File.ReadAllText(Path.Combine(_folder.FullName, "preferences.json")));
    }

    [WindowFact]
    public async Task APlaythroughSavesPicturesThroughTheRealRenderer()
    {
        await ChildProcess.Require(Executable.Playtest("run", "platform", "--shots", _folder.FullName));

        var room = _folder.GetFiles("*-room.png").Single().FullName;
        // Prints the size and the number of different colours, so a blank or flat picture fails
        // below.
        var facts = (await Run("identify", "-format", "%wx%h %k", room)).Split(' ');
        Assert.Equal("1280x720", facts[0]);
        Assert.True(int.Parse(facts[1]) > 10_000, $"A lit room has more than {facts[1]} colours.");
    }

    [WindowFact]
    public async Task AFirstLaunchHasItsShadersCompiledByHelpersAndNotesThemInItsCache()
    {
        var (cache, shaders) = (Path.Combine(_folder.FullName, "cache"), Path.Combine(_folder.FullName, "shaders"));
        var note = Path.Combine(cache, Application.ProductName, "rehearsed-shaders");
        var start = Executable.Game("--data-dir", Path.Combine(_folder.FullName, "data"), "--language", "English");
        // Empty cache folders make this a first launch, whatever the machine has cached before.
        start.Environment["XDG_CACHE_HOME"] = cache;
        start.Environment["MESA_SHADER_CACHE_DIR"] = shaders;
        using var game = new ChildProcess(start);

        await Until(() => Task.FromResult(File.Exists(note)));
        await Run("bash", "-c", $"kill -TERM {game.Id}");
        var outcome = await game.WaitForExit();

        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        Assert.Contains("\n", File.ReadAllText(note));
        // A display without a graphics card is drawn by a driver that keeps its cache where it is told.
        if (OperatingSystem.IsLinux())
            Assert.NotEmpty(Directory.GetFiles(shaders, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Needs no window, so it runs everywhere. The refusal of 2/2 shows that the part must be less
    /// than the number of parts.
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("2/2")]
    [InlineData("-1/3")]
    [InlineData("0/0")]
    [InlineData("1/2/3")]
    public async Task AHelperRefusesAShareThatIsNotOne(string share)
    {
        var outcome = await ChildProcess.Run(Executable.Game("--rehearse-shaders", share));

        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains("PART/PARTS", outcome.Errors);
    }

    private static Vector2 WhereTheAcceptButtonIs()
    {
        // Plays the same start inside the test process to find the button, so the test holds no
        // coordinates that a new layout would make wrong.
        using var game = new TestGame(NubboBuild.AddTo);
        game.RunSeconds(3);
        return Controls.PointOn(Scenes.Find<GDPR>()!.AcceptButton)!.Value;
    }

    /// <summary>A new window fits the display, in the game screen's own shape.</summary>
    private static async Task<float> ScaleOf(string window)
    {
        var geometry = await Run("xdotool", "getwindowgeometry", "--shell", window);
        var width = geometry.Split('\n').Single(line => line.StartsWith("WIDTH=", StringComparison.Ordinal))["WIDTH=".Length..];
        // A window 1088 wide gives 1088 / 1280 = 0.85. One factor serves both axes because the
        // shape is the same.
        return int.Parse(width) / (float)Screen.LongSide;
    }

    private static async Task<double> BrightnessOfTheMiddle(string window, float scale)
    {
        // A box of 500 by 300 game points, measured from the window's top left corner; at a scale
        // of 0.85 it is 425 by 255 pixels.
        var crop = $"{500 * scale:0}x{300 * scale:0}+{390 * scale:0}+{160 * scale:0}";
        // A whole percentage parses the same in every culture. Exactly 70 is neither above nor
        // below the popup's brightness, so both waits go on.
        var percent = await Run("import", "-window", window, "-crop", crop, "-format", "%[fx:int(100*mean)]", "info:");
        return int.Parse(percent) / 100.0;
    }

    private static async Task Until(Func<Task<bool>> condition)
    {
        // The condition is tried at least once, and the clock is read only after it has failed. An
        // exception from the condition ends the wait at once.
        for (var clock = Stopwatch.StartNew(); !await condition(); await Task.Delay(500))
            Assert.True(clock.Elapsed < Patience, "The picture did not change.");
    }

    private static Task<string> Run(string program, params string[] arguments) => ChildProcess.Require(new(program, arguments));
}
