namespace Nubbo.Desktop;

// These lie in memory as shaders/surface.glsl reads them.

internal readonly record struct ViewUniforms(
    Matrix4x4 WorldToClip,
    Vector4 Eye,
    Vector4 AmbientAbove,
    Vector4 AmbientBelow,
    Vector4 Sun,
    Vector4 TowardsSun,
    Vector4 Rim,
    Vector4 Fog,
    Vector4 Distances,
    Vector4 Forward)
{
    public static ViewUniforms Of(DrawList list, in Matrix4x4 worldToClip)
    {
        var (air, view) = (list.Atmosphere, list.View);
        return new(
            worldToClip,
            new(view.Position, view.IsOrthographic ? 0 : 1),
            Linear(air.AmbientAbove),
            Linear(air.AmbientBelow),
            Linear(list.Lights.Sun) * list.Lights.SunIntensity,
            new(-list.Lights.SunDirection, 0),
            Linear(air.Rim),
            air.Fog.ToVector(),
            new(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.001f), 2 / (view.Projection.M22 * Screen.ShortSide), 0),
            new(view.Forward, 0));
    }

    public static Vector4 Linear(Color color) => color.ToVector() * color.ToVector();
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
        var offset = material.Offset + drift - Vector2.Truncate(drift);
        return new(
            item.Placement,
            (item.Outline?.Color ?? material.Color * item.Tint).ToVector(),
            material.Accent.ToVector(),
            item.Outline is null ? material.Emission.ToVector() + item.Flash.ToVector() : Vector4.Zero,
            new(item.Tiling, offset.X, offset.Y),
            new(material.Gloss, material.Metal, material.IgnoresFog ? 0 : 1, material.Blending == Blending.Additive ? 0 : 1),
            new(item.Outline?.Width ?? 0, material.HasSoftEdges ? 1 : 0, 0, 0));
    }
}

/// <param name="Place">The position, and one over the range.</param>
/// <param name="Cone">Its product with (the way to the lamp, 1) runs from 0 at a spot's edge to 1 well inside it.</param>
internal readonly record struct LampUniforms(Vector4 Place, Vector4 Light, Vector4 Cone)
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

        return new(new(lamp.Position, 1 / light.Range), ViewUniforms.Linear(light.Color) * (lamp.Brightness * Gain), cone);
    }
}
