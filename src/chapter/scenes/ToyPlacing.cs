namespace Nubbo.Chapter;

public static class ToyPlacing
{
    private const float HoverHeight = 0.18f;
    private const float TouchRadius = 0.45f;

    private static readonly Vector3 Middle = new(0, 0.2f, 0);

    /// <summary>A toy that turns in a glow just above a floor or a table, to be walked into or grabbed.</summary>
    /// <param name="at">The point of that surface, in the parent's space.</param>
    public static PuzzleItem AddToy(this SceneObject parent, Vector3 at)
    {
        var toy = parent.AddChild("Toy", at + Vector3.UnitY * HoverHeight);
        toy.Add(new SphereCollider { Center = Middle, Radius = TouchRadius, IsTrigger = true });
        toy.AddHalo(Middle, Theme.Brass, radius: 0.6f);

        return toy.Add(new PuzzleItem { MeshFilter = toy.AddFloating(height: 0, secondsPerTurn: 5) });
    }
}
