/*
 * Reduces a transform to a position and a turn in the plane, and converts vectors to and from the
 * solver's type.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Nubbo.Platform;

/// <summary>A transform as the xy plane sees it. The angle is in radians.</summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    /// <summary>
    /// Row vectors apply the left matrix first, so the position is taken off before the turn is
    /// undone.
    /// </summary>
    public Matrix3x2 WorldToLocal => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Angle);

    public Matrix3x2 LocalToWorld => Matrix3x2.CreateRotation(Angle) * Matrix3x2.CreateTranslation(Position);

    public static Pose2D Of(Transform transform) => new(transform.Position.XY, MathF.Atan2(transform.Right.Y, transform.Right.X));
}

internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
