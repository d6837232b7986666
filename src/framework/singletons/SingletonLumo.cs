namespace Lumo;

/// <summary>The newest component wins, and none survives a scene load.</summary>
public abstract class SingletonLumo<T> : Component where T : SingletonLumo<T>
{
    /// <summary>Where there may be none, test it with <c>IsAlive</c>.</summary>
    public static T instance;

    protected override void WhenCreated() => instance = (T)this;
}

/// <summary>The first component wins and survives scene loads.</summary>
public abstract class ManagerSingletonLumo<T> : SingletonLumo<T> where T : ManagerSingletonLumo<T>
{
    protected override void WhenCreated() => SingletonSlot.ClaimForGood(ref instance, (T)this);
}
