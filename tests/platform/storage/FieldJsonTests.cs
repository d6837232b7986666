/*
 * Checks that FieldJson writes an object's fields to JSON and reads them back, with Board as the
 * sample record. Inherited fields come first and enums are written as numbers.
 */
using System.Text.Json;

namespace Nubbo.Platform.Tests;

public class FieldJsonTests
{
    [Fact]
    public void WritesFieldsInDeclarationOrderAndReadsThemBack()
    {
        // The field scratch is absent because it is marked NonSerialized, while the internal
        // _secret is there because of Stored.
        const string Expected = """{"id":7,"name":"a+é\"","day":2,"at":{"x":1.5,"y":-2},"tint":{"r":1,"g":0,"b":0,"a":1}"""
            + ""","cards":[{"row":1,"tags":["x"]}],"_secret":true}""";
        var board = new Board { id = 7, name = "a+é\"", day = DayOfWeek.Tuesday, at = new(1.5f, -2), cards = [new(1) { tags = ["x"] }] };

        Assert.Equal(Expected, FieldJson.Write(board));
        // Comparing the text after a round trip covers every written field without needing
        // equality on Board.
        Assert.Equal(Expected, FieldJson.Write(FieldJson.Read<Board>(Expected)));
    }

    [Fact]
    public void MissingNullAndUnknownMembersLeaveAUsableRecord()
    {
        var board = FieldJson.Fill(new Board { id = 3 }, """{"other":[1],"name":null,"at":{"y":4},"cards":[{"row":2},null]}""");

        Assert.Equal((3, "unnamed", new Vector2(0, 4)), (board.id, board.name, board.at));
        // The null entry isn't dropped: it becomes a card with row 0, and its tags are empty
        // instead of null.
        Assert.Equal([2, 0], board.cards.Select(card => card.row));
        Assert.All(board.cards, card => Assert.Empty(card.tags));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"id":1""")]
    [InlineData("""{"id":"one"}""")]
    [InlineData("""{"id":99999999999}""")]
    [InlineData("""{"name":"\ud800"}""")]
    [InlineData("""{"cards":{}}""")]
    public void MalformedTextIsAJsonException(string text) => Assert.ThrowsAny<JsonException>(() => FieldJson.Read<Board>(text));

    public class Record
    {
        public int id;
    }

    public sealed class Board : Record
    {
        public string name = "unnamed";
        public DayOfWeek day;
        public Vector2 at;
        public Color tint = Color.Red;
        public List<Card> cards;

        [NonSerialized]
        public int scratch;

        [Stored]
        internal bool _secret = true;
    }

    /// <summary>
    /// There is no constructor without parameters, so reading must manage to create a card without
    /// one.
    /// </summary>
    public sealed class Card(int row)
    {
        public int row = row;
        public string[] tags;
    }
}
