namespace Nubbo.Platform;

/// <summary>Changes the scene and searches it. Searches walk the hierarchy, so keep what they find.</summary>
public static class Scenes
{
    public static Scene? Current => World.OpenScene;

    /// <summary>Raised when a scene's components have been created and none has started.</summary>
    public static Signal<Scene> Loaded => World.SceneLoaded;

    /// <summary>Those of the open scene and those that have survived from earlier ones.</summary>
    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    private static World World => Engine.Current.World;

    /// <summary>Replaces the open scene at the start of the next frame. The last request of a frame wins.</summary>
    public static void Load(string name) => Request(Engine.Current.Build.FindScene(name), $"\"{name}\"");

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int buildIndex) => Request(Engine.Current.Build.FindScene(buildIndex), $"at index {buildIndex}");

    /// <summary>A load whose activation can be held. None, with an error logged, when the build lacks the scene.</summary>
    public static SceneLoad? LoadInBackground(string name) => Request(Engine.Current.Build.FindScene(name), $"\"{name}\"");

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if ((includeInactive || root.IsActiveInHierarchy) && root.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. Roots.Where(root => includeInactive || root.IsActiveInHierarchy).SelectMany(root => root.FindAllInChildren<T>(includeInactive)),
    ];

    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(member => member.Name == name);

    public static SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(member => member.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag) => [.. ActiveObjects().Where(member => member.Tag == tag)];

    /// <summary>In hierarchy order.</summary>
    internal static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => root.IsActiveInHierarchy).SelectMany(root => root.Hierarchy(includeInactive: false));

    private static SceneLoad? Request(Scene? scene, string description)
    {
        if (scene is not null)
            return World.RequestedLoad = new(scene);

        Log.Error($"The build has no scene {description}.");
        return null;
    }
}

[NotCloned]
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>While false the old scene stays and the load is never done.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
