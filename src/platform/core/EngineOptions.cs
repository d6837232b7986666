namespace Nubbo.Platform;

/// <summary>What the host decides about a run.</summary>
public sealed record EngineOptions(string DataFolder)
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The scene to open in place of build index 0.</summary>
    public string? FirstScene { get; init; }

    /// <summary>
    /// Told <see cref="FirstScene"/> once the start-up hooks before the first scene have run, and gives the scene to open in
    /// its place: none for build index 0.
    /// </summary>
    public Func<string, string?>? FirstSceneRoute { get; init; }

    /// <summary>The same seed and the same input give the same run. None: a different run each time.</summary>
    public int? Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Opens a link that <see cref="Application.OpenLink"/> has found safe, and tells whether anything could.</summary>
    public Func<Uri, Task<bool>>? OpenLink { get; init; }

    /// <summary>Told each preference's new value, or null for its removal, before that can reach the disk.</summary>
    public Action<string, object?>? PreferenceChanging { get; init; }

    /// <summary>Draws the screen and gives its picture. None in a run without a window.</summary>
    public Func<Texture>? CaptureScreen { get; init; }
}
