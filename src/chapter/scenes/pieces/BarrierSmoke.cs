namespace Nubbo.Chapter;

/// <summary>The cloud that a barrier's boards burst out of. The boards themselves fall as they will.</summary>
internal sealed class BarrierSmoke : Component
{
    protected override void WhenStarted() => Effects.DustPuff().PlayAt(Transform.Position, scale: 2.4f);
}
