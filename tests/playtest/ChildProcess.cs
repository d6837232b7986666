/*
 * Runs a program with its output captured and waits for it to end. Run gives the outcome whatever
 * the exit code, Require also asserts that it is zero, and a test that must act meanwhile makes
 * its own instance and calls WaitForExit.
 */
using System.Diagnostics;

namespace Nubbo.Playtest.Tests;

/// <summary>A program run by a test, and killed with the test if it is still running.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        // Both pipes are read from the start, since a child that fills an unread pipe would block
        // and never exit.
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public static async Task<Outcome> Run(ProcessStartInfo start)
    {
        using var child = new ChildProcess(start);
        return await child.WaitForExit();
    }

    /// <summary>Runs a program that has to succeed, and gives what it printed.</summary>
    public static async Task<string> Require(ProcessStartInfo start)
    {
        var outcome = await Run(start);
        Assert.True(outcome.ExitCode == 0, outcome.Errors + outcome.Output);
        return outcome.Output.Trim();
    }

    public async Task<Outcome> WaitForExit()
    {
        // Throws a TimeoutException when patience runs out; disposing then kills the child.
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return new(_process.ExitCode, await _output, await _errors);
    }

    public void Dispose()
    {
        // Has no effect on a process that has already ended.
        _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    internal sealed record Outcome(int ExitCode, string Output, string Errors);
}
