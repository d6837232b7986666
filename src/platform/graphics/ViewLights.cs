using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>A point or spot light as it shines in one view.</summary>
public readonly record struct Lamp(Light Light, Vector3 Position, float Brightness)
{
    public bool Reaches(in Bounds bounds) =>
        Vector3.DistanceSquared(Vector3.Clamp(Position, bounds.Min, bounds.Max), Position) < Light.Range * Light.Range;
}

/// <summary>
/// The few lights that matter most to a view. A lamp dims as it nears the rank of the first one left out, so that the
/// choice changes without a jump as the camera moves.
/// </summary>
public sealed class ViewLights
{
    public const int MaxLamps = 8;

    /// <summary>The lead in rank, which is a distance, at which a lamp is at its full brightness.</summary>
    private const float FadeDistance = 3;

    /// <summary>How much worse it is for a lamp to lie a unit outside the view than a unit farther away.</summary>
    private const float OutOfViewPenalty = 2;

    /// <summary>Sends a lamp down the ranking as it dies, so that its place is handed over gradually.</summary>
    private const float SwitchedOffPenalty = 30;

    private readonly List<Lamp> _lamps = [];
    private readonly List<float> _ranks = [];

    public Color Sun { get; private set; }
    public float SunIntensity { get; private set; }
    public Vector3 SunDirection { get; private set; }

    public ReadOnlySpan<Lamp> Lamps => CollectionsMarshal.AsSpan(_lamps);

    internal void Reset(Atmosphere atmosphere)
    {
        (Sun, SunIntensity, SunDirection) = (atmosphere.Sun, 1, atmosphere.SunDirection.Normalized);
        _lamps.Clear();
        _ranks.Clear();
    }

    internal void AddFromScene(in Viewpoint view)
    {
        foreach (var light in Light.All)
        {
            if (light.Brightness is not (> 0 and var brightness))
                continue;

            if (light.Kind == LightKind.Directional)
            {
                (Sun, SunIntensity, SunDirection) = (light.Color, brightness, light.Transform.Forward);
                continue;
            }

            var position = light.Transform.Position;
            _lamps.Add(new(light, position, brightness));
            var distance = Vector3.Distance(position, view.Position) + OutOfViewPenalty * view.DistanceOutside(position);
            _ranks.Add(distance - light.Range + SwitchedOffPenalty * (1 - brightness / light.Intensity));
        }

        if (_lamps.Count > MaxLamps)
            KeepBest();

        // Only now: a lamp that left the ranking as it left the view would change the others' brightness.
        for (var i = _lamps.Count - 1; i >= 0; i--)
        {
            if (view.DistanceOutside(_lamps[i].Position) >= _lamps[i].Light.Range)
                _lamps.RemoveAt(i);
        }
    }

    private void KeepBest()
    {
        CollectionsMarshal.AsSpan(_ranks).Sort(CollectionsMarshal.AsSpan(_lamps));
        CollectionsMarshal.SetCount(_lamps, MaxLamps);
        for (var i = 0; i < MaxLamps; i++)
        {
            var share = Scalar.Clamp01((_ranks[MaxLamps] - _ranks[i]) / FadeDistance);
            _lamps[i] = _lamps[i] with { Brightness = _lamps[i].Brightness * share };
        }
    }
}
