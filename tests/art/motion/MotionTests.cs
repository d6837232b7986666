/*
 * Runs popup animations and idle motions in a live game and compares the state at chosen moments
 * with the state at rest. The popup is shown and hidden with the time scale at zero, so its
 * animation must not depend on scaled time. The idle motions share one lamp and are judged by what
 * remains once it is switched off.
 */
namespace Nubbo.Art.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APopupOpensAndClosesAtTimeScaleZeroAgainAndAgain()
    {
        var popup = SceneObject.Assemble("Screen", Build, transform: new RectTransform());
        var (animator, group, panel) = (popup.Get<Animator>(), popup.Get<CanvasGroup>(), popup.FindInChildren<Popup>()!.Window);
        Time.Scale = 0;
        // The second showing starts from what hiding left behind, so a value that is not reset
        // fails only then.
        for (var showing = 0; showing < 2; showing++)
        {
            popup.SetActive(true);
            animator.Play("Show");
            _game.RunFrames();
            Assert.InRange(group.Alpha, 0, 0.5f);
            _game.RunSeconds(Motions.OpenSeconds);
            Assert.Equal((1, Vector3.One, true), (group.Alpha, panel.LocalScale, group.Interactable));

            animator.Play("Hide");
            _game.RunFrames();
            // While it closes, the popup is still active but takes no input; the callback given in
            // Build switches it off at the end.
            Assert.Equal((true, false), (popup.IsActive, group.Interactable));
            _game.RunSeconds(Motions.CloseSeconds);
            Assert.False(popup.IsActive);
        }

        static void Build(SceneObject screen)
        {
            screen.Transform.AddPopup("Title");
            screen.AnimatePopup<CanvasGroup>(closed => closed.SceneObject.SetActive(false));
        }
    }

    [Fact]
    public void DecorationsLetTheirObjectBeMovedAndLeaveNoTrace()
    {
        var lamp = new SceneObject("Lamp");
        var (light, transform) = (lamp.Add(new Light { Intensity = 2 }), lamp.Transform);
        foreach (var motion in new IdleMotion[] { new Pulse(), new Bob(), new Sway(), new Flicker() })
            lamp.Add(motion);
        // The motions swing, so the check needs a moment at which the lamp is raised, turned and
        // dimmed at once. Another duration may catch one of them near rest.
        _game.RunSeconds(60.4);
        Assert.True(transform.LocalPosition.Y > 0.05f && transform.LocalEulerAngles.Z > 1 && light.Intensity < 2);

        // Moves the lamp while Bob still displaces it. Switching off must take away only the
        // motion's own offset and leave (1, 0, 0); restoring a remembered start would lose the
        // move.
        transform.LocalPosition += Vector3.Right;
        lamp.SetActive(false);
        Assert.Equal(0, Vector3.Distance(Vector3.Right, transform.LocalPosition), 1e-3f);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, transform.LocalRotation), 0.1f);
        Assert.Equal(1, transform.LocalScale.X, 1e-3f);
        Assert.Equal(2, light.Intensity, 1e-3f);
    }
}
