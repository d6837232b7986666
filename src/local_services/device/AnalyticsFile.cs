/*
 * Queues events and writes them to the file on a background thread. Send only adds to the queue
 * and asks for a Flush, which empties it under a lock.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Nubbo.LocalServices;

/// <summary>Appends each event to a file as a line of JSON, off the frame. A full file replaces the one before it.</summary>
public sealed class AnalyticsFile(string path, long mostBytes = 256 * 1024) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly ConcurrentQueue<object> _unwritten = [];
    private readonly Lock _writing = new();
    private bool _hasWarned;

    public void Send(string eventName, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // The time and a copy of the parameters are taken now, so a later write or a change by the
        // caller doesn't alter the event.
        _unwritten.Enqueue(new { time = Time.WallClock.GetUtcNow(), @event = eventName, parameters = parameters?.ToDictionary() });
        Threads.RunInBackground(Flush);
    }

    public void Flush()
    {
        // One writer at a time keeps the lines whole and in order.
        lock (_writing)
        {
            while (_unwritten.TryDequeue(out var entry))
                Append(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry) + "\n"));
        }
    }

    private void Append(byte[] line)
    {
        try
        {
            // With 262,144 bytes allowed, a file of 262,100 is moved away before a line of 100 is
            // added.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > mostBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            if (!_hasWarned)
                Log.Warning($"Analytics events can't be written: {exception.Message}");
            _hasWarned = true;
        }
    }
}
