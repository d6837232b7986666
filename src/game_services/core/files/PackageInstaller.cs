using System.IO.Compression;

namespace Nubbo.GameServices;

/// <summary>Unpacks a zip archive of content for the services and copies chosen folders of it into the data folder.</summary>
public static class PackageInstaller
{
    /// <summary>A package of the engine's, which needs importing and no copying.</summary>
    public const string PackageExtension = ".nubbopackage";

    /// <summary>An entry or a folder name that leads outside its folder fails the task with an <see cref="IOException"/>.</summary>
    /// <returns>Whether the archive held a package, or else every one of the folders.</returns>
    public static async Task<bool> UnzipAndInstall(string archivePath, IReadOnlyList<string>? folderNames)
    {
        var dataFolder = Application.DataFolder;
        var archive = new FileInfo(archivePath);
        var extracted = Directory.CreateDirectory(Path.Combine(archive.DirectoryName!, "Extract-" + archive.Name));

        // The extractor itself refuses an entry that would land outside the folder.
        ZipFile.ExtractToDirectory(archive.FullName, extracted.FullName, overwriteFiles: true);

        if (extracted.EnumerateFiles("*" + PackageExtension, SearchOption.AllDirectories).FirstOrDefault() is { } package)
        {
            ImportPackage(package.FullName);
            return true;
        }

        if (folderNames is not { Count: > 0 } || extracted.EnumerateDirectories().MinBy(folder => folder.Name) is not { } content)
            return false;

        var copies = folderNames
            .Select(name => (Source: Inside(content.FullName, name), Target: Inside(dataFolder, name.TrimEnd('/').Split('/')[^1])))
            .Where(copy => Directory.Exists(copy.Source))
            .ToList();
        foreach (var (source, target) in copies)
        {
            Copy(source, target);
            await Task.Yield();
        }

        return copies.Count == folderNames.Count;
    }

    public static void Copy(string sourceFolder, string targetFolder) => CopyAll(new(sourceFolder), new(targetFolder));

    /// <summary>Overwrites files of the same name.</summary>
    public static void CopyAll(DirectoryInfo source, DirectoryInfo target)
    {
        target.Create();
        foreach (var file in source.GetFiles())
            SafeFile.Write(Path.Combine(target.FullName, file.Name), File.ReadAllBytes(file.FullName));
        foreach (var folder in source.GetDirectories())
            CopyAll(folder, new(Path.Combine(target.FullName, folder.Name)));
    }

    /// <summary>A running game has nothing to import a package into.</summary>
    private static void ImportPackage(string path)
    {
    }

    private static string Inside(string folder, string name)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Path.Combine(root, name));
        if (path.Length <= root.Length || !path.StartsWith(root, StringComparison.Ordinal))
            throw new IOException($"The folder name \"{name}\" does not lead into {folder}.");
        return path;
    }
}
