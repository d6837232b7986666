namespace Nubbo.CardBattle;

/// <summary>
/// Moves each new showing of an object to the next of a few places, so that those made at one spot don't hide one another.
/// An object that a pool hands out again takes its turn anew.
/// </summary>
public sealed class TakesTurns : Component
{
    public Vector3[] Offsets = [];

    [NotCloned]
    private Vector3 _home;

    protected override void WhenCreated() => _home = Transform.LocalPosition;

    protected override void WhenEnabled() => Transform.LocalPosition = _home + Offsets[PerRun.Get<Turns>().Taken++ % Offsets.Length];

    private sealed class Turns
    {
        public uint Taken;
    }
}
