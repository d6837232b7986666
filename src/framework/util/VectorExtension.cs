namespace Corwen.Extension;

public static class VectorExtension
{
    /// <summary>How much of its height and depth a point loses for each unit that it may move.</summary>
    private const float PullToAxis = 12;

    public static Vector2 Add(this Vector2 origin, Vector2 add) => origin + add;

    public static Vector3 Add(this Vector3 origin, Vector3 add) => origin + add;

    public static Vector3 Add(this Vector3 origin, float x, float y, float z) => origin + new Vector3(x, y, z);

    public static Vector2 Subtract(this Vector2 origin, Vector2 subtract) => origin - subtract;

    public static Vector3 Subtract(this Vector3 origin, Vector3 subtract) => origin - subtract;

    /// <summary>Pulls the point toward the x axis, and then moves it toward the target.</summary>
    public static Vector3 MoveTowards(this Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var pull = maxDistanceDelta * PullToAxis;
        var pulled = current with { Y = Scalar.Blend(current.Y, 0, pull), Z = Scalar.Blend(current.Z, 0, pull) };
        return Vectors.MoveTowards(pulled, target, maxDistanceDelta);
    }

    public static bool EqualsExtension(this Vector3 origin, Vector3 other) => origin == other;

    /// <summary>False when no axis is checked.</summary>
    public static bool EqualsExtension(this Vector3 origin, Vector3 other, bool checkX, bool checkY, bool checkZ) =>
        (checkX || checkY || checkZ)
        && (!checkX || origin.X == other.X) && (!checkY || origin.Y == other.Y) && (!checkZ || origin.Z == other.Z);
}
