namespace Nubbo.Chapter;

/// <summary>Shows a pad's code as coloured images.</summary>
public sealed class PasswordShowView : PasswordView
{
    /// <summary>In the order of the code.</summary>
    public List<Image> PasswordImage = [];

    /// <summary>The images are still to be painted.</summary>
    private bool isShow = true;

    public ColorsPasswordPad? ColorsPasswordPad
    {
        get;
        set => (field, isShow) = (value, true);
    }

    public override void Show()
    {
        ShowPassword();
        base.Show();
    }

    public override void Hide()
    {
        isShow = false;
        base.Hide();
    }

    public void ShowPassword()
    {
        if (isShow)
            SetUpColorsPasswordPads();
        isShow = false;
    }

    public void SetUpColorsPasswordPads()
    {
        if (ColorsPasswordPad.IfAlive() is not { } pad)
            return;

        foreach (var (image, number) in PasswordImage.Zip(pad.Passwords))
            image.Color = pad.ColorsPasswords[number];
    }
}
