namespace Lumo.YieldInstruction;

/// <summary>A wait of <paramref name="duration"/> game seconds that reports its progress every frame, from 0 to just below 1.</summary>
public sealed class WhileLoop(float duration, Action<float>? action)
{
    private const float ShortestDuration = 0.001f;

    public float t { get; private set; }

    public static implicit operator Wait(WhileLoop loop) => Wait.While(loop.KeepWaiting);

    private bool KeepWaiting()
    {
        action?.Invoke(t);
        t += Time.Delta / duration.clamp(ShortestDuration);
        return t < 1;
    }
}
