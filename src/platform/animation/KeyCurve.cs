/*
 * Turns a track's keys into a value for a given time. The constructor settles each key's time and
 * slope once; At then finds the keys on either side of a time and joins them by the later key's
 * ease or, if it has none, by a cubic that uses both slopes. Keys must come in order of time,
 * though equal times are allowed and make the value jump.
 */
namespace Nubbo.Platform;

/// <summary>Holds its first value before the first key and its last after the last.</summary>
internal sealed class KeyCurve
{
    private readonly Point[] _points;

    public KeyCurve(Key<Vector4>[] keys, float seconds, bool loops)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));

        // Three bare keys over 2 s fall at 0, 1 and 2; a lone one falls at 0.
        var spacing = seconds / Math.Max(keys.Length - 1, 1);
        _points = [.. keys.Select((key, i) => new Point(key.Time ?? i * spacing, key.Value, key.Ease))];
        for (var i = 1; i < _points.Length; i++)
        {
            if (_points[i].Time < _points[i - 1].Time)
                throw new ArgumentException($"The key at {_points[i].Time} s comes after a later one.", nameof(keys));
            if (i + 1 < _points.Length)
                _points[i].Slope = SlopeBetween(SlopeInto(i), SlopeInto(i + 1));
        }

        // With keys at both ends of a loop, first and last share one slope, so the cubic passes
        // the seam without a kink. Otherwise the end slopes stay zero.
        if (loops && _points is [{ Time: 0 }, .., var last] && last.Time >= seconds - FrameClock.Tolerance)
            _points[0].Slope = _points[^1].Slope = SlopeBetween(SlopeInto(_points.Length - 1), SlopeInto(1));
    }

    public Vector4 At(float time)
    {
        var next = 0;
        while (next < _points.Length && _points[next].Time <= time + FrameClock.Tolerance)
            next++;
        if (next == 0 || next == _points.Length)
            return _points[Math.Max(next - 1, 0)].Value;

        ref readonly var from = ref _points[next - 1];
        ref readonly var to = ref _points[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return Vector4.Lerp(from.Value, to.Value, ease.At(t));

        return Vector4.Lerp(from.Value, to.Value, Scalar.SmoothStep(t)) + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }

    /// <summary>The harmonic mean, and level at a turning point: the slope with which a cubic stays between its keys.</summary>
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after) =>
        Vector4.ConditionalSelect(Vector4.GreaterThan(before * after, Vector4.Zero), 2 * before * after / (before + after), Vector4.Zero);

    /// <summary>
    /// Keys at the same time give zero instead of a division by zero, which also levels the slope
    /// beside the jump.
    /// </summary>
    private Vector4 SlopeInto(int i) =>
        _points[i].Time - _points[i - 1].Time is > 0 and var span ? (_points[i].Value - _points[i - 1].Value) / span : Vector4.Zero;

    private record struct Point(float Time, Vector4 Value, Ease? Ease)
    {
        public Vector4 Slope;
    }
}
