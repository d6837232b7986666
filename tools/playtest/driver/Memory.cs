/*
 * Lives as memory.json in the workspace. Player loads it when constructed, moves Now on with each
 * frame and saves it in Quit, so a launch that fails before then leaves the stored state alone.
 */
using System.Text.Json;

namespace Nubbo.Playtest;

/// <summary>What a playthrough carries from one launch to the next, and the wall clock that its game sees.</summary>
internal sealed class Memory
{
    public DateTimeOffset Now { get; set; } = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);
    public int ShotsTaken { get; set; }
    public Dictionary<string, string> Notes { get; init; } = [];

    public static Memory Load(string workspace) =>
        File.Exists(PathIn(workspace)) ? JsonSerializer.Deserialize<Memory>(File.ReadAllText(PathIn(workspace)))! : new();

    public void Save(string workspace) => SafeFile.Write(PathIn(workspace), JsonSerializer.Serialize(this));

    public TimeProvider CreateClock() => new Clock(this);

    private static string PathIn(string workspace) => Path.Combine(workspace, "memory.json");

    /// <summary>
    /// Reads Now at each call, so skipped time shows at once; UTC keeps local time independent of
    /// the machine's zone.
    /// </summary>
    private sealed class Clock(Memory memory) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => memory.Now;
    }
}
