/*
 * Gives the tests a written record of lifecycle hooks. `Journal.Watch` puts a `Probe` on an
 * object, each hook passes through `Note` into that journal, and `Take` hands the text over and
 * empties it.
 */
namespace Nubbo.Platform.Tests;

/// <summary>Writes each hook it gets into a shared journal, as "object.hook".</summary>
internal sealed class Probe : Component
{
    public Journal Journal = new();
    public Action<string>? OnHook;

    protected override void WhenCreated() => Note("created");
    protected override void WhenEnabled() => Note("enabled");
    protected override void WhenStarted() => Note("started");
    protected override void EveryStep() => Note("step");
    protected override void EveryFrame() => Note("frame");
    protected override void EveryLateFrame() => Note("late");
    protected override void WhenDisabled() => Note("disabled");
    protected override void WhenDestroyed() => Note("destroyed");
    protected override void WhenQuitting() => Note("quitting");

    /// <summary>
    /// The line is written before `OnHook` runs, so it stays even when `OnHook` throws or destroys
    /// the probe.
    /// </summary>
    private void Note(string hook)
    {
        Journal.Add($"{SceneObject.Name}.{hook}");
        OnHook?.Invoke(hook);
    }
}

internal sealed class Journal : Asset
{
    private readonly List<string> _lines = [];

    public void Add(string line) => _lines.Add(line);

    /// <summary>What has been written since the last call.</summary>
    public string Take()
    {
        var text = string.Join(' ', _lines);
        _lines.Clear();
        return text;
    }

    /// <summary>
    /// The journal is set in the initialiser because `Add` runs the first hooks at once on an
    /// active object; set afterwards, it would miss them.
    /// </summary>
    public Probe Watch(SceneObject target) => target.Add(new Probe { Journal = this });
}

internal sealed class RoutineHost : Component;
