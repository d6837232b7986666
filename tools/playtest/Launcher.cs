using System.CommandLine;
using System.Diagnostics;

namespace Nubbo.Playtest;

/// <summary>
/// The game is full of process-wide state, so each of its launches is a new process: this program again, with the same
/// command line, told which launch to play and where the workspace is.
/// </summary>
internal sealed class Launcher
{
    private static readonly Option<int> SeedOption = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private static readonly Option<SystemLanguage> Language = Languages.CreateOption(SystemLanguage.English);
    private static readonly Option<string?> Shots =
        new("--shots") { HelpName = "DIR", Description = "Save a picture of each screen here." };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the game's log." };
    private static readonly Option<int?> LaunchIndex = new("--launch") { Hidden = true };
    private static readonly Option<string> WorkspaceFolder = new("--workspace") { Hidden = true };

    private Launcher(ParseResult given) => Given = given;

    public ParseResult Given { get; }

    public int Seed => Given.GetValue(SeedOption);

    /// <summary>The launch that this process is to play. None in the process that the user has started.</summary>
    public int? Index => Given.GetValue(LaunchIndex);

    /// <summary>Gives a command the options that every launch understands, and its action, which tells whether all went well.</summary>
    public static Command Equip(Command command, Func<Launcher, bool> action)
    {
        foreach (var option in new Option[] { SeedOption, Language, Shots, Verbose, LaunchIndex, WorkspaceFolder })
            command.Add(option);

        command.SetAction(given =>
        {
            if (given.GetValue(Verbose))
                Log.Written += entry => Console.WriteLine(entry.Text);
            return action(new(given)) ? 0 : 1;
        });
        return command;
    }

    public static Option<int> JobsOption() => CountOption("--jobs", "How many games run at once.", usual: 3);

    /// <summary>An option for a number of things, of which there must be at least one.</summary>
    public static Option<int> CountOption(string name, string description, int usual)
    {
        var option = new Option<int>(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>Plays the launches in turn on one data folder or, in the process of one of them, that one.</summary>
    public bool Play(string name, IReadOnlyList<Launch> launches)
    {
        if (Index is { } own)
            return Player.Play(launches[own], Settings(name) with { NeedsTranslations = true });

        using var workspace = new Workspace();
        for (var index = 0; index < launches.Count; index++)
        {
            if (!Run(workspace, index))
            {
                Console.Error.WriteLine($"{name}: failed in launch {index + 1} of {launches.Count}.");
                return false;
            }
        }

        Console.WriteLine($"{name}: passed.");
        return true;
    }

    /// <summary>In the process of a launch.</summary>
    public RunSettings Settings(string name) =>
        new(name, Given.GetRequiredValue(WorkspaceFolder), Seed, Given.GetValue(Language)) { ShotsFolder = Given.GetValue(Shots) };

    public ProcessStartInfo StartOf(Workspace workspace, int index) => Executable.Playtest(
        [.. Given.Tokens.Select(token => token.Value), LaunchIndex.Name, $"{index}", WorkspaceFolder.Name, workspace.Folder]);

    public bool Run(Workspace workspace, int index)
    {
        using var launch = Process.Start(StartOf(workspace, index))!;
        launch.WaitForExit();
        return launch.ExitCode == 0;
    }
}
