/*
 * Keeps the settings panel and its two buttons in step through ShowSettings, so that the open and
 * back buttons are never both switched on by it. The button handlers switch the main menu
 * themselves.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>Swaps the main menu for the settings panel and back.</summary>
public sealed class UISetting : Component
{
    public SceneObject buttonSetting;
    public SceneObject buttonBack;
    public SceneObject menuSetting;
    public SceneObject menuMain;

    public void ButtonSetting()
    {
        ShowSettings(true);
        menuMain.SetActive(false);
    }

    public void ButtonBack()
    {
        ShowSettings(false);
        menuMain.SetActive(true);
    }

    /// <summary>
    /// Leaves menuMain in the state that the scene gives it.
    /// </summary>
    protected override void WhenCreated() => ShowSettings(false);

    private void ShowSettings(bool isShown)
    {
        buttonSetting.SetActive(!isShown);
        buttonBack.SetActive(isShown);
        menuSetting.SetActive(isShown);
    }
}
