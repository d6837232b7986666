/*
 * Plays rock, paper, scissors against a machine whose choice the tests can't set. The constructor
 * builds the game, a screen and three buttons, and starts the map. A touch of a button runs its
 * animation, which calls Push and begins a turn; the hands and the result appear about a second
 * later. Since the outcome is left to chance, tests repeat turns until they have what they need,
 * with MostTurns as the limit.
 */
namespace Nubbo.Chapter.Tests;

public sealed class RockPaperScissorsTests : BareGames
{
    /// <summary>Far more than chance needs, so that a broken game fails a test and does not hang it.</summary>
    private const int MostTurns = 200;

    /// <summary>By the player's choice, then the machine's.</summary>
    private static readonly string[][] Outcomes =
    [
        ["Draw!", "You Lose!", "You Win!"],
        ["You Win!", "Draw!", "You Lose!"],
        ["You Lose!", "You Win!", "Draw!"],
    ];

    /// <summary>
    /// The player's and the machine's hands share these three sprites, so Shown can turn either
    /// hand into an index: 0 rock, 1 paper, 2 scissors.
    /// </summary>
    private readonly Sprite[] _hands = [.. Outcomes.Select(_ => new Sprite(Vector2.One, static canvas => canvas.Clear()))];
    private readonly RPSComputerItemMission _game;
    private readonly RPSGameUI _screen;
    private readonly RPSGameButton[] _buttons;

    public RockPaperScissorsTests()
    {
        var mission = AddMission(new RPSGameMission());
        _game = AddItem(mission, new RPSComputerItemMission { rpsGameMission = mission });
        _screen = Blank().Add(new RPSGameUI
        {
            PlayerHand = AddHand(),
            BotHand = AddHand(),
            PlayerScoreText = new() { Text = "0" },
            BotScoreText = new() { Text = "0" },
            TextResult = new() { Color = Color.White },
        });
        (_screen.PlayerRockSprite, _screen.PlayerPaperSprite, _screen.PlayerScissorsSprite) = (_hands[0], _hands[1], _hands[2]);
        (_screen.BotRockSprite, _screen.BotPaperSprite, _screen.BotScissorsSprite) = (_hands[0], _hands[1], _hands[2]);
        // Buttons count from 1 and the sprites from 0, so button 2 shows the hand at index 1.
        _buttons = [AddButton(1), AddButton(2), AddButton(3)];
        Start();
    }

    [Fact]
    public void EveryPairOfHandsHasItsOutcomeAndScore()
    {
        var met = new HashSet<(int, int)>();
        // The player's choice goes round by turn, and the loop ends when the machine has answered
        // each of the three with each of its own.
        for (var turn = 0; met.Count < 9; turn++)
        {
            Assert.InRange(turn, 0, MostTurns);
            (_game.PlayerWinScore, _game.BotWinScore) = (0, 5);
            // The scores were just set to 0 and 5, so the wins never reach the 3 that end the
            // game, and a win must read 1 to 5 and a loss 0 to 6.
            Touch(_buttons[turn % 3], Tags.BlueHand);
            Game.RunSeconds(0.9);
            // At 0.9 seconds both hands still show rock, whatever was chosen. The real ones are
            // there by 1.15.
            Assert.Equal(("Playing...", 0, 0), (_screen.TextResult.Text, Shown(_screen.PlayerHand), Shown(_screen.BotHand)));

            Game.RunSeconds(0.25);
            var (mine, its) = (Shown(_screen.PlayerHand), Shown(_screen.BotHand));
            var (isWon, isLost) = (Outcomes[mine][its] == "You Win!", Outcomes[mine][its] == "You Lose!");
            Assert.Equal((turn % 3, Outcomes[mine][its], Color.White), (mine, _screen.TextResult.Text, _screen.TextResult.Color));
            Assert.Equal((isWon ? "1" : "0", isLost ? "6" : "5"), (_screen.PlayerScoreText.Text, _screen.BotScoreText.Text));
            Assert.Equal(isLost, Heard.Contains(ChapterSounds.Wrong));
            met.Add((mine, its));
        }
    }

    [Fact]
    public void TheThirdWinClearsTheGameAndARevivedPlayerKeepsTheirWins()
    {
        PlayUntil(wins: 2);
        Revive();
        Assert.Equal((2, false), (_game.PlayerWinScore, _game.IsDone));

        PlayUntil(wins: 3);
        // A press after the end must play no turn, or the text would have gone back to
        // "Playing..." and the score might change.
        Touch(_buttons[0], Tags.BlueHand);
        Game.RunSeconds(0.5);

        Assert.True(_game.rpsGameMission.IsDone);
        Assert.Equal(("Game clear with 3 win!", Color.Green), (_screen.TextResult.Text, _screen.TextResult.Color));
        Assert.Equal("3", _screen.PlayerScoreText.Text);
    }

    [Fact]
    public void TheRightHandPlaysNoTurn()
    {
        Touch(_buttons[0], Tags.RedHand);
        // Half a second is enough for a left-hand press to show "Playing...", so an empty text
        // means that no turn began.
        Game.RunSeconds(0.5);

        Assert.Equal("", _screen.TextResult.Text);
    }

    private int Shown(SceneObject hand) => Array.IndexOf(_hands, hand.Get<Image>().Sprite);

    private void PlayUntil(int wins)
    {
        // Rock wins only against scissors, so the number of turns varies. The wait of 1.3 seconds
        // lets each result, due by 1.15, count before the next press.
        for (var turn = 0; _game.PlayerWinScore < wins; turn++)
        {
            Assert.InRange(turn, 0, MostTurns);
            Touch(_buttons[0], Tags.BlueHand);
            Game.RunSeconds(1.3);
        }
    }

    private SceneObject AddHand()
    {
        var hand = Blank().AddChild("Hand", transform: new RectTransform());
        hand.Add<Image>();
        hand.Add(new Animator { Graph = new(AnimationClip.Still("Idle")) });
        return hand;
    }

    private RPSGameButton AddButton(int choice)
    {
        var button = AddProp(new RPSGameButton { rpsComputerItemMission = _game, RPSGameUI = _screen, IndexButton = choice });
        // Push is called at time 0 of the clip, so the turn begins as soon as the animation does
        // and not at its end.
        var press = AnimationClip.Once("Push", 0.3f).Call<RPSGameButton>(0, static pressed => pressed.Push());
        button.animator = button.SceneObject.Add(new Animator { Graph = Art.Motions.OnceOnTrigger(press) });
        return button;
    }
}
