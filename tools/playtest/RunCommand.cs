using System.CommandLine;
using System.Diagnostics;

namespace Nubbo.Playtest;

/// <summary>
/// Runs a playthrough. The game is full of process-wide state, so each of its launches is a new process: this program
/// again, told which launch to play and where the data folder is.
/// </summary>
internal static class RunCommand
{
    private static readonly Argument<string> Name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. Playthrough.All.Select(each => each.Name)]);
    private static readonly Option<int> Seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private static readonly Option<SystemLanguage> Language = Languages.CreateOption(SystemLanguage.English);
    private static readonly Option<string?> Shots = new("--shots") { HelpName = "DIR", Description = "Save a picture of each screen here." };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the game's log." };
    private static readonly Option<int?> LaunchIndex = new("--launch") { Hidden = true };
    private static readonly Option<string> Workspace = new("--workspace") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("run", "Play one playthrough.") { Name, Seed, Language, Shots, Verbose, LaunchIndex, Workspace };
        command.SetAction(given =>
        {
            var playthrough = Playthrough.All.Single(each => each.Name == given.GetValue(Name));
            return given.GetValue(LaunchIndex) is { } index ? PlayLaunch(playthrough, index, given) : PlayAll(playthrough, given);
        });
        return command;
    }

    private static int PlayAll(Playthrough playthrough, ParseResult given)
    {
        var workspace = Directory.CreateTempSubdirectory("nubbo-playtest-");
        try
        {
            for (var index = 0; index < playthrough.Launches.Count; index++)
            {
                string[] arguments = [.. given.Tokens.Select(token => token.Value), LaunchIndex.Name, $"{index}", Workspace.Name, workspace.FullName];
                using var launch = Process.Start(Executable.Playtest(arguments))!;
                launch.WaitForExit();
                if (launch.ExitCode != 0)
                {
                    Console.Error.WriteLine($"{playthrough.Name}: failed in launch {index + 1} of {playthrough.Launches.Count}.");
                    return 1;
                }
            }

            Console.WriteLine($"{playthrough.Name}: passed.");
            return 0;
        }
        finally
        {
            workspace.Delete(recursive: true);
        }
    }

    private static int PlayLaunch(Playthrough playthrough, int index, ParseResult given)
    {
        if (given.GetValue(Verbose))
            Log.Written += entry => Console.WriteLine(entry.Text);

        var settings = new RunSettings(playthrough.Name, given.GetRequiredValue(Workspace), given.GetValue(Seed), given.GetValue(Language))
        {
            ShotsFolder = given.GetValue(Shots),
        };
        return Player.Play(playthrough.Launches[index], settings) ? 0 : 1;
    }
}
