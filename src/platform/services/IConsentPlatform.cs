namespace Nubbo.Platform;

public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

public enum PrivacyOptionsRequirement
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
}

public sealed record ConsentRequestParameters(bool IsUnderAgeOfConsent);

/// <summary>The consent-management platform, which keeps its own answer. Callbacks come later, with an error or with none.</summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    PrivacyOptionsRequirement PrivacyOptions { get; }

    bool IsFormAvailable { get; }

    void UpdateInformation(ConsentRequestParameters parameters, Action<ServiceError?> ended);

    void LoadForm(Action<ServiceError?> ended);

    /// <summary>Shows the form that has been loaded.</summary>
    void ShowForm(Action<ServiceError?> dismissed);

    void ShowPrivacyOptionsForm(Action<ServiceError?> dismissed);
}
