namespace Nubbo.GameServices;

/// <summary>The game's own consent popup. Whoever shows it stops game time; either answer starts it again.</summary>
public sealed class GDPR : Component
{
    public Button AcceptButton;
    public Button CancleButton;
    public Button PrivacyButton;

    /// <summary>Runs after either answer.</summary>
    public Action? OnAccept;

    protected override void WhenStarted()
    {
        AcceptButton.Clicked.Replace(() => Answer(consents: true));
        CancleButton.Clicked.Replace(() => Answer(consents: false));
        PrivacyButton.Clicked.Replace(static () => Application.OpenLink(Application.Service<IWeb>().PrivacyPolicyAddress));
    }

    private void Answer(bool consents)
    {
        Preferences.SetInt(AdAssignment.ConsentKey, consents ? 0 : 1);
        AdAssignment.Instance.SetConsent(AdAssignment.HasStoredConsent, useCMP: false);
        SceneObject.SetActive(false);
        Time.Scale = 1;
        OnAccept?.Invoke();
    }
}
