/*
 * Turns a graph into a flat run of records: header, objects, end mark. WriteStream gives the root
 * its number and empties the queue; writing an object's members calls IdOf, which numbers and
 * queues each object not met before. Objects, inline texts and libraries draw their numbers from
 * the one counter, so numbers don't clash. Member order comes from NrbfLayout, which the reader
 * uses as well.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Nubbo.Framework;

/// <summary>Writes an object graph in the published MS-NRBF format. Every object is a top-level record that others refer to.</summary>
internal sealed class NrbfWriter
{
    /// <summary>
    /// The header names this number as the root's, so the root must be the first thing numbered.
    /// </summary>
    private const int RootId = 1;

    /// <summary>
    /// The code goes once into the type description; the values then follow bare, without a record
    /// of their own.
    /// </summary>
    private static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Primitives = new()
    {
        [typeof(bool)] = (1, (output, value) => output.Write((bool)value)),
        [typeof(byte)] = (2, (output, value) => output.Write((byte)value)),
        [typeof(char)] = (3, (output, value) => output.Write((char)value)),
        [typeof(double)] = (6, (output, value) => output.Write((double)value)),
        [typeof(short)] = (7, (output, value) => output.Write((short)value)),
        [typeof(int)] = (8, (output, value) => output.Write((int)value)),
        [typeof(long)] = (9, (output, value) => output.Write((long)value)),
        [typeof(sbyte)] = (10, (output, value) => output.Write((sbyte)value)),
        [typeof(float)] = (11, (output, value) => output.Write((float)value)),
        [typeof(ushort)] = (14, (output, value) => output.Write((ushort)value)),
        [typeof(uint)] = (15, (output, value) => output.Write((uint)value)),
        [typeof(ulong)] = (16, (output, value) => output.Write((ulong)value)),
    };

    private readonly BinaryWriter _output;
    /// <summary>
    /// Compares by reference: equal but separate objects get separate records, and one object used
    /// twice gets one. Assemblies are kept here too.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The number of the first object written of each type, whose record carries the member names
    /// and types for the later ones.
    /// </summary>
    private readonly Dictionary<Type, int> _describedAt = [];
    /// <summary>
    /// Queuing instead of recursing keeps the stack flat, however long a chain of objects is.
    /// </summary>
    private readonly Queue<object> _unwritten = [];
    private int _nextId = RootId;

    private NrbfWriter(BinaryWriter output) => _output = output;

    /// <summary>
    /// The values are written to the stream as they stand, so they must not be renumbered.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <exception cref="SerializationException">The graph holds something that <see cref="NrbfReader"/> could not read back.</exception>
    public static byte[] Write(object root)
    {
        using var bytes = new MemoryStream();
        using (var output = new BinaryWriter(bytes))
            new NrbfWriter(output).WriteStream(root);
        // The writer is disposed by now, which flushed it and closed the stream; ToArray still
        // works on a closed MemoryStream.
        return bytes.ToArray();
    }

    /// <summary>
    /// Numbers and texts are system types too, so they must be tested before IsSystem. An int[]
    /// gives PrimitiveArray, a List&lt;int&gt; SystemClass, and an enumeration of the game Class.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        Primitives.ContainsKey(type) ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.String
        : type == typeof(string[]) ? MemberKind.StringArray
        : type.IsSZArray && Primitives.ContainsKey(type.GetElementType()!) ? MemberKind.PrimitiveArray
        : NrbfLayout.IsSystem(type) ? MemberKind.SystemClass
        : MemberKind.Class;

    private void WriteStream(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        IdOf(root);
        // Writing an object may queue more, so the loop ends once everything reachable is written.
        while (_unwritten.TryDequeue(out var next))
        {
            switch (next)
            {
                // Only a root that is itself a text gets here, since WriteValue writes texts in
                // place.
                case string text: WriteText(_ids[text], text); break;
                case Array array: WriteArray(array); break;
                default: WriteObject(next); break;
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteText(int id, string text)
    {
        Begin(SerializationRecordType.BinaryObjectString, id);
        // BinaryWriter puts the length in front of the text, as the format expects.
        _output.Write(text);
    }

    private void WriteArray(Array array)
    {
        const byte SingleDimension = 0;
        var element = array.GetType().GetElementType()!;
        if (!array.GetType().IsSZArray || element.IsArray)
            throw new SerializationException($"The type {array.GetType()} is not serializable: only flat arrays are.");

        switch (KindOf(element))
        {
            case MemberKind.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, _ids[array], array.Length);
                WriteTypeDetails(element);
                break;
            case MemberKind.String:
                Begin(SerializationRecordType.ArraySingleString, _ids[array], array.Length);
                break;
            case var kind:
                // A library is a record of its own, so it has to be written before the array's
                // record begins.
                DeclareLibrary(element);
                Begin(SerializationRecordType.BinaryArray, _ids[array]);
                _output.Write(SingleDimension);
                _output.Write(array.Rank);
                _output.Write(array.Length);
                _output.Write((byte)kind);
                WriteTypeDetails(element);
                break;
        }

        foreach (var item in array)
            WriteValue(item, element);
    }

    private void WriteObject(object record)
    {
        var type = record.GetType();
        var members = NrbfLayout.MembersOf(type);
        // With two objects of a type numbered 1 and 2, the first is described in full, and the
        // second writes only 2 and then 1, the number to look the description up by.
        if (_describedAt.TryAdd(type, _ids[record]))
            Describe(type, [.. members.Select(member => member.Name)], [.. members.Select(member => member.Field.FieldType)]);
        else
            Begin(SerializationRecordType.ClassWithId, _ids[record], _describedAt[type]);

        foreach (var (_, field) in members)
            WriteValue(field.GetValue(record), field.FieldType);
    }

    private void Describe(Type type, List<string> memberNames, List<Type> memberTypes)
    {
        DeclareLibrary(type);
        // The member types' libraries also come before the class record, because WriteTypeDetails
        // looks up their numbers in the middle of it.
        memberTypes.ForEach(DeclareLibrary);

        var isSystem = NrbfLayout.IsSystem(type);
        var recordType = isSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(recordType, _describedAt[type]);
        _output.Write(type.FullName!);
        _output.Write(memberNames.Count);
        memberNames.ForEach(_output.Write);
        // The format wants all the kinds first and then all the details, so these two passes can't
        // be merged.
        memberTypes.ForEach(member => _output.Write((byte)KindOf(member)));
        memberTypes.ForEach(WriteTypeDetails);
        if (!isSystem)
            _output.Write(_ids[type.Assembly]);
    }

    private void DeclareLibrary(Type type)
    {
        // Each assembly is declared once. The number is taken here and the counter moves on below,
        // so both places use the same one.
        if (NrbfLayout.IsSystem(type) || !_ids.TryAdd(type.Assembly, _nextId))
            return;

        Begin(SerializationRecordType.BinaryLibrary, _nextId++);
        _output.Write(type.Assembly.FullName!);
    }

    /// <summary>
    /// An int and an int[] both write the code of int; texts and text arrays need no details and
    /// write nothing.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            _output.Write(Primitives[type.GetElementType() ?? type].Code);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            _output.Write(type.FullName!);
        if (kind is MemberKind.Class)
            _output.Write(_ids[type.Assembly]);
    }

    /// <summary>
    /// The type must match the declaration exactly, so a derived object in a field of its base type
    /// throws. A text gets a new number each time, even when the same text is repeated.
    /// </summary>
    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
            Begin(SerializationRecordType.ObjectNull);
        else if (value.GetType() != declared)
            throw new SerializationException($"A {value.GetType()} is not serializable in a place declared as {declared}.");
        else if (Primitives.TryGetValue(declared, out var primitive))
            primitive.Write(_output, value);
        else if (value is string text)
            WriteText(_nextId++, text);
        else
            Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    /// <summary>An object met for the first time is queued to be written.</summary>
    private int IdOf(object value)
    {
        // The counter moves only for a new object. A struct is boxed afresh whenever a field is
        // read, so it is new each time.
        if (_ids.TryAdd(value, _nextId))
        {
            _nextId++;
            _unwritten.Enqueue(value);
        }

        return _ids[value];
    }

    /// <summary>
    /// Writes one byte for the type and four for each number, so the header takes 1 + 4 * 4 = 17
    /// bytes.
    /// </summary>
    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)type);
        foreach (var number in numbers)
            _output.Write(number);
    }
}
