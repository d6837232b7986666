namespace Nubbo.Playtest;

/// <summary>A road through the game, played from a fresh install. Every class derived from this one is listed and tested.</summary>
public abstract class Playthrough
{
    public static IReadOnlyList<Playthrough> All { get; } =
    [
        .. typeof(Playthrough).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Playthrough)))
            .Select(type => (Playthrough)Activator.CreateInstance(type)!)
            .OrderBy(playthrough => playthrough.Name, StringComparer.Ordinal),
    ];

    public abstract string Name { get; }

    /// <summary>Played in turn, each in a new process on the same data folder. <see cref="Player.Notes"/> is all they share.</summary>
    public abstract IReadOnlyList<Launch> Launches { get; }
}

/// <summary>One run of the game, from its start to a clean quit.</summary>
public sealed record Launch(Action<Player> Play)
{
    /// <summary>Begins again with an empty data folder.</summary>
    public bool IsFreshInstall { get; init; }

    /// <summary>How long the game has been closed, by the wall clock.</summary>
    public TimeSpan After { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Writes into the data folder, whose path it is given, before the game starts.</summary>
    public Action<string>? PrepareFiles { get; init; }

    /// <summary>Stores the <see cref="Preferences"/> of a prepared save before the game starts.</summary>
    public Action? PrepareSave { get; init; }

    /// <summary>Adds fixtures to the shipped build.</summary>
    public Action<GameBuild>? AddFixtures { get; init; }

    /// <inheritdoc cref="EngineOptions.PreferenceChanging"/>
    public Action<string, object?>? PreferenceChanging { get; init; }

    /// <summary>As the game's <c>--scene</c>.</summary>
    public string? Scene { get; init; }
}

/// <param name="Workspace">A folder that lasts for all launches and holds the data folder.</param>
public sealed record RunSettings(string Name, string Workspace, int Seed, SystemLanguage Language)
{
    public string? ShotsFolder { get; init; }

    /// <summary>Opens the window even if no pictures are to be saved.</summary>
    public bool NeedsWindow { get; init; }

    /// <summary>Fails when the game asks for a text that the language's table lacks.</summary>
    public bool NeedsTranslations { get; init; }

    public string DataFolder => Playtest.Workspace.DataFolderIn(Workspace);
}

/// <summary>The game did not do what the playthrough expects.</summary>
public class PlaytestFailure(string message) : Exception(message);

/// <summary>The game has gone wrong, whatever was expected of it.</summary>
public sealed class GameFault(string message) : PlaytestFailure(message);

/// <summary>Unwinds to <see cref="Player.PlayAtMost"/>.</summary>
public sealed class TimeIsUpException : Exception;
