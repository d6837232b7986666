/*
 * Holds the pending notifications in memory, sorted by time, and mirrors them to a file at each
 * change. The constructor loads what earlier runs left and starts a routine that looks once a
 * second and shows what is due.
 */
using System.Text.Json;

namespace Nubbo.LocalServices;

/// <summary>Keeps notifications in a file until they are due and then shows them as toasts, in this run or a later one.</summary>
internal sealed class LocalNotifications : INotifications
{
    private const string FileName = "notifications.json";
    private const float SecondsBetweenLooks = 1;

    /// <summary>Hundreds of notifications; the game keeps two.</summary>
    private const int MostFileBytes = 64 * Sizes.KiB;

    private static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    private readonly string _path = Path.Combine(Application.DataFolder, FileName);
    private readonly HashSet<string> _channels = [];
    /// <summary>
    /// Kept in order of FireTime, because the routine looks only at the first.
    /// </summary>
    private readonly List<Notification> _pending;

    public LocalNotifications()
    {
        _pending = Load();
        Backstage.Instance.StartRoutine(ShowWhenDue());
    }

    /// <summary>
    /// Channels are not stored, so each run must register them before it schedules; loaded
    /// notifications need none.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void Schedule(Notification notification, string channelId)
    {
        if (!_channels.Contains(channelId))
            throw new ArgumentException($"The channel \"{channelId}\" has not been registered.", nameof(channelId));

        _pending.Add(notification);
        _pending.Sort(static (a, b) => a.FireTime.CompareTo(b.FireTime));
        Save();
    }

    private IEnumerator<Wait> ShowWhenDue()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenLooks);
            // Goes on waiting if the list is empty or its earliest entry is still to come.
            if (_pending is not [var next, ..] || next.FireTime > Time.WallClock.GetUtcNow())
                continue;

            // Removed and saved before it is shown, so that the next run doesn't show it again.
            // One leaves per look: three overdue at the start take three seconds.
            _pending.RemoveAt(0);
            Save();
            Toasts.Show(Words.Translate(next.Title), Words.Translate(next.Text), Icons.Bell);
        }
    }

    private List<Notification> Load()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            // A file that holds null counts as empty, and null entries are dropped below.
            var stored = JsonSerializer.Deserialize<Notification?[]>(SafeFile.ReadAllText(_path, MostFileBytes), Json) ?? [];
            return [.. stored.OfType<Notification>().OrderBy(notification => notification.FireTime)];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            SafeFile.SetAside(_path);
            return [];
        }
    }

    private void Save()
    {
        try
        {
            SafeFile.Write(_path, JsonSerializer.Serialize(_pending, Json));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // The list in memory is unchanged, so this run still shows them.
            Log.Warning($"The pending notifications can't be saved: {exception.Message}");
        }
    }
}
