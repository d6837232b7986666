namespace Nubbo.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="IsMuted">The game had switched logging off. Exceptions are never muted.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, bool IsMuted);

/// <summary>Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>Raised on the writing thread for every line, muted or not.</summary>
    public static event Action<LogEntry>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text, !Enabled));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text, !Enabled));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text, !Enabled));

    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Error, exception.ToString(), IsMuted: false));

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
