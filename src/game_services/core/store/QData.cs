using System.Text;

namespace Nubbo.GameServices;

/// <summary>
/// The services' own store: values by key, each held as its JSON text. Any thread may use it. It reaches its file when the
/// application is interrupted or quits.
/// </summary>
public sealed class QData : QSingleton<QData>, IQEssential
{
    private static readonly string DataFile = Path.Combine("Sdk", "Data");

    /// <summary>Many times what the game keeps here, the cached configuration at its bound included.</summary>
    private const int MostFileBytes = Sizes.MiB;

    private readonly QFile file = new(DataFile, MostFileBytes);
    private readonly QConcurrentDict<string, string> cache = [];

    public QData()
    {
        var stored = file.Load<Dictionary<string, string?>>();
        if (stored is null)
            file.SetAsideIfPresent();

        foreach (var (key, text) in stored ?? [])
        {
            if (text is not null)
                cache[key] = text;
        }
    }

    public T? GetOrDefault<T>(string key, T fallback) =>
        cache.TryGetValue(key, out var text) && SdkJson.TryRead(text, out T? value) ? value : fallback;

    /// <summary>Stores <paramref name="valueIfMissing"/> over a text that does not parse, too.</summary>
    public T? GetOrSet<T>(string key, T valueIfMissing)
    {
        T? result = default;
        cache.Compute(key, (found, text) => found && SdkJson.TryRead(text, out result) ? text : SdkJson.Write(result = valueIfMissing));
        return result;
    }

    public void Save<T>(string key, T value) => cache[key] = SdkJson.Write(value);

    /// <summary>Keeps a JSON text in the form it came in.</summary>
    public void SaveJson(string key, string json) => cache[key] = json;

    public bool HasKey(string key) => cache.ContainsKey(key);

    /// <summary>The length of the key's JSON text in UTF-8, or 0 when it is missing.</summary>
    public int TextBytes(string key) => cache.TryGetValue(key, out var text) ? Encoding.UTF8.GetByteCount(text) : 0;

    public void Delete(string key) => cache.Remove(key);

    /// <summary>The function learns whether the key holds a text that parses; its result is stored, and none deletes the key.</summary>
    public T? Compute<T>(string key, Func<bool, T?, T?> function)
    {
        T? result = default;
        cache.Compute(key, (found, text) =>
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
        var outcome = cache.ComputeIfPresent(key, text => SdkJson.TryRead(text, out previous) ? SdkJson.Write(function(previous)) : null);
        return (outcome.WasPresent, previous);
    }

    /// <summary>A text that does not parse is deleted.</summary>
    public void ComputeIfPresent<T>(string key, Action<T?> callback) => cache.ComputeIfPresent(key, text =>
    {
        if (SdkJson.TryRead(text, out T? value))
            callback(value);
        else
            Delete(key);
    });

    public (bool WasAbsent, T? Value) ComputeIfAbsent<T>(string key, Func<T> function)
    {
        T? result = default;
        var outcome = cache.ComputeIfAbsent(key, () => SdkJson.Write(result = function()));
        return (outcome.WasAbsent, result);
    }

    public void ComputeIfAbsent(string key, Action callback) => cache.ComputeIfAbsent(key, callback);

    public void OnPreContinue()
    {
    }

    public void OnPostStop() => SaveData();

    /// <summary>Writes the shared store, whichever is asked: the bootstrap makes one of its own only to hear of stops.</summary>
    public void SaveData() => file.Save(Instance.cache.ToArray().ToDictionary());
}
