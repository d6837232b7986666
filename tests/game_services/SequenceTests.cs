/*
 * Checks the coroutine-like sequences: nesting, failure, cancelling, continuing, and grouping as a
 * chain or side by side. Most tests step a routine by hand with RunToEnd, which needs no game;
 * those that wait for game time launch one and step the routine from the condition given to
 * RunUntil. Small helper routines yield given values, fail, or leave marks in a trace that shows
 * how far the execution came.
 */
using System.Collections;
using Nubbo.GameServices.Sequences;

namespace Nubbo.GameServices.Tests;

public class SequenceTests
{
    private readonly List<string> _trace = [];

    [Fact]
    public void ANestedRoutineRunsToItsEndBeforeItsCallerGoesOn()
    {
        var sequence = new SequenceWrap(Yielding(Yielding(null, null), "after"));

        // The count is that of MoveNext calls that returned true, so it pins the cost of nesting
        // in steps; by the same measure WaitForFrame(3) takes 4.
        Assert.Equal(6, RunToEnd(sequence));
        Assert.Equal("after", sequence.Current);
        Assert.Equal(4, RunToEnd(new WaitForFrame(3)));
    }

    [Fact]
    public void ASequenceInsideAnotherHasItsRoutinesSteppedOnlyOnce()
    {
        using var game = ServicesGame.Launch();
        var chain = new ChainSequence(new SequenceWrap(Yielding(Wait.Seconds(1), Tracing("a", "b"))));

        // The condition itself drives the chain: evaluating it makes one step, and it holds once
        // the chain has ended.
        game.RunUntil(() => !chain.MoveNext());

        Assert.InRange(Time.Now, 1, 1.2);
        Assert.Equal(["a", "b"], _trace);
    }

    [Fact]
    public void AFailureIsRecordedUnlessADropOutHandlerTakesIt()
    {
        var plain = new SequenceWrap(Yielding(Failing(), Tracing("plain")));
        var handled = new SequenceWrap(Yielding(Failing(), Tracing("handled")), exception => _trace.Add(exception.Message));

        RunToEnd(plain);
        RunToEnd(handled);

        // Without a handler the exception is kept and thrown again when Current is read, and the
        // routine after the failing one never starts. With a handler the sequence goes on to that
        // routine and does not count as failed.
        Assert.Equal("boom", Assert.Throws<InvalidOperationException>(() => plain.Current).Message);
        Assert.False(handled.Failed);
        Assert.Equal(["boom", "handled"], _trace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGroupReportsItsMembersFailureAndRunsNoFurther(bool isChain)
    {
        var last = new SequenceWrap(Yielding(new WaitForFrame(9), Tracing("last")));
        ISequence group = Group(isChain, new WaitForFrame(1), new SequenceWrap(Failing()), last);

        RunToEnd(group);

        Assert.Equal("boom", group.Exception?.Message);
        // A chain has not yet reached its last member when the second one fails, so that member is
        // untouched. In a MultiSequence it is already under way and gets cancelled, which counts
        // as failed.
        Assert.Equal(!isChain, last.Failed);
        Assert.Empty(_trace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledGroupGoesOnWhereItStopped(bool isChain)
    {
        var group = Group(isChain, new SequenceWrap(Tracing("a", "b", "c")));
        group.MoveNext();
        group.MoveNext();

        group.Cancel();
        Assert.Equal((false, "Sequence stopped on request"), (group.MoveNext(), group.Exception?.Message));
        // Continuing clears the recorded exception and resumes the same routine, so no mark is
        // lost or repeated.
        Assert.True(group.TryContinue());
        RunToEnd(group);

        Assert.Equal(["a", "b", "c"], _trace);
        Assert.False(group.Failed);
    }

    [Fact]
    public void WaitOneCancelsTheSlowerMembers()
    {
        var (fast, slow) = (new WaitForFrame(1), new WaitForFrame(9));

        RunToEnd(new MultiSequence(fast, slow).WaitOne());

        Assert.Equal((true, false, true), (fast.Done, fast.Failed, slow.Failed));
    }

    [Fact]
    public void AnEngineWaitIsSatOut()
    {
        using var game = ServicesGame.Launch();
        var sequence = new SequenceWrap(Yielding(Wait.Seconds(1)));

        game.RunUntil(() => !sequence.MoveNext());

        Assert.InRange(Time.Now, 1, 1.2);
    }

    private static ISequence Group(bool isChain, params Sequences.Sequence[] members) =>
        isChain ? new ChainSequence(members) : new MultiSequence(members);

    private static int RunToEnd(IEnumerator routine)
    {
        // Fails at the hundredth step, so a routine that never ends cannot hang the test. No
        // frames run in between, hence waits for game time do not belong here.
        var steps = 0;
        while (routine.MoveNext())
            Assert.True(++steps < 100);
        return steps;
    }

    /// <summary>
    /// Pass two or more values, or one that is not null: a lone null would be taken as the array
    /// itself and throw.
    /// </summary>
    private static IEnumerator Yielding(params object?[] values) => values.GetEnumerator();

    private static IEnumerator Failing()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }

    private IEnumerator Tracing(params string[] marks)
    {
        foreach (var mark in marks)
        {
            _trace.Add(mark);
            yield return null;
        }
    }
}
