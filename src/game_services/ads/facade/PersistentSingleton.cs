namespace QSDK;

/// <summary>A component that is found or made when first asked for, and then outlives every scene.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance =>
        _instance = _instance.IfAlive() ?? Scenes.Find<T>() ?? new SceneObject($"[PersistentSingleton-{typeof(T).Name}]").Add<T>();

    /// <summary>Whether this is the instance, and not a second one on its way out.</summary>
    protected bool IsInstance => _instance == this;

    protected override void WhenCreated()
    {
        _instance = _instance.IfAlive() ?? (T)this;
        if (IsInstance)
            SceneObject.KeepAcrossScenes();
        else
            SceneObject.Destroy();
    }
}
