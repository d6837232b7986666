using System.Collections;

namespace Nubbo.GameServices.Sequences;

/// <summary>Runs its members one after another. The first failure ends the chain and becomes its own.</summary>
public sealed class ChainSequence(params Sequence[] sequences) : Sequence
{
    private Sequence? runningSequence;

    public override bool TryContinue()
    {
        if (!base.TryContinue())
            return false;

        runningSequence?.TryContinue();
        return true;
    }

    protected override IEnumerator Enumerator()
    {
        foreach (var sequence in sequences)
        {
            yield return runningSequence = sequence;
            if (sequence.Exception is { } failure)
                throw failure;
        }
    }

    protected override void OnException(Exception exception)
    {
        runningSequence?.Cancel();
        base.OnException(exception);
    }
}

/// <summary>Steps its members side by side. The first failure cancels the others and becomes its own.</summary>
public sealed class MultiSequence(params Sequence[] sequences) : Sequence
{
    public override bool TryContinue()
    {
        if (!base.TryContinue())
            return false;

        Array.ForEach(sequences, static sequence => sequence.TryContinue());
        return true;
    }

    /// <summary>A step routine that steps the members until one of them is done, and then cancels the others.</summary>
    public IEnumerator WaitOne()
    {
        while (!Array.Exists(sequences, static sequence => sequence.Done) && MoveNext())
            yield return null;
        CancelMembers();
    }

    protected override IEnumerator Enumerator()
    {
        while (StepMembers())
            yield return null;
    }

    protected override void OnException(Exception exception)
    {
        CancelMembers();
        base.OnException(exception);
    }

    /// <returns>Whether any member was left to step.</returns>
    private bool StepMembers()
    {
        var hasStepped = false;
        foreach (var sequence in sequences)
        {
            if (!sequence.MoveNext())
                continue;

            hasStepped = true;
            if (sequence.Exception is { } failure)
                throw failure;
        }

        return hasStepped;
    }

    private void CancelMembers() => Array.ForEach(sequences, static sequence => sequence.Cancel());
}
