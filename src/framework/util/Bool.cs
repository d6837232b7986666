namespace Lumo;

public static class Bool
{
    /// <summary>True for a destroyed object too.</summary>
    public static bool nullPtr(this object? value) => value is SceneEntity entity ? !entity.IsAlive() : value is null;

    /// <summary>True for an empty array too.</summary>
    public static bool nullPtr<T>(this T[]? array) => array is not { Length: > 0 };

    /// <param name="callback">Called whatever the answer.</param>
    public static bool nullPtr(this object? value, Action callback)
    {
        var isMissing = value.nullPtr();
        callback();
        return isMissing;
    }

    /// <param name="callback">Told the answer.</param>
    public static bool nullPtr<T>(this T[]? array, Action<bool> callback)
    {
        var isEmpty = array.nullPtr();
        callback(isEmpty);
        return isEmpty;
    }

    /// <param name="acurate">How many levels of each channel are told apart.</param>
    public static bool ColorCompare(this Color a, Color b, int acurate = 256) =>
        Vector4.Truncate(a.ToVector() * acurate) == Vector4.Truncate(b.ToVector() * acurate);

    /// <inheritdoc cref="Helper.IsPointOverUIObject"/>
    public static bool IsPointerOverUIObject(Vector2 position) => Helper.IsPointOverUIObject(position);

    /// <summary>In the xy plane. A point on the circle is not inside it.</summary>
    public static bool insideCircle(this float radius, Vector3 from, Vector3 to) => Vector2.Distance(from.XY, to.XY).pow(2) < radius.pow(2);
}
