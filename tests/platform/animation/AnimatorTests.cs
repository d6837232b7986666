/*
 * Checks the animator, its state graph and the timeline player against a small figure whose arm is
 * the part being moved. The constructor builds one graph for all tests, with the states Idle,
 * Walk, Punch and Hide, and a Witness on the arm that records the events of the clips. Tests give
 * the animator orders, run frames and compare the arm's position with values worked out from the
 * clips. A frame lasts a sixtieth of a second unless a test sets FrameSeconds.
 */
namespace Nubbo.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, so the game exists by the time the scene
    /// objects are created.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly Animator _animator;
    private readonly Transform _arm;
    private readonly Witness _witness = new();

    public AnimatorTests()
    {
        // Idle comes first and is the state the animator starts in and returns to on a reset. Walk
        // moves the arm by 10 along X each second, so 0.1 s is worth 1 unit; Punch moves it by 4
        // along Z. The paths "Arm" and "Body/Arm" reach the same part.
        var graph = new AnimationGraph(
            AnimationClip.Still("Idle"),
            AnimationClip.Loop("Walk", 1).MoveX("Arm", 0, 10)
                .Call<Witness>(0, w => w.Hear("left")).Call<Witness>(0.5f, w => w.Hear("right")),
            AnimationClip.Once("Punch", 1).MoveZ("Body/Arm", (0, 0), (1, 4, Ease.Linear)).CallAtEnd<Witness>(w => w.Hear("hit")),
            AnimationClip.Once("Hide", 1).Scale("Arm", 1, 0).CallAtEnd<Witness>(w => w.Transform.Root.SceneObject.SetActive(false)))
            .OnTrigger("Strike", to: "Punch", from: "Idle")
            .AtEnd("Punch", to: "Idle")
            .OnBool("Move", true, to: "Walk")
            .OnFloat("Tiredness", value => value > 0.5f, to: "Idle", from: "Walk", atEnd: true);

        var figure = new SceneObject("Figure");
        // The rest height of 1 shows that tracks add to the rest pose: the expected Y is 1
        // wherever only X or Z is animated.
        _arm = figure.AddChild("Body").AddChild("Arm", at: new(0, 1, 0)).Transform;
        _arm.SceneObject.Add(_witness);
        _animator = figure.Add(new Animator { Graph = graph });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PlayingTheCurrentStateDoesNotRestartIt()
    {
        for (var frame = 0; frame < 30; frame++)
        {
            _animator.Play("Walk");
            _game.RunFrames();
        }

        // Thirty frames are half a second, hence 5, even though Play was called before each one.
        // Restart begins again at 0, so another half second gives 5 once more.
        AssertArmAt(5, 1, 0);
        _animator.Restart("Walk");
        _game.RunFrames(30);
        AssertArmAt(5, 1, 0);
        Assert.Throws<ArgumentException>(() => _animator.Play("Fly"));
    }

    [Fact]
    public void ParametersDriveTransitionsAndATriggerWaitsUntilItIsUsedOnce()
    {
        _animator.SetBool("Move", true);
        _game.RunSeconds(0.5);
        // Clearing Move does not end Walk, as the graph has a transition for true only. The
        // trigger applies from Idle, so it stays pending, and the Tiredness transition waits for
        // the end of the loop.
        _animator.SetBool("Move", false);
        _animator.SetTrigger("Strike");
        _animator.SetFloat("Tiredness", 1);
        _game.RunSeconds(0.4);
        Assert.Equal("Walk", _animator.CurrentState);

        // At 1 s Walk ends in Idle, the pending trigger starts Punch, and Punch returns to Idle.
        // Three seconds would leave room for another punch, so the single "hit" shows that the
        // trigger was used up.
        _game.RunSeconds(3);
        Assert.Equal(["left", "right", "hit"], _witness.Heard);
        Assert.Equal("Idle", _animator.CurrentState);
        AssertArmAt(0, 1, 0);
    }

    [Fact]
    public void ALongFrameSkipsNoEvent()
    {
        // In 2.25 s Walk passes its events at 0, 0.5, 1, 1.5 and 2 s, which makes five. Punch
        // lasts 1 s, so the next frame contains its end event as well as the transition back to
        // Idle.
        _game.Engine.FrameSeconds = 2.25;
        _animator.Play("Walk");
        _game.RunFrames();
        _animator.Play("Punch");
        _game.RunFrames();
        Assert.Equal(["left", "right", "left", "right", "left", "hit"], _witness.Heard);
        Assert.Equal("Idle", _animator.CurrentState);
    }

    [Theory]
    [InlineData(true, 1, 1, false, 7.5f)]
    [InlineData(true, 0.5f, 1, false, 5)]
    [InlineData(true, 0, 1, false, 2.5f)]
    [InlineData(false, 1, 1, false, 2.5f)]
    [InlineData(true, 1, 0, false, 2.5f)]
    [InlineData(true, 1, 0, true, 7.5f)]
    public void TheSwitchTheSpeedAndTheClockSetThePace(bool isEnabled, float speed, float timeScale, bool usesRealTime, float x)
    {
        _animator.Play("Walk");
        _game.RunSeconds(0.25);
        (_animator.Enabled, _animator.Speed, Time.Scale, _animator.UsesRealTime) = (isEnabled, speed, timeScale, usesRealTime);
        // The first quarter second brought the arm to 2.5. Half a second adds 5 at full speed and
        // 2.5 at half speed; it adds nothing when the animator is off, its speed is 0, or game
        // time stands still without UsesRealTime.
        _game.RunSeconds(0.5);
        AssertArmAt(x, 1, 0);

        (_animator.Enabled, _animator.Speed, Time.Scale) = (true, 1, 1);
        // The arm goes on from where it stood, with no jump to make up for the pause. UsesRealTime
        // may stay set, since both clocks run alike at scale 1.
        _game.RunSeconds(0.1);
        AssertArmAt(x + 1, 1, 0);
    }

    [Fact]
    public void AChangeOfStateFadesAndRebindCuts()
    {
        _animator.Play("Walk");
        _game.RunSeconds(0.5);
        _animator.Play("Punch");
        _game.RunFrames(3);
        // Three frames into the fade X lies between Walk's 5 and Punch's 0. After half a second
        // the fade is over, and Z is at 2, halfway to 4.
        Assert.InRange(_arm.LocalPosition.X, 1, 4);
        _game.RunFrames(27);
        AssertArmAt(0, 1, 2);

        _animator.SetBool("Move", true);
        _animator.Rebind();
        // Rebind acts at once, with no frame in between: it restores the rest pose, the first
        // state and the cleared parameters.
        AssertArmAt(0, 1, 0);
        Assert.Equal(("Idle", false), (_animator.CurrentState, _animator.GetBool("Move")));
    }

    [Fact]
    public void DeactivationResetsItButWhatItIsToldWhileInactiveHolds()
    {
        _animator.Play("Hide");
        _game.RunSeconds(1);
        Assert.False(_animator.SceneObject.IsActive);
        _animator.SceneObject.SetActive(true);
        // The end event of Hide switched off the whole figure. Activating it again brings back
        // Idle and undoes the scale of 0.
        _game.RunFrames();
        Assert.Equal(("Idle", Vector3.One), (_animator.CurrentState, _arm.LocalScale));

        _animator.Play("Punch");
        _animator.Enabled = false;
        _animator.SceneObject.SetActive(false);
        Assert.Equal("Idle", _animator.CurrentState);
        // Deactivation has already dropped Punch; an order given afterwards, while the figure is
        // inactive, is kept and starts from the beginning on activation.
        _animator.Play("Walk");
        _animator.Enabled = true;
        _animator.SceneObject.SetActive(true);
        _game.RunSeconds(0.5);
        AssertArmAt(5, 1, 0);
    }

    [Fact]
    public void AnOverrideSetReplacesTheClipOfAState()
    {
        _animator.Play("Walk");
        _game.RunSeconds(0.5);
        _animator.Overrides = new(AnimationClip.Loop("Walk", 2).MoveY("Arm", 0, 8));
        _game.RunSeconds(1);
        // The replacement is matched by the state's name and starts from its beginning: 1 s of 2
        // gives 4 on top of the rest height of 1. X returns to rest because the new clip does not
        // move it.
        AssertArmAt(0, 5, 0);
    }

    [Fact]
    public void ACloneMadeInMidStrideKeepsTheRestPoseAndGetsItsOwnEvents()
    {
        _animator.Play("Walk");
        _game.RunSeconds(0.25);
        var twin = _animator.Clone();
        var arm = twin.Transform.FindChild("Body/Arm")!;
        twin.Play("Punch");
        _game.RunSeconds(2);
        // The clone was made with the arm at X 2.5, yet it settles at 0, so it took over the rest
        // pose and not the pose of that moment.
        Assert.Equal(new(0, 1, 0), arm.LocalPosition);
        Assert.Contains("hit", arm.SceneObject.Get<Witness>().Heard);
        Assert.DoesNotContain("hit", _witness.Heard);
    }

    [Fact]
    public void TracksDriveFlagsAndComponentsAndAMissingPartIsReportedUnlessOptional()
    {
        _animator.Overrides = new(AnimationClip.Once("Idle", 1)
            .Active("Body", (0, true), (0.5f, false))
            .Color<Witness>("Arm", (witness, color) => witness.Level = color.A, (0, Color.Clear), (0.5f, Color.White))
            .Switch<Witness, string>("Arm", (witness, value) => witness.Mood = value, "calm", "afraid")
            .TurnX("Cape?", 0, 10)
            .TurnX("Tail", 0, 10));
        // Frame 29 is at 0.48 s, just before the changes at 0.5 s; eight more frames pass them.
        // The arm's own tracks still reach their end values although its parent Body is switched
        // off by then.
        _game.RunFrames(29);
        Assert.Equal((true, "calm"), (_arm.SceneObject.IsActiveInHierarchy, _witness.Mood));
        _game.RunFrames(8);
        Assert.Equal((false, "afraid", 1), (_arm.SceneObject.IsActiveInHierarchy, _witness.Mood, _witness.Level));
        // Both Cape and Tail are absent, but the question mark in "Cape?" makes that part
        // optional, so only Tail is reported.
        _game.ExpectError("no part \"Tail\"");
    }

    [Fact]
    public void ATimelinePlaysItsClipsAndCuesOnceAndStopsWhenTold()
    {
        var timeline = new Timeline(3)
            .Clip(1, AnimationClip.Once("Raise", 1).MoveY("Arm", 0, 2).CallAtEnd<Witness>(witness => witness.Hear("raised")))
            .Call<Witness>(0.5f, witness => witness.Hear("cue"));
        var player = _animator.SceneObject.Add(new TimelinePlayer { Timeline = timeline });
        player.Finished.Add(() => _witness.Hear("end"));
        // Steps of 0.9 s do not fall on the cue at 0.5 s or the clip's end at 2 s, so both have to
        // be caught in passing. The finished timeline leaves the arm raised, at 1 + 2.
        _game.Engine.FrameSeconds = 0.9;
        player.Play();
        _game.RunFrames(10);
        AssertArmAt(0, 3, 0);

        // The second run gets as far as 0.9 s, past the cue but short of the clip. Stop restores
        // the rest pose, and neither "raised" nor "end" follows.
        player.Play();
        _game.RunFrames();
        player.Stop();
        _game.RunFrames(10);
        AssertArmAt(0, 1, 0);
        Assert.Equal(["cue", "raised", "end", "cue"], _witness.Heard);
    }

    [Fact]
    public void SteadyAnimationTweensAndSoundAllocateNothing()
    {
        // The event counts in a float because adding to the Heard list would allocate now and then
        // as the list grows.
        _animator.Overrides = new(
            AnimationClip.Loop("Idle", 0.5f).Swing("Arm", x: 30).Bob("Body", y: 1).CallAtEnd<Witness>(w => w.Level++));
        new Sequence().Append(_animator.Transform.TweenPunchScale(new(0.1f), 0.2f)).AppendInterval(0.1f).Looped();
        _animator.SceneObject.Add(new AudioSource { Clip = new(1, () => []), Loop = true, PlayOnEnable = true });
        Assert.Equal(0, Allocations.WhenSteady(() => _game.RunSeconds(2)));
    }

    /// <summary>
    /// The tolerance of a thousandth absorbs the rounding that builds up when many frame times are
    /// added.
    /// </summary>
    private void AssertArmAt(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new(x, y, z), _arm.LocalPosition) < 1e-3f, $"The arm is at {_arm.LocalPosition}.");

    /// <summary>
    /// Sits on the arm while the animator is on the figure's root, so clip events have to find
    /// their receiver further down the hierarchy.
    /// </summary>
    private sealed class Witness : Component
    {
        public readonly List<string> Heard = [];
        public float Level;
        public string Mood = "";

        public void Hear(string what) => Heard.Add(what);
    }
}
