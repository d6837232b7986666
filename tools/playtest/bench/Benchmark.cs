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
    /// <param name="answer">Takes the figures that go back.</param>
    public virtual Launch Launch(int? argument, Action<object> answer) => throw new NotSupportedException();
}

/// <param name="Limit">The target, which the value may not exceed.</param>
internal sealed record Row(string Measure, double Value, double Limit, string Unit, string Remark = "")
{
    public bool IsMet => Value <= Limit;
}

/// <summary>One benchmark's scratch folder and processes. They share a shader cache that starts empty, as on a new machine.</summary>
internal sealed class BenchSession(Benchmark benchmark, string? shotsFolder) : IDisposable
{
    private readonly DirectoryInfo _workspace = Directory.CreateTempSubdirectory("nubbo-bench-");

    public string Workspace => _workspace.FullName;

    public static void Answer(string workspace, object figures) => SafeFile.Write(AnswerFile(workspace), JsonSerializer.Serialize(figures));

    /// <exception cref="PlaytestFailure">The launch did not play through.</exception>
    public T Play<T>(int? argument = null)
    {
        using var process = Start(Executable.Playtest(BenchCommand.ArgumentsFor(benchmark, Workspace, argument, shotsFolder)));
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(File.ReadAllText(AnswerFile(Workspace)))!
            : throw new PlaytestFailure($"The benchmark \"{benchmark.Name}\" did not play through.");
    }

    public Process Start(ProcessStartInfo start)
    {
        start.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(Workspace, "shaders");
        return Process.Start(start)!;
    }

    public void Dispose() => _workspace.Delete(recursive: true);

    private static string AnswerFile(string workspace) => Path.Combine(workspace, "answer.json");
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
