namespace Lumo;

[Flags]
public enum LogType
{
    Info = 1,
    Error = 2,
}

[Flags]
public enum SaveEvent
{
    OnQuit = 0,
    OnPause = 1,
}

/// <summary>
/// The framework's settings. The shipped resource sets every value; one it leaves out keeps the default here, which is the
/// value the game has always used, so that files written before stay readable.
/// </summary>
public sealed class Device : ScriptableSingleton<Device>
{
    public LogType logType;
    public SaveEvent saveEvent;

    [HideWhenPlaying]
    public string fileDirectory = "/Lumo/File/Files";

    [HideWhenPlaying]
    public string fileType = ".ea";

    public string passwordHash = "00111001110011100111";
    public string saltKey = "000111000111000111";
    public string viKey = "1100011100011100";
    public bool encrypt;

    /// <summary>
    /// Mixed into every checksum of <see cref="Utils.AntiCheat"/>: changing it makes all stored values read as tampered with.
    /// </summary>
    public string checksumKey = Utils.AntiCheat.PRIVATE_KEY;

    public bool PasswordHashVal => passwordHash.Length == 20;
    public bool SaltKeyVal => saltKey.Length == 18;
    public bool VIKeyVal => viKey.Length == 16;

    /// <summary>Always the data folder, whatever the directory.</summary>
    public static string path(string directory) => Application.DataFolder;

    public static string filePath(string fileName) => Path.Combine(Application.DataFolder, fileName);

    public static string filePath<T>() => Path.Combine(path(Required.fileDirectory), typeof(T).Name.insert("(", ")") + Required.fileType);

    internal static void LogInfo(LogText text)
    {
        if (Required.logType.HasFlag(LogType.Info))
            Log.Info(text);
    }

    internal static void LogError(LogText text)
    {
        if (Required.logType.HasFlag(LogType.Error))
            Log.Error(text);
    }
}
