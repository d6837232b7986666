using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nubbo.Platform;

/// <summary>Makes a field that is not public part of the <see cref="FieldJson"/> form.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>
/// JSON made of an object's public fields: compact, by exact name, in declaration order with a base class's first.
/// Enumerations are numbers, vectors and colours have lower-case members, and an asset or a template is its resource path.
/// A value typed only as <see cref="object"/> is not stored. Texts and lists are never null, written or read; any other
/// member that the text lacks keeps its value, and one that the type lacks is ignored.
/// </summary>
public static class FieldJson
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] MathsTypes = [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color)];
    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> MembersByType = [];
    private static readonly JsonSerializerOptions Scalars = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static string Write(object record)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteObject(writer, record, record.GetType());
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <exception cref="JsonException">The text is not a JSON object, or a member does not fit its field.</exception>
    public static T Read<T>(string json) where T : class => Fill((T)Construct(typeof(T)), json);

    /// <summary>Overwrites the fields that the text names.</summary>
    /// <inheritdoc cref="Read{T}"/>
    public static T Fill<T>(T record, string json) where T : class
    {
        using var document = JsonDocument.Parse(json);
        ReadObject(document.RootElement, record);
        return record;
    }

    private static void WriteObject(Utf8JsonWriter writer, object record, Type type)
    {
        writer.WriteStartObject();
        foreach (var (name, field) in MembersOf(type))
        {
            writer.WritePropertyName(name);
            WriteValue(writer, field.GetValue(record) ?? EmptyOf(field.FieldType), field.FieldType);
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (IsScalar(type))
        {
            JsonSerializer.Serialize(writer, value ?? EmptyOf(type), type, Scalars);
        }
        else if (value is null || type == typeof(object) || IsReference(type))
        {
            writer.WriteStringValue(type == typeof(object) ? null : (value as Asset)?.Name ?? (value as SceneObject)?.Name);
        }
        else if (ElementOf(type) is { } element)
        {
            writer.WriteStartArray();
            foreach (var item in (IList)value)
                WriteValue(writer, item, element);
            writer.WriteEndArray();
        }
        else
        {
            WriteObject(writer, value, type);
        }
    }

    private static object ReadObject(JsonElement json, object record)
    {
        Expect(json, JsonValueKind.Object, record.GetType());
        foreach (var (name, field) in MembersOf(record.GetType()))
        {
            var current = field.GetValue(record);
            var stored = json.TryGetProperty(name, out var member) ? ReadValue(member, field.FieldType, current) : null;
            field.SetValue(record, stored ?? current ?? EmptyOf(field.FieldType));
        }

        return record;
    }

    private static object? ReadValue(JsonElement json, Type type, object? current)
    {
        if (json.ValueKind == JsonValueKind.Null || type == typeof(object))
            return null;
        if (IsScalar(type))
            return json.Deserialize(type, Scalars);
        if (IsReference(type))
            return Resources.Load<object>(json.Deserialize<string>()!) is var resource && type.IsInstanceOfType(resource) ? resource : null;
        if (ElementOf(type) is not { } element)
            return ReadObject(json, current ?? Construct(type));

        Expect(json, JsonValueKind.Array, type);
        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(ReadValue(item, element, null) ?? BlankOf(element), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items]);
    }

    private static void Expect(JsonElement json, JsonValueKind kind, Type type)
    {
        if (json.ValueKind != kind)
            throw new JsonException($"{type.Name} is stored as a JSON {kind}, not as a JSON {json.ValueKind}.");
    }

    private static (string Name, FieldInfo Field)[] MembersOf(Type type) => MembersByType.GetOrAdd(type, static type =>
    {
        var fields = type.GetFields(Declared).OrderBy(field => field.MetadataToken);
        if (MathsTypes.Contains(type))
            return [.. fields.Select(field => (field.Name.TrimStart('<')[..1].ToLowerInvariant(), field))];

        var own = fields.Where(field => field.IsPublic ? !Has<NonSerializedAttribute>(field) : Has<StoredAttribute>(field));
        return [.. type.BaseType is { } parent ? MembersOf(parent) : [], .. own.Select(field => (field.Name, field))];

        static bool Has<TMark>(FieldInfo field) => field.IsDefined(typeof(TMark), inherit: false);
    });

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static bool IsReference(Type type) => type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(SceneEntity));

    private static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static object? EmptyOf(Type type) => type == typeof(string) ? ""
        : ElementOf(type) is not { } element ? null
        : type.IsArray ? Array.CreateInstance(element, 0) : Construct(type);

    /// <summary>What stands for a null in a list, so that a list of records has no holes.</summary>
    private static object? BlankOf(Type type) => EmptyOf(type)
        ?? (IsScalar(type) || IsReference(type) || type == typeof(object) ? null : Fill(Construct(type), "{}"));

    private static object Construct(Type type) =>
        type.GetConstructor(Declared, [])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
}
