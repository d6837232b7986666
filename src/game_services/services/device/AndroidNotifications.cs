/*
 * Schedules two local notifications, a reminder to return and a daily-reward notice, and stores
 * the fire time of each under its own key. Before scheduling, IsPending compares that stored time
 * with the present, so a notification still to come is neither repeated nor moved. The reminder is
 * handled when the component starts; the reward notice waits for a call to
 * SendDailyRewardNotification and needs an IDailyRewardTimer in the open scene.
 */
namespace Nubbo.GameServices;

/// <summary>The timer of a daily reward. A component of the open scene implements it.</summary>
public interface IDailyRewardTimer
{
    /// <summary>Seconds until the next reward, as last computed; 0 before the first computation.</summary>
    float timeDelay { get; }

    /// <summary>Computes <see cref="timeDelay"/> anew.</summary>
    void ActiveCaculateTimeToHourMinus();
}

/// <summary>Schedules the reminder to come back and the daily reward's notice, each only when its last one has fired.</summary>
public sealed class AndroidNotifications : Component
{
    private const string ReminderKey = "DayTimeReminderSent";
    private const string ReminderTitle = "Do you miss some battles ?";
    private const string DailyRewardKey = "DayTimeDailyRewardsSent";
    private const string DailyRewardTitle = "Daily Reward !";

    private static readonly NotificationChannel Channel =
        new("channel_id", "Notification Channel", "Reminder notifications", NotificationImportance.Default);

    public Notification notificationReminder = new();
    public Notification notificationDailyRewards = new();

    /// <summary>Seconds from scheduling to the reminder.</summary>
    public int TimeToRemindPlayGame = 24 * 60 * 60;

    public static AndroidNotifications? Instance { get => field.IfAlive(); private set; }

    private static INotifications Service => Application.Service<INotifications>();

    public void SendDailyRewardNotification()
    {
        // A delay of 0 means the timer has not computed anything yet, so nothing is scheduled and
        // no time is stored; a later call can try again.
        if (IsPending(DailyRewardKey) || Scenes.Find<IDailyRewardTimer>(includeInactive: true) is not { timeDelay: not 0 } timer)
            return;

        SetUpNotifications(notificationDailyRewards);
        // Recomputed just before use, since the value tested above may be old and the delay is
        // counted from now. The cast below drops fractions of a second.
        timer.ActiveCaculateTimeToHourMinus();
        SendNotifications(
            SetIcon(notificationDailyRewards), DailyRewardTitle, "The time is up. Play the game to get new reward !", (int)timer.timeDelay);
        Log.Info("SendDailyRewardNotification");
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        // On the first run both times are set to the present. That is no longer in the future when
        // IsPending looks, so the reminder below is scheduled at once.
        if (!Preferences.Has(ReminderKey) && !Preferences.Has(DailyRewardKey))
        {
            StoredTime.Write(ReminderKey, StoredTime.Now);
            StoredTime.Write(DailyRewardKey, StoredTime.Now);
        }

        SendReminderNotification();
    }

    /// <summary>Every record goes on the same channel.</summary>
    private static void SetUpNotifications(Notification record) => Service.RegisterChannel(Channel);

    private static Notification SetIcon(Notification record, string small = "icon_small", string large = "icon_large") =>
        record with { SmallIcon = small, LargeIcon = large };

    private static void SendNotifications(Notification record, string title, string text, int delaySeconds)
    {
        var fireTime = StoredTime.Now.AddSeconds(delaySeconds);
        // The record is copied with its new values, so the public fields keep their own.
        Service.Schedule(record with { Title = title, Text = text, IntentData = "", FireTime = fireTime }, Channel.Id);
        // The title decides which key receives the fire time, so callers must pass one of the two
        // constants; any other title would be scheduled without being remembered.
        if (title is ReminderTitle or DailyRewardTitle)
            StoredTime.Write(title == ReminderTitle ? ReminderKey : DailyRewardKey, fireTime);
    }

    private static bool IsPending(string key) => StoredTime.Read(key) > StoredTime.Now;

    /// <summary>
    /// With the default 24 hours, a start at 10:00 schedules the reminder for 10:00 the next day. A
    /// start at 18:00 the same day finds it pending and leaves it; a start after it was due
    /// schedules a new one, 24 hours on.
    /// </summary>
    private void SendReminderNotification()
    {
        if (IsPending(ReminderKey))
            return;

        SetUpNotifications(notificationReminder);
        SendNotifications(SetIcon(notificationReminder), ReminderTitle, "Please come back to be a hero !", TimeToRemindPlayGame);
        Log.Info("Notification reminder sent");
    }
}
