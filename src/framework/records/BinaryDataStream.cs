using System.Runtime.Serialization;

namespace Nubbo.Framework;

/// <summary>Save files that each hold one object graph. The types in it must be marked <see cref="SerializableAttribute"/>.</summary>
public static class BinaryDataStream
{
    /// <summary>Far more than any save holds; a longer file is taken as one that can't be read.</summary>
    private const int MostFileBytes = 4 * Sizes.MiB;

    private static string Folder => Application.DataFolder + "/saves/";

    /// <summary>An object that can't be serialised is logged, a file error is thrown; either leaves the previous save.</summary>
    public static void Save<T>(T serializedObject, string fileName) where T : notnull
    {
        try
        {
            SafeFile.Write(PathOf(fileName), NrbfWriter.Write(serializedObject));
            Log.Info("save success");
        }
        catch (SerializationException exception)
        {
            Log.Info("Save filed. Error: " + exception.Message);
        }
    }

    /// <summary>The file must exist. One that can't be read gives none, and is set aside so that the next save spares it.</summary>
    /// <exception cref="InvalidCastException">The file holds another type.</exception>
    public static T? Read<T>(string fileName) where T : class
    {
        var path = PathOf(fileName);
        try
        {
            var stored = NrbfReader.Read<T>(SafeFile.ReadAllBytes(path, MostFileBytes));
            Log.Info("Read Success" + path);
            return stored;
        }
        catch (Exception exception) when (exception is SerializationException or FileTooLargeException)
        {
            Log.Info("Read filed. Error: " + exception.Message);
            SafeFile.SetAside(path);
            return null;
        }
    }

    public static bool Exist(string fileName)
    {
        Log.Info(Folder);
        return File.Exists(PathOf(fileName));
    }

    public static void Delete(string fileName)
    {
        if (Directory.Exists(Folder))
            File.Delete(PathOf(fileName));
    }

    /// <summary>Renames a file that its reader can't use, so that the next save spares it.</summary>
    public static void SetAside(string fileName) => SafeFile.SetAside(PathOf(fileName));

    private static string PathOf(string fileName) => Folder + fileName + ".dat";
}
