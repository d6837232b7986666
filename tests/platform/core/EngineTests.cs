/*
 * Starts test games to check start-up hooks, resource templates, the opening of links and the cut
 * between one run and the next. A game is configured through the builder passed to TestGame, and
 * the results are read from the game, from static services such as Resources and Preferences, or
 * from the journal, where hooks and watched objects leave entries in the order in which they
 * happen.
 */
namespace Nubbo.Platform.Tests;

public class EngineTests
{
    private readonly Journal _journal = new();

    [Fact]
    public void StartUpHooksRunByPhaseRoundTheFirstSceneAndOneThatThrowsStopsNoOther()
    {
        // The hooks are registered out of phase order, and the throwing one ahead of "before" in
        // the same phase. The journal must therefore follow the phases, with the first scene's
        // object made between them, and still contain "before".
        using var game = new TestGame(build => build
            .AtStartup(StartupPhase.AfterFirstScene, () => _journal.Add("after"))
            .AtStartup(StartupPhase.BeforeFirstScene, () => throw new InvalidOperationException("broken hook"))
            .AtStartup(StartupPhase.BeforeFirstScene, () => _journal.Add("before"))
            .AtStartup(StartupPhase.BeforeSplash, () => _journal.Add("splash"))
            .AddScene("First", () => _journal.Watch(new("a")), buildIndex: 0));

        Assert.Equal("splash before a.created a.enabled after", _journal.Take());
        game.ExpectError("broken hook");
    }

    [Fact]
    public void ATemplateLoadedDuringPlayIsMadeOnceAndStaysOutOfTheScene()
    {
        using var game = new TestGame(build => build
            .AddResource("Things/a", () => SceneObject.Template("a", root => _journal.Watch(root))));

        var probe = Resources.Require<Probe>("Things/a");
        game.RunFrames();

        // The second load finds the very object that the first one made. The empty journal shows
        // that the template was neither created nor enabled as a scene object would be.
        Assert.Same(probe.SceneObject, Assert.Single(Resources.LoadAll<SceneObject>("Things")));
        Assert.Equal(("", 0), (_journal.Take(), Scenes.Roots.Count));
        Assert.Null(Resources.Load<Probe>("Things/b"));
    }

    [Theory]
    [InlineData("https://example.com/policy?a=1", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("market://details?id=com.example.nubbo", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/yes", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help https://example.com", false)]
    [InlineData("", false)]
    public void OnlyWebAndStoreLinksAreOpened(string address, bool isOpened)
    {
        using var game = new TestGame();

        Application.OpenLink(address);

        // The Uri is built only for addresses that should open, since the constructor throws on an
        // empty string.
        Assert.Equal(isOpened ? [new Uri(address)] : [], game.OpenedLinks);
    }

    [Fact]
    public void OfFilesOnlyThoseThatTheGameShipsAreOpened()
    {
        using var game = new TestGame();
        var shipped = new Uri(Resources.PathOf("privacy.html"));
        string[] outside = [Resources.PathOf("../Nubbo.Platform.dll"), Resources.PathOf("missing.html")];

        // Building a Uri resolves "..", so the first two addresses name their targets plainly. The
        // last one is added as raw text to keep its dots: it begins with the shipped file's full
        // address, yet leads out of the folder, so comparing beginnings would not be enough.
        foreach (var file in outside.Select(path => new Uri(path).AbsoluteUri).Append(shipped.AbsoluteUri + "/../../Nubbo.Platform.dll"))
            Application.OpenLink(file);
        Application.OpenLink(shipped.AbsoluteUri);

        Assert.Equal([shipped], game.OpenedLinks);
    }

    [Fact]
    public void WorkThatOutlivesItsRunDoesNotReachTheNext()
    {
        using var game = new TestGame();
        using var restarted = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        var hasArrived = false;
        Threads.RunInBackground(() =>
        {
            // Holds the work back until the restart is over, so that both the preference and the
            // posted action come from a run that has ended.
            restarted.Wait();
            Preferences.SetInt("late", 1);
            Threads.PostToMain(() => hasArrived = true);
            done.Set();
        });

        game.Restart();
        restarted.Set();
        Assert.True(done.Wait(TimeSpan.FromSeconds(30)));
        // Gives the new run a frame in which a leftover posted action would be carried out.
        game.RunFrames();

        Assert.Equal((false, false), (hasArrived, Preferences.Has("late")));
    }
}
