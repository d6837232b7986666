/*
 * Follows one `ScreenCover` from being added to being switched off, with a key and a finger
 * already down. The steps build on each other: the values taken before the cover are what the
 * later checks compare with.
 */
namespace Nubbo.Platform.Tests;

public class ScreenCoverTests
{
    [Fact]
    public void ACoverCancelsFingersHoldsTimeAndInputAndGivesThemBack()
    {
        using var game = new TestGame();
        game.Engine.Input.SetKey(Key.W, isDown: true);
        game.Press(Screen.Center);
        var before = Time.Now;

        var cover = new SceneObject("cover").Add<ScreenCover>();
        game.RunFrames();
        Assert.Equal(TouchPhase.Canceled, Input.Touches[0].Phase);
        game.Press(Screen.Center);
        // Game time stands still although `Time.Scale` still reads 1, so a cover doesn't overwrite
        // the scale the game has set.
        Assert.Equal((0, 0, before, 1), (Input.Touches.Length, Input.Vertical, Time.Now, Time.Scale));

        Input.IsCursorCaptured = true;
        game.RunFrames();
        Assert.False(game.Engine.Input.IsCursorCaptured);

        cover.Enabled = false;
        game.RunFrames();
        // W was held throughout, and the capture asked for under the cover takes effect only now.
        Assert.Equal((1, true, true), (Input.Vertical, Time.Now > before, game.Engine.Input.IsCursorCaptured));
    }
}
