/*
 * Fires the player's hands at a block straight ahead and checks when they arrive, what they do
 * there and when they come back. The timings rest on the near face of the block being 6 units from
 * the eye, which at 12 units a second is 0.5 seconds of travel. Tests therefore look just before
 * and just after that moment, or wait a full second for the whole trip.
 */
namespace Nubbo.Chapter.Tests;

public sealed class HandTests : IDisposable
{
    private static readonly Vector3 Target = BarePlayer.Eye with { Z = 6 };

    private readonly TestGame _game = new();
    private readonly BarePlayer _player = new();
    /// <summary>
    /// The block is one unit deep around z = 6.5, so its near face is at z = 6, where Target lies.
    /// </summary>
    private readonly SceneObject _block = BarePlayer.Block(Target with { Z = 6.5f }, Vector3.One);

    public HandTests() => _game.RunSeconds(0.5);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHandWaitsOutItsTravelTimeThenStaysOnAWallUntilItIsFiredAgain()
    {
        _game.Tap(Key.Q);
        _game.RunSeconds(0.4);
        // After 0.4 of the 0.5 seconds the hand must still be at the eye: it does not glide out,
        // but appears at the target when the time is up.
        AssertAt(BarePlayer.Eye, _player.Left);

        _game.RunSeconds(0.15);
        // Moves the player while the hand is on the wall; the hand must stay at its point in the
        // world and not be carried along.
        _player.Object.Transform.Position += Vector3.Forward;
        _game.RunFrames();
        AssertAt(Target, _player.Left);

        _game.Tap(Key.Q);
        // From z = 6 to the eye, now at z = 1, are 5 units, which take about 0.21 seconds at 24
        // units a second.
        _game.RunSeconds(0.25);
        AssertAt(BarePlayer.Eye + Vector3.Forward, _player.Left);
        Assert.False(_player.Left.isHandMoving);
    }

    [Theory]
    [InlineData(Key.Q, false, 10)]
    [InlineData(Key.E, false, -10)]
    [InlineData(Key.E, true, 10)]
    public void DecorIsPushedByTheLeftHandAndTheMaceAndPulledByTheRight(Key key, bool hasMace, float speed)
    {
        var decor = MakeDecor();
        // The mace component exists in all three cases, so it is its Enabled flag and not its
        // presence that turns the pull into a push.
        new SceneObject("Mace").Add(new MaceBallHand { machineHand = _player.Right, Enabled = hasMace });

        _game.Tap(key);
        _game.RunSeconds(0.4);
        Assert.Equal(Vector3.Zero, decor.Velocity);
        _game.RunSeconds(0.15);

        Assert.Equal(speed, decor.Velocity.Z, 0.1f);
        // True for a hand that is not out, so decor, unlike a wall, does not hold the hand.
        Assert.True(_player.Left.isPullHand && _player.Right.isPullHand);
    }

    [Fact]
    public void TurningTheViewDoesNotSwingAHandOffWhatItTouches()
    {
        var contacts = _block.Add<Contacts>();
        _game.Tap(Key.Q);
        _game.RunSeconds(0.6);

        // The first point only puts the finger down. The 800 pixels after it turn the view by
        // about 80 degrees, and the repeated 900 is a finger held still.
        foreach (var x in (int[])[100, 500, 900, 900])
        {
            _game.Engine.Input.SetFinger(1, new(x, 100), isDown: true);
            _game.RunFrames(2);
        }

        Assert.InRange(_player.Object.Transform.EulerAngles.Y, 45, 180);
        // A hand that left the block and came back would enter its trigger again and add a second
        // tag.
        Assert.Equal([Tags.BlueHand], contacts.Tags);
    }

    [Fact]
    public void ASecondPressOnTheWayDropsTheHit()
    {
        var decor = MakeDecor();

        _game.Tap(Key.Q);
        _game.Tap(Key.Q);
        _game.RunSeconds(1);

        Assert.Equal(Vector3.Zero, decor.Velocity);
        AssertAt(BarePlayer.Eye, _player.Left);
    }

    [Fact]
    public void AMarkedObjectIsTouchedOnceAndSendsTheHandBack()
    {
        _block.Add<ObjectPullHand>();
        var contacts = _block.Add<Contacts>();

        _game.Tap(Key.E);
        _game.RunSeconds(1);

        Assert.Equal([Tags.RedHand], contacts.Tags);
        AssertAt(BarePlayer.Eye, _player.Right);
    }

    [Fact]
    public void NothingIsFiredBeyondReachUnderAViewOrByAHandThatHasBeenTaken()
    {
        _player.Right.Enabled = false;
        _game.Tap(Key.E);
        Time.Scale = 0;
        _game.Tap(Key.Q);
        Time.Scale = 1;
        // Puts the near face at z = 21, one unit beyond the reach of 20. The paused press before
        // it still had the block within reach, so only the pause could stop that one.
        _block.Transform.Position += Vector3.Forward * 15;
        _game.Tap(Key.Q);

        Assert.True(_player.Left.isPullHand && _player.Right.isPullHand);
    }

    private static void AssertAt(Vector3 point, MachineHand hand) => Assert.InRange(Vector3.Distance(point, hand.Hand.Position), 0, 0.05f);

    private Body MakeDecor()
    {
        _block.Layer = PlayerInteract.DecorLayer;
        // Without gravity the block, now a body, stays in the line of fire at eye height, and its
        // velocity comes from the hand alone.
        Physics.Gravity = Vector3.Zero;
        return _block.Add<Body>();
    }

    private sealed class Contacts : Component
    {
        public List<string> Tags { get; } = [];

        protected override void TriggerEntered(Collider other) => Tags.Add(other.SceneObject.Tag);
    }
}
