/*
 * Parses the command line and either plays the game or, when given the rehearsal option and a
 * share, only rehearses shaders in a hidden window. Main builds the options from the scenes and
 * the system's culture, then hands the parsed values to Play. Play prepares the data folder, opens
 * window, engine and sound in that order, draws one frame and enters the loop. Exit code 0 means
 * success, and 1 that the surroundings lack something, reported in one line on standard error.
 */
using System.CommandLine;
using System.Globalization;
using Nubbo.App;

namespace Nubbo.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // A helper of the game's own, which must leave the compiler's notes to the game.
        if (arguments is [RehearsalHelpers.Option, var share])
            return RehearseShaders(share);

        // The profile covers only methods compiled after it starts, so it comes before the build
        // is created.
        CompilerProfile.Start();
        var build = NubboBuild.Create();
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Standard,
        };
        var language = Languages.CreateOption(Languages.Of(CultureInfo.CurrentUICulture));
        // Taken from the build, so the help text and the accepted values follow its scenes;
        // another name is a parse error and nothing starts.
        string[] scenes = [.. build.Scenes.Select(scene => scene.Name)];
        var scene = new Option<string>("--scene")
        {
            Description = $"Start in this scene: one of {string.Join(", ", scenes.Select(Quoted))}. Quote a name that has a space.",
            HelpName = "NAME",
        }.AcceptOnlyFromAmong(scenes);
        var devKeys = new Option<bool>("--dev-keys") { Description = "Let the mission shortcuts U and L reach the game." };
        var firstPictureOnly = new Option<bool>("--first-picture-only") { Hidden = true };

        var command = new RootCommand("Nubbo: an adventure on a shuttered pier, a card battle and a rescue puzzle.")
        {
            dataFolder, language, scene, devKeys, firstPictureOnly,
        };
        command.SetAction(given =>
        {
            var options = new EngineOptions(given.GetRequiredValue(dataFolder))
            {
                Language = given.GetValue(language),
                FirstScene = given.GetValue(scene),
                FirstSceneRoute = AskedScene.Route,
                OpenLink = Browser.Open,
            };
            return Play(build, options, given.GetValue(devKeys), given.GetValue(firstPictureOnly));
        });

        // The game loop handles the termination signals itself, so that it can save first.
        return command.Parse(arguments).Invoke(new() { ProcessTerminationTimeout = null });
    }

    /// <param name="firstPictureOnly">For timing the launch: says when the first picture is up, and quits.</param>
    private static int Play(GameBuild build, EngineOptions options, bool devKeys, bool firstPictureOnly)
    {
        try
        {
            // Runs before the window opens, because the window's place is read from this folder
            // too. From here on the options hold the full path.
            options = options with { DataFolder = DataFolder.Prepare(options.DataFolder) };
            Log.Written += Print;
            // The using variables are disposed in reverse: the sound stream is unloaded before the
            // engine goes, and the engine goes while the window still stands, whose place is saved
            // last.
            using var window = GameWindow.Open(placeFolder: options.DataFolder);
            using var engine = Engine.Launch(build, options with { CaptureScreen = window.Capture });
            using var sound = AudioDevice.TryOpen();
            var loop = new GameLoop(engine, window, new(engine, window, devKeys));
            // Drawn outside the loop, so a picture is up in both branches below, even if a signal
            // or a closed window ends the loop at once.
            engine.RunFrame(window.Draw);
            if (firstPictureOnly)
                Console.WriteLine(GameWindow.FirstPictureNotice);
            else
                loop.Run();
            return 0;
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine($"nubbo: {problem.Message}");
            return 1;
        }
    }

    private static int RehearseShaders(string share)
    {
        // A malformed share gives exit code 2, which sets a wrong call apart from a missing
        // display, code 1.
        if (!RehearsalHelpers.TryReadShare(share, out var part, out var parts))
        {
            Console.Error.WriteLine($"nubbo: {RehearsalHelpers.Option} takes PART/PARTS, not \"{share}\".");
            return 2;
        }

        try
        {
            GameWindow.RehearseShaders(part, parts);
            return 0;
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine($"nubbo: {problem.Message}");
            return 1;
        }
    }

    private static string Quoted(string name) => name.Contains(' ') ? $"\"{name}\"" : name;

    private static void Print(LogEntry entry)
    {
        // Muted entries are dropped; Info goes to standard output and the other levels to standard
        // error.
        if (!entry.IsMuted)
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry.Text);
    }
}
