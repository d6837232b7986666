namespace Tools.Singletons;

/// <summary>Found or created when asked for. The newest component wins, and none survives a scene load.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private protected static T _instance;

    public static T Instance => SingletonSlot.FindOrCreate(ref _instance);

    /// <summary>Never finds or creates: for callers that may run before the real instance has been made.</summary>
    public static T? Existing => _instance.IfAlive();

    protected override void WhenCreated() => _instance = (T)this;
}

/// <summary>Found or created when asked for. The first component wins and survives scene loads.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>, new()
{
    /// <summary>True on the registered instance, false on a duplicate that is about to be destroyed.</summary>
    [NotCloned]
    protected bool _enabled;

    protected override void WhenCreated() => _enabled = SingletonSlot.ClaimForGood(ref _instance, (T)this);
}

/// <summary>Found or created when asked for. The newest component survives scene loads and destroys the older ones.</summary>
public abstract class PersistentHumbleSingleton<T> : Singleton<T> where T : PersistentHumbleSingleton<T>, new()
{
    public float InitializationTime { get; private set; }

    protected override void WhenCreated()
    {
        InitializationTime = Time.Now;
        SceneObject.KeepAcrossScenes();
        foreach (var other in Scenes.FindAll<T>())
        {
            if (other.InitializationTime < InitializationTime)
                other.SceneObject.Destroy();
        }

        _instance = _instance.IfAlive() ?? (T)this;
    }
}

/// <summary>Found when asked for, never created. The newest component wins.</summary>
public abstract class HumbleSingleton<T> : Component where T : HumbleSingleton<T>
{
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            _instance = _instance.IfAlive() ?? Scenes.Find<T>();
            if (_instance is null)
                Log.Error("The HumbleSingleton is not found (NULL) on scene");
            return _instance;
        }
    }

    protected override void WhenCreated() => _instance = (T)this;
}
