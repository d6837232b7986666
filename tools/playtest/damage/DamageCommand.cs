/*
 * Runs in one of three roles, chosen by the launcher's index. With none, TryAll has one run fill a
 * workspace with saved data, lists the damage that can be done to its files, and starts a run for
 * each batch in parallel. Each of those gets a batch number, builds the same list again from the
 * sound folder and takes its part. Survives then copies the workspace, spoils one file in the copy
 * and plays a launch there, so the sound data stays as it was for the other runs.
 */
using System.CommandLine;
using Nubbo.CardBattle;
using Nubbo.Chapter;
using Nubbo.Framework;
using Nubbo.LocalServices;

namespace Nubbo.Playtest;

/// <summary>
/// Plays until every store holds something, then starts the game on a copy of that data folder for each <see cref="Damage"/>.
/// There are thousands, so a process plays a batch of them; <c>--batch 1</c> gives each its own.
/// </summary>
internal static class DamageCommand
{
    /// <summary>
    /// Batches count from 0, so -1 can't be taken for one.
    /// </summary>
    private const int SavingLaunch = -1;
    private const double MonkeySeconds = 240;
    private const double VisitSeconds = 60;

    /// <summary>The binary file that holds the card battle's board, and is read only on an install that has no JSON board.</summary>
    private const string OlderBoard = "saveUserPos";

    private static readonly Option<int> Sample = Launcher.CountOption("--sample", "Try only so many, picked by the seed.", int.MaxValue);
    private static readonly Option<int> Batch = Launcher.CountOption("--batch", "How many one process tries.", usual: 200);
    private static readonly Option<int> Jobs = Launcher.JobsOption();

    private static readonly Option<string> Only = new("--only")
    {
        HelpName = "TEXT",
        Description = "Try only those whose description holds this.",
        DefaultValueFactory = _ => "",
    };

    public static Command Create() => Launcher.Equip(
        new("damage", "Spoil each file and stored value. Fails unless every game can be entered.") { Sample, Only, Batch, Jobs },
        launcher => launcher.Index switch
        {
            null => TryAll(launcher),
            SavingLaunch => Player.Play(FillTheStores(launcher.Seed), launcher.Settings("damage")),
            { } batch => TryBatch(launcher, batch),
        });

    private static Launch FillTheStores(int seed) => new(player =>
    {
        // With this supply the app-open ad logs "App open ad is not ready yet.", and a logged
        // error that isn't allowed ends the launch.
        player.AllowErrorsOf(AdSupply.Fill);
        GrandTourPlaythrough.PlayALittleOfEach(player);
        AdsItemPassSystem.Shared.SaveDataToPlayerPref();
        // Written by hand from the board in memory, so that FilesOf lists this file too and it
        // gets its share of damage.
        BinaryDataStream.Save(SaveLoadUserBoard.Instance.CardsLevelPlayerData, OlderBoard);
        new Monkey(player, new(seed)).Roam(MonkeySeconds, VisitSeconds);
    })
    {
        AddFixtures = FixtureModes.AddTo,
        PrepareSave = () =>
        {
            SeasonedSave.StoreBelongings();
            ChapterKeys.Set(1, ChapterState.Passed);
            ChapterKeys.Set(2, ChapterState.Gated);
        },
        PrepareFiles = Ads.ServiceSettingsFile(AdSupply.Fill),
    };

    private static bool TryAll(Launcher launcher)
    {
        using var workspace = new Workspace();
        if (!launcher.Run(workspace, SavingLaunch))
            return false;

        var batches = Batches(launcher, workspace.DataFolder);
        var failures = 0;
        Parallel.For(0, batches.Count, new() { MaxDegreeOfParallelism = launcher.Given.GetValue(Jobs) }, batch =>
        {
            if (!launcher.Run(workspace, batch))
                Interlocked.Increment(ref failures);
        });

        // With no batches, as when --only matches nothing, nothing was tried and the command
        // fails.
        var hasPassed = failures == 0 && batches.Count > 0;
        Console.WriteLine($"damage: {(hasPassed ? "passed" : "failed")}. {batches.Sum(batch => batch.Length)} kinds of damage tried.");
        return hasPassed;
    }

    /// <summary>The same in every process, as they all read the same sound folder.</summary>
    private static List<Damage[]> Batches(Launcher launcher, string soundFolder)
    {
        var all = FilesOf(soundFolder).SelectMany(file => Damage.AllOf(file, File.ReadAllBytes(Path.Combine(soundFolder, file))))
            .Where(damage => $"{damage}".Contains(launcher.Given.GetRequiredValue(Only)));
        // Shuffled before Take, so that a sample is drawn from all the files. 450 kinds in batches
        // of 200 give three: 200, 200 and 50.
        return [.. new Random(launcher.Seed).Shuffled(all).Take(launcher.Given.GetValue(Sample)).Chunk(launcher.Given.GetValue(Batch))];
    }

    private static bool TryBatch(Launcher launcher, int index)
    {
        var sound = launcher.Settings("damage");
        // Count goes on after a failure, where All would stop, so the whole batch is tried.
        return Batches(launcher, sound.DataFolder)[index].Count(damage => !Survives(damage, sound)) == 0;
    }

    private static bool Survives(Damage damage, RunSettings sound)
    {
        using var copy = new Workspace();
        foreach (var file in FilesOf(sound.Workspace))
        {
            var target = new FileInfo(Path.Combine(copy.Folder, file));
            target.Directory!.Create();
            File.Copy(Path.Combine(sound.Workspace, file), target.FullName);
        }

        File.WriteAllBytes(Path.Combine(copy.DataFolder, damage.File), damage.Content());
        // Damage to the older board shows only if the game reads that file, so its JSON successor
        // is deleted from the copy first.
        var launch = new Launch(player => player.EnterEveryGame())
        {
            After = TimeSpan.FromDays(1),
            PrepareSave = damage.File.Contains(OlderBoard) ? () => Preferences.Delete(SaveLoadUserBoard.FormKey) : null,
        };
        if (Player.Play(launch, sound with { Workspace = copy.Folder }))
            return true;

        Console.Error.WriteLine($"That was with {damage}");
        return false;
    }

    /// <summary>
    /// GetFiles promises no order, and the seeded shuffle gives every process the same batches only
    /// if the list going in is the same. Relative paths fit the copy as well.
    /// </summary>
    private static IEnumerable<string> FilesOf(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path))
            .Order(StringComparer.Ordinal);
}
