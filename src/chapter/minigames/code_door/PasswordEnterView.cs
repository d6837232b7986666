namespace Nubbo.Chapter;

/// <summary>The buttons on which a code is entered.</summary>
public sealed class PasswordEnterView : PasswordView
{
    /// <summary>By button id.</summary>
    public List<Color> ColorsPasswords = [];

    /// <summary>A button's place in this list is its id.</summary>
    public List<ColorButton> ColorsButtons = [];

    /// <summary>Set by the door at which the player stands.</summary>
    public PasswordDoorMission? PasswordDoorMission { get; set; }

    public override void Show()
    {
        LoadPasswordEnter();
        base.Show();
    }

    public override void Hide()
    {
        PasswordDoorMission?.PasswordTempCheck = [];
        base.Hide();
    }

    public void LoadPasswordEnter()
    {
        foreach (var (id, button) in ColorsButtons.Index())
        {
            button.SetUpImage(ColorsPasswords[id]);
            button.SetUpID(id, PasswordDoorMission);
            button.SetUpButton();
        }

        Log.Info(nameof(LoadPasswordEnter));
    }

    public void SkateAllButtonEnter()
    {
        foreach (var button in ColorsButtons)
            button.AnimatorButton?.SetTrigger("Wrong");
        ChapterSounds.Play(ChapterSounds.PasswordWrong);
    }
}
