/*
 * Searches the loaded assets at first use and keeps a single match in the per-run state; a failed
 * search is not kept, so the next read searches and logs again.
 */
namespace Nubbo.Framework;

/// <summary>The one asset of its type among those that have been loaded.</summary>
public abstract class SingletonScriptableObject<T> : Asset where T : SingletonScriptableObject<T>
{
    public static T? Instance => PerRun.Get<State>()._instance ??= FindTheOnlyOne();

    private static T? FindTheOnlyOne()
    {
        var loaded = Resources.Loaded<T>();
        if (loaded.Length == 1)
            return loaded[0];

        Log.Error($"SingletonScriptableObject: Results length is {(loaded.Length == 0 ? "0" : "greater than 1")} of {typeof(T).FullName}");
        return null;
    }

    private sealed class State
    {
        public T? _instance;
    }
}
