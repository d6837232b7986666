namespace Nubbo.Playtest;

/// <summary>A temporary folder that lasts for all launches of a run, and holds the data folder.</summary>
internal sealed class Workspace : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("nubbo-playtest-").FullName;

    public string DataFolder => DataFolderIn(Folder);

    public static string DataFolderIn(string folder) => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
