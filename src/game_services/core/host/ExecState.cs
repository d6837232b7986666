namespace Nubbo.GameServices;

public enum ExecState
{
    NotStarted = 0,
    Processing = 1,
    Succeed = 2,
    Failed = 3,
}

public static class ExecStates
{
    public static bool CanStart(this ExecState state) => state is ExecState.NotStarted or ExecState.Failed;
}
