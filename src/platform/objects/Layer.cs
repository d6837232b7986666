namespace Nubbo.Platform;

/// <summary>A group of objects that cameras and ray casts can take or leave as one.</summary>
public readonly record struct Layer
{
    private static readonly List<string> Names = ["Default", "Ignore Raycast"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    /// <summary>Unseen by ray casts that give no mask of their own.</summary>
    public static Layer IgnoreRaycast => new(1);

    public int Index { get; }

    /// <summary>The layer of that name, which comes to be at its first mention.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var known)
                return new(known);
            if (Names.Count == 32)
                throw new InvalidOperationException($"No layer is left for \"{name}\".");

            Names.Add(name);
            return new(Names.Count - 1);
        }
    }

    /// <summary>The layer with that index, modulo 32. Names are given out from the lowest index up.</summary>
    public static Layer Numbered(int index) => new(index & 31);

    public override string ToString() => Names.ElementAtOrDefault(Index) ?? $"Layer {Index}";
}

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Everything => new(uint.MaxValue);
    public static LayerMask DefaultRaycast => Everything.Without(Layer.IgnoreRaycast);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public LayerMask Without(LayerMask layers) => new(Bits & ~layers.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
