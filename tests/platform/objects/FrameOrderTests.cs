/*
 * Pins down the order of everything that happens within one frame. Each phase has something that
 * writes a word into the shared `Journal`: a probe's hooks, a posted call, routines, a tween, an
 * animation event and a `Witness` for contacts and pointer presses. The test sets all of it up,
 * runs exactly one frame and compares the whole text, so a phase that moves, repeats or drops out
 * shows at once.
 */
namespace Nubbo.Platform.Tests;

public class FrameOrderTests
{
    private readonly Journal _journal = new();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var game = new TestGame(build => build.AddScene("next", BuildScene));
        Scenes.Loaded.Add(_ => _journal.Add("loaded"));
        Scenes.Load("next");
        // The word depends on whether the press is already visible, which shows that input is read
        // before posted calls run.
        Threads.PostToMain(() => _journal.Add(Input.WasPressed(MouseButton.Left) ? "input posted" : "posted"));
        game.Engine.Input.MoveMouseTo(Screen.Center);
        game.Engine.Input.SetButton(MouseButton.Left, isDown: true);
        var host = new SceneObject("host").Add<RoutineHost>();
        // The host is made before the scene change, and without this it would go with the old
        // scene, taking its routines, delayed call and tween along.
        host.SceneObject.KeepAcrossScenes();
        host.StartRoutine(After(Wait.EndOfFrame, "end-of-frame"));
        host.StartRoutine(After(Wait.NextFrame, "routine"));
        host.StartRoutine(After(Wait.NextStep, "after-step"));
        host.CallAfter(0, () => _journal.Add("delayed"));
        Tween.Progress(host, 1, _ => _journal.Add("tween"));

        game.Engine.RunFrame(() => _journal.Add("draw"));

        Assert.Equal(
            "input posted a.created a.enabled loaded a.started a.step contact after-step pointer a.frame routine delayed tween "
            + "animation a.late draw end-of-frame a.disabled a.destroyed",
            _journal.Take());
    }

    [Fact]
    public void ContactsReachASwitchedOffComponent()
    {
        using var game = new TestGame();
        // This switches off the `Witness`, not the collider beside it, so the contact itself still
        // happens.
        AddTouchedTrigger().Enabled = false;

        game.RunFrames();

        Assert.Equal("contact", _journal.Take());
    }

    private void BuildScene()
    {
        // Destroyed while the scene is still being built, the probe nonetheless lives through the
        // whole frame and goes at its end, which puts its last two hooks into the same journal.
        _journal.Watch(new("a")).SceneObject.Destroy();
        // The event sits at time 0 of the clip, so a single frame is enough to reach it.
        var cue = AnimationClip.Loop("Idle", 1).Call<Animator>(0, _ => _journal.Add("animation"));
        new SceneObject("animated").Add(new Animator { Graph = new(cue) });
        AddTouchedTrigger();
        var canvas = new SceneObject("canvas", new RectTransform());
        canvas.Add<Canvas>();
        canvas.Add<HitArea>();
        canvas.Add(new Witness { Journal = _journal });
    }

    private Witness AddTouchedTrigger()
    {
        Stage.Walker(Vector3.Zero);
        return Stage.Box(Vector3.Zero, Vector3.One, isTrigger: true).SceneObject.Add(new Witness { Journal = _journal });
    }

    private IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        _journal.Add(note);
    }

    private sealed class Witness : Component, IPointerDown
    {
        public Journal Journal;

        public void PointerDown(Pointer pointer) => Journal.Add("pointer");

        protected override void TriggerEntered(Collider other) => Journal.Add("contact");
    }
}
