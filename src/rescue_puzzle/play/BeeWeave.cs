namespace Nubbo.RescuePuzzle;

/// <summary>Sets a bee apart from its wave. Five bees that start on one spot would steer alike and fly as one.</summary>
public sealed class BeeScatter : Component
{
    private const float Reach = 0.45f;

    public Bob Weave;

    protected override void WhenStarted()
    {
        Transform.Position += new Vector2(Rng.Range(0, Reach), 0).Rotated(Rng.Range(0f, 360)).WithZ();
        Weave.Phase = Rng.Value;
    }
}
