namespace Nubbo.Platform;

/// <summary>What the game loads by path: the build's templates and assets, and the files of the resource folder.</summary>
public static class Resources
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The resource at that path, or none. Asking a template for a component type gives that component of its root.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var engine = Engine.Current;
        if (!engine.LoadedResources.TryGetValue(path, out var resource) && engine.Build.FindResource(path) is { } make)
            engine.LoadedResources[path] = resource = make();

        return resource as T ?? (resource as SceneObject)?.Find<T>();
    }

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"The build has no {typeof(T).Name} at \"{path}\".");

    /// <summary>Every <typeparamref name="T"/> under a folder, in the order in which the build lists them.</summary>
    public static T[] LoadAll<T>(string folder) where T : class =>
    [
        .. Engine.Current.Build.ResourcePaths
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(Load<T>)
            .OfType<T>(),
    ];

    /// <summary>The assets of a type that have been loaded so far.</summary>
    public static T[] Loaded<T>() where T : class => [.. Engine.Current.LoadedResources.Values.OfType<T>()];

    /// <summary>Frees the pixels of the loaded templates' sprites that the scene does not show, until they are needed again.</summary>
    public static void ReleaseUnused()
    {
        var shown = Scenes.FindAll<SpriteRenderer>(includeInactive: true).Select(renderer => renderer.Sprite);
        var held = Loaded<SceneObject>().SelectMany(template => template.FindAllInChildren<SpriteRenderer>(includeInactive: true));
        foreach (var sprite in held.Select(renderer => renderer.Sprite).Except(shown))
            sprite?.ReleaseTextures();
    }

    /// <summary>A text the build holds at that path, else the resource folder's JSON file of that name, else none.</summary>
    public static string? LoadText(string path) =>
        Load<string>(path) ?? (PathOf(path + ".json") is var file && File.Exists(file) ? File.ReadAllText(file) : null);

    /// <summary>Whether the path leads to a file of the resource folder, which the game ships, and to nothing outside it.</summary>
    public static bool Ships(string path)
    {
        var file = new FileInfo(Path.GetFullPath(path));
        return file.FullName.StartsWith(Path.GetFullPath(Folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && file is { Exists: true, LinkTarget: null };
    }

    /// <summary>Where a file of the resource folder lies. Needs no running engine.</summary>
    public static string PathOf(string file) => Path.Combine(Folder, file);
}
