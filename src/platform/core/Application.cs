namespace Nubbo.Platform;

public enum SystemLanguage
{
    English,
    Japanese,
    Korean,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Spanish,
    Portuguese,
    Vietnamese,
    Unknown,
}

/// <summary>Facts about the program and the machine it runs on.</summary>
public static class Application
{
    public const string ProductName = "Nubbo";
    public const string Identifier = "com.example.nubbo";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where progress is kept.</summary>
    public static string DataFolder => Engine.Current.Options.DataFolder;

    /// <summary>For files that may be lost. It may not exist yet.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    public static SystemLanguage Language => Engine.Current.Options.Language;

    /// <summary>Cancelled when the game quits, for background work that waits.</summary>
    public static CancellationToken Quitting => Engine.Current.Quitting;

    /// <summary>The build's implementation of an outside service.</summary>
    public static T Service<T>() where T : class =>
        Engine.Current.Build.FindService(typeof(T)) as T ?? throw new InvalidOperationException($"The build has no {typeof(T).Name}.");

    /// <summary>
    /// Hands a web or store address, or a page that the game ships, to the system. Anything else is refused with a warning.
    /// When nothing can be started to open it, the player is told so and given the address.
    /// </summary>
    public static void OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link)
            || !(link.Scheme is "http" or "https" or "market" || (link.IsFile && Resources.Ships(link.LocalPath))))
        {
            Log.Warning($"Refused to open \"{address}\": only http, https and market links and the game's own pages are opened.");
            return;
        }

        var engine = Engine.Current;
        if (engine.Options.OpenLink?.Invoke(link) is not { } opening)
            return;

        if (opening.IsCompleted)
            TellIfNotOpened(opening);
        else
            opening.ContinueWith(TellIfNotOpened, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

        void TellIfNotOpened(Task<bool> opened)
        {
            if (opened.IsCompletedSuccessfully && !opened.Result && engine.Build.FindService(typeof(ISystemNotices)) is ISystemNotices notices)
                engine.Work.Post(() => notices.LinkNotOpened(link));
        }
    }
}
