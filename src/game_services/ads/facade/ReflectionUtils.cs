using System.Reflection;

namespace Nubbo.GameServices;

public static class ReflectionUtils
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    public static IReadOnlyList<PropertyInfo> GetProperties<T>() => typeof(T).GetProperties(PublicInstance);

    /// <summary>None when <typeparamref name="T"/> has no such property.</summary>
    public static object? GetPropertyValue<T>(T target, string name) => typeof(T).GetProperty(name, PublicInstance)?.GetValue(target);

    /// <summary>The concrete classes of every loaded assembly that are a <typeparamref name="T"/>.</summary>
    public static IEnumerable<Type> GetAllDerivedTypes<T>() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic).SelectMany(ConcreteClasses<T>);

    /// <summary>The concrete classes of its own assembly that are a <typeparamref name="T"/>.</summary>
    public static IEnumerable<Type> GetAllDriveType<T>() => ConcreteClasses<T>(typeof(T).Assembly);

    /// <summary>Leaves out the types that can't be loaded.</summary>
    public static IEnumerable<Type> GetTypesSafely(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }

    private static IEnumerable<Type> ConcreteClasses<T>(Assembly assembly) =>
        GetTypesSafely(assembly).Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)));
}
