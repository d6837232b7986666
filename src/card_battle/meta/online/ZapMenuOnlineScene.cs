/*
 * Adds the player's name, and a button to change it, to the shared menu. The first visit also
 * opens the name prompt, before the rest of the menu is set up.
 */
namespace Nubbo.CardBattle;

public sealed class ZapMenuOnlineScene : ZapMenuScene
{
    public const string VisitedKey = "FirstTimeOnline";

    public Label UserName;
    public Button ChangeNameBtn;

    private static ZapGetNameScene Prompt => ZorViewManagement.RequireView<ZapGetNameScene>();

    public override void Show()
    {
        SetupNameText();
        SetUpChangeNameButton();
        if (Preferences.GetInt(VisitedKey) == 0)
        {
            // Marked when the prompt opens, not when a name is entered, so later visits don't open
            // it by themselves.
            Preferences.SetInt(VisitedKey, 1);
            Prompt.Show();
        }

        base.Show();
    }

    public void SetupNameText() => UserName.Text = PlayerNames.Drawable(ZapGetNameScene.StoredName);

    public void SetUpChangeNameButton() => ChangeNameBtn.Clicked.Replace(ChangeNameOnclickBtn);

    public void ChangeNameOnclickBtn()
    {
        Prompt.Show();
        // The field is filled with the old name only if one has been stored.
        if (Preferences.Has(ZapGetNameScene.NameKey))
            Prompt.InputField.Text = ZapGetNameScene.StoredName;
    }
}
