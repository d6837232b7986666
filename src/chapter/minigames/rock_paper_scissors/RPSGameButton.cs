/*
 * Plays one turn of rock-paper-scissors for each punch. The trigger only starts the press
 * animation, which calls Push; that shows the player's choice and starts BotPlay. BotPlay draws
 * the machine's choice, judges the turn and keeps the scores in the mission item, which it
 * completes at three wins.
 */
using static Nubbo.Chapter.RPSComputerItemMission;

namespace Nubbo.Chapter;

/// <summary>A choice of rock, paper or scissors. Each punch of the left hand plays a turn of its own.</summary>
public sealed class RPSGameButton : Component
{
    private static readonly Color ClearedColor = new(0, 1, 0, 1);

    public RPSComputerItemMission rpsComputerItemMission;

    /// <summary>Its trigger "Push" plays a press, which must call <see cref="Push"/>.</summary>
    public Animator animator;

    public RPSGameUI RPSGameUI;

    /// <summary><see cref="Rock"/>, <see cref="Paper"/> or <see cref="Scissors"/>.</summary>
    public int IndexButton;

    /// <summary>
    /// Armed: cleared by a punch and set again when the left hand leaves, so one touch can't play
    /// two turns.
    /// </summary>
    private bool isPush = true;

    public void Push()
    {
        ShowResult("Playing...");
        RPSGameButtonOnclick();
        // Runs beside the routine that shows the player's image, without waiting for it.
        StartRoutine(BotPlay());
    }

    public void RPSGameButtonOnclick() => StartRoutine(RPSGameUI.UpdatePlayerImage(IndexButton));

    public IEnumerator<Wait> BotPlay()
    {
        var game = rpsComputerItemMission;
        // The upper bound is exclusive, so the + 1 lets 3, Scissors, be drawn.
        var botChoice = Rng.Range(Rock, Scissors + 1);
        yield return StartRoutine(RPSGameUI.UpdateBotImage(botChoice));

        if (IndexButton == botChoice)
        {
            yield return ShowResult("Draw!");
        }
        else if (Beats(IndexButton, botChoice))
        {
            game.PlayerWinScore++;
            yield return ShowResult("You Win!");
        }
        else if (Beats(botChoice, IndexButton))
        {
            game.BotWinScore++;
            yield return ShowResult("You Lose!");
            ChapterSounds.Play(ChapterSounds.Wrong);
        }

        if (game.PlayerWinScore >= WinsNeeded)
        {
            game.Oncompleted();
            ChapterSounds.Play(ChapterSounds.WinGame);
            yield return ShowResult("Game clear with 3 win!", ClearedColor);
        }

        // The yields above wait for the result text, so the score labels change after it, while
        // the fields already hold the new numbers.
        RPSGameUI.UpdatePlayerScore(game.PlayerWinScore);
        RPSGameUI.UpdateBotScore(game.BotWinScore);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.BlueHand) || !isPush || !rpsComputerItemMission.IsInProcess)
            return;

        animator.SetTrigger("Push");
        isPush = false;
    }

    protected override void TriggerExited(Collider other) => isPush |= other.HasTag(Tags.BlueHand);

    private static bool Beats(int choice, int other) => (choice, other) is (Rock, Scissors) or (Paper, Rock) or (Scissors, Paper);

    private Routine ShowResult(string text, Color color = default) => StartRoutine(RPSGameUI.UpdateWinLostText(text, color));
}
