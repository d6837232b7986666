/*
 * Checks how Log turns messages, exceptions and interpolated text into entries: unprintable
 * characters are shown as escapes, and only line breaks from the game's own text or a stack trace
 * begin a new line. Hear subscribes to the static Written event while an action logs and returns
 * the entries' texts. Entries written elsewhere at the same time can land in that list too, so the
 * tests pick out their own by content.
 */
namespace Nubbo.Platform.Tests;

public sealed class LogTests
{
    /// <summary>
    /// Characters up to U+FFFF are shown with four hex digits and those above with eight; tab, line
    /// feed and carriage return get their short forms. A backslash already in the text is not
    /// doubled, as the row with "Bo\\n" shows.
    /// </summary>
    [Theory]
    [InlineData("Status Code: 200\nStatus Code: 999", @"Status Code: 200\nStatus Code: 999")]
    [InlineData("Bo\u001b[2J\u001b]0;owned\u0007", @"Bo\u001B[2J\u001B]0;owned\u0007")]
    [InlineData("Bo\tand\r\u0000", @"Bo\tand\r\u0000")]
    [InlineData("Bo\u009b31m\u007f", @"Bo\u009B31m\u007F")]
    [InlineData("ナブ ✓ Bo\\n 🐚", @"ナブ ✓ Bo\n 🐚")]
    [InlineData("one\u2028two\u2029three\u0085", @"one\u2028two\u2029three\u0085")]
    [InlineData("pay \u202Esu\u202C \u2067x\u2069 \u061C\u200F\u200E\u206A", @"pay \u202Esu\u202C \u2067x\u2069 \u061C\u200F\u200E\u206A")]
    [InlineData("a\u200Bb\u200Dc\uFEFF\u00AD\u2060", @"a\u200Bb\u200Dc\uFEFF\u00AD\u2060")]
    [InlineData("\uE000\uF8FF\U000F0000\U0010FFFD", @"\uE000\uF8FF\U000F0000\U0010FFFD")]
    [InlineData("\u0378\uFFFF\U0002FFFE", @"\u0378\uFFFF\U0002FFFE")]
    public void EveryCharacterThatIsNotPrintableTextIsShownEscaped(string text, string shown)
    {
        var heard = Hear(() =>
        {
            Log.Info(text);
            Log.Warning(text);
            Log.Error(text);
            // This exception was never thrown and so has no stack, which leaves a single line of
            // type and message.
            Log.Exception(new InvalidOperationException(text));
        });

        Assert.Equal([shown, shown, shown, $"System.InvalidOperationException: {shown}"], heard.Where(line => line.Contains(shown)));
    }

    [Fact]
    public void ALoneSurrogateIsShownEscaped()
    {
        // Built here: test data that crosses into the runner as UTF-8 loses its lone surrogates.
        var text = "lone " + (char)0xD800 + " and " + (char)0xDC00 + (char)0xD83D;
        // The last two stand in the order low, high, so they form no pair and each must be escaped
        // by itself.
        Assert.Equal(@"lone \uD800 and \uDC00\uD83D", Assert.Single(Hear(() => Log.Warning(text)), line => line.StartsWith("lone ")));
    }

    [Fact]
    public void AnExceptionKeepsTheLinesOfItsStackAndEscapesTheMessagesOfItsCauses()
    {
        // It has to be thrown, and not just passed to the log, to have a stack trace whose real
        // line breaks can be checked beside the escaped one in the message.
        static void Fail() => throw new InvalidOperationException("outer\nforged", new IOException("Bo\u001b[2Jinner"));
        var heard = Hear(() => Log.Guard(Fail));

        var line = Assert.Single(heard, line => line.Contains("forged"));
        Assert.StartsWith(@"System.InvalidOperationException: outer\nforged", line);
        Assert.Contains(@"System.IO.IOException: Bo\u001B[2Jinner", line);
        Assert.Contains($"\n{Log.Continuation}   at {typeof(LogTests).FullName}", line);
        Assert.DoesNotContain('\u001b', line);
    }

    [Fact]
    public void TheGamesOwnLineBreaksBeginContinuationLinesThatNothingFromOutsideCanBegin()
    {
        string[] outside = ["hi\nWarning: forged", "\tforged", "x\r\n\tforged", "\u2028forged"];
        var heard = Hear(() =>
        {
            foreach (var text in outside)
            {
                // The break in the literal part stays a break, while those in the inserted value
                // are escaped. The next call logs the same value as a plain string, so even
                // entries in the list have two lines and odd ones have one.
                Log.Info($"Dummy share called.\n Text: {text}, Subject: subj");
                Log.Info(text);
            }
        }).Where(line => line.Contains("forged")).ToList();

        Assert.Equal("Dummy share called.\n\t Text: hi\\nWarning: forged, Subject: subj", heard[0]);
        Assert.All(heard.Where((_, index) => index % 2 == 0), line => Assert.Equal(2, line.Split('\n').Length));
        Assert.All(heard.SelectMany(line => line.Split('\n').Skip(1)), line => Assert.StartsWith(Log.Continuation, line));
        Assert.All(heard.Where((_, index) => index % 2 == 1), line => Assert.DoesNotContain('\n', line));
        // Text from outside that holds a tab or a break must not bring the continuation mark into
        // an entry's first line.
        Assert.DoesNotContain(heard, line => line.Split('\n')[0].Contains(Log.Continuation, StringComparison.Ordinal));
    }

    private static List<string> Hear(Action logging)
    {
        var heard = new List<string>();
        void Collect(LogEntry entry)
        {
            // The handler runs on whichever thread logs, and List is not made for additions from
            // several at once.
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
            // The event is static, so a handler left behind would go on collecting during later
            // tests.
            Log.Written -= Collect;
        }

        return heard;
    }
}
