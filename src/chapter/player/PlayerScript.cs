namespace Nubbo.Chapter;

/// <summary>
/// A component of the player's object. Any code finds these, and that object's other components, by <see cref="Get{T}"/>.
/// </summary>
public abstract class PlayerScript : Component
{
    private static Dictionary<Type, Component>? components;

    /// <summary>The player's component of exactly that type. None while there is no player.</summary>
    public static T? Get<T>() where T : Component
    {
        if (components is null)
            return null;
        if (components.TryGetValue(typeof(T), out var component))
            return (T)component;

        Log.Error("Component not found: " + typeof(T).Name);
        return null;
    }

    protected void InitComponents()
    {
        if (components is not null)
            return;

        components = [];
        foreach (var component in SceneObject.Components)
            components.TryAdd(component.GetType(), component);
    }

    protected override void WhenCreated() => InitComponents();

    protected override void WhenDestroyed() => components = null;
}
