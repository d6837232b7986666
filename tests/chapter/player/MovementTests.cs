/*
 * Drives the player through simulated keys, fingers and mouse and checks walking, jumping,
 * looking, cursor capture and the component registry. Each test starts after half a second of game
 * time and lets frames pass after an input before it reads the result. Expected numbers follow
 * from the speed, sensitivity and sizes set in BarePlayer.
 */
namespace Nubbo.Chapter.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly BarePlayer _player = new();

    public MovementTests() => _game.RunSeconds(0.5);

    private InputDevices Devices => _game.Engine.Input;
    private Vector3 Position => _player.Object.Transform.Position;
    /// <summary>
    /// DeltaAngle brings the angle into the range around 0, so that a pitch stored as 350 degrees
    /// reads as -10.
    /// </summary>
    private float Yaw => Scalar.DeltaAngle(0, _player.Object.Transform.EulerAngles.Y);
    private float Pitch => Scalar.DeltaAngle(0, _player.Head.EulerAngles.X);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePlayerWalksAlongItsOwnAxesAndSlidesAlongAWall()
    {
        BarePlayer.Block(new(1.5f, 1, 0), new(1, 4, 50));
        _player.Object.Transform.EulerAngles = new(0, 60, 0);

        Devices.SetKey(Key.W, isDown: true);
        _game.RunSeconds(2);

        // The wall's face is at x = 1 and the capsule's radius is 0.4, so the player stops at 0.6.
        Assert.Equal(0.6f, Position.X, 0.05f);
        // At a yaw of 60 degrees half of the speed points along z: 4 * 0.5 * 2 seconds = 4 units,
        // which the wall may hardly reduce.
        Assert.InRange(Position.Z, 0.9f * BarePlayer.Speed, BarePlayer.Speed);
        Assert.Equal(PlayerMovement.RunState, _player.Movement.GrabAnimator.CurrentState);
    }

    [Fact]
    public void ThereIsNoSecondJumpInTheAir()
    {
        _game.Tap(Key.Space);
        _game.RunSeconds(0.3);
        var rise = _player.Movement.rb.Velocity.Y;
        _game.Tap(Key.Space);

        Assert.True(Position.Y > 1.5f);
        // The player is still rising here, so a second jump would lift the speed above the value
        // read before the key press.
        Assert.InRange(_player.Movement.rb.Velocity.Y, 0, rise);
    }

    [Fact]
    public void SpaceWhilePausedLeavesNoJumpForTheResume()
    {
        var standing = Position.Y;
        Time.Scale = 0;
        _game.Tap(Key.Space);
        Time.Scale = 1;
        // A jump kept from the pause would show by now: in the test above, the same 0.3 seconds
        // take the player beyond 1.5.
        _game.RunSeconds(0.3);

        Assert.Equal(standing, Position.Y, 0.01f);
    }

    [Fact]
    public void TheFirstFingerLooksPitchesAtHalfTheRateAndStopsAtTheLimit()
    {
        MoveFinger(1, new(100, 100));
        MoveFinger(2, new(500, 100));
        MoveFinger(2, new(900, 100));
        // Only the first finger's move of 200 by 200 pixels counts, giving 20 degrees of yaw and
        // 10 of pitch. The 400 pixels of the second would have added 40 degrees.
        MoveFinger(1, new(300, 300));
        Assert.Equal(20, Yaw, 0.01f);
        Assert.Equal(-10, Pitch, 0.01f);

        // Another 2700 pixels would be 135 degrees of pitch, so the limit of 80 has to hold it.
        MoveFinger(1, new(300, 3000));
        Assert.Equal(-80, Pitch, 0.01f);

        Devices.SetFinger(1, new(300, 3000), isDown: false);
        _game.RunFrames(2);
        // The second finger is still down, yet it does not take over the look when the first is
        // lifted.
        Assert.Null(InputManager.Instance.CurrentScreenTouch);
    }

    [Fact]
    public void EscapeFreesTheCursorAndAClickCapturesItToLookAtAFingersRates()
    {
        _player.Object.Add<CursorCapture>();
        _game.RunFrames(2);
        _game.Tap(Key.Escape);
        Assert.False(Input.IsCursorCaptured);

        _game.Click(new Vector2(300, 300));
        // The same 200 by 200 as the finger test, with the same angles expected; the click that
        // captures the cursor must not turn the view itself.
        Devices.MoveMouseBy(new(200, 200));
        _game.RunFrames(3);
        Assert.Equal(20, Yaw, 0.01f);
        Assert.Equal(-10, Pitch, 0.01f);

        Time.Scale = 0;
        _game.RunFrames();
        Assert.False(Input.IsCursorCaptured);
        Time.Scale = 1;
        _game.RunFrames();
        Assert.True(Input.IsCursorCaptured);
    }

    /// <summary>The frames between Escape going down and a click on an on-screen control, such as the pause button.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AClickOnAControlAfterEscapeNeverFiresAHand(int framesBetween)
    {
        var canvas = new SceneObject("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        var pause = canvas.AddChild("Pause", transform: new RectTransform { SizeDelta = new(80, 80), AnchoredPosition = new(-560, 300) });
        pause.Add<Image>();
        var clicks = 0;
        pause.Add<Button>().Clicked.Add(() => clicks++);
        _player.Object.Add<CursorCapture>();
        _game.RunFrames(2);
        Assert.True(Input.IsCursorCaptured);

        Devices.SetKey(Key.Escape, isDown: true);
        _game.RunFrames(framesBetween);
        // The same offset from the centre as the button's, so the click lands in its middle while
        // Escape is still held.
        _game.Click(Screen.Center + new Vector2(-560, 300));
        Devices.SetKey(Key.Escape, isDown: false);
        _game.RunFrames(2);

        Assert.Equal((1, false, false), (clicks, _player.Left.isHandMoving, Input.IsCursorCaptured));
    }

    [Fact]
    public void TheRegistryFindsExactTypesAndGoesWithThePlayer()
    {
        Assert.Same(_player.Movement.rb, PlayerScript.Get<Body>());
        // The player does have a CapsuleCollider, but a lookup by its base type finds nothing and
        // logs the error expected next.
        Assert.Null(PlayerScript.Get<Collider>());
        _game.ExpectError("Component not found: Collider");

        _player.Object.DestroyNow();
        Assert.Null(PlayerScript.Get<PlayerMovement>());
    }

    private void MoveFinger(int id, Vector2 point)
    {
        // The frames let the player see each point as a step of its own before the next call
        // replaces it.
        Devices.SetFinger(id, point, isDown: true);
        _game.RunFrames(2);
    }
}
