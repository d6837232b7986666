namespace Nubbo.Platform;

/// <summary>The remote-configuration service. Its tasks may end on any thread.</summary>
public interface IRemoteConfiguration
{
    Task CheckDependencies();

    void SetAnalyticsCollection(bool isEnabled);

    /// <summary>Fetches the values unless those at hand are younger than <paramref name="cacheAge"/>.</summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>Makes the values last fetched the ones that are read.</summary>
    void Activate();

    /// <summary>Empty for a missing key.</summary>
    string GetText(string key);

    /// <summary>0 for a missing key.</summary>
    double GetNumber(string key);
}
