using System.Collections;

namespace Nubbo.GameServices.Sequences;

/// <summary>A step routine that runs the routines it yields and keeps their failures from escaping.</summary>
public interface ISequence : IEnumerator
{
    Exception? Exception { get; }

    bool Failed { get; }

    /// <summary>Ended, well or badly.</summary>
    bool Done { get; }

    void Cancel();

    /// <summary>Undoes a cancellation, so that the sequence goes on where it stopped.</summary>
    bool TryContinue();

    /// <summary>A step routine that lasts until someone else has stepped this sequence to its end.</summary>
    IEnumerator Wait();
}

public class SequenceException(string message) : QSdkException(message);

public sealed class SequenceCancelException(string message = "Sequence stopped on request") : SequenceException(message);

/// <summary>
/// Each step is one step of the innermost routine. A routine yields another routine to run it first, one of the engine's
/// waits to wait for it, or anything else to end the step.
/// </summary>
public abstract class Sequence : ISequence
{
    private readonly Guid guid = Guid.NewGuid();
    private Stack<IEnumerator?>? enumerators;

    public virtual Exception? Exception { get; private set; }

    public virtual bool Failed => Exception is not null;

    public virtual bool Done => Failed || Enumerators.Count == 0;

    /// <summary>The last value of the root routine.</summary>
    public virtual object? Current { get; private set; }

    private Stack<IEnumerator?> Enumerators => enumerators ??= new([Enumerator()]);

    public virtual void Cancel()
    {
        if (!Done)
            OnException(new SequenceCancelException());
    }

    public virtual bool TryContinue()
    {
        if (Exception is not SequenceCancelException)
            return false;

        Exception = null;
        return true;
    }

    public virtual IEnumerator Wait()
    {
        while (!Done)
            yield return null;
    }

    /// <summary>The next step asks for the root routine anew. A recorded failure stays.</summary>
    public virtual void Reset() => enumerators = null;

    public virtual bool MoveNext()
    {
        if (Done)
            return false;

        try
        {
            Step(Enumerators);
        }
        catch (Exception exception)
        {
            OnException(exception);
        }

        return true;
    }

    public override bool Equals(object? obj) => obj is Sequence other && other.GetType() == GetType() && other.guid == guid;

    public override int GetHashCode() => guid.GetHashCode();

    /// <summary>The root routine.</summary>
    protected abstract IEnumerator? Enumerator();

    /// <summary>Records the failure, which ends the sequence. If an override does not, the routine below the failed one goes on.</summary>
    protected virtual void OnException(Exception exception) => Exception = exception;

    private void Step(Stack<IEnumerator?> stack)
    {
        var routine = stack.Peek();
        if (routine is not null && routine.MoveNext())
        {
            CheckCurrent(routine, stack);
            return;
        }

        if (routine is ISequence { Exception: { } failure })
            OnException(failure);
        stack.Pop();
    }

    private void CheckCurrent(IEnumerator routine, Stack<IEnumerator?> stack)
    {
        var value = routine.Current;
        if (stack.Count == 1)
            Current = value;

        // A nested sequence runs what its own root yields; running it here too would step it twice.
        if (routine is ISequence)
            return;

        if (value is IEnumerator nested)
            stack.Push(nested);
        else if (value is Wait wait)
            stack.Push(new YieldInstructionSequence(wait));
    }
}
