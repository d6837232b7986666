namespace Nubbo.GameServices;

/// <summary>The ad glue's popup for a reward that could not be had. The game is frozen while it is open.</summary>
public sealed class AdsErrorPopup : Component
{
    public SceneObject popup;
    public Button okButton;

    public static AdsErrorPopup? Instance { get => field.IfAlive(); private set; }

    public bool IsShowing() => popup.IsActive;

    public void ShowPopup()
    {
        Helper.PauseGame(true);
        popup.SetActive(true);
    }

    public void OnOkButtonClicked()
    {
        popup.SetActive(false);
        Helper.PauseGame(false);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        okButton.Clicked.Replace(OnOkButtonClicked);
        popup.SetActive(false);
    }
}

/// <summary>The screen that a chapter map shows when one of its ad requests fails. It leaves the time scale alone.</summary>
public sealed class AdsErrorView : ZorView
{
    public override void InitView()
    {
    }
}
