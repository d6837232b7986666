/*
 * Checks the wheel game by turning the wheel to an exact angle, touching its button and reading
 * back score, cubes, sounds and animator speed. The constructor links mission, game and button to
 * each other before it calls Start. The tests then punch through StopAt and let game time run
 * before they read the score.
 */
namespace Nubbo.Chapter.Tests;

public sealed class WheelTests : BareGames
{
    private const float Speed = 1.5f;

    private readonly WheelComputerItemMission _game;
    private readonly WheelGameBtn _button;

    public WheelTests()
    {
        var mission = AddMission(new WheelGameMission());
        _game = AddItem(mission, new WheelComputerItemMission
        {
            wheelGameMission = mission,
            listCubeRenderer = [new(), new(), new()],
            greenMaterial = new(),
            redMaterial = new(),
        });
        _button = AddProp(
            new WheelGameBtn { wheelComputerItemMission = _game, gameSpin = Blank().Transform, gameSpinAnimator = Animated() });
        _button.gameSpinAnimator.Speed = Speed;
        Start();
    }

    /// <summary>
    /// Counts from the front and stops at the first cube that is not green, so green, red, green
    /// gives 1 and a gap in the row fails the test.
    /// </summary>
    private int GreenCubes => _game.listCubeRenderer.TakeWhile(cube => cube.Material == _game.greenMaterial).Count();

    [Theory]
    [InlineData(40, 65.5f)]
    [InlineData(280.5f, 287.5f)]
    [InlineData(321, 331)]
    public void AWindowScoresUpToItsBoundsAndNoFurther(float from, float to)
    {
        // For 40 to 65.5 the angles are 39.9, 40, 65.6 and 65.5 and the scores 0, 1, 1 and 2, so
        // both bounds belong to the window.
        foreach (var (angle, score) in new[] { (from - 0.1f, 0), (from, 1), (to + 0.1f, 1), (to, 2) })
        {
            // Must be read before the punch: if the score already has its expected value, this
            // angle is to add nothing and sound Wrong.
            var isMiss = score == _game.Score;
            StopAt(angle);
            Assert.Equal(isMiss, Heard.Contains(ChapterSounds.Wrong));
            Game.RunSeconds(0.3);
            Assert.Equal((score, score), (_game.Score, GreenCubes));
        }
    }

    [Fact]
    public void ASecondPunchDuringTheStopNeitherScoresNorStopsTheWheelForGood()
    {
        StopAt(50);
        StopAt(50);
        Assert.Equal(0, _button.gameSpinAnimator.Speed);

        Game.RunSeconds(1);

        Assert.Equal((Speed, 1), (_button.gameSpinAnimator.Speed, _game.Score));
    }

    [Fact]
    public void ThreeHitsOfTheLeftHandSinceTheLastReviveWin()
    {
        // This hit, undone by the revive, and the red hand's touch must both leave the score at 0,
        // which the first pass of the loop checks.
        StopAt(50);
        Revive();
        Game.RunSeconds(0.3);
        Touch(_button, Tags.RedHand);

        for (var hit = 0; hit < 3; hit++)
        {
            Assert.Equal((hit, false), (_game.Score, _game.IsDone));
            StopAt(50);
            Game.RunSeconds(0.3);
        }

        Assert.Equal((3, true), (GreenCubes, _game.wheelGameMission.IsDone));
        Assert.Equal([ChapterSounds.WinGame], Heard);
    }

    private void StopAt(float angle)
    {
        _button.gameSpin.LocalEulerAngles = new(0, 0, angle);
        Touch(_button, Tags.BlueHand);
    }
}
