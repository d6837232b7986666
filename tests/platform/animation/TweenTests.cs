/*
 * Runs tweens and sequences in a test game for a set number of frames or seconds and compares the
 * box's transform and the recorded callbacks with values worked out by hand. xUnit builds a new
 * instance for each case, so the game, the box and the list of calls start fresh. MoveTo supplies
 * the usual one-second move, which at 60 frames a second is half done at frame 30 and ends at
 * frame 60.
 */
namespace Nubbo.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Transform _box = new SceneObject("Box").Transform;
    private readonly List<string> _calls = [];

    private float X => _box.LocalPosition.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheDefaultEasingIsOutQuadraticAndTheEndIsExactAndOnTime()
    {
        var tween = MoveTo(10).Then(() => _calls.Add("done"));
        // Out-quadratic gives 1 - (1 - 0.5)² = 0.75 halfway, hence 7.5 of 10. Frame 59 must not
        // call back yet; frame 60 brings the exact end and the callback.
        _game.RunFrames(30);
        Assert.Equal(7.5f, X, 1e-3f);
        _game.RunFrames(29);
        Assert.Empty(_calls);
        _game.RunFrames();
        Assert.Equal((10, false), (X, tween.IsRunning));
        _game.RunFrames(5);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        // A thousandth of the time may move the value by no more than 0.02; Jump alone is exempt.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Jump]))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
        Assert.Equal((0.125f, 0.96875f), (Ease.InCubic.At(0.5f), Ease.OutQuint.At(0.5f)));
        Assert.Equal(1.1f, Ease.OutBack.At(0.58f), 1e-3f);
    }

    [Fact]
    public void ALaterStepReadsItsStartLateAndOnlyRealTimeRunsAtScaleZero()
    {
        new Sequence().AppendInterval(1).Append(MoveTo(10).Eased(Ease.Linear));
        _box.TweenScale(2, 1).InRealTime();
        Time.Scale = 0;
        _game.RunSeconds(3);
        Assert.Equal((0, 2), (X, _box.LocalScale.X));

        Time.Scale = 1;
        // The box is moved after the sequence was built but before its second step begins. One
        // second of interval and half a second of move then lead from 6 to 8; a start read at
        // building time would give 5.
        _box.LocalPosition = new(6, 0, 0);
        _game.RunSeconds(1.5);
        Assert.Equal(8, X, 1e-3f);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Increment, 12.5f, 20)]
    public void Loops(LoopKind kind, float inSecondLoop, float atEnd)
    {
        // At 1.25 s the second loop is a quarter done: Restart climbs from 0 again, Yoyo comes
        // down from 10 and Increment climbs on from 10.
        MoveTo(10).Eased(Ease.Linear).Looped(2, kind);
        _game.RunSeconds(1.25);
        Assert.Equal(inSecondLoop, X, 1e-3f);
        _game.RunSeconds(2);
        Assert.Equal(atEnd, X, 1e-3f);
    }

    [Fact]
    public void TweensDieWithTheirTargetButNotWithItsDeactivation()
    {
        var tween = MoveTo(10).Then(() => _calls.Add("tween"));
        new Sequence().Append(_box.TweenScale(2, 1)).Then(() => _calls.Add("sequence"));
        _box.SceneObject.SetActive(false);
        _game.RunSeconds(0.5);
        _box.SceneObject.DestroyNow();
        Assert.False(tween.IsRunning);
        _game.RunSeconds(1);
        Assert.Equal(7.5f, X, 1e-3f);
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 10, 2)]
    public void KillingByTargetSparesOthers(bool complete, float x, int calls)
    {
        MoveTo(10).Then(() => _calls.Add("done"));
        new Sequence().Append(_box.TweenScale(2, 1)).Then(() => _calls.Add("sequence"));
        var other = new SceneObject("Other").Transform.TweenScale(2, 5);
        // Completing puts the box at its end and makes both callbacks, the sequence's included;
        // plain killing leaves it at 0 and makes none.
        _box.SceneObject.KillTweens(complete);
        _game.RunSeconds(2);
        Assert.Equal((x, calls, true), (X, _calls.Count, other.IsRunning));
    }

    [Fact]
    public void ASetterThatThrowsEndsOnlyItsTween()
    {
        var broken = Tween.Progress(_box, 1, _ => throw new InvalidOperationException("broken"));
        MoveTo(10);
        _game.RunSeconds(1);
        Assert.Equal((false, 10), (broken.IsRunning, X));
        _game.ExpectError("broken");
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(5.5)]
    public void ASequenceRepeatsItsIntervalAndMakesEveryCallHoweverLongTheFrame(double frameSeconds)
    {
        _game.Engine.FrameSeconds = frameSeconds;
        // A round lasts 0.25 + 0.75 + 1 = 2 s, so 5.5 s hold two rounds and half of the third
        // move. With a 5.5 s frame this happens in a single update, and "at 10" shows that the end
        // value is set before the callback runs.
        new Sequence(_box)
            .Append(_box.TweenScale(3, 0.25f).Then(() => _calls.Add("start")))
            .AppendInterval(0.75f)
            .Append(MoveTo(10).Eased(Ease.Linear).Then(() => _calls.Add($"at {X}")))
            .Looped();
        _game.RunSeconds(5.5);
        Assert.Equal(["start", "at 10", "start", "at 10", "start"], _calls);
        Assert.Equal(5, X, 1e-3f);
        Assert.Equal(3, _box.LocalScale.X);
    }

    [Fact]
    public void AYoyoSequenceRetracesItsSteps()
    {
        // The second loop runs backwards, so at 2.5 s the box is halfway from 4 back to 10, at 7.
        new Sequence().Append(MoveTo(10)).Append(MoveTo(4).Eased(Ease.Linear)).Looped(2, LoopKind.Yoyo);
        _game.RunSeconds(2.5);
        Assert.Equal(7, X, 1e-3f);
        _game.RunSeconds(2);
        Assert.Equal(0, X);
    }

    [Fact]
    public void PunchesAndShakesReachTheirStrengthAndComeBackToRestEvenWhenTheyOverlap()
    {
        _box.TweenPunchScale(new(-0.1f), 0.5f, vibrato: 4);
        _box.TweenShakeRotation(new(5, 0, 0), 0.5f, vibrato: 0, randomness: 0);
        _game.RunFrames(10);
        Assert.Equal(0.9f, _box.LocalScale.X, 1e-3f);
        Assert.Equal(5, _box.LocalEulerAngles.X, 1e-2f);

        // These start while the first pair is still displaced. Taking the current 0.9 scale as the
        // rest value would leave the box there for good.
        _box.TweenPunchScale(new(0.3f), 0.5f);
        _box.TweenShakeRotation(new(20), 0.5f);
        _game.RunSeconds(1);
        Assert.Equal((Vector3.One, Quaternion.Identity), (_box.LocalScale, _box.LocalRotation));
    }

    [Fact]
    public void ARotationTakesTheShortWayAndASpinTheWholeWay()
    {
        // From 0 to 340 the short way is -20 degrees, so halfway is -10, read as 350. The spin
        // then adds 180 to 340, which reads as 160.
        _box.TweenRotate(new(0, 340, 0), 1).Eased(Ease.Linear);
        _game.RunSeconds(0.5);
        Assert.Equal(350, _box.EulerAngles.Y, 0.01f);
        _game.RunSeconds(0.5);
        _box.TweenSpin(new(0, 360, 0), 1).Eased(Ease.Linear);
        _game.RunSeconds(0.5);
        Assert.Equal(160, _box.EulerAngles.Y, 0.01f);
    }

    private Tween MoveTo(float x) => _box.TweenLocalMove(new(x, 0, 0), 1);
}
