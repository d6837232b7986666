/*
 * Covers when components are created, started and destroyed, and how scene loads, delays, errors
 * and quitting fit around that. Most tests put probes on objects with `Journal.Watch`, make
 * something happen, and compare the hooks written since the last `Take`. Where a probe should also
 * act, its `OnHook` does so from inside the hook, which is how the awkward cases are made. Each
 * test builds its own `TestGame` before touching objects or `Time`.
 */
namespace Nubbo.Platform.Tests;

public class LifecycleTests
{
    private readonly Journal _journal = new();

    /// <summary>
    /// At scale 1 there is one step per frame, so 600 frames at half speed give 300 steps and at
    /// double speed 1200, while the frame hook runs 600 times in each case.
    /// </summary>
    [Theory]
    [InlineData(1f, 600)]
    [InlineData(0.5f, 300)]
    [InlineData(2f, 1200)]
    [InlineData(0f, 0)]
    public void StepsFollowTheTimeScaleAndFramesDoNot(float scale, int steps)
    {
        using var game = new TestGame();
        _journal.Watch(new("a"));
        Time.Scale = scale;

        game.RunFrames(600);

        var hooks = _journal.Take().Split(' ');
        Assert.Equal((steps, 600), (hooks.Count(hook => hook == "a.step"), hooks.Count(hook => hook == "a.frame")));
    }

    [Fact]
    public void AComponentIsCreatedWhenItsObjectIsFirstActiveAndStartsOnce()
    {
        using var game = new TestGame();
        // Stops the steps, so the journal holds no "step" lines between the hooks under test.
        Time.Scale = 0;
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var probe = _journal.Watch(parent.AddChild("a"));
        game.RunFrames();
        Assert.Equal("", _journal.Take());

        parent.SetActive(true);
        // Both hooks run inside `SetActive`, without waiting for a frame; "started" has to wait
        // for one.
        Assert.Equal("a.created a.enabled", _journal.Take());
        game.RunFrames();
        probe.Enabled = false;
        game.RunFrames();
        probe.Enabled = true;
        game.RunFrames();

        // The middle frame leaves no line because the probe is off. Switching it on again repeats
        // "enabled" but neither "created" nor "started".
        Assert.Equal("a.started a.frame a.late a.disabled a.enabled a.frame a.late", _journal.Take());
    }

