/*
 * Takes the player through the consent platform's steps and reports the outcome to one callback.
 * ShowConsentForm updates the consent information; if consent is required, the form is loaded and
 * then shown, otherwise the callback runs at once. An error at any step is logged and reported as
 * false. The callback and the request parameters are static, so one flow at a time is tracked. The
 * privacy options form is separate and reports only to the log.
 */
namespace Nubbo.GameServices;

/// <summary>Leads the player through the consent platform's forms.</summary>
public static class QalderUMP
{
    private const string UpdatePrefix = "QalderUMP > OnConsentInfoUpdated === ";

    private static Action<bool>? _onConsentValidated;
    private static ConsentRequestParameters? requestParameters;

    public static bool RequirePrivacyOptionsForm => Service.PrivacyOptions == PrivacyOptionsRequirement.Required;

    public static bool IsConsentFormAvailable => Service.IsFormAvailable;

    private static IConsentPlatform Service => Application.Service<IConsentPlatform>();

    public static void InitConsentRequestParameters() => requestParameters = new(IsUnderAgeOfConsent: false);

    /// <param name="onConsentValidated">
    /// Gets true when the platform's step ended without an error, whatever the player chose. A later call replaces it.
    /// </param>
    public static void ShowConsentForm(Action<bool>? onConsentValidated)
    {
        // Stored before the update is requested, because the platform's answers arrive in static
        // handlers that read this field.
        _onConsentValidated = onConsentValidated;
        if (requestParameters is null)
            InitConsentRequestParameters();
        Service.UpdateInformation(requestParameters!, OnConsentInfoUpdated);
    }

    public static void ShowPrivacyOptionsForm() => Service.ShowPrivacyOptionsForm(static error =>
    {
        if (error is not null)
            Log.Error($"QalderUMP > ShowPrivacyOptionsForm === Error: {error}");
    });

    private static void OnConsentInfoUpdated(ServiceError? error)
    {
        if (error is not null)
        {
            Log.Error($"{UpdatePrefix}Error: {error}");
            _onConsentValidated?.Invoke(false);
        }
        else if (Service.Status == ConsentStatus.Required)
        {
            // Only this status leads to a form; for any other status the flow ends here with true.
            Service.LoadForm(OnFormLoaded);
        }
        else
        {
            Log.Info($"{UpdatePrefix}ConsentStatus: {Service.Status}");
            _onConsentValidated?.Invoke(true);
        }
    }

    private static void OnFormLoaded(ServiceError? error)
    {
        if (error is null)
            Service.ShowForm(OnFormEnded);
        else
            OnFormEnded(error);
    }

    /// <summary>
    /// Ends the flow for a failed load as well as for a shown form, so the error may come from
    /// either step.
    /// </summary>
    private static void OnFormEnded(ServiceError? error)
    {
        if (error is not null)
            Log.Error($"{UpdatePrefix}ConsentForm load error: {error}");
        _onConsentValidated?.Invoke(error is null);
    }
}
