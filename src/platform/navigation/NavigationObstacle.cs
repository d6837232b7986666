namespace Nubbo.Platform;

/// <summary>
/// Marks the solid colliders at and below its object as ones that move or are switched, such as a door's: they bar agents where
/// they stand while they are on, and are never walked on. Unmarked scenery that changes makes the whole map be surveyed again.
/// </summary>
public sealed class NavigationObstacle : Component;
