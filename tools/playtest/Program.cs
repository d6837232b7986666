/*
 * Parses the command line against the playtest commands and returns the chosen one's exit code.
 */
using System.CommandLine;

namespace Nubbo.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) =>
        new RootCommand("Plays the real game through input events.")
        {
            ListCommand(),
            RunCommand.Create(),
            MonkeyCommand.Create(),
            KillsCommand.Create(),
            DamageCommand.Create(),
            BenchCommand.Create(),
            StrokesCommand.Create(),
        }.Parse(arguments).Invoke();

    /// <summary>
    /// Bypasses Launcher.Equip, as it plays nothing: it has no seed, language or workspace options
    /// and starts no further process.
    /// </summary>
    private static Command ListCommand()
    {
        var command = new Command("list", "Name the playthroughs.");
        command.SetAction(_ => Console.WriteLine(string.Join(Environment.NewLine, Playthrough.All.Select(each => each.Name))));
        return command;
    }
}
