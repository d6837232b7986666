namespace Nubbo.Platform;

public enum StartupPhase
{
    BeforeSplash,
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>A scene of the build. <see cref="Build"/> makes and wires its objects; none is created until it returns.</summary>
public sealed record Scene(string Name, int? BuildIndex, Action Build);

/// <summary>Everything a game ships: its scenes, the resources made by code, its start-up hooks and its outside services.</summary>
public sealed class GameBuild
{
    private readonly List<Scene> _scenes = [];
    private readonly OrderedDictionary<string, Func<object>> _resources = [];
    private readonly List<(StartupPhase Phase, Action Run)> _startup = [];
    private readonly Dictionary<Type, Lazy<object>> _services = [];

    public IReadOnlyList<Scene> Scenes => _scenes;

    /// <summary>In the order in which they were added.</summary>
    public IEnumerable<string> ResourcePaths => _resources.Keys;

    public GameBuild AddScene(string name, Action build, int? buildIndex = null)
    {
        if (_scenes.Find(scene => scene.Name == name || (buildIndex is not null && scene.BuildIndex == buildIndex)) is { } taken)
            throw new ArgumentException($"The scene \"{name}\" has the name or the build index of \"{taken.Name}\".");

        _scenes.Add(new(name, buildIndex, build));
        return this;
    }

    /// <summary>Adds or replaces a template or an asset, which is made at its first load and kept for the run.</summary>
    public GameBuild AddResource(string path, Func<object> make)
    {
        _resources[path] = make;
        return this;
    }

    /// <summary>Adds the resource folder's file <c>PATH.json</c>, read by <see cref="FieldJson"/>, as the resource at that path.</summary>
    public GameBuild AddSettings<T>(string path) where T : class => AddResource(path, () =>
    {
        var settings = FieldJson.Read<T>(File.ReadAllText(Resources.PathOf(path + ".json")));
        (settings as Asset)?.Name = path;
        return settings;
    });

    public GameBuild AtStartup(StartupPhase phase, Action run)
    {
        _startup.Add((phase, run));
        return this;
    }

    /// <summary>Adds or replaces what <see cref="Application.Service{T}"/> gives; it is made at its first use.</summary>
    public GameBuild AddService<T>(Func<T> make) where T : class
    {
        _services[typeof(T)] = new(make);
        return this;
    }

    public Scene? FindScene(string name) => _scenes.Find(scene => scene.Name == name);

    internal Scene? FindScene(int buildIndex) => _scenes.Find(scene => scene.BuildIndex == buildIndex);

    internal Func<object>? FindResource(string path) => _resources.GetValueOrDefault(path);

    internal object? FindService(Type type) => _services.GetValueOrDefault(type)?.Value;

    internal void RunStartup(StartupPhase phase)
    {
        foreach (var hook in _startup.Where(hook => hook.Phase == phase))
            Log.Guard(hook.Run);
    }
}
