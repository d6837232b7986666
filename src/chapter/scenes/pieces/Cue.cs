namespace Nubbo.Chapter;

/// <summary>Starts a map's effects at a turn of its rules, without the rules knowing of them.</summary>
internal sealed class Cue : Component
{
    public Func<bool> Condition;
    public Action Act;

    private bool _held;

    protected override void EveryLateFrame()
    {
        var holds = Condition();
        if (holds && !_held)
            Act();
        _held = holds;
    }
}
