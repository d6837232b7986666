using System.Collections;

namespace Nubbo.GameServices.Sequences;

/// <summary>Lasts as long as one of the engine's waits, which a routine of the host sits out.</summary>
public sealed class YieldInstructionSequence(Wait yieldInstruction) : Sequence
{
    public Wait YieldInstruction { get; } = yieldInstruction;

    protected override IEnumerator Enumerator()
    {
        var waiting = QalderMain.Instance.StartRoutine(SitOut());
        while (waiting.IsRunning)
            yield return null;
    }

    private IEnumerator<Wait> SitOut()
    {
        yield return YieldInstruction;
    }
}

public sealed class WaitForFrame(int frames) : Sequence
{
    protected override IEnumerator Enumerator()
    {
        for (var frame = 0; frame < frames; frame++)
            yield return null;
    }
}
