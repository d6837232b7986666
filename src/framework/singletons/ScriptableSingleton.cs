namespace Lumo;

public abstract class ScriptableSingleton : Asset
{
    public abstract void OnInitialized();
}

/// <summary>A settings asset that is loaded by its type's name at its first use.</summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton where T : ScriptableSingleton<T>
{
    public const string pattern = "----------";

    private static readonly PerRun<T?> _instance = new(() => null);
    private static readonly PerRun<bool> _isInitialized = new(() => false);

    public static string resourceName => typeof(T).Name;

    /// <summary>None while the build lacks the asset.</summary>
    public static T? instance => _instance.Value ??= Resources.Load<T>(resourceName);

    public static bool IsInitialized => _isInitialized.Value;

    public string Nickname => Name.insert(pattern, pattern);

    /// <summary>For code that can't work without the asset.</summary>
    internal static T Required => instance ?? Resources.Require<T>(resourceName);

    /// <summary>Runs <see cref="OnInitialized"/>, once.</summary>
    public static void Init()
    {
        if (IsInitialized)
            return;

        _isInitialized.Value = true;
        instance?.OnInitialized();
    }

    public override void OnInitialized() => Log.Info("{0} Initialized".format(Nickname).color(Color.Blue));
}
