namespace Nubbo.Framework;

/// <summary>The first component created wins, and dies with its scene.</summary>
public abstract class MonoSingletonLocal<T> : Component where T : MonoSingletonLocal<T>
{
    private static T _instance;

    /// <summary>Never finds or creates. Where there may be none, test it with <c>IsAlive</c>.</summary>
    public static T Instance => _instance;

    protected override void WhenCreated() => SingletonSlot.Claim(ref _instance, (T)this);
}

/// <summary>The first component created wins, and survives scene loads if its object is a root.</summary>
public abstract class MonoSingleton<T> : MonoSingletonLocal<T> where T : MonoSingleton<T>
{
    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (Instance == this && Transform.Parent is null)
            SceneObject.KeepAcrossScenes();
    }
}
