/*
 * Takes a rating of one to five stars. Each star button calls Rate with its number, which lights
 * the stars, opens the store link for a good rating and closes the popup after a short pause.
 * Skipping closes it with another animation and leaves the stored count alone.
 */
namespace Nubbo.CardBattle;

/// <summary>Asks for stars. Only a good rating leads to the store, and ends the asking.</summary>
public sealed class ZapReviewScene : BoardPopup
{
    /// <summary>Counts the chances to ask, until it becomes <see cref="Rated"/>.</summary>
    public const string CountKey = "RateGame";

    /// <summary>
    /// Negative, so it can't be mistaken for a number of chances.
    /// </summary>
    public const int Rated = -1;
    public const string SkippedState = "Hide1";
    public const string RatedState = "Hide2";

    private const int GoodRating = 4;
    private const float LingerSeconds = 1;

    public Button SkipButton;

    /// <summary>The game's page in the store.</summary>
    public string url = "";

    public Button Rate5StarsBtn;
    public Button Rate4StarsBtn;
    public Button Rate3StarsBtn;
    public Button Rate2StarsBtn;
    public Button Rate1StarsBtn;
    public SceneObject[] StarRates = [];

    public override void SetUpButtons()
    {
        SkipButton.Clicked.Replace(SkipOnclick);
        Rate1StarsBtn.Clicked.Replace(Rate1StarsBtnOnclick);
        Rate2StarsBtn.Clicked.Replace(Rate2StarsBtnOnclick);
        Rate3StarsBtn.Clicked.Replace(Rate3StarsBtnOnclick);
        Rate4StarsBtn.Clicked.Replace(Rate4StarsBtnOnclick);
        Rate5StarsBtn.Clicked.Replace(Rate5StarsBtnOnclick);
    }

    public void SkipOnclick()
    {
        BattleSounds.Play(BattleSounds.Button);
        animator.Play(SkippedState);
    }

    public void Rate1StarsBtnOnclick() => Rate(1);

    public void Rate2StarsBtnOnclick() => Rate(2);

    public void Rate3StarsBtnOnclick() => Rate(3);

    public void Rate4StarsBtnOnclick() => Rate(4);

    public void Rate5StarsBtnOnclick() => Rate(5);

    /// <summary>A star that has been lit stays lit.</summary>
    public void SetStarsRate(int n)
    {
        // The array has to run from the first star to the last: a rating of 3 lights indexes 0 to
        // 2. Take stops at the end of a shorter array without failing.
        foreach (var star in StarRates.Take(n))
            star.SetActive(true);
    }

    public void OnClickOpenURL() => Application.OpenLink(url);

    protected override void StopDragging() => StopDraggingSoon();

    private void Rate(int stars)
    {
        BattleSounds.Play(BattleSounds.Button);
        SetStarsRate(stars);
        // A rating of 3 only closes the popup; 4 and 5 also store the mark and open the link.
        if (stars >= GoodRating)
        {
            // Stored before the link opens, so the mark is set by the time the player is sent out
            // of the game.
            Preferences.SetInt(CountKey, Rated);
            OnClickOpenURL();
        }

        // The pause leaves the lit stars in view for a second before the popup goes.
        CallAfter(LingerSeconds, () => animator.Play(RatedState));
    }
}
