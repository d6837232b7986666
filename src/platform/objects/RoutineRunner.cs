namespace Nubbo.Platform;

internal enum RoutinePhase
{
    Step,
    Frame,
    EndOfFrame,
}

internal sealed class RoutineRunner
{
    private readonly ActiveList<Routine> _running = new();

    public long Pass { get; private set; }

    public void Add(Routine routine) => _running.Add(routine);

    public void Remove(Routine routine) => _running.Remove(routine);

    public void Resume(RoutinePhase phase)
    {
        Pass++;
        foreach (var routine in _running)
        {
            // A routine woken by the end of another has had its turn in this pass.
            if (routine.PassOfWait != Pass)
                routine.ResumeIfDue(phase);
        }
    }
}
