namespace Nubbo.Platform;

/// <summary>State that would be static, kept for one run of the engine so that the next run in the process starts clean.</summary>
public static class PerRun
{
    /// <summary>The run's one <typeparamref name="T"/>, made at its first use. Callable from any thread.</summary>
    public static T Get<T>() where T : class, new() => (T)Engine.Current.RunState.GetOrAdd(typeof(T), static _ => new T());
}
