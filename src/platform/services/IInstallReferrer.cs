namespace Nubbo.Platform;

public sealed record ReferrerError(int ResponseCode, Exception? Exception);

/// <summary>Asks the store what led to the installation.</summary>
public interface IInstallReferrer
{
    /// <summary>Answers later with a referrer text, with an error, or with neither.</summary>
    void Query(Action<string?, ReferrerError?> answered);
}
