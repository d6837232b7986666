using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Nubbo.App;
using Nubbo.Framework;

namespace Nubbo.Playtest;

/// <summary>
/// Plays the real game as fast as the machine goes. It may read the scene to decide what to do, but acts only as a person
/// can: by pointer, keys and text. Seconds are those of the frames it runs.
/// </summary>
public sealed partial class Player
{
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(20);

    private readonly RunSettings _settings;
    private readonly Memory _memory;
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly List<string> _allowedErrors = [];
    private Engine _engine;
    private GameWindow? _window;
    private bool _isAttending;
    private long _lastFrame = long.MaxValue;

    private Player(RunSettings settings)
    {
        _settings = settings;
        _memory = Memory.Load(settings.Workspace);
    }

    /// <summary>Raised after each frame, to watch for something or to deal with it; frames that a listener runs don't raise it.</summary>
    public event Action? AfterFrame;

    /// <summary>Raised for every frame with what the game took for it. A listener must not run frames.</summary>
    public event Action<Cost>? FrameRun;

    public GameWindow Window => _window ?? throw new InvalidOperationException("This run has no window.");

    public bool HasWindow => _window is not null;

    public int Seed => _settings.Seed;

    public string DataFolder => _settings.DataFolder;

    /// <summary>Kept for the playthrough's later launches.</summary>
    public IDictionary<string, string> Notes => _memory.Notes;

    /// <summary>Plays one launch. On a failure it says where it was stuck.</summary>
    public static bool Play(Launch launch, RunSettings settings)
    {
        var player = new Player(settings);
        try
        {
            player.Start(launch);
            launch.Play(player);
            player.Quit();
            return true;
        }
        catch (Exception failure) when (failure is PlaytestFailure or CannotStartException)
        {
            player.Report(failure);
            return false;
        }
        finally
        {
            player._engine?.Dispose();
            Log.Written -= player.Collect;
            ZorLocalizationSystem.Missed -= player.CollectMissedText;
        }
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame(draw: null);
    }

    public void Wait(double seconds) => RunFrames((int)Math.Round(seconds / _engine.FrameSeconds));

    public void WaitUntil(Func<bool> condition, double seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Expect(TryWaitUntil(condition, seconds), $"{what}, within {seconds} s");

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var frames = seconds / _engine.FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            RunFrames();
        }

        return true;
    }

    /// <summary>Breaks the play off between two frames, wherever it is, when that time has passed. Keys stay as they are.</summary>
    public void PlayAtMost(double seconds, Action play)
    {
        var outer = _lastFrame;
        _lastFrame = Math.Min(outer, Time.Frame + (long)(seconds / _engine.FrameSeconds));
        try
        {
            play();
        }
        catch (TimeIsUpException) when (_lastFrame < outer)
        {
            // Our own limit; an outer one passes on to the call that set it.
        }
        finally
        {
            _lastFrame = outer;
        }
    }

    /// <summary>Waits for an active component of that type.</summary>
    public T WaitFor<T>(double seconds = 15) where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, $"an active {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }

    public void WaitForScene(string name, double seconds = 15) =>
        WaitUntil(() => Scenes.Current?.Name == name, seconds, $"the scene \"{name}\"");

    public void Expect([DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlaytestFailure($"Expected {what}.");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>From now on, errors that hold this text are a part of the road.</summary>
    public void AllowError(string text) => _allowedErrors.Add(text);

    /// <summary>Moves the wall clock and not the game, as when a laptop sleeps.</summary>
    public void SkipWallTime(TimeSpan time) => _memory.Now += time;

    /// <summary>Runs one frame, saves its picture when pictures were asked for, and checks that its texts can be read.</summary>
    public void Shoot(string name)
    {
        RunFrame(_settings.ShotsFolder is null ? null : () => SavePicture(name));
        CheckLabels();
    }

    private void Start(Launch launch)
    {
        _memory.Now += launch.After;
        if (launch.IsFreshInstall && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        launch.PrepareFiles?.Invoke(Directory.CreateDirectory(DataFolder).FullName);

        var options = new EngineOptions(DataFolder) { Seed = Seed, Language = _settings.Language, WallClock = _memory.CreateClock() };
        if (launch.PrepareSave is { } prepare)
        {
            using var bare = Engine.Launch(new(), options);
            prepare();
        }

        Log.Written += Collect;
        if (_settings.ShotsFolder is not null || _settings.NeedsWindow)
            _window = GameWindow.Open(waitForDisplay: false);

        var build = NubboBuild.Create();
        var startsInFixture = launch.Scene is { } scene && build.FindScene(scene) is null;
        if (_settings.NeedsTranslations && !startsInFixture)
            ZorLocalizationSystem.Missed += CollectMissedText;

        launch.AddFixtures?.Invoke(build);
        options = options with
        {
            FirstScene = launch.Scene,
            CaptureScreen = _window is null ? null : _window.Capture,
            PreferenceChanging = launch.PreferenceChanging,
        };
        _engine = Engine.Launch(build, options);
        RunFrames();
    }

    private void Quit()
    {
        _engine.Dispose();
        _window?.Dispose();
        _window = null;
        _memory.Save(_settings.Workspace);
        FailOnErrors();
    }

    private void RunFrame(Action? draw)
    {
        if (Time.Frame >= _lastFrame)
            throw new TimeIsUpException();

        _memory.Now += TimeSpan.FromSeconds(_engine.FrameSeconds);
        var meter = Meter.Start();
        try
        {
            _engine.RunFrame(draw);
        }
        catch (Exception crash)
        {
            throw new GameFault($"The game crashed: {crash}");
        }

        FrameRun?.Invoke(meter.Read());
        if (!Threads.WaitForBackground(BackgroundPatience))
            throw new GameFault("The game's background work does not end.");
        FailOnErrors();

        if (_isAttending)
            return;

        _isAttending = true;
        try
        {
            AfterFrame?.Invoke();
        }
        finally
        {
            _isAttending = false;
        }
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Enqueue(entry.Text);
    }

    private void FailOnErrors()
    {
        while (_errors.TryDequeue(out var error))
        {
            if (!IsAllowed(error))
                throw new GameFault($"The game logged an error: {error}");
        }
    }

    private bool IsAllowed(string error) => _allowedErrors.Exists(error.Contains);

    private void SavePicture(string name)
    {
        var file = $"{_settings.Name}-{++_memory.ShotsTaken:00}-{name}.png";
        SafeFile.Write(Path.Combine(_settings.ShotsFolder!, file), _window!.Capture().EncodePng());
    }

    private void Report(Exception failure)
    {
        Console.Error.WriteLine(failure.Message);
        if (_engine is not { IsRunning: true })
            return;

        Console.Error.WriteLine($"Stuck in the scene \"{Scenes.Current?.Name}\" after {Time.RealNow:0.0} s, at time scale {Time.Scale}:");
        Console.Error.WriteLine(failure.StackTrace);
        var reachable = Controls.Reachable.Select(control => control.SceneObject.Path);
        Console.Error.WriteLine($"Controls within reach: {string.Join(", ", reachable)}");
        if (_window is not null && _settings.ShotsFolder is not null)
            SavePicture("stuck");
    }
}
