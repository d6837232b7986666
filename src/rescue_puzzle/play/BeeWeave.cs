namespace Nubbo.RescuePuzzle;

/// <summary>Sets a bee's bobbing apart from its wave's, so that five bees on one spot don't bob as one.</summary>
public sealed class BeeWeave : Component
{
    public Bob Weave;

    protected override void WhenStarted() => Weave.Phase = Rng.Value;
}
