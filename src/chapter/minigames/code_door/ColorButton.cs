/*
 * Passes each press on the code screen to the door's mission under the button's id, or only makes
 * the tap sound while no mission is set.
 */
namespace Nubbo.Chapter;

/// <summary>A button of the entry screen, which sets it up at each showing.</summary>
public sealed class ColorButton : Component
{
    public Image image;
    public Button button;

    public PasswordDoorMission? PasswordDoorMission { get; private set; }

    /// <summary>Has the trigger "Wrong".</summary>
    public Animator? AnimatorButton { get; private set; }

    public int IdButton { get; private set; }

    public void SetUpImage(Color color)
    {
        image.Color = color;
        AnimatorButton = SceneObject.Get<Animator>();
    }

    public void SetUpID(int id, PasswordDoorMission? passwordDoorMission) => (IdButton, PasswordDoorMission) = (id, passwordDoorMission);

    public void SetUpButton() => button.Clicked.Replace(() =>
    {
        ChapterSounds.Play(ChapterSounds.PasswordTap);
        OnClickColorButton();
    });

    public void OnClickColorButton()
    {
        // Adding comes first so that the fourth press is checked at once; a fifth clears the list,
        // and the check then returns.
        PasswordDoorMission?.AddPasswordTempCheck(IdButton);
        PasswordDoorMission?.CheckPassword();
    }
}
