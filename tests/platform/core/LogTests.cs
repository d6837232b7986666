namespace Nubbo.Platform.Tests;

public sealed class LogTests
{
    [Theory]
    [InlineData("Status Code: 200\nStatus Code: 999", @"Status Code: 200\nStatus Code: 999")]
    [InlineData("Bo\u001b[2J\u001b]0;owned\u0007", @"Bo\u001B[2J\u001B]0;owned\u0007")]
    [InlineData("Bo\tand\r\u0000", @"Bo\tand\r\u0000")]
    [InlineData("Bo\u009b31m\u007f", @"Bo\u009B31m\u007F")]
    [InlineData("ナブ ✓ Bo\\n", @"ナブ ✓ Bo\n")]
    public void EveryLineShowsItsControlCharactersEscaped(string text, string shown)
    {
        var heard = Hear(() =>
        {
            Log.Info(text);
            Log.Warning(text);
            Log.Error(text);
            Log.Exception(new InvalidOperationException(text));
        });

        Assert.Equal([shown, shown, shown, $"System.InvalidOperationException: {shown}"], heard.Where(line => line.Contains(shown)));
    }

    [Fact]
    public void AnExceptionKeepsTheLinesOfItsStackAndEscapesTheMessagesOfItsCauses()
    {
        static void Fail() => throw new InvalidOperationException("outer\nforged", new IOException("Bo\u001b[2Jinner"));
        var heard = Hear(() => Log.Guard(Fail));

        var line = Assert.Single(heard, line => line.Contains("forged"));
        Assert.StartsWith(@"System.InvalidOperationException: outer\nforged", line);
        Assert.Contains(@"System.IO.IOException: Bo\u001B[2Jinner", line);
        Assert.Contains($"\n   at {typeof(LogTests).FullName}", line);
        Assert.DoesNotContain('\u001b', line);
    }

    private static List<string> Hear(Action logging)
    {
        var heard = new List<string>();
        void Collect(LogEntry entry)
        {
            lock (heard)
                heard.Add(entry.Text);
        }

        Log.Written += Collect;
        try
        {
            logging();
        }
        finally
        {
            Log.Written -= Collect;
        }

        return heard;
    }
}
