using System.Diagnostics;
using System.Text.Json;

namespace Nubbo.Playtest;

/// <summary>Every change of a preference, printed by the game as it happens and read by the process that kills it.</summary>
public sealed class PreferenceJournal(IEnumerable<string> output)
{
    private const string Mark = "Preference ";

    private readonly List<Change> _changes =
    [
        .. output.Where(line => line.StartsWith(Mark, StringComparison.Ordinal) && line.EndsWith('}'))
            .Select(line => JsonSerializer.Deserialize<Change>(line[Mark.Length..])!),
    ];

    public int Count => _changes.Count;

    public static void Print(string key, object? value) => Console.WriteLine(LineOf(Stopwatch.GetTimestamp(), key, value));

    public static string LineOf(long timestamp, string key, object? value) =>
        Mark + JsonSerializer.Serialize(new Change(timestamp, key, value is null ? null : JsonSerializer.Serialize(value)));

    /// <summary>The JSON text of each value in the data folder's preference file.</summary>
    public static Dictionary<string, string> ReadDisk(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Preferences.FileName);
        if (!File.Exists(path))
            return [];

        var byType = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, JsonElement>>>(File.ReadAllText(path))!;
        return byType.Values.SelectMany(values => values).ToDictionary(entry => entry.Key, entry => JsonSerializer.Serialize(entry.Value));
    }

    /// <summary>Replays the changes to find the last moment at which the game held just what is on the disk now.</summary>
    /// <returns>How long before the kill the first change after that moment was made.</returns>
    /// <exception cref="PlaytestFailure">There was no such moment.</exception>
    public TimeSpan TimeLost(Dictionary<string, string> atLaunch, Dictionary<string, string> onDisk, long killedAt)
    {
        var state = new Dictionary<string, string>(atLaunch);
        long? firstLost = null;
        foreach (var change in _changes)
        {
            if (IsOnDisk())
                firstLost = change.Timestamp;
            if (change.Value is null)
                state.Remove(change.Key);
            else
                state[change.Key] = change.Value;
        }

        return IsOnDisk() ? TimeSpan.Zero
            : Stopwatch.GetElapsedTime(firstLost ?? throw new PlaytestFailure("The game never held the preferences on disk."), killedAt);

        bool IsOnDisk() => state.Count == onDisk.Count && !state.Except(onDisk).Any();
    }

    private sealed record Change(long Timestamp, string Key, string? Value);
}
