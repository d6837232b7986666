/*
 * Describes local notifications and their channels as immutable records, which are handed to a
 * service that registers the channels and schedules the notifications by channel id.
 */
namespace Nubbo.Platform;

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record Notification
{
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    /// <summary>
    /// If left out, this is the first instant of year 1, not the present.
    /// </summary>
    public DateTimeOffset FireTime { get; init; }
    public string IntentData { get; init; } = "";
}

/// <summary>Local notifications. One that has been scheduled outlives the run.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification, string channelId);
}
