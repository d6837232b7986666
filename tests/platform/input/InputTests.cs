/*
 * Drives `InputDevices` as the platform would and checks what the game then reads from the static
 * `Input`. Device calls only queue up what happened; `NextTouches` and `NextPress` run one frame
 * and then read the result, so every call to them moves time on. Several events sent before one
 * frame may therefore take several frames to show. Each test gets its own game, disposed
 * afterwards.
 */
namespace Nubbo.Platform.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestGame _game = new();

    private InputDevices Devices => _game.Engine.Input;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATapWithinOneFrameIsSeenAsAFingerThatLandsAndThenLifts()
    {
        Devices.MoveMouseTo(new(10, 20));
        Devices.SetButton(MouseButton.Left, isDown: true);
        Devices.SetButton(MouseButton.Left, isDown: false);
        // This move comes after the button was let go, so the lift in the second frame must still
        // be reported at (10, 20).
        Devices.MoveMouseTo(new(500, 500));

        Assert.Equal([new(Input.MouseFinger, new(10, 20), default, TouchPhase.Began)], NextTouches());
        Assert.True(Input.WasPressed(MouseButton.Left));
        Assert.Equal([new(Input.MouseFinger, new(10, 20), default, TouchPhase.Ended)], NextTouches());
        Assert.True(Input.WasReleased(MouseButton.Left));
        Assert.Empty(NextTouches());
    }

    [Fact]
    public void ACapturedMouseLooksWithoutAButtonAndItsButtonsAreQAndE()
    {
        Input.IsCursorCaptured = true;
        Devices.MoveMouseBy(new(5, 0));
        Devices.SetButton(MouseButton.Right, isDown: true);

        Assert.Equal(TouchPhase.Began, NextTouches().Single().Phase);
        // The look finger lands in the first frame and moves only in the second, which is also
        // when the right button arrives, as a press of E and not as a mouse button.
        Assert.Equal([new(Input.LookFinger, Screen.Center + new Vector2(5, 0), new(5, 0), TouchPhase.Moved)], NextTouches());
        Assert.Equal((true, false), (Input.WasPressed(Key.E), Input.IsHeld(MouseButton.Right)));

        Input.IsCursorCaptured = false;
        Assert.Equal(TouchPhase.Ended, NextTouches().Single().Phase);
        // The right button was never let go; giving up the capture is what releases E.
        Assert.False(Input.IsHeld(Key.E));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfAnEscapeAndAClickInOneFrameOnlyAClickBeforeEscapeIsTheHands(bool isEscapeFirst)
    {
        Input.IsCursorCaptured = true;
        // One frame lets the capture take hold before the two events arrive.
        _game.RunFrames();
        var point = new Vector2(40, 680);
        Action escape = () => Devices.SetKey(Key.Escape, isDown: true);
        Action click = () =>
        {
            Devices.MoveMouseTo(point);
            Devices.SetButton(MouseButton.Left, isDown: true);
            Devices.SetButton(MouseButton.Left, isDown: false);
        };
        (isEscapeFirst ? escape + click : click + escape)();

        // The press may come a few frames late, so four are watched. `NextPress` runs the frame,
        // and the tuple is evaluated left to right, so the touches belong to that same frame.
        var frames = Enumerable.Range(0, 4).Select(_ => (Hand: NextPress(Key.Q), Touches: Input.Touches.ToArray())).ToArray();

        Assert.Equal(!isEscapeFirst, frames.Any(frame => frame.Hand));
        Assert.Equal(isEscapeFirst, frames.Any(frame => frame.Touches.Contains(new(Input.MouseFinger, point, default, TouchPhase.Began))));
        Assert.False(Input.IsCursorCaptured);
    }

    [Fact]
    public void WithoutMultiTouchASecondFingerIsIgnored()
    {
        Input.MultiTouch = false;
        Devices.SetFinger(1, new(1, 1), isDown: true);
        Devices.SetFinger(2, new(2, 2), isDown: true);

        Assert.Equal(1, NextTouches().Single().FingerId);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverything()
    {
        Devices.SetKey(Key.W, isDown: true);
        Input.IsCursorCaptured = true;
        _game.RunFrames();
        Assert.Equal(1, Input.Vertical);

        _game.Engine.NotifyFocus(hasFocus: false);
        _game.RunFrames();

        // W gets no key-up event; losing the focus alone has to bring the axis back from 1 to 0.
        Assert.Equal((0, false), (Input.Vertical, Input.IsCursorCaptured));
    }

    private bool NextPress(Key key)
    {
        _game.RunFrames();
        return Input.WasPressed(key);
    }

    private Touch[] NextTouches()
    {
        _game.RunFrames();
        return Input.Touches.ToArray();
    }
}
