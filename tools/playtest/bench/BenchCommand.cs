/*
 * Serves two roles with one command. Started by the user, it prints a table row for each measure
 * of the chosen benchmarks. Started by BenchSession with the hidden --workspace option, it plays
 * one benchmark's launch, which reports back through a file in that folder. ArgumentsFor writes
 * the command line that the action in Create reads back, so the two must change together.
 */
using System.CommandLine;

namespace Nubbo.Playtest;

/// <summary>Measures the game against its speed targets and prints the table.</summary>
internal static class BenchCommand
{
    private static readonly Argument<string[]> Names = new Argument<string[]>("NAME") { Description = "Only these; by default all." }
        .AcceptOnlyFromAmong([.. Benchmark.All.Select(each => each.Name)]);

    private static readonly Option<string?> Shots = new("--shots") { HelpName = "DIR", Description = "Save each timed view here." };
    private static readonly Option<string?> Workspace = new("--workspace") { Hidden = true };
    private static readonly Option<int[]> Frame = new("--frame") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("bench", "Measure the game against its speed targets. Needs a display.")
        {
            Names, Shots, Workspace, Frame,
        };
        command.SetAction(given =>
        {
            var names = given.GetValue(Names) ?? [];
            // Filtering the full list keeps its order whatever order the names come in, and a name
            // given twice runs once.
            var chosen = Benchmark.All.Where(each => names.Length == 0 || names.Contains(each.Name)).ToList();
            return given.GetValue(Workspace) is { } workspace
                ? PlayLaunch(chosen.Single(), new(workspace, given.GetValue(Frame) ?? [], given.GetValue(Shots)))
                : PrintTable(chosen, given.GetValue(Shots));
        });
        return command;
    }

    /// <summary>
    /// Repeats the option for each frame, so frames 3 and 7 become "--frame 3 --frame 7". With no
    /// frames it is left out, and the action reads an empty list.
    /// </summary>
    public static IEnumerable<string> ArgumentsFor(Benchmark benchmark, Errand errand) =>
    [
        "bench", benchmark.Name, Workspace.Name, errand.Workspace,
        .. errand.Frames.SelectMany(frame => (string[])[Frame.Name, $"{frame}"]),
        .. errand.ShotsFolder is { } folder ? [Shots.Name, folder] : Array.Empty<string>(),
    ];

    /// <summary>
    /// A missed target shows in the verdict but leaves the exit code at 0. Only a benchmark that
    /// fails to play through sets it to 1, and the next ones still run.
    /// </summary>
    private static int PrintTable(List<Benchmark> benchmarks, string? shotsFolder)
    {
        Console.WriteLine($"{Screen.LongSide} x {Screen.ShortSide}, {Environment.ProcessorCount} cores{DescribeLoad()}");
        PrintLine("", "measure", "value", "target", "", "");
        var exitCode = 0;
        foreach (var benchmark in benchmarks)
        {
            using var session = new BenchSession(benchmark, shotsFolder);
            try
            {
                // Benchmarks written as iterators measure while this loop pulls rows, so rows
                // appear as they are ready and those before a failure stay printed.
                foreach (var row in benchmark.Measure(session))
                {
                    PrintLine(benchmark.Name, row.Measure, $"{row.Value:0.00} {row.Unit}", $"{row.Limit:0.##} {row.Unit}",
                        row.IsMet ? "met" : "MISSED", row.Remark);
                }
            }
            catch (PlaytestFailure failure)
            {
                Console.Error.WriteLine(failure.Message);
                exitCode = 1;
            }
        }

        return exitCode;
    }

    /// <summary>
    /// Negative widths align left and positive ones right; TrimEnd drops the padding of rows
    /// without a remark.
    /// </summary>
    private static void PrintLine(string name, string measure, string value, string target, string verdict, string remark) =>
        Console.WriteLine($"{name,-12} {measure,-38} {value,10} {target,10}  {verdict,-6}  {remark}".TrimEnd());

    /// <summary>
    /// The first field is the load average over the last minute, read before the benchmarks add
    /// their own.
    /// </summary>
    private static string DescribeLoad() =>
        OperatingSystem.IsLinux() ? $", load {File.ReadAllText("/proc/loadavg").Split(' ')[0]} at the start" : "";

    private static int PlayLaunch(Benchmark benchmark, Errand errand)
    {
        // As the game does, so that a later launch is timed with what an earlier one left.
        CompilerProfile.Start();
        // Seed and language are fixed so that runs can be compared.
        var settings = new RunSettings(benchmark.Name, errand.Workspace, Seed: 1, SystemLanguage.English) { NeedsWindow = true };
        return Player.Play(benchmark.Launch(errand) with { IsFreshInstall = true }, settings) ? 0 : 1;
    }
}
