using System.Collections.Concurrent;

namespace Nubbo.Platform;

/// <summary>Sums the voices for a device. It never waits for the main thread, so a slow frame can't interrupt the sound.</summary>
public sealed class AudioMixer
{
    public const float Ceiling = 0.97f;

    private const int MostVoices = 48;
    private const float LimiterKnee = 0.8f;
    private const float LimiterRelease = 1 - 1 / (0.2f * AudioClip.SampleRate);

    private readonly ConcurrentQueue<Voice> _arrivals = [];
    private readonly List<Voice> _voices = new(2 * MostVoices);
    private float _recentPeak;

    internal AudioMixer() { }

    /// <summary>Fills the buffer with the next frames (left, right) at <see cref="AudioClip.SampleRate"/>. For one thread only.</summary>
    public void Render(Span<Vector2> frames)
    {
        while (_arrivals.TryDequeue(out var voice))
            Admit(voice);

        frames.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].Render(frames))
                _voices.RemoveAt(i);
        }

        Limit(frames);
    }

    internal void Take(Voice voice)
    {
        if (voice.IsInMixer)
            return;

        voice.IsInMixer = true;
        voice.Clip.Prepare();
        _arrivals.Enqueue(voice);
    }

    /// <summary>Among equals the newcomer gives way, which spares the music.</summary>
    private void Admit(Voice voice)
    {
        var (weakest, sounding) = (voice, 0);
        foreach (var other in _voices)
        {
            if (other.IsStopped)
                continue;

            sounding++;
            if (other.Priority > weakest.Priority)
                weakest = other;
        }

        if (sounding >= MostVoices)
            weakest.IsStopped = true;
        _voices.Add(voice);
    }

    /// <summary>Turns a loud passage down as a whole, along a curve that nears the ceiling and never reaches it.</summary>
    private void Limit(Span<Vector2> frames)
    {
        const float room = Ceiling - LimiterKnee;
        foreach (ref var frame in frames)
        {
            var level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _recentPeak = MathF.Max(MathF.Max(level, LimiterKnee), _recentPeak * LimiterRelease);
            var excess = _recentPeak - LimiterKnee;
            frame *= (LimiterKnee + room * excess / (room + excess)) / _recentPeak;
        }
    }
}
