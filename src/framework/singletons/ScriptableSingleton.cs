namespace Lumo;

public abstract class ScriptableSingleton : Asset
{
    public abstract void OnInitialized();
}

/// <summary>A settings asset that is loaded by its type's name at its first use.</summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton where T : ScriptableSingleton<T>
{
    public const string pattern = "----------";

    public static string resourceName => typeof(T).Name;

    /// <summary>None while the build lacks the asset.</summary>
    public static T? instance => Run._instance ??= Resources.Load<T>(resourceName);

    public static bool IsInitialized => Run.IsInitialized;

    public string Nickname => Name.insert(pattern, pattern);

    /// <summary>For code that can't work without the asset.</summary>
    internal static T Required => instance ?? Resources.Require<T>(resourceName);

    private static State Run => PerRun.Get<State>();

    /// <summary>Runs <see cref="OnInitialized"/>, once.</summary>
    public static void Init()
    {
        if (IsInitialized)
            return;

        Run.IsInitialized = true;
        instance?.OnInitialized();
    }

    public override void OnInitialized() => Log.Info("{0} Initialized".format(Nickname).color(Color.Blue));

    private sealed class State
    {
        public T? _instance;
        public bool IsInitialized;
    }
}
