/*
 * Edits vectors one component at a time, as extension methods that return a new vector and leave
 * their argument alone. In Vec3 the flagged edits compute a fully changed vector and let Mix
 * choose, per component, between it and the input. Vec2 holds no arithmetic of its own beyond
 * signs: it lifts the vector with WithZ, calls the Vec3 method and drops Z again through XY, so a
 * change to Vec3 reaches both.
 */
namespace Lumo;

/// <summary>Edits of single components. The flags say which components are changed.</summary>
public static class Vec3
{
    /// <summary>A component given as NaN stays as it is.</summary>
    public static Vector3 set(this Vector3 vector, float x = float.NaN, float y = float.NaN, float z = float.NaN) =>
        Mix(vector, new(x, y, z), !float.IsNaN(x), !float.IsNaN(y), !float.IsNaN(z));

    /// <summary>
    /// With y false, (-1, -2, -3) becomes (1, -2, 3).
    /// </summary>
    public static Vector3 abs(this Vector3 value, bool x = true, bool y = true, bool z = true) => Mix(value, Vector3.Abs(value), x, y, z);

    /// <summary>With <paramref name="t"/> clamped to 0..1.</summary>
    public static Vector3 lerp(this Vector3 value, Vector3 target, float t) => value + (target - value) * t.clamp(0, 1);

    /// <summary>Halves go to the even number.</summary>
    public static Vector3 round(this Vector3 value, bool x = true, bool y = true, bool z = true) =>
        Mix(value, Vector3.Round(value), x, y, z);

    /// <summary>
    /// Rounds toward negative infinity and not toward zero, so -1.5 becomes -2.
    /// </summary>
    public static Vector3 floor(this Vector3 value, bool x = true, bool y = true, bool z = true) =>
        Mix(value, Vector3.Round(value, MidpointRounding.ToNegativeInfinity), x, y, z);

    /// <summary>
    /// One component below zero is enough: (1, -0.5, 2) counts as negative, (0, 0, 0) does not.
    /// </summary>
    public static bool isNegative(this Vector3 vector) => Vector3.LessThanAny(vector, Vector3.Zero);

    /// <summary>
    /// Each component has its own bounds, so the direction of the vector can change.
    /// </summary>
    public static Vector3 clamp(this Vector3 vector, Vector3 min, Vector3 max) =>
        new(vector.X.clamp(min.X, max.X), vector.Y.clamp(min.Y, max.Y), vector.Z.clamp(min.Z, max.Z));

    /// <summary>
    /// A component whose flag is false is copied from the kept vector, which is how the NaN markers
    /// of set stay out of its result.
    /// </summary>
    private static Vector3 Mix(Vector3 kept, Vector3 changed, bool x, bool y, bool z) =>
        new(x ? changed.X : kept.X, y ? changed.Y : kept.Y, z ? changed.Z : kept.Z);
}

/// <inheritdoc cref="Vec3"/>
public static class Vec2
{
    /// <inheritdoc cref="Vec3.set"/>
    public static Vector2 set(this Vector2 vector, float x = float.NaN, float y = float.NaN) => vector.WithZ().set(x, y).XY;

    /// <summary>
    /// Z keeps its default flag and is changed too, without effect, since XY discards it.
    /// </summary>
    public static Vector2 abs(this Vector2 value, bool x = true, bool y = true) => value.WithZ().abs(x, y).XY;

    /// <summary>Minus the absolute value.</summary>
    public static Vector2 neg(this Vector2 value, bool x = true, bool y = true) => -(-value).abs(x, y);

    /// <inheritdoc cref="Vec3.lerp"/>
    public static Vector2 lerp(this Vector2 value, Vector2 target, float t) => value.WithZ().lerp(target.WithZ(), t).XY;

    /// <inheritdoc cref="Vec3.round"/>
    public static Vector2 round(this Vector2 value, bool x = true, bool y = true) => value.WithZ().round(x, y).XY;

    public static Vector2 floor(this Vector2 value, bool x = true, bool y = true) => value.WithZ().floor(x, y).XY;
}
