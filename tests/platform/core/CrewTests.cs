/*
 * Checks that a Crew runs a parallel job exactly once for each index and passes a failure on to
 * the caller. Each test uses one crew for several jobs in a row, so state left over from an
 * earlier job would show in the next.
 */
namespace Nubbo.Platform.Tests;

public sealed class CrewTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(3, 1000)]
    public void RunsTheJobOnceForEachIndex(int size, int count)
    {
        using var crew = new Crew(size);
        var runs = new int[count];
        // Twenty rounds on the same crew must leave 20 at each index. The increment is interlocked
        // so that an index wrongly run on two threads at once is still counted twice.
        for (var round = 0; round < 20; round++)
            crew.For(count, index => Interlocked.Increment(ref runs[index]));

        Assert.All(runs, times => Assert.Equal(20, times));
    }

    [Fact]
    public void AFailureReachesTheCallerAndTheCrewWorksOn()
    {
        using var crew = new Crew(3);
        // Assert.Throws wants this exact type, so an AggregateException round it would fail the
        // test.
        var failure = Assert.Throws<InvalidDataException>(() => crew.For(100, index =>
        {
            if (index == 57)
                throw new InvalidDataException("57");
        }));
        Assert.Equal("57", failure.Message);

        var done = 0;
        crew.For(100, _ => Interlocked.Increment(ref done));
        Assert.Equal(100, done);
    }
}
