using System.Buffers;
using System.Globalization;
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
/// Safe to call from any thread. Every line shows its control characters escaped, so that text from outside the game can
/// neither begin a line of its own nor drive the terminal it is printed on.
/// </summary>
public static class Log
{
    /// <summary>The characters that <see cref="char.IsControl(char)"/> names: C0, delete and C1.</summary>
    private static readonly SearchValues<char> ControlCharacters = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Concat(Enumerable.Range(0x7F, 0x21)).Select(code => (char)code)]);

    /// <summary>Raised on the writing thread for every line, muted or not.</summary>
    public static event Action<LogEntry>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, Escape(text), !Enabled));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, Escape(text), !Enabled));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, Escape(text), !Enabled));

    /// <summary>The stack keeps its lines; the messages, which may quote a server, are escaped.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Error, EscapeMessages(exception.ToString(), exception), IsMuted: false));

    /// <summary>"\n", "\r" and "\t" for those three, "\u001B" and the like for every other control character.</summary>
    public static string Escape(string text)
    {
        if (!text.AsSpan().ContainsAny(ControlCharacters))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            _ = character switch
            {
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                _ when char.IsControl(character) => escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:X4}"),
                _ => escaped.Append(character),
            };
        }

        return escaped.ToString();
    }

    private static string EscapeMessages(string text, Exception exception)
    {
        if (Escape(exception.Message) is var message && message != exception.Message && exception.Message.Length > 0)
            text = text.Replace(exception.Message, message, StringComparison.Ordinal);

        IEnumerable<Exception> inner = exception is AggregateException aggregate ? aggregate.InnerExceptions
            : exception.InnerException is { } cause ? [cause] : [];
        return inner.Aggregate(text, (escaped, next) => EscapeMessages(escaped, next));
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
}
