namespace Nubbo.GameServices;

/// <summary>Whole text files for the services' set-up work. Failures reach the caller.</summary>
public static class FileServices
{
    /// <summary>Writes the content and a line end.</summary>
    public static void WriteContentToTextFile(string path, string content, bool append)
    {
        if (append)
            File.AppendAllText(path, content + Environment.NewLine);
        else
            SafeFile.Write(path, content + Environment.NewLine);
    }

    /// <summary>Empty when the file does not exist.</summary>
    public static string ReadContentFromTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Every line followed by the separator; empty when the file does not exist.</summary>
    public static string ReadContentFromTextFile(string path, string lineSeparator) =>
        File.Exists(path) ? string.Concat(File.ReadLines(path).Select(line => line + lineSeparator)) : "";
}
