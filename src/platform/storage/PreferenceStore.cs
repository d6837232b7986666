/*
 * Keeps int, float and string values by key in memory and mirrors them to one JSON file. The
 * constructor loads the file; from then on reads come from the dictionary, while a change marks it
 * dirty and arms a one-shot timer that saves. A save takes _fileLock first and _valuesLock inside
 * it, so code holding _valuesLock must not call Save. Changes still waiting for the timer reach
 * the disk through Dispose.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Nubbo.Platform;

internal sealed partial class PreferenceStore : IDisposable
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.4);

    /// <summary>Hundreds of times what the games keep; a longer file is set aside like any other that can't be read.</summary>
    public const int MostFileBytes = 4 * Sizes.MiB;

    private readonly string _path;
    private readonly Action<string, object?>? _changing;
    private readonly Dictionary<string, object> _values = [];
    private readonly Lock _valuesLock = new();
    private readonly Lock _fileLock = new();
    private readonly Timer _saveTimer;
    private bool _isDirty;
    private bool _isSaveScheduled;

    public PreferenceStore(string path, Action<string, object?>? changing)
    {
        _path = path;
        _changing = changing;
        // Created unarmed; ScheduleSave starts it.
        _saveTimer = new(_ => Save());
        if (File.Exists(path))
            Load();
    }

    public object? Get(string key)
    {
        lock (_valuesLock)
            return _values.GetValueOrDefault(key);
    }

    public void Set(string key, object? value)
    {
        lock (_valuesLock)
        {
            // Boxed values are equal only if their types match too, so int 1 replaces float 1.
            // Deleting an absent key ends here as well, without a save.
            if (Equals(_values.GetValueOrDefault(key), value))
                return;

            // Runs under the lock and before the change, so if it throws, the old value stays and
            // no save is scheduled.
            _changing?.Invoke(key, value);
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            ScheduleSave();
        }
    }

    public void Clear()
    {
        lock (_valuesLock)
        {
            // Going through Set reports each key to _changing. The lock can be entered again by
            // the thread that holds it.
            foreach (var key in _values.Keys.ToList())
                Set(key, null);
        }
    }

    public void Dispose()
    {
        // Save waits on _fileLock for a write in progress, then writes whatever is still dirty.
        _saveTimer.Dispose();
        Save();
    }

    private void ScheduleSave()
    {
        _isDirty = true;
        // An armed timer is not pushed back, so steady changes can't postpone the save: changes at
        // 0 and 0.3 s are both written at about 0.4 s.
        if (!_isSaveScheduled)
            _isSaveScheduled = _saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
    }

    /// <summary>A file with anything wrong in it is set aside whole, and the values that could be read go into a new one.</summary>
    private void Load()
    {
        if (TryReadAll())
            return;

        SafeFile.SetAside(_path);
        // With nothing recovered, Save returns at once and no new file is made.
        _isDirty = _values.Count > 0;
        Save();
    }

    private bool TryReadAll()
    {
        try
        {
            using var document = JsonDocument.Parse(SafeFile.ReadAllBytes(_path, MostFileBytes));
            // The single & reads all three sections even after one fails, so that sound entries
            // elsewhere are recovered.
            return TryRead(document.RootElement, "ints", Format.Default.Int32)
                & TryRead(document.RootElement, "floats", Format.Default.Single)
                & TryRead(document.RootElement, "strings", Format.Default.String);
        }
        catch (Exception exception) when (IsBadJson(exception) || SafeFile.IsFileError(exception))
        {
            return false;
        }
    }

    private bool TryRead<T>(JsonElement root, string section, JsonTypeInfo<T> type)
    {
        if (!root.TryGetProperty(section, out var entries) || entries.ValueKind != JsonValueKind.Object)
            return false;

        var isSound = true;
        foreach (var entry in entries.EnumerateObject())
        {
            try
            {
                // A JSON null among the strings deserializes to null and is treated as a bad
                // entry, since the dictionary holds no nulls.
                _values[entry.Name] = entry.Value.Deserialize(type) ?? throw new JsonException();
            }
            catch (Exception exception) when (IsBadJson(exception))
            {
                isSound = false;
            }
        }

        return isSound;
    }

    /// <summary>The second is what the reader throws at a name that is not UTF-8, and at a root that is no object.</summary>
    private static bool IsBadJson(Exception exception) => exception is JsonException or InvalidOperationException;

    private void Save()
    {
        // Held through the write, so that an older copy can't land on top of a newer one.
        lock (_fileLock)
        {
            Contents contents;
            lock (_valuesLock)
            {
                // Cleared before the copy is taken, so a change made during the write arms the
                // timer again.
                _isSaveScheduled = false;
                if (!_isDirty)
                    return;

                _isDirty = false;
                contents = new(ValuesOf<int>(), ValuesOf<float>(), ValuesOf<string>());
            }

            try
            {
                SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(contents, Format.Default.Contents));
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                // The next change, or the quit, tries again.
                lock (_valuesLock)
                    _isDirty = true;
                Log.Exception(exception);
            }
        }
    }

    /// <summary>
    /// Copies at once, so the caller must hold _valuesLock but may serialize after leaving it.
    /// Ordinal order keeps the file's layout independent of insertion order.
    /// </summary>
    private SortedDictionary<string, T> ValuesOf<T>() =>
        new(_values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value), StringComparer.Ordinal);

    private sealed record Contents(
        SortedDictionary<string, int> Ints,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Strings);

    [JsonSerializable(typeof(Contents))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Format : JsonSerializerContext;
}
