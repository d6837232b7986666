/*
 * Checks that a sudden kill costs the game little and leaves its files whole. One command plays
 * both parts: given a launch index it is the game, played by the monkey, and without one it is the
 * process that starts such games and kills them. The kills are dealt out to lanes that run side by
 * side, each with its own workspace, where every launch starts from what the last kill left. The
 * game prints its changes of preferences, and the killer compares them with the file on disk. A
 * failure ends its lane and fails the whole test, though the other lanes play on.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Nubbo.Playtest;

/// <summary>
/// Kills the monkey's game again and again on the same data folder. It plays as fast as the machine goes, so a second holds
/// far more changes than a person could make.
/// </summary>
internal static class KillsCommand
{
    /// <summary>
    /// The game prints this and KillOnce waits for exactly this line, so nothing else may be
    /// written on it.
    /// </summary>
    private const string Playing = "At the game chooser.";
    private const double VisitSeconds = 40;
    /// <summary>
    /// Seconds from the chooser on, while the limit for start-up counts from the start of the
    /// process.
    /// </summary>
    private const double LongestPlay = 3;
    private const double LongestStartUp = 0.8;

    /// <summary>The share of kills that don't wait for the restart to succeed, which the next one then shows.</summary>
    private const double StartUpShare = 0.15;

    /// <summary>The launch that follows the last kill, enters every game and quits.</summary>
    private const int LastLaunch = -1;

    private static readonly Option<int> MostLost = Launcher.CountOption("--most-lost", "Seconds that a kill may lose.", usual: 1);
    private static readonly Option<int> Count = Launcher.CountOption("--count", "How many kills.", usual: 100);
    private static readonly Option<int> Jobs = Launcher.JobsOption();

    public static Command Create() => Launcher.Equip(
        new("kills", "Kill the game at random moments. Fails on a broken file or restart, or on too much lost.") { Count, Jobs, MostLost },
        launcher => launcher.Index is { } index
            ? Player.Play(LaunchOf(launcher.Seed, index), launcher.Settings("kills"))
            : KillAll(launcher));

    private static Launch LaunchOf(int seed, int index) => index == LastLaunch ? new(player => player.EnterEveryGame()) : new(player =>
    {
        player.AllowErrorsOf(LocalServices.AdSupply.Fill);
        player.FindWayTo(Destination.Chooser);
        Console.WriteLine(Playing);
        // A day is far longer than any wait for the kill, so a launch that ends by itself has gone
        // wrong.
        new Monkey(player, Dice.For(seed, index)).Roam(TimeSpan.FromDays(1).TotalSeconds, VisitSeconds);
    })
    {
        // A killed launch has had no time to note the wall clock.
        After = TimeSpan.FromHours(index * 6),
        PreferenceChanging = PreferenceJournal.Print,
    };

    private static bool KillAll(Launcher launcher)
    {
        var (count, jobs) = (launcher.Given.GetValue(Count), launcher.Given.GetValue(Jobs));
        // With 100 kills and 4 jobs, one lane takes launches 1, 5, 9 and so on. ToList starts all
        // lanes at once; without it, each would start only after the one before had been waited
        // for. They block on processes, hence LongRunning.
        var lanes = Enumerable.Range(0, count).GroupBy(index => index % jobs)
            .Select(lane => Task.Factory.StartNew(() => KillInTurn(launcher, lane), TaskCreationOptions.LongRunning))
            .ToList();
        var kills = lanes.SelectMany(lane => lane.Result).ToList();
        // A failed lane returns no kills and has already printed why, so a shortfall is all there
        // is to look for.
        if (kills.Count < count)
            return false;

        Console.WriteLine($"kills: passed. {count} kills among {kills.Sum(kill => kill.Changes)} changes of preferences; "
            + $"the most lost was {kills.Max(kill => kill.Lost).TotalSeconds:0.00} s.");
        return true;
    }

    /// <returns>Nothing after a failure.</returns>
    private static List<Kill> KillInTurn(Launcher launcher, IEnumerable<int> launches)
    {
        using var workspace = new Workspace();
        var kills = new List<Kill>();
        try
        {
            foreach (var index in launches)
                kills.Add(KillOnce(launcher, workspace, index));
            // No further kill follows to show what the last one broke, so a launch that quits
            // cleanly does.
            if (!launcher.Run(workspace, LastLaunch))
                throw new PlaytestFailure("The last restart failed.");
            CheckFiles(workspace.DataFolder);
            return kills;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"kills: failed after {kills.Count} kills on one data folder. {failure.Message}");
            return [];
        }
    }

    private static Kill KillOnce(Launcher launcher, Workspace workspace, int index)
    {
        var random = Dice.For(launcher.Seed, index);
        // Read before the start, because the game may soon rewrite the file and the journal holds
        // only the changes made from then on.
        var atLaunch = PreferenceJournal.ReadDisk(workspace.DataFolder);
        var start = launcher.StartOf(workspace, index);
        start.RedirectStandardOutput = true;
        using var game = Process.Start(start)!;

        var output = new List<string>();
        var isEarly = random.Chance(StartUpShare);
        // ReadLine gives null once the game has ended, which WaitForExit then reports. An early
        // kill skips the loop, and its whole output lands in the rest.
        while (!isEarly && output.LastOrDefault() != Playing && game.StandardOutput.ReadLine() is { } line)
            output.Add(line);
        // Keeps emptying the pipe during play. Once it was full, the game would stall on its next
        // line.
        var rest = game.StandardOutput.ReadToEndAsync();
        if (game.WaitForExit(TimeSpan.FromSeconds(random.Between(0, isEarly ? LongestStartUp : LongestPlay))))
            throw new PlaytestFailure($"Launch {index + 1} ended by itself.");

        // Taken before the kill, so that the time it takes is not counted as lost. The game stamps
        // its changes with Stopwatch too.
        var killedAt = Stopwatch.GetTimestamp();
        game.Kill();
        // Kill does not wait for the process to end, and the files may be judged only when it can
        // write no more.
        game.WaitForExit();

        CheckFiles(workspace.DataFolder);
        var journal = new PreferenceJournal([.. output, .. rest.Result.Split(Environment.NewLine)]);
        var lost = journal.TimeLost(atLaunch, PreferenceJournal.ReadDisk(workspace.DataFolder), killedAt);
        return lost.TotalSeconds <= launcher.Given.GetValue(MostLost) ? new(journal.Count, lost)
            : throw new PlaytestFailure($"Launch {index + 1} lost its last {lost.TotalSeconds:0.00} s.");
    }

    /// <summary>The game has set nothing aside, and every text that it has written is whole JSON.</summary>
    private static void CheckFiles(string dataFolder)
    {
        foreach (var path in Directory.Exists(dataFolder) ? Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories) : [])
        {
            // A .tmp file may be cut short, so its content is not looked at. A .jsonl file fails
            // if its last line is cut off but passes when empty, whereas an empty .json file
            // fails. An extension not listed fails whatever the file holds.
            var isWhole = Path.GetExtension(path) switch
            {
                ".tmp" or ".png" => true,
                ".jsonl" or ".old" => File.ReadLines(path).All(IsJson),
                ".json" or ".ea" or ".txt" => IsJson(File.ReadAllText(path)),
                _ => false,
            };
            if (!isWhole)
                throw new PlaytestFailure($"{Path.GetRelativePath(dataFolder, path)} is not a whole file of the game's.");
        }
    }

    private static bool IsJson(string text)
    {
        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private sealed record Kill(int Changes, TimeSpan Lost);
}
