using System.Reflection;
using System.Runtime.Serialization;

namespace Nubbo.Framework;

/// <summary>
/// Which types a binary stream can hold, and by which members: numbers, texts, enumerations, flat arrays, lists, and the
/// game's own types that are marked <see cref="SerializableAttribute"/>.
/// </summary>
internal static class NrbfLayout
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    public static (string Name, FieldInfo Field)[] MembersOf(Type type)
    {
        if (!type.IsEnum && !IsList(type) && (IsSystem(type) || !type.IsDefined(typeof(SerializableAttribute), inherit: false)))
            throw new SerializationException($"The type {type} is not serializable.");

        var members = new List<(string, FieldInfo)>();
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(Declared).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))))
                members.Add((owner != type && field.IsPrivate ? $"{owner.Name}+{field.Name}" : field.Name, field));
        }

        return [.. members];
    }
}
