using System.Collections.Concurrent;

namespace Nubbo.Platform;

/// <summary>
/// One run of a game, from launch to quit. A host (the window, a playtest, a test) feeds <see cref="Input"/> and calls
/// <see cref="RunFrame"/>; the game reaches the running engine through the static fronts (<see cref="Time"/>,
/// <see cref="Scenes"/>, ...), so a process runs one engine at a time.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;

    [ThreadStatic]
    private static Engine? _ofThisThread;

    private readonly CancellationTokenSource _quit = new();

    private Engine(GameBuild build, EngineOptions options)
    {
        Build = build;
        Options = options;
        Random = options.Seed is { } seed ? new(seed) : new();
        Preferences = new(Path.Combine(options.DataFolder, Platform.Preferences.FileName), options.PreferenceChanging);
    }

    /// <summary>Where the host posts what the player does.</summary>
    public InputDevices Input { get; } = new();

    /// <summary>The real seconds that one frame stands for.</summary>
    public double FrameSeconds { get; set; } = Time.StepSeconds;

    /// <summary>False from the beginning of the quit.</summary>
    public bool IsRunning { get; private set; } = true;

    internal static Engine Current => _ofThisThread ?? _current ?? throw new InvalidOperationException("No engine is running.");

    internal ConcurrentDictionary<Type, object> RunState { get; } = [];
    internal CancellationToken Quitting => _quit.Token;

    internal GameBuild Build { get; }
    internal EngineOptions Options { get; }
    internal Random Random { get; }

    /// <summary>Effects have chance of their own, so that they never change how a seeded game goes.</summary>
    internal Random EffectsRandom { get; } = new(1);

    internal PreferenceStore Preferences { get; }
    internal FrameClock Clock { get; } = new();
    internal WorkQueue Work { get; } = new();
    internal World World { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal PhysicsWorld2D Physics2D { get; } = new();
    internal NavigationMap Navigation { get; set; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal InterfaceSystem Interface { get; } = new();
    internal AnimationSystem Animation { get; } = new();
    internal AudioSystem Audio { get; } = new();
    internal Dictionary<string, object> LoadedResources { get; } = [];
    internal ScreenOrientation Orientation { get; set; }
    internal DisplayMode? RequestedMode { get; set; }
    internal int ScreenCovers { get; set; }

    /// <summary>Runs the start-up hooks and loads the first scene.</summary>
    public static Engine Launch(GameBuild build, EngineOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("An engine is already running in this process.");

        Directory.CreateDirectory(options.DataFolder);
        Log.Enabled = true;
        options = options with { Language = Lettering.Legible(options.Language) };
        Lettering.Language = options.Language;
        var engine = _current = new(build, options);
        build.RunStartup(StartupPhase.BeforeSplash);
        build.RunStartup(StartupPhase.BeforeFirstScene);
        var firstName = options.FirstScene is { } asked && options.FirstSceneRoute is { } route ? route(asked) : options.FirstScene;
        if ((firstName is { } name ? build.FindScene(name) : build.FindScene(0)) is { } first)
            engine.World.Open(first);
        build.RunStartup(StartupPhase.AfterFirstScene);
        return engine;
    }

    /// <summary>Advances the game by one frame, calling <paramref name="draw"/> once everything has moved.</summary>
    public void RunFrame(Action? draw = null)
    {
        Clock.BeginFrame(FrameSeconds, isHeld: ScreenCover.IsUp);
        Input.BeginFrame(isCovered: ScreenCover.IsUp);
        World.MeshesOfFrame.Clear();
        Work.RunPosted();
        World.OpenRequestedScene();
        World.StartPending();

        while (Clock.BeginStep())
            RunStep();
        Clock.EndSteps();

        ColliderPresses.Send();
        Interface.Router.Run();
        World.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Animation.Run();
        World.Run(Hook.Late);
        Interface.SettleLayout();
        Audio.Run();
        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        World.DestroyDue();
    }

    public void NotifyFocus(bool hasFocus)
    {
        if (!hasFocus)
            Input.ReleaseAll();
        World.NotifyAll(static (component, value) => component.NotifyFocus(value), hasFocus);
    }

    public void NotifyPause(bool isPaused) => World.NotifyAll(static (component, value) => component.NotifyPause(value), isPaused);

    /// <summary>Quits: the quit notice, then the destroy hooks, then the preferences reach the disk.</summary>
    public void Dispose()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _quit.Cancel();
        World.NotifyAll(static (component, hook) => component.Call(hook), Hook.Quit);
        World.DestroyAll();
        Preferences.Dispose();
        _current = null;
    }

    /// <summary>Background work goes on seeing the engine that started it, even after that one has quit.</summary>
    internal void RunOnThisThread(Action work)
    {
        _ofThisThread = this;
        Log.Guard(work);
        _ofThisThread = null;
    }

    private void RunStep()
    {
        World.Run(Hook.Step);
        Physics.Step();
        Physics2D.Step();
        Routines.Resume(RoutinePhase.Step);
    }
}
