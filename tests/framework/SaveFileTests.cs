/*
 * Checks how BinaryDataStream writes object graphs as NRBF files and reads them back. Damage is
 * tried with streams that StandardStream builds record by record and ReadBoard puts in the save's
 * place. An unreadable file gives null, a log line and a .damaged copy, whereas a missing file or
 * a wrong type throws. CardLevelUser is a record, so boards compare by value.
 */
using System.Formats.Nrbf;

namespace Nubbo.Framework.Tests;

public class SaveFileTests : FrameworkTest
{
    private const string Library = "OldGame, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly List<CardLevelUser> Board = [new(1, 2, "Warrior_1"), new(0, 4, "Warrior_1")];

    private string SaveFile => Game.DataFolder + "/saves/board.dat";

    [Fact]
    public void ASavedListIsAStandardStreamAndSurvivesARestart()
    {
        BinaryDataStream.Save(Board, "board");
        Game.Restart();

        var list = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(SaveFile)));
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        var second = (ClassRecord)((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray()[1]!;
        Assert.Equal((4, "Warrior_1"), (second.GetInt32("column"), second.GetString("CardsName")));
        Assert.Equal(Board, BinaryDataStream.Read<List<CardLevelUser>>("board"));

        BinaryDataStream.Delete("board");
        Assert.False(BinaryDataStream.Exist("board"));
        Assert.Throws<FileNotFoundException>(() => BinaryDataStream.Read<List<CardLevelUser>>("board"));
    }

    [Fact]
    public void AGraphKeepsItsEnumsArraysAndCycles()
    {
        var node = new Node { Day = DayOfWeek.Friday, Numbers = [1.5f], Names = ["a", null], Counts = [7] };
        node.Next = new() { Next = node };
        BinaryDataStream.Save(node, "board");

        var read = BinaryDataStream.Read<Node>("board")!;
        // The same reference after two steps shows that the cycle was rebuilt and not unrolled
        // into copies.
        Assert.Same(read, read.Next!.Next);
        Assert.Equal((DayOfWeek.Friday, 1.5f, "a", null, 7), (read.Day, read.Numbers![0], read.Names![0], read.Names[1], read.Counts![0]));
    }

    /// <summary>
    /// The stream names the class without a namespace and in the library OldGame, so the reader
    /// must not insist on either.
    /// </summary>
    [Fact]
    public void ReadsAListAsTheStandardSerialiserWritesIt() => Assert.Equal(Board, ReadBoard(StandardStream()));

    [Fact]
    public void ATruncatedOrHostileStreamGivesNothingAndIsKept()
    {
        var sound = StandardStream();
        // Each proper prefix, the empty one included; then a size above the four slots, a negative
        // size, a count of two billion slots and an element class that doesn't belong in the list.
        byte[][] streams =
        [
            .. Enumerable.Range(0, sound.Length).Select(length => sound[..length]),
            StandardStream(size: 5),
            StandardStream(size: -1),
            StandardStream(slots: 2_000_000_000),
            StandardStream(element: "System.Diagnostics.Process"),
        ];

        Assert.All(streams, stream =>
        {
            Assert.Null(ReadBoard(stream));
            Assert.Equal(stream, File.ReadAllBytes(SaveFile + ".damaged"));
            // Removed so that the next stream must produce its own copy.
            File.Delete(SaveFile + ".damaged");
        });
        Assert.Equal(streams.Length, Game.LogLines.Count(line => line.StartsWith("Read filed. Error: ")));
    }

    [Fact]
    public void ASaveOverFourMebibytesIsSetAsideUnread()
    {
        BinaryDataStream.Save(new Node { Names = [new string('a', 4 * 1024 * 1024)] }, "board");

        Assert.Null(BinaryDataStream.Read<Node>("board"));
        Assert.Contains(Game.LogLines, line => line.StartsWith("Read filed. Error: "));
        Assert.True(File.Exists(SaveFile + ".damaged"));
    }

    [Fact]
    public void NoSingleDamagedByteThrowsAnythingButTheWrongTypeError()
    {
        var sound = StandardStream();
        for (var place = 0; place < sound.Length; place++)
        {
            foreach (var value in new byte[] { 0, 0x7F, 0xFF })
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var failure = Record.Exception(() => ReadBoard([.. sound[..place], value, .. sound[(place + 1)..]]));
                // A changed byte may still leave a readable stream, so no failure at all is
                // accepted too.
                Assert.True(failure is null or InvalidCastException, $"Byte {place} as {value}: {failure}");
                // A damaged count must not lead to a huge array: one read may allocate 20 MB at
                // most.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 20_000_000);
                File.Delete(SaveFile + ".damaged");
            }
        }
    }

    [Fact]
    public void AFailedSaveLeavesThePreviousOneAndAnotherTypeIsTheCallersError()
    {
        BinaryDataStream.Save(Board, "board");
        // The test class isn't marked Serializable; its save fails with a log line and leaves
        // Board in the file. The later read as Node throws but doesn't set the file aside.
        BinaryDataStream.Save(new List<SaveFileTests> { this }, "board");

        Assert.Contains(Game.LogLines, line => line.StartsWith("Save filed. Error: "));
        Assert.Throws<InvalidCastException>(() => BinaryDataStream.Read<Node>("board"));
        Assert.Equal(Board, BinaryDataStream.Read<List<CardLevelUser>>("board"));
    }

    /// <summary>Record by record: spare null slots, forward references, a shared description and a shared text.</summary>
    private static byte[] StandardStream(int size = 2, int slots = 4, string element = "CardLevelUser")
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        Record(0, 1, -1, 1, 0);
        Record(12, 2, Library);
        Record(4, 1, $"System.Collections.Generic.List`1[[CardLevelUser, {Library}]]", 3, "_items", "_size", "_version");
        // Continues the class record above: the leading 4 is here the type code of _items, a
        // class, and the zeros mark two primitives. Their details follow: the array's class name
        // with library 2, then 8 for Int32 twice.
        Record(4, (byte)0, (byte)0, "CardLevelUser[]", 2, (byte)8, (byte)8);
        Record(9, 3, size, 7);
        Record(7, 3, (byte)0, 1, slots, (byte)4, "CardLevelUser", 2);
        Record(9, 4);
        Record(9, 5);
        // One run of nulls stands for the unused slots, so a huge slot count costs no more bytes
        // than a small one.
        Record(14, slots - 2);
        Record(5, 4, element, 3, "row", "column", "CardsName", (byte)0, (byte)0, (byte)1, (byte)8, (byte)8, 2, 1, 2);
        Record(6, 6, "Warrior_1");
        // Object 5 borrows the description of object 4 and adds its own values, row 0 and column
        // 4; the next record points to text 6.
        Record(1, 5, 4, 0, 4);
        Record(9, 6);
        Record(11);
        return bytes.ToArray();

        void Record(byte kind, params object[] fields)
        {
            output.Write(kind);
            // The dynamic type picks the Write overload at run time: an int takes four bytes, a
            // byte one, and a string gets a length prefix. Hence the byte casts above.
            foreach (dynamic value in fields)
                output.Write(value);
        }
    }

    private List<CardLevelUser>? ReadBoard(byte[] stream)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFile)!);
        File.WriteAllBytes(SaveFile, stream);
        return BinaryDataStream.Read<List<CardLevelUser>>("board");
    }

    [Serializable]
    private sealed class Node
    {
        public DayOfWeek Day;
        public float[]? Numbers;
        public string?[]? Names;
        public List<int>? Counts;
        public Node? Next;
    }
}

[Serializable]
public sealed record CardLevelUser
{
    public int row;
    public int column;
    public string CardsName;

    public CardLevelUser(int row, int column, string name) => (this.row, this.column, CardsName) = (row, column, name);
}
