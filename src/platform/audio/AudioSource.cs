namespace Nubbo.Platform;

/// <summary>
/// Plays its clip, and any number of one-shots over it, in real time whatever the time scale. It counts frames to know
/// whether it is playing, so it behaves the same without a device. It falls silent when switched off or deactivated.
/// </summary>
public sealed class AudioSource : Component
{
    private const float WidestPan = 0.7f;

    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;
    public bool IgnoresPause;
    public AudioGroup? Output;

    /// <summary>From -1, left, to 1, right.</summary>
    public float StereoPan;

    /// <summary>0 sounds the same everywhere; 1 comes from the object's place.</summary>
    public float SpatialBlend;

    /// <summary>In space, the source is at full volume up to this distance, and silent from <see cref="MaxDistance"/> on.</summary>
    public float MinDistance = 3;

    public float MaxDistance = 60;

    /// <summary>When the mixer is full, the sound with the highest number gives way.</summary>
    public int Priority = 128;

    // Settings assets carry these. The mixer has no effects or reverb zones for them to act on.
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public float ReverbZoneMix = 1;

    [NotCloned]
    private readonly List<Voice> _voices = [];

    [NotCloned]
    private Voice? _clipVoice;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>The clip or a one-shot is under way.</summary>
    public bool IsPlaying => _voices.Count > 0;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        _clipVoice = Start(Clip, 1);
    }

    /// <summary>Plays a clip once, over whatever is playing, at this share of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume);

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        foreach (var voice in _voices)
            voice.IsStopped = true;
        _voices.Clear();
        _clipVoice = null;
    }

    internal void Advance(AudioSystem system, Transform? ears, float masterVolume)
    {
        if (system.Mixer is not null)
            Clip?.Prepare();
        if (_voices.Count == 0)
            return;

        var isHeld = system.IsPaused && !IgnoresPause;
        var gains = Mute ? Vector2.Zero : Gains(ears) * masterVolume;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            voice.Steer(gains, MathF.Max(Pitch, 0), Loop && voice == _clipVoice, isHeld);
            system.Mixer?.Take(voice);
            if (voice.Advance(Time.RealDelta))
                continue;

            _voices.RemoveAt(i);
            if (voice == _clipVoice)
                _clipVoice = null;
        }
    }

    protected override void WhenEnabled()
    {
        Engine.Current.Audio.Sources.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void WhenDisabled()
    {
        Stop();
        Engine.Current.Audio.Sources.Remove(this);
    }

    private Voice? Start(AudioClip? clip, float volume)
    {
        if (clip is null || !IsActiveAndEnabled)
            return null;

        _voices.Add(new(clip, volume, Priority));
        return _voices[^1];
    }

    private void StopClip()
    {
        if (_clipVoice is null)
            return;

        _clipVoice.IsStopped = true;
        _voices.Remove(_clipVoice);
        _clipVoice = null;
    }

    /// <summary>Left and right.</summary>
    private Vector2 Gains(Transform? ears)
    {
        var (gain, pan) = (Scalar.Clamp01(Volume) * (Output?.Volume ?? 1), Math.Clamp(StereoPan, -1, 1));
        if (SpatialBlend > 0 && ears is not null)
        {
            var offset = Transform.Position - ears.Position;
            var distance = MathF.Max(offset.Length(), MathF.Max(MinDistance, float.Epsilon));
            var reach = MinDistance / distance * (1 - Scalar.Progress(MinDistance, MaxDistance, distance));
            gain *= Scalar.Blend(1, reach, SpatialBlend);
            pan = Scalar.Blend(pan, WidestPan * Vector3.Dot(offset, ears.Right) / distance, SpatialBlend);
        }

        return gain * new Vector2(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1));
    }
}
