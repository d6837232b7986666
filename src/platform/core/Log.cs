using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Nubbo.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="IsMuted">The game had switched logging off. Exceptions are never muted.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, bool IsMuted);

/// <summary>
/// Safe to call from any thread. Every character that is not printable text is shown escaped, so that text from outside the
/// game can neither begin a line of its own, nor reorder or hide what a line says, nor drive the terminal it is printed on.
/// The game's own line breaks are kept: each line after the first begins with <see cref="Continuation"/>, which nothing
/// escaped can contain, so that it can't pass for a new entry.
/// </summary>
public static class Log
{
    /// <summary>What begins every line of an entry after its first: a tab, which is escaped everywhere else.</summary>
    public const string Continuation = "\t";

    private static readonly SearchValues<char> PlainCharacters = SearchValues.Create(
        [.. Enumerable.Range(0x20, 0x7F - 0x20).Select(code => (char)code)]);

    /// <summary>Raised on the writing thread for every line, muted or not.</summary>
    public static event Action<LogEntry>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(string text) => Write(LogLevel.Info, Escape(text));

    /// <summary>The message's own line breaks are kept; what fills its holes is escaped.</summary>
    public static void Info(LogText text) => Write(LogLevel.Info, text.ToString());

    public static void Warning(string text) => Write(LogLevel.Warning, Escape(text));

    /// <inheritdoc cref="Info(LogText)"/>
    public static void Warning(LogText text) => Write(LogLevel.Warning, text.ToString());

    public static void Error(string text) => Write(LogLevel.Error, Escape(text));

    /// <inheritdoc cref="Info(LogText)"/>
    public static void Error(LogText text) => Write(LogLevel.Error, text.ToString());

    /// <summary>The stack keeps its lines; the messages, which may quote a server, are escaped whole.</summary>
    public static void Exception(Exception exception)
    {
        var text = new StringBuilder();
        AppendLines(text, EscapeMessages(exception.ToString().ReplaceLineEndings("\n"), exception));
        Written?.Invoke(new(LogLevel.Error, text.ToString(), IsMuted: false));
    }

    /// <summary>
    /// "\n", "\r" and "\t" for those three; "\u001B", "\u202E" and the like for every other control, format, separator,
    /// private-use or unassigned character and for a lone surrogate; "\U000F0000" and the like beyond the first plane.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.AsSpan().ContainsAnyExcept(PlainCharacters))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        AppendEscaped(escaped, text);
        return escaped.ToString();
    }

    /// <summary>Calls game code so that an exception is logged and ends only that call.</summary>
    public static void Guard(Action? call) => Guard(static call => call?.Invoke(), call);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? call, T argument)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void AppendEscaped(StringBuilder escaped, ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out var used) != OperationStatus.Done)
            {
                escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)text[0]:X4}");
                text = text[1..];
                continue;
            }

            _ = rune.Value switch
            {
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                _ when IsPrintable(rune) => escaped.Append(text[..used]),
                _ when rune.IsBmp => escaped.Append(CultureInfo.InvariantCulture, $@"\u{rune.Value:X4}"),
                _ => escaped.Append(CultureInfo.InvariantCulture, $@"\U{rune.Value:X8}"),
            };
            text = text[used..];
        }
    }

    /// <summary>The game's own text: its line breaks become continuation lines, and the rest is escaped.</summary>
    internal static void AppendLines(StringBuilder escaped, string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var line = 0; line < lines.Length; line++)
        {
            if (line > 0)
                escaped.Append('\n').Append(Continuation);
            AppendEscaped(escaped, lines[line]);
        }
    }

    private static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate);

    private static void Write(LogLevel level, string text) => Written?.Invoke(new(level, text, !Enabled));

    private static string EscapeMessages(string text, Exception exception)
    {
        if (Escape(exception.Message) is var message && message != exception.Message && exception.Message.Length > 0)
            text = text.Replace(exception.Message.ReplaceLineEndings("\n"), message, StringComparison.Ordinal);

        IEnumerable<Exception> inner = exception is AggregateException aggregate ? aggregate.InnerExceptions
            : exception.InnerException is { } cause ? [cause] : [];
        return inner.Aggregate(text, (escaped, next) => EscapeMessages(escaped, next));
    }
}

/// <summary>
/// A log message written as an interpolated string: its own text, line breaks included, is the game's; what goes into its
/// holes may come from outside and is escaped whole.
/// </summary>
[InterpolatedStringHandler]
public readonly struct LogText
{
    private readonly StringBuilder _text;

    public LogText(int literalLength, int formattedCount) => _text = new(literalLength + 16 * formattedCount);

    public void AppendLiteral(string literal) => Log.AppendLines(_text, literal);

    public void AppendFormatted<T>(T value) => AppendFormatted(value, format: null);

    public void AppendFormatted<T>(T value, string? format) => Log.AppendEscaped(_text, value is IFormattable formattable
        ? formattable.ToString(format, CultureInfo.InvariantCulture)
        : value?.ToString());

    public override string ToString() => _text?.ToString() ?? "";
}
