namespace Nubbo.Platform;

/// <summary>One playing of a clip. The main thread steers it and counts its time; the device's thread renders it.</summary>
internal sealed class Voice(AudioClip clip, float volume, int priority)
{
    /// <summary>Any change of volume takes up to 8 ms, so that it doesn't click.</summary>
    private const float GainStep = 1 / (0.008f * AudioClip.SampleRate);

    public volatile bool IsStopped;

    private volatile float _left;
    private volatile float _right;
    private volatile float _pitch;
    private volatile bool _loops;
    private volatile bool _isHeld;

    private double _secondsPlayed;

    // The device's thread alone touches these two.
    private double _cursor;
    private Vector2? _gains;

    public AudioClip Clip => clip;
    public int Priority => priority;
    public bool IsInMixer { get; set; }

    public void Steer(Vector2 gains, float pitch, bool loops, bool isHeld) =>
        (_left, _right, _pitch, _loops, _isHeld) = (gains.X * volume, gains.Y * volume, pitch, loops, isHeld);

    /// <summary>False once its time is up. The device, which runs a little behind, still plays it to its end.</summary>
    public bool Advance(float seconds)
    {
        if (!_isHeld)
            _secondsPlayed += seconds * _pitch;
        if (_loops)
            _secondsPlayed %= clip.Seconds;
        return _loops || _secondsPlayed < clip.Seconds - FrameClock.Tolerance;
    }

    /// <summary>Adds its next stretch to <paramref name="mix"/>, and tells whether there is more to come.</summary>
    public bool Render(Span<Vector2> mix)
    {
        var (isStopped, pitch, loops) = (IsStopped, _pitch, _loops);
        if (clip.ReadySamples is not { } samples)
            return !isStopped;

        var isFading = isStopped || _isHeld || pitch == 0;
        var target = isFading ? Vector2.Zero : new(_left, _right);
        var gains = _gains ?? target;
        var frames = samples.Length / clip.Channels;
        foreach (ref var output in mix)
        {
            if (isFading && gains == Vector2.Zero)
                break;
            if (_cursor >= frames && (!loops || frames == 0))
                return false;
            if (_cursor >= frames)
                _cursor %= frames;

            var index = (int)_cursor;
            var next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            gains = Vector2.Clamp(target, gains - new Vector2(GainStep), gains + new Vector2(GainStep));
            output += gains * Vector2.Lerp(Frame(samples, index), Frame(samples, next), (float)(_cursor - index));
            _cursor += pitch;
        }

        _gains = gains;
        return !isStopped || gains != Vector2.Zero;
    }

    private Vector2 Frame(float[] samples, int index) =>
        clip.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
}
