/*
 * Shows the wait for an online opponent and carries it to one of three ends. Show hides the menu
 * and starts a routine that counts the seconds left. If an opponent is found, SetOpponentName
 * fills in the name and SetCountDownAndFight swaps the wait for a short countdown that starts the
 * fight. If the time runs out, NotFoundOpponet shows a notice and goes back to the menu. The back
 * button calls everything off through StopFindingOpponent.
 */
namespace Nubbo.CardBattle;

/// <summary>Counts the wait for an opponent, and then counts down to the fight.</summary>
public sealed class ZapFindOppentScene : BattleView
{
    public const string AppearState = "FindSceneAppear";
    public const string DisappearState = "FindSceneDisappear";

    private const int MatchingSeconds = 30;
    private const int CountFrom = 3;
    private const float CallSeconds = 0.5f;
    private const float NotFoundSeconds = 1;
    private const int LongestName = 32;

    public Animator Animator;
    public ZapGameController GameController;
    public Label UserNameText;
    public Label OpponentNameText;
    public Label CountDownText;
    public Label MatchingCountingText;
    public Button BackBtn;
    public SceneObject UserInfo;
    public SceneObject OpponentInfo;
    public SceneObject WattingObj;
    public SceneObject NotFoundObj;
    public ZapDragAndDrop dragAndDrop;

    private Routine? enumMatching;

    private static ZapMenuOnlineScene Menu => ZorViewManagement.RequireView<ZapMenuOnlineScene>();

    public override void Show()
    {
        base.Show();
        // Any drag is dropped first, while the board's dragging is still switched on; it is
        // switched off further down.
        dragAndDrop.OnDrop();
        BackBtn.Clicked.Replace(StopFindingOpponent);
        Animator.Play(AppearState);
        Menu.Hide();
        CountDownText.Text = "VS";
        SetUserName(ZapGetNameScene.StoredName);
        SetWaiting(true);
        UserInfo.SetActive(true);
        OpponentInfo.SetActive(false);
        NotFoundObj.SetActive(false);
        OpponentNameText.Text = "";
        dragAndDrop.SceneObject.SetActive(false);
        // Kept so that the wait can be stopped by itself, without touching the other routines of
        // this screen.
        enumMatching = StartRoutine(CountMatching());
    }

    public void SetUserName(string name) => ShowName(UserNameText, name);

    public void SetOpponentName(string name)
    {
        OpponentInfo.SetActive(true);
        ShowName(OpponentNameText, name);
        // Hides the waiting sign but leaves the back button, so the player can still call the
        // fight off during the countdown.
        WattingObj.SetActive(false);
    }

    /// <summary>Also calls off a fight whose countdown has begun.</summary>
    public void StopFindingOpponent()
    {
        GameController.StopCoroutinePost();
        // Ends the wait and the countdown alike. A countdown left running would reach StartFight
        // after the player is back in the menu.
        StopAllRoutines();
        GameController.OpponentBoard.ResetBoard();
        SetWaiting(false);
        ReturnToMenu();
    }

    public void NotFoundOpponet()
    {
        // A call that arrives once the screen is inactive is ignored, or it would bring up the
        // menu and the notice over whatever is showing by then.
        if (!SceneObject.IsActive)
            return;

        StopMatchingCount();
        ZorViewManagement.RequireView<ZapNoFriend>().Show();
        SetWaiting(false);
        NotFoundObj.SetActive(true);
        CallAfter(NotFoundSeconds, () =>
        {
            ReturnToMenu();
            Hide();
        });
    }

    public void SetCountDownAndFight()
    {
        // The wait must end here. With 2 seconds left it would otherwise run out during the 3.5
        // seconds of the countdown and report that nobody was found.
        StopMatchingCount();
        StartRoutine(CountDown());
    }

    /// <summary>A name may come from anybody: it shows only what can be drawn, and loses its end if the label has no room for it.</summary>
    private static void ShowName(Label label, string name)
    {
        // Cuts by runes and not by chars, so a character made of two chars is never split. At most
        // 32 are kept.
        var letters = PlayerNames.Drawable(name).EnumerateRunes().Take(LongestName).ToArray();
        label.Text = string.Concat(letters);
        // Drops one more letter per round until the text fits. A clipped name of 10 letters is
        // tried as 9 and "...", then 8 and "...", down to a single letter, which stays even if it
        // is still clipped.
        for (var length = letters.Length - 1; label.IsClipped && length > 0; length--)
            label.Text = string.Concat(letters[..length]) + "...";
    }

    private void SetWaiting(bool isWaiting)
    {
        BackBtn.SceneObject.SetActive(isWaiting);
        WattingObj.SetActive(isWaiting);
    }

    private void StopMatchingCount()
    {
        enumMatching?.Stop();
        MatchingCountingText.Text = "";
    }

    private void ReturnToMenu()
    {
        Menu.Show();
        Animator.Play(DisappearState);
    }

    private IEnumerator<Wait> CountMatching()
    {
        // Zero is shown for a second too, so the count from 30 makes 31 waits, about 31 seconds in
        // all.
        for (var left = MatchingSeconds; left >= 0; left--)
        {
            MatchingCountingText.Text = $"{ZorLocalizationSystem.GetText("Matching : ")}{left}s";
            yield return Wait.Seconds(1);
        }

        GameController.StopCoroutinePost();
        NotFoundOpponet();
    }

    private IEnumerator<Wait> CountDown()
    {
        // Shows 3, 2 and 1 for a second each, then the fight text for half a second.
        for (var count = CountFrom; count > 0; count--)
        {
            CountDownText.Text = $"{count}";
            yield return Wait.Seconds(1);
        }

        CountDownText.Text = ZorLocalizationSystem.GetText("Fight");
        yield return Wait.Seconds(CallSeconds);
        // The back button goes just before the fight starts; up to this point it can still cancel.
        BackBtn.SceneObject.SetActive(false);
        GameController.StartFight();
        Animator.Play(DisappearState);
    }
}
