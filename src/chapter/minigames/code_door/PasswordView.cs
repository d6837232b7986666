namespace Nubbo.Chapter;

/// <summary>A screen of the code door. It lies over the map, whose time goes on.</summary>
public abstract class PasswordView : ZorView
{
    public Button CancelButton;

    public override void InitView() { }

    public override void Show()
    {
        CancelButton.Clicked.Replace(CancelButtonOnClick);
        base.Show();
    }

    public void CancelButtonOnClick()
    {
        ChapterSounds.Play(ChapterSounds.PasswordTap);
        Hide();
    }
}
