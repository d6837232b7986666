namespace Nubbo.GameServices;

/// <summary>An action of the queue that the host drains into the thread pool once per second of game time.</summary>
public abstract class QAction : IQAction
{
    private const float SecondsBetweenPasses = 1;

    public abstract Exception? Exception { get; }

    public abstract bool Done { get; }

    private static QQueue<QAction> ActionQueue => PerRun.Get<QQueue<QAction>>();

    public static void InitQAction() => QalderMain.Instance.StartRoutine(CheckLoop());

    /// <summary>Callable from any thread. An action scheduled twice runs twice.</summary>
    public void Schedule() => ActionQueue.Enqueue(this);

    /// <summary>Does not stop an action that the pool already has.</summary>
    public virtual void Cancel() => ActionQueue.Remove(this);

    public abstract void Invoke();

    public abstract bool CanInvoke();

    private static IEnumerator<Wait> CheckLoop()
    {
        while (QalderMain.ApplicationRunning)
        {
            if (!ActionQueue.IsEmpty)
                ActionQueue.Clear().ForEach(Dispatch);
            yield return Wait.Seconds(SecondsBetweenPasses);
        }
    }

    private static void Dispatch(QAction action)
    {
        if (action.CanInvoke())
            Threads.RunInBackground(action.Invoke);
        else
            action.Schedule();
    }
}
