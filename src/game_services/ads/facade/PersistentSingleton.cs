namespace QSDK;

/// <summary>A component that is found or made when first asked for, and then outlives every scene.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private static readonly string ObjectName = $"[PersistentSingleton-{typeof(T).Name}]";

    private static T _instance;

    public static T Instance => SingletonSlot.FindOrCreate(ref _instance, ObjectName);

    protected override void WhenCreated() => SingletonSlot.ClaimForGood(ref _instance, (T)this);
}
