/*
 * Runs the first scene's start-up as a chain: cover the scene, fetch the remote configuration,
 * settle consent, then uncover the scene. The fetch's completion event starts the consent check,
 * which either finds a stored answer or stops game time and asks. A stored answer, the platform
 * form's end and the popup's OnAccept all lead to ScheduleStart, and so to StartGame.
 * AdAssignment.Instance holds the state that outlasts a step, such as whether play has already
 * begun.
 */
namespace Nubbo.Chapter;

/// <summary>Keeps the first scene covered until the remote configuration is in and the consent question has been answered.</summary>
public sealed class MainSceneHome : Component
{
    private const int Consented = 0;
    private const int Refused = 1;
    private const float CheckDelay = 0.5f;
    private const float StartDelay = 0.5f;

    public GDPR GDPR;
    public SceneObject Loading;

    private static IConsentPlatform ConsentPlatform => Application.Service<IConsentPlatform>();

    /// <summary>Lets the player answer again: in the consent platform's form where it asks for one, else in our own popup.</summary>
    public void ShowPrivacyOptionsForm()
    {
        // All three must hold for the platform's form: it was used in this run or otherwise marked
        // in UseCMP, the configuration allows it, and it asks for an options form.
        if (AdAssignment.Instance.UseCMP && FirebaseRemoteConfig.Instance.CMP && QalderUMP.RequirePrivacyOptionsForm)
        {
            Log.Info($"PrivacyOptionsRequirementStatus: {ConsentPlatform.PrivacyOptions}ConsentStatus{ConsentPlatform.Status}");
            QalderUMP.ShowPrivacyOptionsForm();
        }
        else
        {
            ShowGDPRPopup();
        }
    }

    protected override void WhenStarted() => StartRoutine(FetchConfiguration());

    /// <summary>
    /// The configuration object is reached through a static Instance, so a handler left on it could
    /// still call into this component after its scene is gone.
    /// </summary>
    protected override void WhenDestroyed() => FirebaseRemoteConfig.Instance.OnFetchComplete -= CheckForGDPR;

    private static void Fetched(bool success)
    {
        // A failed fetch changes nothing: the consent check follows either way.
    }

    private IEnumerator<Wait> FetchConfiguration()
    {
        GDPR.OnAccept += ScheduleStart;
        ShowLoading(true);
        // Subscribing comes before the fetch, so even a completion raised at once reaches the
        // consent check.
        FirebaseRemoteConfig.Instance.OnFetchComplete += CheckForGDPR;
        yield return Wait.EndOfFrame;
        FirebaseRemoteConfig.Instance.fetch(Fetched);
    }

    private void CheckForGDPR() => StartRoutine(EnumCheckForGDPR());

    private IEnumerator<Wait> EnumCheckForGDPR()
    {
        QalderUMP.InitConsentRequestParameters();
        var usesPlatform = FirebaseRemoteConfig.Instance.CMP;
        yield return Wait.Seconds(CheckDelay);

        // Only the key's presence counts. A stored refusal therefore skips the question just as a
        // stored consent does.
        if (Preferences.Has(AdAssignment.ConsentKey))
        {
            Time.Scale = 1;
            GDPR.SceneObject.SetActive(false);
            ScheduleStart();
            yield break;
        }

        Time.Scale = 0;
        if (usesPlatform && ConsentPlatform.Status == ConsentStatus.Unknown)
        {
            Log.Info("ShowConsentForm");
            QalderUMP.ShowConsentForm(OnConsentFormEnded);
        }
        else
        {
            ShowGDPRPopup();
        }
    }

    private void OnConsentFormEnded(bool withoutError)
    {
        AdAssignment.Instance.UseCMP = true;
        Preferences.SetInt(AdAssignment.ConsentKey, withoutError ? Consented : Refused);
        AdAssignment.Instance.SetConsent(withoutError, true);
        // Game time must run again before the start is scheduled, since the first scene's delays
        // count on it.
        Time.Scale = 1;
        ScheduleStart();
    }

    private void ShowGDPRPopup() => GDPR.SceneObject.SetActive(true);

    private void ScheduleStart() => CallAfter(StartDelay, StartGame);

    private void StartGame()
    {
        ShowLoading(false);
        AdAssignment.Instance.IsPlayingGame = true;
    }

    private void ShowLoading(bool isShow)
    {
        // Hiding always goes through, but showing is skipped once play has begun, so coming back
        // to this scene later does not cover it again.
        if (!isShow || !AdAssignment.Instance.IsPlayingGame)
            Loading.SetActive(isShow);
    }
}
