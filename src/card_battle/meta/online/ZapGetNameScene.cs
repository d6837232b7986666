/*
 * Lets the player enter or change the name used online. GetName cleans the typed text, refuses it
 * if nothing is left, and otherwise stores it, has the online menu show it and plays the closing
 * animation.
 */
namespace Nubbo.CardBattle;

/// <summary>Asks for the name that opponents see. It can't be left without one.</summary>
public sealed class ZapGetNameScene : BattleView
{
    public const string NameKey = "UserName";

    private const float ErrorSeconds = 1;

    public Button EnterGameButton;
    public Label NameText;
    public TextField InputField;
    public Animator Animator;
    public ZapDragAndDrop dragAndDrop;
    public SceneObject ErrorFieldName;

    public static string StoredName => Preferences.GetString(NameKey);

    public override void Show()
    {
        base.Show();
        dragAndDrop.OnDrop();
        Animator.Play(BoardPopup.ShowState);
        EnterGameButton.Clicked.Replace(GetName);
        ErrorFieldName.SetActive(false);
        InputField.Focus();
    }

    public void GetName()
    {
        // Cleaned before the check, so a name of nothing but spaces counts as empty and is
        // refused.
        var name = PlayerNames.Clean(NameText.Text);
        if (name.Length == 0)
        {
            ErrorFieldName.SetActive(true);
            // Drops the hiding still pending from an earlier try; otherwise a second error shown
            // after 0.8 seconds would vanish 0.2 seconds later.
            CancelDelayedCalls();
            CallAfter(ErrorSeconds, () => ErrorFieldName.SetActive(false));
            InputField.Focus();
            return;
        }

        // Stored first, because SetupNameText reads the name back from the preferences.
        Preferences.SetString(NameKey, name);
        ZorViewManagement.RequireView<ZapMenuOnlineScene>().SetupNameText();
        Animator.Play(BoardPopup.HideState);
    }
}
