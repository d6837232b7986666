using System.Collections;
using Nubbo.GameServices.Sequences;

namespace Nubbo.GameServices;

/// <summary>The services' host: it runs their bootstrap and passes the engine's notices on to them.</summary>
public sealed class QalderMain : Component
{
    private const string ObjectName = "Qalder";

    private bool gameStop;

    /// <summary>Raised once when the bootstrap has ended, well or badly.</summary>
    public static event EventHandler? OnInitComplete
    {
        add => Run.InitCompleted += value;
        remove => Run.InitCompleted -= value;
    }

    public event EventHandler? OnGameStop;
    public event EventHandler? OnGameContinue;

    /// <summary>Raised every frame. Any thread may subscribe.</summary>
    public event EventHandler? OnUpdate;

    public static QalderMain Instance => Run.Host ??= FindOrCreate();
    public static ExecState InitState => Run.InitState;
    public static bool InitComplete => InitState == ExecState.Succeed;
    public static int? MainThreadId => Run.MainThreadId;
    public static bool ApplicationRunning => Run.IsApplicationRunning;

    private static List<IQEssential> Essentials => Run.Essentials;
    private static State Run => PerRun.Get<State>();

    public static void Init()
    {
        if (InitState.CanStart())
            Instance.StartRoutine(OneStepPerFrame(new SequenceWrap(Bootstrap(), DropOut)));
    }

    public T AddIfNotExist<T>() where T : Component, new() => SceneObject.Find<T>() ?? SceneObject.Add<T>();

    public Component AddIfNotExist(Type type) =>
        SceneObject.Components.FirstOrDefault(type.IsInstanceOfType) ?? SceneObject.Add((Component)Activator.CreateInstance(type)!);

    protected override void WhenCreated() => Run.IsApplicationRunning = true;

    protected override void EveryFrame() => RaiseQuietly(OnUpdate);

    protected override void WhenFocusChanged(bool hasFocus) => NoticeInterruption(isInterrupted: !hasFocus);

    protected override void WhenPauseChanged(bool isPaused) => NoticeInterruption(isInterrupted: isPaused);

    protected override void WhenQuitting()
    {
        Run.IsApplicationRunning = false;
        NoticeInterruption(isInterrupted: true);
    }

    private static QalderMain FindOrCreate()
    {
        var hostObject = Scenes.FindByName(ObjectName) ?? new SceneObject(ObjectName);
        var host = hostObject.Find<QalderMain>() ?? hostObject.Add<QalderMain>();
        host.Enabled = true;
        hostObject.KeepAcrossScenes();
        return host;
    }

    private static IEnumerator<Wait> OneStepPerFrame(ISequence sequence)
    {
        while (sequence.MoveNext())
            yield return Wait.NextFrame;
    }

    private static IEnumerator Bootstrap()
    {
        Run.MainThreadId = Environment.CurrentManagedThreadId;
        Run.InitState = ExecState.Processing;
        yield return CreateEssentials();
        yield return RunInitParts();

        if (InitState != ExecState.Failed)
            Run.InitState = ExecState.Succeed;
        Run.RaiseInitCompleted();
    }

    private static IEnumerator CreateEssentials()
    {
        Essentials.Clear();
        foreach (var part in SdkParts.Create<IQEssential>())
        {
            Essentials.Add(part);
            yield return null;
        }
    }

    private static IEnumerator RunInitParts()
    {
        foreach (var part in SdkParts.Create<IQInit>())
            yield return part.Init();
    }

    private static void DropOut(Exception exception)
    {
        Run.InitState = ExecState.Failed;
        Log.Error($"A step of the services' bootstrap failed: {exception}");
    }

    /// <summary>No listener may keep the rest of the services from working, and its failure is not the player's concern.</summary>
    private static void Quietly<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception)
        {
        }
    }

    private void RaiseQuietly(EventHandler? listeners) =>
        Quietly(static raised => raised.listeners?.Invoke(raised.sender, EventArgs.Empty), (listeners, sender: this));

    private void NoticeInterruption(bool isInterrupted)
    {
        Run.MainThreadId = Environment.CurrentManagedThreadId;
        if (isInterrupted)
            CheckGameStop();
        else
            CheckGameContinue();
    }

    private void CheckGameStop()
    {
        if (gameStop)
            return;

        gameStop = true;
        RaiseQuietly(OnGameStop);
        Essentials.ForEach(static essential => Quietly(static part => part.OnPostStop(), essential));
    }

    private void CheckGameContinue()
    {
        if (!gameStop)
            return;

        gameStop = false;
        Essentials.ForEach(static essential => Quietly(static part => part.OnPreContinue(), essential));
        RaiseQuietly(OnGameContinue);
    }

    private sealed class State
    {
        public event EventHandler? InitCompleted;

        public QalderMain? Host { get; set; }
        public List<IQEssential> Essentials { get; } = [];
        public ExecState InitState { get; set; }
        public int? MainThreadId { get; set; }
        public bool IsApplicationRunning { get; set; }

        public void RaiseInitCompleted() => InitCompleted?.Invoke(null, EventArgs.Empty);
    }
}
