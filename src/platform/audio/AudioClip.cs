namespace Nubbo.Platform;

/// <summary>A sound whose length is known at once and whose samples are made only if there is a device to play them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private bool _hasBeenAskedFor;

    /// <param name="synthesise">Gives the samples, left and right in turn if there are two channels. Runs off the main thread.</param>
    public AudioClip(float seconds, Func<float[]> synthesise, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Seconds, Channels, _samples) = (seconds, channels, new(synthesise));
    }

    public float Seconds { get; }
    public int Channels { get; }

    internal float[]? ReadySamples => _samples.IsValueCreated ? _samples.Value : null;

    /// <summary>Blocks until they have been made.</summary>
    public float[] GetSamples() => _samples.Value;

    internal void Prepare()
    {
        if (_hasBeenAskedFor)
            return;

        _hasBeenAskedFor = true;
        Threads.RunInBackground(() => GetSamples());
    }
}

/// <summary>A volume that several sources share.</summary>
public sealed class AudioGroup : Asset
{
    public float Volume { get; set; } = 1;
}
