using System.Diagnostics.CodeAnalysis;

namespace Nubbo.Platform;

/// <summary>An object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneEntity
{
    [field: NotCloned]
    internal bool IsDestroyed { get; private protected set; }
}

public static class SceneEntities
{
    /// <summary>The one test for "is set": false for none and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary><see cref="IsAlive"/> in the form that <c>?.</c> and <c>??</c> take.</summary>
    public static T? IfAlive<T>(this T? entity) where T : SceneEntity => entity.IsAlive() ? entity : null;

    /// <summary>Clones the component's whole object and gives the component's copy.</summary>
    public static T Clone<T>(this T component, Transform? parent = null) where T : Component
    {
        var copy = Cloner.Copy(component);
        copy.SceneObject.Enter(parent);
        return copy;
    }

    /// <inheritdoc cref="Clone{T}(T, Transform?)"/>
    public static T Clone<T>(this T component, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component
    {
        var copy = Cloner.Copy(component);
        copy.Transform.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        copy.SceneObject.Enter(parent);
        return copy;
    }
}
