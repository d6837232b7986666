namespace Nubbo.GameServices;

/// <summary>
/// The services' own store: values by key, each held as its JSON text. Any thread may use it. It reaches its file when the
/// application is interrupted or quits.
/// </summary>
public sealed class QData : QSingleton<QData>, IQEssential
{
    private static readonly string DataFile = Path.Combine("Sdk", "Data");

    private readonly QFile _file = new(DataFile);
    private readonly QConcurrentDict<string, string> _cache = [];

    public QData()
    {
        var stored = _file.Load<Dictionary<string, string?>>();
        if (stored is null)
            _file.SetAsideIfPresent();

        foreach (var (key, text) in stored ?? [])
        {
            if (text is not null)
                _cache[key] = text;
        }
    }

    public T? GetOrDefault<T>(string key, T fallback) =>
        _cache.TryGetValue(key, out var text) && SdkJson.TryRead(text, out T? value) ? value : fallback;

    /// <summary>Stores <paramref name="valueIfMissing"/> over a text that does not parse, too.</summary>
    public T? GetOrSet<T>(string key, T valueIfMissing)
    {
        T? result = default;
        _cache.Compute(key, (found, text) => found && SdkJson.TryRead(text, out result) ? text : SdkJson.Write(result = valueIfMissing));
        return result;
    }

    public void Save<T>(string key, T value) => _cache[key] = SdkJson.Write(value);

    public bool HasKey(string key) => _cache.ContainsKey(key);

    public void Delete(string key) => _cache.Remove(key);

    /// <summary>The function learns whether the key holds a text that parses; its result is stored, and none deletes the key.</summary>
    public T? Compute<T>(string key, Func<bool, T?, T?> function)
    {
        T? result = default;
        _cache.Compute(key, (found, text) =>
        {
            result = found && SdkJson.TryRead(text, out T? value) ? function(true, value) : function(false, default);
            return result is null ? null : SdkJson.Write(result);
        });
        return result;
    }

    /// <summary>Stores the function's result and gives the value from before. A text that does not parse is deleted.</summary>
    public (bool WasPresent, T? Previous) ComputeIfPresent<T>(string key, Func<T?, T?> function)
    {
        T? previous = default;
        var outcome = _cache.ComputeIfPresent(key, text => SdkJson.TryRead(text, out previous) ? SdkJson.Write(function(previous)) : null);
        return (outcome.WasPresent, previous);
    }

    /// <summary>A text that does not parse is deleted.</summary>
    public void ComputeIfPresent<T>(string key, Action<T?> callback) => _cache.ComputeIfPresent(key, text =>
    {
        if (SdkJson.TryRead(text, out T? value))
            callback(value);
        else
            Delete(key);
    });

    public (bool WasAbsent, T? Value) ComputeIfAbsent<T>(string key, Func<T> function)
    {
        T? result = default;
        var outcome = _cache.ComputeIfAbsent(key, () => SdkJson.Write(result = function()));
        return (outcome.WasAbsent, result);
    }

    public void ComputeIfAbsent(string key, Action callback) => _cache.ComputeIfAbsent(key, callback);

    public void OnPreContinue()
    {
    }

    /// <summary>The bootstrap makes a store of its own for this hook; the one worth saving is the shared one.</summary>
    public void OnPostStop() => Instance.SaveData();

    private void SaveData() => _file.Save(_cache.ToArray().ToDictionary());
}
