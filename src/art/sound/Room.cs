namespace Nubbo.Art;

/// <summary>Reverberation: echoes that feed back and grow duller, smeared by all-pass filters.</summary>
internal sealed class Room
{
    private const float Dulling = 0.35f;
    private const float Smearing = 0.5f;

    // In samples. Primes, so that no two echoes keep falling together.
    private static readonly int[] EchoLengths = [1231, 1409, 1583, 1777, 1949, 2137];
    private static readonly int[] SmearLengths = [599, 383, 179];

    private readonly Line[] _echoes;
    private readonly Line[] _smears;

    /// <param name="seconds">Until a sound has fallen by 60 dB.</param>
    /// <param name="extraLength">Gives the other ear a slightly different room.</param>
    public Room(float seconds, int extraLength = 0)
    {
        _echoes = [.. EchoLengths.Select(length =>
            new Line(length + extraLength, MathF.Pow(0.001f, length / (seconds * AudioClip.SampleRate))))];
        _smears = [.. SmearLengths.Select(length => new Line(length + extraLength, Smearing))];
    }

    /// <summary>Takes the next sample and gives the room's sound alone.</summary>
    public float Answer(float sample)
    {
        var sum = 0f;
        foreach (ref var echo in _echoes.AsSpan())
        {
            sum += echo.Oldest;
            echo.Dulled = echo.Oldest + (echo.Dulled - echo.Oldest) * Dulling;
            echo.Push(sample + echo.Dulled * echo.Feedback);
        }

        sum /= EchoLengths.Length / 2f;
        foreach (ref var smear in _smears.AsSpan())
        {
            var fed = sum + smear.Oldest * smear.Feedback;
            sum = smear.Oldest - fed * smear.Feedback;
            smear.Push(fed);
        }

        return sum;
    }

    private struct Line(int length, float feedback)
    {
        public float Dulled;

        private readonly float[] _samples = new float[length];
        private int _at;

        public readonly float Feedback => feedback;
        public readonly float Oldest => _samples[_at];

        public void Push(float sample)
        {
            _samples[_at] = sample;
            _at = _at + 1 < _samples.Length ? _at + 1 : 0;
        }
    }
}
