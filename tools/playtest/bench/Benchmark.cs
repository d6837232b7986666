using System.Diagnostics;
using System.Text.Json;

namespace Nubbo.Playtest;

/// <summary>A group of rows of the table. Whatever it plays runs in a new process, as the game's state is process-wide.</summary>
internal abstract class Benchmark
{
    public static IReadOnlyList<Benchmark> All { get; } =
    [
        .. Route.All.Select(ViewBenchmark.Chapter),
        ViewBenchmark.TestFight,
        ViewBenchmark.LevelFight,
        ViewBenchmark.Rescue,
        ViewBenchmark.Room,
        new LaunchBenchmark(),
        new StallBenchmark(),
        new MemoryBenchmark(),
    ];

    public abstract string Name { get; }

    public abstract IEnumerable<Row> Measure(BenchSession session);

    /// <summary>What the process that <see cref="BenchSession.Play"/> starts does.</summary>
    public virtual Launch Launch(Errand errand) => throw new NotSupportedException();
}

/// <summary>What a benchmark's own process is told, and its way back.</summary>
/// <param name="Frames">The frames to be timed, in the order of play; none for a survey.</param>
internal sealed record Errand(string Workspace, IReadOnlyList<int> Frames, string? ShotsFolder)
{
    private string AnswerFile => Path.Combine(Workspace, "answer.json");

    public void Answer(object figures) => SafeFile.Write(AnswerFile, JsonSerializer.Serialize(figures));

    public T ReadAnswer<T>() => JsonSerializer.Deserialize<T>(File.ReadAllText(AnswerFile))!;
}

/// <param name="Limit">The target, which the value may not exceed.</param>
internal sealed record Row(string Measure, double Value, double Limit, string Unit, string Remark = "")
{
    public bool IsMet => Value <= Limit;
}

/// <summary>One benchmark's scratch folder and processes. They share caches that start empty, as on a new machine.</summary>
internal sealed class BenchSession(Benchmark benchmark, string? shotsFolder) : IDisposable
{
    private readonly Workspace _workspace = new();

    public string Workspace => _workspace.Folder;

    /// <exception cref="PlaytestFailure">The launch did not play through.</exception>
    public T Play<T>(IReadOnlyList<int>? frames = null)
    {
        var errand = new Errand(Workspace, frames ?? [], shotsFolder);
        using var process = Start(Executable.Playtest(BenchCommand.ArgumentsFor(benchmark, errand)));
        process.WaitForExit();
        return process.ExitCode == 0
            ? errand.ReadAnswer<T>()
            : throw new PlaytestFailure($"The benchmark \"{benchmark.Name}\" did not play through.");
    }

    public Process Start(ProcessStartInfo start)
    {
        start.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(Workspace, "shaders");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(Workspace, "cache");
        return Process.Start(start)!;
    }

    public void Dispose() => _workspace.Dispose();
}

internal static class Statistics
{
    extension(IEnumerable<double> values)
    {
        public double Median() => values.Percentile(50);

        public double Percentile(int percent)
        {
            var sorted = values.Order().ToList();
            return sorted[(sorted.Count - 1) * percent / 100];
        }
    }
}
