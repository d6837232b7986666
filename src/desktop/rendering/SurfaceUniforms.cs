namespace Nubbo.Desktop;

// These lie in memory as the surface shaders read them.

internal readonly record struct ViewUniforms(Matrix4x4 WorldToClip, Vector4 Eye, Vector4 Fog, Vector4 Distances, Vector4 Forward)
{
    public static ViewUniforms Of(DrawList list, in Matrix4x4 worldToClip)
    {
        var (air, view) = (list.Atmosphere, list.View);
        return new(
            worldToClip,
            new(view.Position, view.IsOrthographic ? 0 : 1),
            air.Fog.ToVector(),
            new(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.001f), 2 / (view.Projection.M22 * Screen.ShortSide), 0),
            new(view.Forward, 0));
    }
}

internal readonly record struct DrawUniforms(
    Matrix4x4 Placement,
    Vector4 Color,
    Vector4 Accent,
    Vector4 Emission,
    Vector4 Tiling,
    Vector4 Surface,
    Vector4 Shape)
{
    public static DrawUniforms Of(in DrawItem item)
    {
        var material = item.Material;
        var drift = material.Scroll * Time.Now;
        var offset = drift - Vector2.Truncate(drift);
        return new(
            item.Pose is null ? item.Placement : Matrix4x4.Identity,
            (item.Outline?.Color ?? material.Color * item.Tint).ToVector(),
            material.Accent.ToVector(),
            item.Outline is null ? material.Emission.ToVector() + item.Flash.ToVector() : Vector4.Zero,
            new(item.Tiling, offset.X, offset.Y),
            new(material.Gloss, material.Metal, material.IgnoresFog ? 0 : 1, material.Blending == Blending.Additive ? 0 : 1),
            new(item.Outline?.Width ?? 0, material.HasSoftEdges ? 1 : 0, 0, 0));
    }
}

/// <summary>
/// The light that falls on one draw: four vectors of ambient light and sun, the cones of the first two lamps, which alone can
/// be spots, and each lamp's place and colour. It is this tight because all of it must fit among a vertex's outputs.
/// </summary>
internal sealed class LightUniforms
{
    private const int FirstCone = 4;
    private const int MostSpots = 2;
    private const int FirstLamp = FirstCone + MostSpots;

    private readonly Vector4[] _vectors = new Vector4[FirstLamp + 2 * ViewLights.MaxLamps];
    private readonly List<LampUniforms> _lampsOfView = [];

    /// <summary>How many lamps the last <see cref="Choose"/> found.</summary>
    public int LampCount { get; private set; }

    public static Vector3 Linear(Color color) => (color.ToVector() * color.ToVector()).AsVector3();

    public void BeginView(DrawList list)
    {
        var below = Linear(list.Atmosphere.AmbientBelow);
        _vectors[0] = new(Linear(list.Atmosphere.AmbientAbove), below.X);
        _vectors[1] = new(Linear(list.Lights.Sun) * list.Lights.SunIntensity, below.Y);
        _vectors[2] = new(-list.Lights.SunDirection, below.Z);
        _vectors[3] = new(Linear(list.Atmosphere.Rim), 0);

        _lampsOfView.Clear();
        var spots = 0;
        foreach (var lamp in list.Lights.Lamps)
            _lampsOfView.Insert(lamp.Light.Kind == LightKind.Spot ? spots++ : _lampsOfView.Count, LampUniforms.Of(lamp));
    }

    /// <summary>Adds all the light of the view, from which each draw's is chosen.</summary>
    public void DescribeView(List<Vector4> description)
    {
        description.AddRange(_vectors.AsSpan(0, FirstCone));
        foreach (var (lamp, place, light, cone) in _lampsOfView)
        {
            description.Add(place);
            description.Add(light);
            description.Add(cone);
            description.Add(new(lamp.Light.Kind == LightKind.Spot ? 1 : 0));
        }
    }

    /// <summary>Keeps the view's lamps that reach the bounds.</summary>
    public void Choose(in Bounds bounds)
    {
        LampCount = 0;
        Array.Clear(_vectors, FirstCone, _vectors.Length - FirstCone);
        foreach (var (lamp, place, light, cone) in _lampsOfView)
        {
            if (!lamp.Reaches(bounds) || (LampCount >= MostSpots && lamp.Light.Kind == LightKind.Spot))
                continue;

            if (LampCount < MostSpots)
                _vectors[FirstCone + LampCount] = cone;
            (_vectors[FirstLamp + 2 * LampCount], _vectors[FirstLamp + 2 * LampCount + 1]) = (place, light);
            LampCount++;
        }
    }

    /// <summary>For a program with room for that many lamps; those beyond <see cref="LampCount"/> are dark.</summary>
    public ReadOnlySpan<Vector4> For(int lamps) => _vectors.AsSpan(0, FirstLamp + 2 * lamps);
}

/// <param name="Place">The position, and one over the range.</param>
/// <param name="Cone">Its product with (the way to the lamp, 1) runs from 0 at a spot's edge to 1 well inside it.</param>
internal readonly record struct LampUniforms(Lamp Lamp, Vector4 Place, Vector4 Light, Vector4 Cone)
{
    /// <summary>A lamp of intensity 1 shows a surface in its full colour at about a third of its range.</summary>
    private const float Gain = 2;

    /// <summary>The share of a spot's angle that is fully lit.</summary>
    private const float SpotCore = 0.6f;

    public static LampUniforms Of(in Lamp lamp)
    {
        var light = lamp.Light;
        var cone = Vector4.UnitW;
        if (light.Kind == LightKind.Spot)
        {
            var half = light.SpotAngle / 2 * Scalar.DegreesToRadians;
            cone = new Vector4(-light.Transform.Forward, -MathF.Cos(half)) / (MathF.Cos(half * SpotCore) - MathF.Cos(half));
        }

        return new(lamp, new(lamp.Position, 1 / light.Range), new(LightUniforms.Linear(light.Color) * (lamp.Brightness * Gain), 0), cone);
    }
}
