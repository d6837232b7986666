using System.Runtime.ExceptionServices;

namespace Lumo;

/// <summary>
/// The record store. A record's file holds its JSON or, with <see cref="Device.encrypt"/> on, a binary stream of the encrypted
/// JSON. An opened record is saved at quit, and at every pause if the settings asked for that when it was opened.
/// </summary>
public static class File
{
    /// <summary>Gives the defaults for a file that is missing or can't be read; one that can't be read is set aside.</summary>
    public static T Open<T>(string fileName) where T : class, ISerializable, new()
    {
        var path = Device.filePath(typeof(T).FullName!.insert("(", ")") + fileName + Device.Required.fileType);
        var record = new T();
        FileDelegate.Init();
        OnWorker(() =>
        {
            record = Read<T>(path) ?? record;
            record.path = path;
            if (!System.IO.File.Exists(path))
                Log.Guard(Write, record);
            Register(record);
        });

        Device.LogInfo($"File Openned.\n{path}");
        return record;
    }

    /// <summary>A failure is thrown to the caller and leaves the previous file.</summary>
    public static void Save<T>(this T file) where T : ISerializable => OnWorker(() => Write(file));

    public static void Delete(this string path) => System.IO.File.Delete(path);

    /// <summary>Far more than any record holds; a longer file is taken as one that can't be read.</summary>
    private const int MostFileBytes = 4 * Sizes.MiB;

    private static T? Read<T>(string path) where T : class
    {
        if (!System.IO.File.Exists(path))
            return null;

        try
        {
            return FieldJson.Read<T>(Device.Required.encrypt
                ? Cryptography.Decrypt(NrbfReader.Read<string>(SafeFile.ReadAllBytes(path, MostFileBytes)))
                : SafeFile.ReadAllText(path, MostFileBytes));
        }
        catch (Exception exception)
        {
            Device.LogError($"Can't deserialize, file format not found.\nAttemping create another file. \n{exception.Message}");
            SafeFile.SetAside(path);
            return null;
        }
    }

    private static void Write(ISerializable record)
    {
        var json = FieldJson.Write(record);
        if (Device.Required.encrypt)
            SafeFile.Write(record.path, NrbfWriter.Write(Cryptography.Encrypt(json)));
        else
            SafeFile.Write(record.path, json);
    }

    /// <summary>Only the first record opened from a file is saved to it unasked.</summary>
    private static void Register(ISerializable record)
    {
        var relay = FileDelegate.instance;
        if (relay.openedFiles.Exists(opened => opened.path == record.path))
            return;

        relay.openedFiles.Add(new(record.path, FieldJson.Write(record)));
        relay.onQuit += () => SaveAt(SaveEvent.OnQuit, record);
        if (!Device.Required.saveEvent.HasFlag(SaveEvent.OnPause))
            return;

        relay.onPause += isPaused =>
        {
            if (isPaused)
                SaveAt(SaveEvent.OnPause, record);
        };
    }

    /// <summary>A failure is only logged, so that the records after this one are saved all the same.</summary>
    private static void SaveAt(SaveEvent saveEvent, ISerializable record)
    {
        Device.LogInfo($"File saved, event {saveEvent}\n{record.path}");
        Log.Guard(Save, record);
    }

    /// <summary>Blocks until the work is done. An exception left on the worker would end the process, so it is thrown here.</summary>
    private static void OnWorker(Action work)
    {
        ExceptionDispatchInfo? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });

        worker.Start();
        worker.Join();
        failure?.Throw();
    }
}
