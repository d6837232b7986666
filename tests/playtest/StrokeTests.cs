namespace Nubbo.Playtest.Tests;

/// <summary>A sample of the seeds; <c>strokes --draws 200</c> tries the full set by hand.</summary>
public class StrokeTests
{
    [Fact]
    public Task EveryStagesKnownStrokeWinsOnSeveralSeeds() =>
        ChildProcess.Require(Executable.Playtest("strokes", "--draws", "3"));
}
