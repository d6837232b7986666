namespace Nubbo.Desktop;

internal static class DataFolder
{
    public static string Standard => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    /// <summary>Finds out now, and not at the first save, that progress could not be kept.</summary>
    /// <returns>The folder's full path.</returns>
    public static string Prepare(string folder)
    {
        try
        {
            var path = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(path, ".write-test"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsFileError(exception))
        {
            throw new CannotStartException($"the data folder \"{folder}\" can't be written: {exception.Message}");
        }
    }
}
