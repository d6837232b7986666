namespace Nubbo.GameServices;

/// <summary>
/// A text file under the folder "data" of the persistent data folder. Reading and writing swallow file errors; a file
/// longer than <paramref name="mostBytes"/> reads as none.
/// </summary>
public sealed class QFile(string fileName, int mostBytes = QFile.DefaultMostBytes)
{
    public const int DefaultMostBytes = Sizes.MiB;

    private const string Extension = ".txt";

    public static string PersistentDataPath
    {
        get
        {
            if (Remembered._persistentDataPath is null)
                OnStart();
            return Remembered._persistentDataPath!;
        }
    }

    private static Folder Remembered => PerRun.Get<Folder>();

    private string Location => Path.Combine(
        PersistentDataPath, "data", fileName.EndsWith(Extension, StringComparison.Ordinal) ? fileName : fileName + Extension);

    public static void OnStart() => Remembered._persistentDataPath = Application.DataFolder;

    /// <summary>Creates the file's folder if need be.</summary>
    public string GetFilePath()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Location)!);
        return Location;
    }

    public void Save(string text) => Try(path => SafeFile.Write(path, text));

    public void Save(object value) => Save(SdkJson.Write(value));

    public void Append(string text) => Try(path => File.AppendAllText(path, text));

    public void Append(object value) => Append(SdkJson.Write(value));

    public string? Load()
    {
        string? text = null;
        Try(path => text = SafeFile.ReadAllText(path, mostBytes));
        return text;
    }

    public T? Load<T>() => SdkJson.TryRead(Load(), out T? value) ? value : default;

    public void Delete() => File.Delete(GetFilePath());

    internal void SetAsideIfPresent()
    {
        if (File.Exists(Location))
            SafeFile.SetAside(Location);
    }

    private void Try(Action<string> access)
    {
        try
        {
            access(GetFilePath());
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
        }
    }

    private sealed class Folder
    {
        public string? _persistentDataPath;
    }
}
