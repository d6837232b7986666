namespace Nubbo.Platform;

/// <summary>The attribution and analytics service. Sending reports nothing back.</summary>
public interface IAnalytics
{
    void Send(string eventName, IReadOnlyDictionary<string, string>? parameters = null);
}
