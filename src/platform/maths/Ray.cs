/*
 * Normalises the direction it is given, so At takes a true distance from Origin.
 */
namespace Nubbo.Platform;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Always of unit length.</summary>
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
