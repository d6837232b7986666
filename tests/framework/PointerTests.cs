/*
 * Drives simulated touches through the framework's input records, nested scroll views and buttons.
 * The scroll and button tests build their boxes under one canvas and run a frame before touching
 * them, and then compare what moved or which callbacks came.
 */
namespace Nubbo.Framework.Tests;

public class PointerTests : FrameworkTest
{
    [Fact]
    public void RecordsFollowAPressFromBeginningToEnd()
    {
        (Action Act, ZorTouchPhase Phase)[] steps =
        [
            (() => Game.Press(new(5, 6)), ZorTouchPhase.Began),
            (() => Game.RunFrames(), ZorTouchPhase.Moved),
            (Game.Release, ZorTouchPhase.Ended),
        ];
        foreach (var (act, phase) in steps)
        {
            act();
            // New records are made after each step, since they are to show the phase of that
            // moment. The release gives no position, yet the record still has to report the last
            // one.
            ZorTouch[] records = [new ZorInputMouse(0), new ZorInputTouch(0)];
            Assert.All(records, record => Assert.Equal((new(5, 6), phase), (record.position, record.phase)));
        }
    }

    /// <summary>
    /// The larger distance decides: 120 across against 40 up moves the outer view, the reverse the
    /// inner one. At 80 against 80 the inner view wins.
    /// </summary>
    [Theory]
    [InlineData(-120, 40, true)]
    [InlineData(-40, 120, false)]
    [InlineData(-80, 80, false)]
    public void ADragBelongsToTheViewAlongWhoseAxisItSetsOut(float x, float y, bool isOuters)
    {
        var window = Box(Screenful(), new(400));
        // The pages are wider than the window and the inner content is taller than its page, so
        // both views have room to move and a still one was really left out.
        var pages = Box(window.Transform, new(2000, 400));
        var outer = window.Add(new ScrollView { Content = (RectTransform)pages.Transform, Horizontal = true, Vertical = false });
        var page = Box(pages.Transform, new(400));
        page.Add<HitArea>();
        var inner = page.Add(new ZorInnerScrollRect { Content = (RectTransform)Box(page.Transform, new(400, 2000)).Transform });
        Game.RunFrames();

        Game.Drag(Screen.Center, Screen.Center + new Vector2(x, y), frames: 4);
        Assert.Equal((isOuters, !isOuters), (outer.Content.AnchoredPosition.X < 0, inner.Content.AnchoredPosition.Y > 0));
        Assert.False(outer.IsDragging || inner.IsDragging);
    }

    [Fact]
    public void AHeldButtonReportsEveryFrameAndItsReleaseOnce()
    {
        var face = Box(Screenful(), new(100)).Add<HitArea>();
        var (button, seen) = (face.SceneObject.Add<Lumo.UI.Button>(), "");
        button.onPointerDown.Add(() => seen += "down ");
        button.onPointerHover.Add(() => seen += "held ");
        button.onPointerUp.Add(() => seen += "up");
        Game.RunFrames();
        // The box lies around the middle of the screen, so its centre hits the interface and the
        // point near the corner does not.
        Assert.True(Helper.IsPointOverUIObject(Screen.Center) && !Helper.IsPointOverUIObject(Vector2.One));

        Game.Press(Screen.Center);
        Game.RunFrames();
        Game.Release();
        // Five frames run after the release, in which a repeated "up" or a late "held" would show.
        Game.RunFrames(5);
        Assert.Equal("down held held up", seen);
    }
}
