using System.Diagnostics;
using System.Reflection;

namespace Nubbo.GameServices;

/// <summary>Coloured log lines for debugging the services. Calls are compiled only where QALDER_DEBUG_LOG is defined.</summary>
public abstract class QalderLog<T> : QSingleton<T> where T : QalderLog<T>, new()
{
    private const string DebugSwitch = "QALDER_DEBUG_LOG";

    [Conditional(DebugSwitch)]
    public static void Info(object message) => Log.Info(ColoredIfAny(message));

    [Conditional(DebugSwitch)]
    public static void Warning(object message)
    {
        if (!IsWrapper(message))
            Log.Warning(ColoredIfAny(message));
    }

    [Conditional(DebugSwitch)]
    public static void Error(Exception failure)
    {
        if (!IsWrapper(failure))
            Log.Error(Colored(Instance.GetColor(), failure));
    }

    public abstract string? GetColor();

    private static bool IsWrapper(object message) => message is AggregateException or TargetInvocationException;

    private static string ColoredIfAny(object message) => Instance.GetColor() is { } color ? Colored(color, message) : $"{message}";

    private static string Colored(string? color, object message) => $"<color={color}> {message} </color>";
}

public sealed class CoreLogger : QalderLog<CoreLogger>
{
    public override string GetColor() => "#ecbd77";
}
