/*
 * Shows the two hands and the scores for rock-paper-scissors, while the choices, points and result
 * text come in from the caller. The hand updates share one shake, which takes ShakeSeconds before
 * the choice shows. Those updates and the result line are routines, so calling them does nothing
 * until something runs them, whereas the score setters act at once.
 */
namespace Nubbo.Chapter;

/// <summary>The screen of rock-paper-scissors.</summary>
public sealed class RPSGameUI : Component
{
    public const float ShakeSeconds = 1;

    private const float ResultDelay = 0.05f;

    /// <summary>Carries an image, and an animator with the trigger "Skate".</summary>
    public SceneObject PlayerHand;

    /// <inheritdoc cref="PlayerHand"/>
    public SceneObject BotHand;

    public Label PlayerScoreText;
    public Label BotScoreText;
    public Label TextResult;
    public Sprite PlayerRockSprite;
    public Sprite PlayerPaperSprite;
    public Sprite PlayerScissorsSprite;
    public Sprite BotRockSprite;
    public Sprite BotPaperSprite;
    public Sprite BotScissorsSprite;

    public IEnumerator<Wait> UpdatePlayerImage(int index) =>
        Shake(PlayerHand, index, PlayerRockSprite, PlayerPaperSprite, PlayerScissorsSprite);

    public IEnumerator<Wait> UpdateBotImage(int index) => Shake(BotHand, index, BotRockSprite, BotPaperSprite, BotScissorsSprite);

    public void UpdatePlayerScore(int scorePlayer) => PlayerScoreText.Text = $"{scorePlayer}";

    public void UpdateBotScore(int scoreBot) => BotScoreText.Text = $"{scoreBot}";

    /// <param name="color">All zero: the line keeps its colour.</param>
    public IEnumerator<Wait> UpdateWinLostText(string text, Color color)
    {
        yield return Wait.Seconds(ResultDelay);
        TextResult.Text = ZorLocalizationSystem.GetText(text);
        if (color != default)
            TextResult.Color = color;
    }

    /// <summary>
    /// The hand goes back to rock first, so the last round's choice is not on show during the
    /// shake. The choice appears when the wait ends, and a number that is neither Paper nor
    /// Scissors leaves rock.
    /// </summary>
    private static IEnumerator<Wait> Shake(SceneObject hand, int choice, Sprite rock, Sprite paper, Sprite scissors)
    {
        var image = hand.Get<Image>();
        image.Sprite = rock;
        hand.Get<Animator>().SetTrigger("Skate");
        yield return Wait.Seconds(ShakeSeconds);
        image.Sprite = choice switch
        {
            RPSComputerItemMission.Paper => paper,
            RPSComputerItemMission.Scissors => scissors,
            _ => rock,
        };
    }
}
