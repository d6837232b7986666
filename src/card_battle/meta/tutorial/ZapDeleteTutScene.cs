namespace Nubbo.CardBattle;

/// <summary>Explains how to make room, the first few times that a card finds the board full.</summary>
public sealed class ZapDeleteTutScene : BoardPopup
{
    public const string CountKey = "DeleteTut";

    private const int MostShowings = 3;

    public Button BackBtn;

    public static bool IsDue => Preferences.GetInt(CountKey) < MostShowings;

    public override void Show()
    {
        base.Show();
        Preferences.SetInt(CountKey, Preferences.GetInt(CountKey) + 1);
    }

    public override void SetUpButtons() => BackBtn.Clicked.Replace(BackOnclick);

    public void BackOnclick() => Close();
}
