/*
 * Builds the booth where the player meets Captain Tin at rock-paper-scissors, and hands its parts
 * to the components that run the game. The models and animation graphs are static, so the three
 * buttons share one press graph and both hands share one shake graph. The game piece comes first,
 * then the screen, then the captain and the buttons, because the later parts take references to
 * the earlier ones. Triggering a button's animator plays the press clip, which calls Push on the
 * RPSGameButton beside it, and that component holds the game and the screen.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal static class RockPaperScissorsBooth
{
    private const float ScreenWidth = 600;
    private const float ScreenHeight = 380;
    /// <summary>
    /// At this scale the canvas of 600 by 380 points measures 2.88 by 1.824 metres.
    /// </summary>
    private const float MetresPerPoint = 0.0048f;
    private const float ButtonSpacing = 1.32f;

    /// <summary>
    /// Colours the player's hand, heading and score alike, as TinGlove does for the captain, so
    /// each side reads as one.
    /// </summary>
    private static readonly Color PlayerGlove = Theme.Blue.Lighter(0.35f);
    private static readonly Color TinGlove = Theme.Brass.Lighter(0.2f);
    /// <summary>
    /// Keep this above Sheet and Shears: static fields are set from top to bottom, and both models
    /// use it.
    /// </summary>
    private static readonly Finish White = Finish.Glowing(Color.White.Darker(0.1f), 0.25f);

    /// <summary>
    /// Push is called by the clip, 0.1 seconds in, so shortening or replacing the clip also affects
    /// the game.
    /// </summary>
    private static readonly AnimationGraph Press =
        Motions.OnceOnTrigger(PunchButtons.Press().Call<RPSGameButton>(0.1f, button => button.Push()));

    /// <summary>
    /// The clip outlasts ShakeSeconds by 0.2 seconds. The scale keys pair a time with a size: the
    /// hand swells to 1.2 at 1.05 seconds and is back to 1 at 1.2.
    /// </summary>
    private static readonly AnimationGraph Shake = Motions.OnceOnTrigger(AnimationClip.Once("Skate", RPSGameUI.ShakeSeconds + 0.2f)
        .MoveY("", 0, 34, -12, 34, -12, 34, 0, 0)
        .Scale("", (0.95f, 1), (1.05f, 1.2f), (1.2f, 1)));

    private static readonly Model Rock = Piece(rock =>
    {
        rock.Sphere(0.19f, Color.Hex(0xB9BEC6), sides: 6).Scaled(1.15f, 0.9f, 0.6f).Turned(0, 0, 20);
        rock.Sphere(0.09f, Color.Hex(0x959CA8), sides: 5).At(-0.13f, -0.1f, 0.05f);
    });

    private static readonly Model Sheet = Piece(paper => paper.Group(sheet =>
    {
        sheet.Extrude(0.03f, White, new(-0.14f, -0.19f), new(0.14f, -0.19f), new(0.14f, 0.19f), new(-0.06f, 0.19f), new(-0.14f, 0.11f));
        sheet.Slat(0.19f, 0.016f, 0.04f, Navy).At(0, -0.12f, 0).Repeated(4, 0, 0.06f, 0);
    }).Turned(0, 0, 10));

    /// <summary>
    /// Only one blade and its finger ring are modelled. Tilted by 26 degrees and mirrored, they
    /// make the crossed pair.
    /// </summary>
    private static readonly Model Shears = Piece(scissors => scissors.Group(blade =>
    {
        blade.Extrude(0.03f, White, new(-0.02f, -0.1f), new(0.02f, -0.1f), new(0.045f, 0.06f), new(0, 0.26f), new(-0.02f, 0.06f));
        blade.Ring(0.056f, 0.02f, Finish.Glowing(Theme.Coral, 0.4f)).At(0, -0.16f, 0);
    }).Turned(0, 0, 26).At(0, -0.01f, 0.01f).Mirrored());

    /// <summary>Adds the booth with its help.</summary>
    public static void RockPaperScissors(this RPSGameMission mission, Spot foot)
    {
        var booth = new Booth(mission, foot, "Beat Captain Tin", Teal.Color);
        booth.Placard("Win three rounds. Punch your choice with the blue hand.");
        var game = mission.Add(new RPSComputerItemMission { rpsGameMission = mission }, foot, "Rock-paper-scissors");
        var screen = AddScreen(booth);
        CaptainTin.AddTo(booth.OnBack(2.5f, Booth.CounterHeight).Ahead(0.6f).Turned(20).Object("Captain Tin", booth.Looks), screen.BotHand);

        foreach (var (place, (name, face)) in new[] { ("Rock", Rock), ("Paper", Sheet), ("Scissors", Shears) }.Index())
        {
            // Places 0, 1 and 2 land at -1.32, 0 and 1.32, which centres the row on the counter.
            var spot = booth.OnCounter(ButtonSpacing * (place - 1));
            var animator = spot.PunchButton(game, Theme.Blue.Darker(0.25f), face, Press);
            // IndexButton counts from 1, so rock is 1, paper 2 and scissors 3; reordering the
            // array changes these numbers.
            animator.SceneObject.Add(
                new RPSGameButton { rpsComputerItemMission = game, animator = animator, RPSGameUI = screen, IndexButton = place + 1 });
            spot.Raised(-0.38f).Ahead(0.44f).Lettering(name, 1.04f, 0.36f, Color.White);
        }

        // This takes whichever child the game has last at this moment, so adding children earlier
        // or later can move the help.
        mission.Help("Aim at a button and click the left mouse button.", game.Transform.Children[^1], Gesture.LeftHand);
        mission.Help("Play until you have won three rounds. Losing is free.", game, Gesture.None);
    }

    private static RPSGameUI AddScreen(Booth booth)
    {
        var size = new Vector2(ScreenWidth, ScreenHeight) * MetresPerPoint;
        // The step ahead comes before the half turn, since afterwards it would lead into the wall.
        // It puts the canvas just in front of the dark pane at 0.25.
        var glass = booth.OnBack(0, 2.6f)
            .Dress(Piece(cabinet =>
            {
                cabinet.RoundedBox(size.X + 0.26f, size.Y + 0.26f, 0.3f, 0.1f, Brass).At(0, 0, 0.1f);
                cabinet.Slat(size.X, size.Y, 0.02f, Finish.Glowing(Theme.Ink.Lighter(0.05f))).At(0, 0, 0.25f);
            }))
            .Ahead(0.28f).Turned(180).Object("Screen", booth.Looks);
        var canvas = Widgets.WorldCanvas(glass, Vector3.Zero, ScreenWidth, ScreenHeight, MetresPerPoint);
        canvas.SceneObject.Get<Canvas>().FacesCamera = false;
        canvas.AddPicture(Ornaments.Glow, ScreenHeight, ScreenHeight, Theme.Secondary with { A = 0.5f });
        canvas.AddHeading("You", 200, 40, PlayerGlove).At(-185, 143);
        canvas.AddHeading("Captain", 200, 40, TinGlove).At(185, 143);
        canvas.AddHeading(":", 30, 64).At(0, 148);

        var (rock, paper, scissors) = (Sprite.Load("games/rock"), Sprite.Load("games/paper"), Sprite.Load("games/scissors"));
        return glass.Add(new RPSGameUI
        {
            PlayerHand = AddHand(side: -1, PlayerGlove),
            BotHand = AddHand(side: 1, TinGlove),
            PlayerScoreText = canvas.AddHeading("0", 70, 64, PlayerGlove).At(-46, 143),
            BotScoreText = canvas.AddHeading("0", 70, 64, TinGlove).At(46, 143),
            TextResult = canvas.AddHeading("Make your choice", ScreenWidth - 30, 50).At(0, -142),
            PlayerRockSprite = rock,
            PlayerPaperSprite = paper,
            PlayerScissorsSprite = scissors,
            BotRockSprite = rock,
            BotPaperSprite = paper,
            BotScissorsSprite = scissors,
        });

        SceneObject AddHand(int side, Color glove)
        {
            var hand = canvas.AddPicture(rock, 240, 192, glove).At(side * 150, 0).SceneObject;
            // The left hand, side -1, keeps a scale of 1 and the right one gets -1, so one set of
            // sprites serves two hands that face each other.
            hand.Transform.LocalScale = new(-side, 1, 1);
            hand.Add(new Animator { Graph = Shake });
            return hand;
        }
    }
}
