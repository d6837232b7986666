using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Nubbo.GameServices;

/// <summary>A holder of remote values. The gateway's answer fills its public fields by name, and can reach nothing else.</summary>
public class QalderConfig
{
    /// <summary>The store's key of the last good answer.</summary>
    public const string Config = "QALDER_CONFIG";

    /// <summary>Raised on the main thread after a successful exchange.</summary>
    public static event EventHandler? OnUpdateFromNet
    {
        add => Run.UpdatedFromNet += value;
        remove => Run.UpdatedFromNet -= value;
    }

    public static ExecState UpdateFromNet
    {
        get => Run.UpdateFromNet;
        internal set => Run.UpdateFromNet = value;
    }

    /// <summary>The entries of the last applied answer that belong to an A/B test.</summary>
    public static IReadOnlyList<ConfigObject> TestingConfigs => Run.TestingConfigs;

    public static string? RunningAbTesting => Run.RunningAbTesting;

    private static State Run => PerRun.Get<State>();

    /// <summary>The registered holder of that type, or else a new one with its defaults.</summary>
    public static T Instance<T>() where T : QalderConfig, new()
    {
        InitConfig();
        return Run.Configs.GetValueOrDefault(typeof(T)) as T ?? new T();
    }

    /// <summary>Creates the holders and applies the cached answer, once.</summary>
    public static void InitConfig()
    {
        if (Run._inited)
            return;

        UpdateFromNet = ExecState.Processing;
        foreach (var holder in new QalderConfig[] { new ForceUpdateConfig(), new QalderUMPConfig() })
            Run.Configs[holder.GetType()] = holder;

        // A cached answer is held to the bound of a new one, for a store written by an older build or by hand.
        if (QData.Instance.TextBytes(Config) > ReceiveConfig.MostBytes)
            QData.Instance.Delete(Config);

        // The cache keeps the answer as it came; writing it anew would change its form and, with escapes, its length.
        if (QData.Instance.GetOrDefault<ReceiveConfig?>(Config, null) is { } cached)
            Apply(cached);
        else
            QData.Instance.Delete(Config);
        Run._inited = true;
    }

    public static void UpdateFromReceivedConfigObjList(IReadOnlyList<ReceiveConfigObject> entries)
    {
        foreach (var holder in Run.Configs.Values)
        {
            foreach (var entry in entries)
                holder.Offer(entry);
        }

        Run.TestingConfigs = [.. entries.Where(entry => entry.AbTesting).Select(entry => new ConfigObject(entry))];
    }

    internal static void Apply(ReceiveConfig answer)
    {
        UpdateFromReceivedConfigObjList(answer.Configs);
        Run.RunningAbTesting = answer.RunningAbTesting;
    }

    internal static void RaiseUpdateFromNet() => Run.RaiseUpdatedFromNet();

    private static object? Plain(object? value) => value is not JsonElement json ? value : json.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => json.GetString(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.Number when json.TryGetDecimal(out var number) => number,
        _ => json.GetRawText(),
    };

    private void Offer(ReceiveConfigObject entry)
    {
        var field = GetType().GetField(entry.Name ?? "", BindingFlags.Instance | BindingFlags.Public);
        if (field is null || field.IsInitOnly || Plain(entry.Value) is not { } value)
            return;

        try
        {
            field.SetValue(this, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            // A value that does not fit leaves its field as it was.
        }
    }

    private sealed class State
    {
        public event EventHandler? UpdatedFromNet;

        public ConcurrentDictionary<Type, QalderConfig> Configs { get; } = [];
        public ExecState UpdateFromNet { get; set; }
        public IReadOnlyList<ConfigObject> TestingConfigs { get; set; } = [];
        public string? RunningAbTesting { get; set; }
        public bool _inited;

        public void RaiseUpdatedFromNet() => UpdatedFromNet?.Invoke(null, EventArgs.Empty);
    }
}
