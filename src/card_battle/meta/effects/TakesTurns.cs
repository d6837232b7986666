namespace Nubbo.CardBattle;

/// <summary>Moves each new copy of an object to the next of a few places, so that those made at one spot don't hide one another.</summary>
public sealed class TakesTurns : Component
{
    public Vector3[] Offsets = [];

    protected override void WhenCreated() => Transform.LocalPosition += Offsets[PerRun.Get<Turns>().Taken++ % Offsets.Length];

    private sealed class Turns
    {
        public uint Taken;
    }
}
