/*
 * Checks how presses, drags, fingers, the wheel and typed text reach the interface. The tests
 * place buttons or controls under Root, play input through Game and then read the control or the
 * click count. CountingButton and List share that one count, so it tells how many clicks came
 * through but not which button took them.
 */
using Nubbo.Fixture;

namespace Nubbo.Platform.Tests;

public sealed class PointerTests : InterfaceTest
{
    private int _clicks;

    [Fact]
    public void AClickIsAPressAndAReleaseOnTheSameUsableButton()
    {
        var button = CountingButton(Root);
        // This child lies over the button's middle, so the click lands on it first and has to be
        // passed up to the button.
        Solid(button.SceneObject, 20, 20);

        Game.Click(Point());
        Assert.Equal(1, _clicks);

        // Neither leaving the button before the release nor arriving with the press made elsewhere
        // is a click. A group that is not interactable switches off the buttons below it too.
        Game.Drag(Point(), Point(200));
        Game.Drag(Point(200), Point());
        button.Interactable = false;
        Game.Click(Point());
        button.Interactable = true;
        Root.Add(new CanvasGroup { Interactable = false });
        Game.Click(Point());
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfAHeldButtonWithoutClickingIt()
    {
        var button = Solid(Root).Add<Button>();
        button.Clicked.Add(() => _clicks++);
        Game.Press(Point());

        Game.Engine.NotifyFocus(hasFocus: false);
        Game.RunFrames();
        Assert.Equal((false, false), (button.IsPressed, Input.IsHeld(MouseButton.Left)));
        // The release comes after the button was let go, so it finds no press to complete.
        Game.Release();

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void EventsComeInOrderAndSurviveTheirTargetsDestruction()
    {
        var log = Solid(Root).Add<PointerLog>();

        Game.MoveMouse(Point());
        Game.Click(Point());
        Game.MoveMouse(Point(300));
        log.DiesWhenPressed = true;
        Game.Click(Point());

        // The second press destroys its target, so no up, click or exit follows. The log can still
        // be read because the component object outlives its place in the scene.
        Assert.Equal(["enter", "down", "up", "click", "exit", "enter", "down"], log.Lines);
    }

    [Fact]
    public void RaysHonourOrderMasksGroupsAndHoles()
    {
        // The later sheet covers this box, but the nested canvas with the higher order puts it
        // back on top.
        var raised = Solid(Root, x: 300);
        raised.Add(new Canvas { Order = 1 });
        var under = Solid(Root);
        var sheet = Box(Root, 1280, 720).Add(new CutOut { Hole = RectOf(under) });
        var masked = Solid(Box(Root, x: -300).Add<RectMask>().SceneObject, 300, 300);
        // Added last, this lies over its siblings and would take their rays if its group did not
        // let them through.
        Solid(Root, 1280, 720).Add(new CanvasGroup { TakesRays = false });

        Assert.Same(raised, Pointers.Raycast(Point(300))?.SceneObject);
        Assert.Same(under, Pointers.Raycast(Point())?.SceneObject);
        Assert.Same(masked, Pointers.Raycast(Point(-300))?.SceneObject);
        // At 80 above its centre the masked image, 150 high from the middle, is still there, but
        // the mask ends at 50, so the ray goes on to the sheet.
        Assert.Same(sheet, Pointers.Raycast(Point(-300, 80)));

        // Scaled to nothing, the box leaves no hole, so a point beside its centre now meets the
        // sheet.
        under.Transform.LocalScale = Vector3.Zero;
        Assert.Same(sheet, Pointers.Raycast(Point(1, 1)));
    }

    [Fact]
    public void ACapturedCursorPressesAndHoversNothing()
    {
        var button = CountingButton(Root);
        Game.Press(Point());
        // Capture begins between press and release, so the button must drop a press it already had
        // as well as ignore the new click.
        Input.IsCursorCaptured = true;
        Game.Release();
        Game.Click(Point());

        Assert.Equal((0, false, false), (_clicks, button.IsHovered, button.IsPressed));
    }

    [Fact]
    public void OneFingerHoldsTheStickWhileAnotherClicks()
    {
        var pad = Solid(Root, 200, 200, x: -400);
        var stick = pad.Add(new Thumbstick { Knob = RectOf(Box(pad)) });
        CountingButton(Root);

        Game.Engine.Input.SetFinger(1, Point(-400), isDown: true);
        // The finger ends 300 from the centre of a pad that reaches only 100, and the direction is
        // still held to a length of one.
        Game.Engine.Input.SetFinger(1, Point(-400, 300), isDown: true);
        Game.RunFrames(2);
        Game.Click(Point());
        Assert.Equal((1, Vector2.UnitY), (_clicks, stick.Direction));

        pad.SetActive(false);
        // No frame runs in between: switching the pad off must clear the direction at once.
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void ADragInAListCancelsTheClickCoastsAndSpringsBack()
    {
        var list = List(items: 20);

        // The content follows the pointer, so the button pressed at -80 is also under the release.
        // Only cancelling by the drag keeps the count at 0.
        Game.Drag(Point(0, -80), Point(0, 0));
        var atRelease = list.VerticalPosition;
        Game.RunSeconds(3);
        Assert.Equal(0, _clicks);
        // Position 1 is the top and falls as the list scrolls down. Coasting must add at least
        // 0.02 to the way covered by the drag itself.
        Assert.InRange(list.VerticalPosition, 0.5f, atRelease - 0.02f);
        Assert.Equal(Vector2.Zero, list.Velocity);

        list.VerticalPosition = 1;
        Game.Drag(Point(0, 80), Point(0, -80));
        Assert.True(list.VerticalPosition > 1);
        Game.RunSeconds(2);
        Assert.Equal(1, list.VerticalPosition, 0.001f);

        Game.Click(Point(0, 50));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndAShortListStaysPut()
    {
        var list = List(items: 3);
        Game.MoveMouse(Point());
        // Far more than the 300 points of content in a 200 point view allow.
        Game.Engine.Input.TurnWheel(new(0, -50));
        Game.RunFrames();
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        list.Content.Children[0].SceneObject.SetActive(false);
        list.Content.Children[1].SceneObject.SetActive(false);
        Game.RunSeconds(2);
        // With one item left the content is shorter than the view and must rest against its top
        // edge.
        Assert.Equal(list.Viewport.ScreenRect.Max.Y, list.Content.ScreenRect.Max.Y, 0.1f);
    }

    /// <summary>
    /// The track runs from -100 to 100, so x 50 is three quarters, or 7.5, and 500 is held to the
    /// end. Three steps are the stops 0, 5 and 10; x 20 gives 6, which goes to 5.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 7.5f)]
    [InlineData(0, 500, 10)]
    [InlineData(3, 20, 5)]
    public void ASliderFollowsTheDrag(int steps, float x, float expected)
    {
        var slider = Solid(Root, 200, 40).Add(new Slider { Max = 10, Steps = steps });
        var reported = 0f;
        slider.ValueChanged.Add(value => reported = value);

        Game.Drag(Point(-90), Point(x));

        Assert.Equal(expected, reported, 0.001f);
    }

    [Fact]
    public void ATextFieldIsEditedOnlyWhileSelected()
    {
        var box = Solid(Root, 400, 60);
        var field = box.Add(new TextField { Label = Box(box, 400, 60).Add<Label>(), MaxLength = 6 });

        Game.Type("lost");
        Game.Click(field);
        Game.Type("ab\U0001F600");
        Game.Tap(Key.Backspace);
        Game.Tap(Key.Left);
        Game.Type("\n123456");
        // Backspace removes the whole emoji, though it is two chars, and Left puts the caret
        // between a and b. The line break is dropped, and the limit of 6 leaves room for four
        // digits.
        Assert.Equal("a1234b", field.Text);

        Game.Click(Point(0, 200));
        Game.Tap(Key.Backspace);
        Assert.Equal("a1234b", field.Text);
    }

    private Button CountingButton(SceneObject parent)
    {
        var button = Solid(parent).Add<Button>();
        button.Clicked.Add(() => _clicks++);
        return button;
    }

    private ScrollView List(int items)
    {
        var view = Solid(Root, 100, 200);
        view.Add<RectMask>();
        var content = Box(view);
        // With its pivot on the top edge the content grows downwards as items are added.
        RectOf(content).Pivot = new(0.5f, 1);
        content.Add(new ColumnLayout { FitsContent = true });
        for (var i = 0; i < items; i++)
            CountingButton(content);

        var list = view.Add(new ScrollView { Content = RectOf(content) });
        list.VerticalPosition = 1;
        return list;
    }

    private sealed class PointerLog : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
    {
        public bool DiesWhenPressed;

        public List<string> Lines { get; } = [];

        public void PointerDown(Pointer pointer)
        {
            Lines.Add("down");
            // The line is logged first; the object then disappears while its own event is still
            // being handled.
            if (DiesWhenPressed)
                SceneObject.DestroyNow();
        }

        public void PointerUp(Pointer pointer) => Lines.Add("up");

        public void PointerClicked(Pointer pointer) => Lines.Add("click");

        public void PointerEntered(Pointer pointer) => Lines.Add("enter");

        public void PointerExited(Pointer pointer) => Lines.Add("exit");
    }
}
