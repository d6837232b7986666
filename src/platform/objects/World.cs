/*
 * Keeps the root objects and drives their lives: building, starting, per-hook calls and
 * destruction. A scene change runs from RequestedLoad through OpenRequestedScene to Open, which
 * destroys the old roots and lets Assemble build and wake the new ones. Components join the hook
 * lists through Schedule, and Run calls one list after starting whatever is still queued. Delayed
 * destruction collects in _doomed until DestroyDue.
 */
namespace Nubbo.Platform;

/// <summary>The objects of a run and the order in which their hooks are called.</summary>
internal sealed class World
{
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<Component> _awaitingStart = [];
    private readonly ActiveList<Component> _everyStep = new();
    private readonly ActiveList<Component> _everyFrame = new();
    private readonly ActiveList<Component> _everyLateFrame = new();
    private readonly List<(SceneObject Target, double Due)> _doomed = [];
    /// <summary>
    /// Depth of nested Assemble calls. Only the outermost one wakes roots, so a template built
    /// inside a scene's builder takes this from 1 to 2 and back without waking the half-built
    /// scene.
    /// </summary>
    private int _assemblies;

    public IReadOnlyList<SceneObject> Roots => _roots;
    public Scene? OpenScene { get; private set; }
    public SceneLoad? RequestedLoad { get; set; }
    public Signal<Scene> SceneLoaded { get; } = new();
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Neutral;
    public List<(DrawItem Item, Layer Layer)> MeshesOfFrame { get; } = [];

    /// <summary>While true, new roots stay dormant.</summary>
    public bool IsAssembling => _assemblies > 0;

    public void AddRoot(SceneObject root) => _roots.Add(root);

    public void RemoveRoot(SceneObject root) => _roots.Remove(root);

    /// <summary>Runs a builder, then creates the roots it has made, in hierarchy order.</summary>
    public void Assemble(Action build)
    {
        _assemblies++;
        try
        {
            build();
        }
        finally
        {
            // Lowered even when the builder throws, or every later root would stay dormant.
            _assemblies--;
        }

        if (IsAssembling)
            return;

        // A template is never in _roots, so it stays dormant. FindAll copies, which lets hooks add
        // or remove roots during the passes below.
        var fresh = _roots.FindAll(root => root.IsDormant);
        fresh.ForEach(root => root.Wake());
        // A second pass, so that components being created can already find objects under later
        // roots.
        fresh.ForEach(root => root.SettleHierarchy());
    }

    public void OpenRequestedScene()
    {
        if (RequestedLoad is not { AllowActivation: true } load)
            return;

        // Cleared before opening, so that a load requested by a hook during Open is kept for the
        // next call.
        RequestedLoad = null;
        Open(load.Scene);
        load.IsDone = true;
    }

    public void Open(Scene scene)
    {
        // Runs before OpenScene changes, so hooks of the dying objects still see the old scene as
        // current.
        DestroyRoots(root => !root.SurvivesSceneLoads);
        Engine.Current.Navigation = new();
        Input.IsCursorCaptured = false;
        Atmosphere = Atmosphere.Neutral;
        OpenScene = scene;
        Assemble(() => Log.Guard(scene.Build));
        SceneLoaded.Raise(scene);
    }

    public void AwaitStart(Component component) => _awaitingStart.Enqueue(component);

    public void StartPending()
    {
        // Drains the live queue, so a component enqueued by another's start is started in this
        // same call.
        while (_awaitingStart.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void Schedule(Component component, Hook hooks)
    {
        for (var hook = Hook.Step; hook <= Hook.Late; hook = Next(hook))
        {
            if ((hooks & hook) != 0)
                ListOf(hook).Add(component);
        }
    }

    /// <summary>
    /// Needs the hooks that were given to Schedule; a flag left out keeps the component in that
    /// list.
    /// </summary>
    public void Unschedule(Component component, Hook hooks)
    {
        for (var hook = Hook.Step; hook <= Hook.Late; hook = Next(hook))
        {
            if ((hooks & hook) != 0)
                ListOf(hook).Remove(component);
        }
    }

    public void Run(Hook hook)
    {
        StartPending();
        foreach (var component in ListOf(hook))
            component.Call(hook);
    }

    public void NotifyAll<T>(Action<Component, T> call, T argument)
    {
        // Copied first because ActiveObjects reads _roots lazily, and a call that adds or removes
        // a root would break the enumeration.
        foreach (var member in Scenes.ActiveObjects().ToList())
            member.Notify(call, argument);
    }

    public void DestroyLater(SceneObject target, float seconds) => _doomed.Add((target, Engine.Current.Clock.Now + seconds));

    public void DestroyDue()
    {
        var now = Engine.Current.Clock.Now + FrameClock.Tolerance;
        var kept = 0;
        // Compacts in place: with A due, B waiting, C already destroyed and D waiting, B and D
        // move to slots 0 and 1 and the last two are cut. Count is read anew each turn, so entries
        // added by destroy hooks are examined in this pass too.
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].Due <= now)
                _doomed[i].Target.DestroyNow();
            else if (!_doomed[i].Target.IsDestroyed)
                _doomed[kept++] = _doomed[i];
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    /// <summary>The scene's own objects go first, so that their hooks still find the long-lived managers.</summary>
    public void DestroyAll()
    {
        DestroyRoots(root => !root.SurvivesSceneLoads);
        DestroyRoots(_ => true);
    }

    private static Hook Next(Hook hook) => (Hook)((int)hook << 1);

    private void DestroyRoots(Predicate<SceneObject> isDoomed)
    {
        // Loops over a copy, as DestroyNow takes the root out of _roots.
        foreach (var root in _roots.FindAll(isDoomed))
            root.DestroyNow();
        foreach (var madeByDestroyHooks in _roots.FindAll(isDoomed))
            madeByDestroyHooks.DestroyNow();
    }

    private ActiveList<Component> ListOf(Hook hook) => hook switch
    {
        Hook.Step => _everyStep,
        Hook.Frame => _everyFrame,
        _ => _everyLateFrame,
    };
}
