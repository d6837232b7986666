/*
 * Holds settings in two stages: Fetch stores them after a delay, and lookups see them only once
 * Activate has run.
 */
using System.Globalization;
using System.Text.Json;

namespace Nubbo.LocalServices;

/// <summary>Serves the values of the settings, after a moment, as a server would.</summary>
internal sealed class LocalRemoteConfiguration(ServiceSettings settings) : IRemoteConfiguration
{
    private const float FetchSeconds = 0.2f;

    private Dictionary<string, JsonElement> _fetched = [];
    private Dictionary<string, JsonElement> _active = [];

    public Task CheckDependencies() => Task.CompletedTask;

    public void SetAnalyticsCollection(bool isEnabled) { }

    public Task Fetch(TimeSpan cacheAge)
    {
        var fetch = new TaskCompletionSource();
        Backstage.After(FetchSeconds, () =>
        {
            // Stored before the task completes, so that whoever awaits it can activate the new
            // values at once.
            _fetched = settings.RemoteConfiguration;
            fetch.SetResult();
        });
        return fetch.Task;
    }

    public void Activate() => _active = _fetched;

    /// <summary>
    /// A missing key gives a default JsonElement, whose text is empty.
    /// </summary>
    public string GetText(string key) => _active.GetValueOrDefault(key).ToString();

    /// <summary>
    /// Parses the text, so a JSON string "1.5" and a number 1.5 both give 1.5; a missing key or a
    /// JSON true gives 0.
    /// </summary>
    public double GetNumber(string key) => double.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : 0;
}
