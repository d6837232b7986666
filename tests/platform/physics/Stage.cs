/*
 * Builds the objects that the physics and navigation tests share and records what happens to them.
 * The helpers only construct scene objects, so a test must have its game running before it calls
 * them. They return the collider or body, from which callers reach the scene object to add more,
 * such as a ContactLog.
 */
namespace Nubbo.Platform.Tests;

/// <summary>The few things that the physics and navigation tests build their scenes from.</summary>
internal static class Stage
{
    public static SceneObject At(string name, Vector3 position) => new(name, new() { LocalPosition = position });

    public static BoxCollider Box(Vector3 center, Vector3 size, string name = "Box", bool isTrigger = false) =>
        At(name, center).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>
    /// One unit thick and centred at -0.5, so its upper side is at height 0.
    /// </summary>
    public static BoxCollider Floor(float size = 100) => Box(new(0, -0.5f, 0), new(size, 1, size), "Floor");

    /// <summary>Its transform is at its feet.</summary>
    public static Body Walker(Vector3 position)
    {
        var walker = At("Walker", position);
        // A centre at half the height puts the capsule's lower end at the transform.
        walker.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.7f, Center = new(0, 0.85f, 0) });
        return walker.Add(new Body { StaysUpright = true });
    }
}

/// <summary>
/// Lines are kept in order of arrival and tests compare their exact wording. For 2D contacts only
/// the beginnings are recorded, so a 2D list can't show that one ended.
/// </summary>
internal sealed class ContactLog : Component, IPressable
{
    public List<string> Lines { get; } = [];

    public void Pressed() => Lines.Add("pressed");

    protected override void TriggerEntered(Collider other) => Lines.Add($"enter {other.SceneObject.Name}");

    protected override void TriggerExited(Collider other) => Lines.Add($"exit {other.SceneObject.Name}");

    protected override void CollisionEntered(Collision collision) => Lines.Add($"hit {collision.SceneObject.Name}");

    protected override void CollisionExited(Collision collision) => Lines.Add($"left {collision.SceneObject.Name}");

    protected override void TriggerEntered(Collider2D other) => Lines.Add($"enter {other.SceneObject.Name}");

    protected override void CollisionEntered(Collision2D collision) => Lines.Add($"hit {collision.SceneObject.Name}");
}
