/*
 * Derives the consent status from one stored preference and from whether the information was
 * updated in this run. Without either the status is Unknown and the forms answer with an error.
 * UpdateInformation makes it Required, and the player's answer in the form makes it Obtained.
 * Callbacks to the game are posted to the main thread or come from the form's buttons.
 */
namespace Nubbo.LocalServices;

/// <summary>Asks every player once, and keeps the answer among the preferences.</summary>
public sealed class LocalConsentPlatform : IConsentPlatform
{
    /// <summary>1 for consent, 0 for refusal.</summary>
    public const string AnswerKey = "ConsentPlatformAnswer";

    public const string FormName = "Consent form";

    private bool _isUpdated;

    /// <summary>
    /// The stored answer goes first, so a returning player is Obtained before any update. Only its
    /// presence counts: a refusal, stored as 0, is Obtained too.
    /// </summary>
    public ConsentStatus Status => Preferences.Has(AnswerKey) ? ConsentStatus.Obtained
        : _isUpdated ? ConsentStatus.Required
        : ConsentStatus.Unknown;

    /// <summary>
    /// Stays Required after an answer, so that the player can still change it.
    /// </summary>
    public PrivacyOptionsRequirement PrivacyOptions =>
        IsFormAvailable ? PrivacyOptionsRequirement.Required : PrivacyOptionsRequirement.Unknown;

    public bool IsFormAvailable => Status != ConsentStatus.Unknown;

    private ServiceError? FormError => IsFormAvailable ? null : new("The consent information has not been updated.");

    /// <summary>
    /// The status changes only when the posted call runs, just before the callback. The parameters
    /// are not used.
    /// </summary>
    public void UpdateInformation(ConsentRequestParameters parameters, Action<ServiceError?> ended) => Threads.PostToMain(() =>
    {
        _isUpdated = true;
        ended(null);
    });

    /// <summary>
    /// Nothing is loaded, as the form is built when shown; this only reports whether it may be.
    /// </summary>
    public void LoadForm(Action<ServiceError?> ended) => Threads.PostToMain(() => ended(FormError));

    public void ShowForm(Action<ServiceError?> dismissed) => Threads.PostToMain(() =>
    {
        // Checked inside the posted call, so the second of two quick requests finds the form of
        // the first and is refused.
        if (Scenes.FindByName(FormName) is not null)
            dismissed(new("A form is already open."));
        else if (FormError is { } error)
            dismissed(error);
        else
            OpenForm(() => dismissed(null));
    });

    public void ShowPrivacyOptionsForm(Action<ServiceError?> dismissed) => ShowForm(dismissed);

    /// <summary>
    /// The popup can't be closed by itself, so the two buttons are the way out and each leaves an
    /// answer.
    /// </summary>
    private static void OpenForm(Action answered) => Overlay.Open(FormName, OverlayOrder.FullScreen, screen =>
    {
        screen.SceneObject.Add<ScreenCover>();
        var body = screen.AddPopup("Your privacy choices", 760, 500, canClose: false, ribbon: Theme.Blue).Body;
        body.AddText("We and our partners ask for your consent to:", 660, 64).At(Anchor.Top, 0, -34);
        AddPurpose(body, Icons.Key, "Store and read information on this device").At(Anchor.Top, 0, -102);
        AddPurpose(body, Icons.VideoAd, "Choose ads that suit you").At(Anchor.Top, 0, -166);
        AddPurpose(body, Icons.Target, "Measure how well ads perform").At(Anchor.Top, 0, -230);

        var row = body.AddRow().At(Anchor.Bottom, 0, 44);
        row.AddButton("Do not consent", Theme.Secondary, width: 300).Calling(() => Answer(consents: false));
        row.AddButton("Consent", width: 300).Calling(() => Answer(consents: true));

        void Answer(bool consents)
        {
            // Stored before the callback, so that a game reading Status there finds Obtained.
            Preferences.SetInt(AnswerKey, consents ? 1 : 0);
            screen.SceneObject.Destroy();
            answered();
        }
    });

    private static Image AddPurpose(RectTransform body, Sprite icon, string text)
    {
        var line = body.AddWell(620, 56);
        line.AddIcon(icon, 40).At(Anchor.Left, 36);
        line.AddText(text, 530, 52, 22, alignment: TextAlignment.Left).At(28, 0);
        return line;
    }
}
