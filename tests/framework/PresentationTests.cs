/*
 * Checks components that change what is seen over time or with the screen: health bars, frame
 * animations, progress bars, a pulsing button and the camera fitters. The tests spawn a component
 * in the running game, advance it by frames or seconds and compare the result. Durations and frame
 * lengths are part of the expected values, so changing them changes the outcome.
 */
namespace Nubbo.Framework.Tests;

public class PresentationTests : FrameworkTest
{
    [Fact]
    public void AHealthBarKeepsItsWorldSizeAndShowsOnlyWhenHurt()
    {
        var template = SceneObject.Template("Bar", bar => bar.Add<SpriteRenderer>().Transform.LocalScale = new(3)).Add<Lumo.Health>();
        var manager = Spawn(new Lumo.HealthManager { Source = template, lockRotation = true });
        // The owner is scaled and turned on purpose: the bar has to keep the template's scale of 3
        // and, with its rotation locked, stay upright in the world.
        var owner = new SceneObject("Owner", new() { LocalScale = new(2), LocalEulerAngles = new(0, 90, 0) });
        var bar = manager.CreateHealth(10, Vector3.Up, owner.Transform);
        Game.RunFrames();
        Assert.Equal(new(3), bar.Transform.Scale);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, bar.Transform.Rotation), 0.1f);

        // The bar is hidden both at full health and at 0, and shown in between.
        foreach (var (health, fill, isShown) in new[] { (10, 1, false), (5, 0.5f, true), (0, 0, false) })
        {
            bar.health = health;
            Assert.Equal((fill, isShown), (bar.spriteRenderer.Fill, bar.spriteRenderer.Enabled));
        }

        owner.SetActive(false);
        Assert.Empty(manager.Healths);
    }

    /// <summary>
    /// Each of the five steps adds one frame name, and a completion comes before the name of the
    /// frame that causes it. Looping forwards reads 1, 2, !3, !0, 1, so both ends of the list
    /// report. Without a loop the animation reports once and stays on 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, "12!333")]
    [InlineData(true, false, "12!3!01")]
    [InlineData(true, true, "21!0!32")]
    public void AFrameAnimationCompletesAtItsEndFrames(bool loop, bool reverse, string expected)
    {
        var (renderer, seen) = (Spawn(new SpriteRenderer()), "");
        List<Sprite> frames = [.. Enumerable.Range(0, 4).Select(frame => new Sprite(Vector2.One, _ => { }) { Name = $"{frame}" })];
        renderer.SceneObject.Add(new Lumo.SpriteAnimation { Frames = frames, frameRate = 10, Loop = loop, Reverse = reverse })
            .OnComplete(() => seen += "!");
        // Two engine frames make 0.12 seconds, a little over the 0.1 seconds of one animation
        // frame, so a step advances by exactly one.
        Game.Engine.FrameSeconds = 0.06;
        for (var step = 0; step < 5; step++)
        {
            Game.RunFrames(2);
            seen += renderer.Sprite!.Name;
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void AFrameAnimationWithoutFramesWaitsForThem()
    {
        var renderer = Spawn(new SpriteRenderer());
        var animation = renderer.SceneObject.Add(new Lumo.SpriteAnimation { frameRate = 10, Loop = true });
        Game.RunSeconds(0.5);
        // An empty list must neither stop the animation nor move its index, or a frame added later
        // would not be shown.
        Assert.Equal((true, 0, null), (animation.isPlaying, animation.currentFrame, renderer.Sprite));

        animation.Frames.Add(new Sprite(Vector2.One, _ => { }) { Name = "0" });
        Game.RunSeconds(0.2);
        Assert.Equal("0", renderer.Sprite?.Name);
    }

    [Fact]
    public void AProgressBarCountsWithItsFill()
    {
        var (canvas, isDone) = (Screenful(), false);
        var (image, label) = (Box(canvas, new(9)).Add<Image>(), Box(canvas, new(9)).Add<Label>());
        var bar = Spawn(new UI.Utils.ProgressBar { filler = image, textPercent = label });
        bar.DoProgress(0.251f, 0.5f, 10, "%", () => isDone = true);
        Game.RunFrames();
        // The percentage is rounded up: just above 0.251 gives 25.1 and so 26.
        Assert.Equal(("26%", false), (bar.textPercent.Text, isDone));
        Game.RunSeconds(10);
        Assert.Equal(("50%", 0.5f, true), (bar.textPercent.Text, bar.filler.FillAmount, isDone));
    }

    [Fact]
    public void APulsingButtonPunchesAtOnceAndThenAfterEveryRest()
    {
        var button = Spawn(new TweenButton());
        // The seconds add up from row to row: moving at 0.05, at rest at 1.25, moving at 1.55, at
        // rest at 3.25 and moving again at 3.55.
        foreach (var (seconds, isAtRest) in new[] { (0.05, false), (1.2, true), (0.3, false), (1.7, true), (0.3, false) })
        {
            Game.RunSeconds(seconds);
            Assert.Equal(isAtRest, MathF.Abs(button.Transform.LocalScale.X - 1) < 1e-4f);
        }
    }

    [Fact]
    public void TheScreenFittersFollowTheOrientation()
    {
        Spawn(new ScreenOrientationShow());
        Game.RunFrames();
        var camera = Spawn(new Camera());
        camera.SceneObject.Add(new AspectRaito { filters = [new(0, 1, 9), new(16, 9, 5), new(1, 2, 3), new(2, 4, 7)] });
        camera.SceneObject.Add<CameraAspect3D>();
        Spawn(new Utils.DynamicResolution());
        Game.RunFrames();

        // The screen's ratio is 576 / 1024 = 0.5625. The nearest filters are 1:2 and 2:4, both
        // 0.5, and the earlier one wins with its size of 3.
        Assert.Equal(3, camera.OrthographicSize);
        // The shift grows with the distance from a ratio of 0.6: 5 * 0.0375 = 0.1875.
        Assert.Equal(5 * (0.6f - 0.5625f), camera.Transform.LocalPosition.Z, 1e-5f);
        Assert.Equal(new DisplayMode(576, 1024, IsFullScreen: true), Screen.RequestedMode);
    }
}
