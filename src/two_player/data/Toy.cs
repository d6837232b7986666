using Grumbleton;

namespace Nubbo.TwoPlayer;

/// <summary>Stored by number.</summary>
public enum ToyName
{
    A,
    B,
    C,
    D,
    E,
}

public record struct Toy(ToyName name, int amount)
{
    public ToyName name = name;
    public int amount = amount;
}

/// <summary>A list of toys that is not stored. The stored one is <see cref="GameDataHandler.CollectedToys"/>.</summary>
public sealed class CollectedToys
{
    public List<Toy> collectedToys = [];
}

public sealed class ToyItem : Component
{
    public int ID;
    public int count;
}

/// <summary>For a test button.</summary>
public sealed class DebugByBrann : Component
{
    public int value;

    public void Test() => GameDataHandler.Instance.AddItemCollectionToys(ToyName.A, 4);
}