    [Fact]
    public void ASceneIsWiredWholeThenCreatedThenAnnouncedThenStarted()
    {
        using var game = new TestGame(build => build.AddScene("next", () =>
        {
            var first = new SceneObject("a");
            var second = _journal.Watch(new("b"));
            // This probe is added after the one on "b" yet gets its hooks first, because its
            // object hangs under "a", which was made earlier. Its hooks look for "b" to show that
            // the whole scene is there by then.
            _journal.Watch(first.AddChild("child")).OnHook = hook => Assert.Same(second.SceneObject, Scenes.FindByName("b"));
            _journal.Add("wired");
        }));
        Time.Scale = 0;
        var doomed = new SceneObject("old");
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        Scenes.Loaded.Add(scene => _journal.Add("loaded"));

        Scenes.Load("next");
        // `Load` only asks for the change; the open scene stays until the next frame.
        Assert.True(doomed.IsAlive());
        game.RunFrames();

        // Only the start is compared, since the frame hooks follow in the same journal.
        Assert.StartsWith("wired child.created child.enabled b.created b.enabled loaded child.started b.started", _journal.Take());
        Assert.Equal((false, true), (doomed.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void AHeldLoadIsNeverDoneAndAnUnknownSceneLeavesTheOpenOne()
    {
        using var game = new TestGame(build => build.AddScene("first", () => { }, buildIndex: 0).AddScene("next", () => { }));
        var load = Scenes.LoadInBackground("next")!;
        load.AllowActivation = false;
        Scenes.Load("nowhere");
        game.RunFrames(100);
        Assert.Equal((false, "first"), (load.IsDone, Scenes.Current!.Name));
        game.ExpectError("nowhere");

        load.AllowActivation = true;
        game.RunFrames();

        Assert.Equal((true, "next"), (load.IsDone, Scenes.Current.Name));
    }

    [Fact]
    public void DestructionWaitsForItsDelayAndTakesTheDescendants()
    {
        using var game = new TestGame();
        var parent = new SceneObject("parent");
        var part = parent.AddChild("child").Add<RoutineHost>();
        parent.Destroy(afterSeconds: 1);

        // A second is 60 frames, so the object must outlive the 59th and be gone after the next.
        game.RunFrames(59);
        Assert.True(part.IsAlive());
        game.RunFrames();

        Assert.Null(part.IfAlive());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AComponentThatRemovesItselfWhenCreatedDisturbsNoOther()
    {
        using var game = new TestGame();
        // The quitter comes first on the object, so its removal happens while the components after
        // it are still waiting to be created. None of them may be skipped or created twice.
        var template = SceneObject.Template("a", root => root.Add<Quitter>());
        var probe = _journal.Watch(template);
        template.Add<RoutineHost>();

        var copy = probe.Clone();

        Assert.Same(copy, copy.SceneObject.Get<Probe>());
        Assert.Equal("a(Clone).created a(Clone).enabled", _journal.Take());
    }

    [Fact]
    public void AComponentIsDestroyedOnceWhateverItsLastHooksDo()
    {
        using var game = new TestGame();
        var (first, second) = (_journal.Watch(new("a")), _journal.Watch(new("b")));
        // Removes the probe again from within its own removal, in both the "disabled" and the
        // "destroyed" hook; the other probe tries to switch itself back on there.
        first.OnHook = _ => first.SceneObject.Remove(first);
        second.OnHook = _ => second.Enabled = true;
        // Throws away the "created" and "enabled" lines, which were written as soon as the probes
        // were added.
        _journal.Take();

        first.SceneObject.DestroyNow();
        first.SceneObject.DestroyNow();
        second.SceneObject.Remove(second);
        game.RunFrames();

        Assert.Equal("a.disabled a.destroyed b.disabled b.destroyed", _journal.Take());
    }

    [Fact]
    public void WhatAClosingSceneMakesDoesNotReachTheNext()
    {
        using var game = new TestGame(build => build.AddScene("next", () => { }));
        // `OnHook` is set after the probe was added, so it misses "created" and "enabled" and
        // first acts when the scene closes. The objects it makes then must go with the old scene.
        _journal.Watch(new("a")).OnHook = hook => _ = new SceneObject($"Made when {hook}");

        Scenes.Load("next");
        game.RunFrames();

        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallAndIsSeenWithLoggingOff()
    {
        using var game = new TestGame();
        Log.Enabled = false;
        _journal.Watch(new("a")).OnHook = hook => _ = hook == "frame" ? throw new InvalidOperationException("broken hook") : 0;
        _journal.Watch(new("b"));
        var signal = new Signal();
        signal.Add(() => throw new InvalidOperationException("broken listener"));
        signal.Add(() => _journal.Add("heard"));

        game.RunFrames();
        signal.Raise();

        // "a.frame" is there because a probe writes its line before it calls `OnHook`. The throw
        // costs neither b its frame hook nor a its later "late" hook.
        Assert.EndsWith("a.frame b.frame a.late b.late heard", _journal.Take());
        game.ExpectError("broken hook");
        game.ExpectError("broken listener");
    }

    [Fact]
    public void QuittingNotifiesThenDestroysThenSaves()
    {
        using var game = new TestGame();
        _journal.Watch(new("a")).OnHook = hook => Preferences.SetString("last", hook);
        _journal.Watch(new("b"));
        _journal.Take();

        game.Restart();

        Assert.Equal("a.quitting b.quitting a.disabled a.destroyed b.disabled b.destroyed", _journal.Take());
        // The value written in the very last hook is still there after the restart, so saving must
        // come after destruction.
        Assert.Equal("destroyed", Preferences.GetString("last"));
    }

    [Fact]
    public void TheSameSeedGivesTheSameDrawsAndRangesExcludeTheirTop()
    {
        using var game = new TestGame(seed: 7);
        var first = Draw();
        game.Restart();

        Assert.Equal(first, Draw());
        // A hundred draws are enough to meet 2, 3 and 4, and 5 must not turn up. An empty range
        // such as 3 to 3 gives its lower end.
        Assert.Equal([2, 3, 4], first.Distinct().Order());
        Assert.Equal(3, Rng.Range(3, 3));

        static int[] Draw() => [.. Enumerable.Range(0, 100).Select(_ => Rng.Range(2, 5))];
    }

    private sealed class Quitter : Component
    {
        protected override void WhenCreated() => SceneObject.Remove(this);
    }
}
