namespace Nubbo.Chapter;

/// <summary>Shows the controls, once per installation. The game runs on behind it.</summary>
public sealed class TutorialView : ZorView
{
    public Button SkipButton;

    public override void InitView() { }

    public override void Show()
    {
        base.Show();
        SkipButton.Clicked.Replace(Hide);
    }
}
