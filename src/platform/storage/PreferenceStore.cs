using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nubbo.Platform;

internal sealed partial class PreferenceStore : IDisposable
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.4);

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
            if (Equals(_values.GetValueOrDefault(key), value))
                return;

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
            foreach (var key in _values.Keys.ToList())
                Set(key, null);
        }
    }

    public void Dispose()
    {
        _saveTimer.Dispose();
        Save();
    }

    private void ScheduleSave()
    {
        _isDirty = true;
        if (!_isSaveScheduled)
            _isSaveScheduled = _saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
    }

    private void Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize(File.ReadAllBytes(_path), Format.Default.Contents) ?? throw new JsonException();
            Take(stored.Ints);
            Take(stored.Floats);
            Take(stored.Strings);
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            SafeFile.SetAside(_path);
        }

        void Take<T>(SortedDictionary<string, T> values)
        {
            foreach (var (key, value) in values)
            {
                if (value is not null)
                    _values[key] = value;
            }
        }
    }

    private void Save()
    {
        lock (_fileLock)
        {
            Contents contents;
            lock (_valuesLock)
            {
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

    private SortedDictionary<string, T> ValuesOf<T>() =>
        new(_values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value), StringComparer.Ordinal);

    private sealed record Contents(SortedDictionary<string, int> Ints, SortedDictionary<string, float> Floats, SortedDictionary<string, string> Strings);

    [JsonSerializable(typeof(Contents))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Format : JsonSerializerContext;
}
