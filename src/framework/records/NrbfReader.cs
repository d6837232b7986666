/*
 * Decodes the bytes into records, checks the root's name against the wanted type, then builds the
 * objects from the records. Convert is the hub: it picks a builder by the kind of record, and the
 * builders call it again for elements and members. They share the table of made objects, which
 * keeps shared references and cycles intact, and a count of array slots that limits the whole
 * stream. An instance serves one Read.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Nubbo.Framework;

/// <summary>
/// Reads an MS-NRBF stream into the type that the caller asks for. The names in the stream are only compared, never loaded,
/// and without their namespaces and libraries, so a file outlives the moving of its types.
/// </summary>
internal sealed class NrbfReader
{
    /// <summary>A few bytes can declare an array of billions of nulls.</summary>
    private const int MostArraySlots = 1 << 20;

    /// <summary>
    /// The type is part of the key, so an object made as one type is not handed out where another
    /// is wanted.
    /// </summary>
    private readonly Dictionary<(SerializationRecordId, Type), object> _made = [];
    private long _slots;

    /// <exception cref="SerializationException">The stream is damaged, or is not one at all.</exception>
    /// <exception cref="InvalidCastException">The stream is sound but holds another type.</exception>
    public static T Read<T>(byte[] bytes)
    {
        SerializationRecord root;
        try
        {
            root = NrbfDecoder.Decode(new MemoryStream(bytes));
            if (HasName(typeof(T), root.TypeName))
                return (T)new NrbfReader().Convert(root, typeof(T))!;
        }
        catch (Exception exception) when (exception is not SerializationException)
        {
            // Running out of stack or a missing member also ends here, so callers see one
            // exception type for damage.
            throw new SerializationException(exception.Message, exception);
        }

        // Thrown outside the try, or the catch above would turn it into a SerializationException.
        throw new InvalidCastException($"The stream holds a {root.TypeName.Name}, not a {typeof(T).Name}.");
    }

    /// <summary>
    /// For List&lt;int&gt; the definition's name is compared first, then Int32 with Int32; arrays
    /// compare their elements' names.
    /// </summary>
    private static bool HasName(Type type, TypeName name)
    {
        if (type.IsArray)
            return name.IsSZArray && HasName(type.GetElementType()!, name.GetElementType());
        if (!type.IsGenericType || !name.IsConstructedGenericType)
            return name.Name == type.Name;

        return name.GetGenericTypeDefinition().Name == type.Name
            && type.GenericTypeArguments.Zip(name.GetGenericArguments(), HasName).All(same => same);
    }

    private object? Convert(object? stored, Type type)
    {
        // Nested records recurse. This throws an exception that Read can catch, where a real stack
        // overflow would end the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        // The order matters: a known object is returned before its record is built again, which is
        // what ends a cycle. A null for a value type falls through to the last arm and throws.
        return stored switch
        {
            null when !type.IsValueType => null,
            PrimitiveTypeRecord primitive => Convert(primitive.Value, type),
            SerializationRecord record when _made.TryGetValue((record.Id, type), out var known) => known,
            ArrayRecord array when HasName(type, array.TypeName) => ToArray(array, type),
            ClassRecord record when HasName(type, record.TypeName) =>
                NrbfLayout.IsList(type) ? ToList(record, type) : ToObject(record, type),
            not SerializationRecord when stored?.GetType() == type => stored,
            _ => throw new SerializationException($"The stream holds something else where a {type.Name} belongs."),
        };
    }

    private Array ToArray(ArrayRecord record, Type type)
    {
        // Counted before the allocation, so an excessive length throws before it takes memory.
        Spend(record.Lengths[0]);
        var element = type.GetElementType()!;
        // Registered while still empty, so that an element referring back to the array finds it.
        var array = (Array)(_made[(record.Id, type)] = Array.CreateInstance(element, record.Lengths[0]));
        // Object arrays come as records that Convert must still build; arrays of numbers or texts
        // come as finished values.
        var stored = record is SZArrayRecord<SerializationRecord> records ? records.GetArray() : record.GetArray(type);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Convert(stored.GetValue(i), element), i);
        return array;
    }

    private IList ToList(ClassRecord record, Type type)
    {
        var list = (IList)(_made[(record.Id, type)] = Activator.CreateInstance(type)!);
        var size = record.GetInt32("_size");
        var items = (Array?)Convert(record.GetRawValue("_items"), type.GenericTypeArguments[0].MakeArrayType());
        // The cast turns a negative size into a huge one: -1 becomes 4294967295 and fails the same
        // test.
        if (items is null || (uint)size > items.Length)
            throw new SerializationException("A list is longer than its items.");

        // Lists can share one items array, which is built and counted once, so the copies are
        // counted too. A list of 3 in an array of 4 spends 7.
        Spend(size);
        for (var i = 0; i < size; i++)
            list.Add(items.GetValue(i));
        return list;
    }

    private object ToObject(ClassRecord record, Type type)
    {
        var members = NrbfLayout.MembersOf(type);
        // No constructor or field initializer runs, so the values come from the stream alone. A
        // struct is filled inside its box.
        var made = _made[(record.Id, type)] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, field) in members)
            field.SetValue(made, Convert(record.GetRawValue(name), field.FieldType));
        return made;
    }

    private void Spend(int slots)
    {
        // The sum runs over the whole stream: 1048576 slots pass, one more throws.
        if ((_slots += slots) > MostArraySlots)
            throw new SerializationException($"The stream holds more than {MostArraySlots} array elements.");
    }
}
