namespace Nubbo.Platform;

/// <summary>What a perspective camera sees where there is nothing else.</summary>
public readonly record struct Sky(Color Zenith, Color Horizon, Color Ground);

/// <summary>The light and air of a place. The defaults are a neutral daylight.</summary>
public sealed class Atmosphere : Asset
{
    public static Atmosphere Neutral { get; } = new();

    /// <summary>That of the open scene. Each scene starts with <see cref="Neutral"/>.</summary>
    public static Atmosphere Current
    {
        get => Engine.Current.World.Atmosphere;
        set => Engine.Current.World.Atmosphere = value;
    }

    /// <summary>The light that reaches every surface facing up.</summary>
    public Color AmbientAbove { get; init; } = Color.Hex(0xBEC8DC);

    public Color AmbientBelow { get; init; } = Color.Hex(0x9C918C);

    /// <summary>Black for no sun. A directional <see cref="Light"/> takes its place.</summary>
    public Color Sun { get; init; } = Color.Hex(0xE4D9C2);

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.45f, -0.75f, 0.5f);

    /// <summary>Catches the edges of rounded things and lifts them off their background.</summary>
    public Color Rim { get; init; } = Color.Hex(0x66707F);

    public Sky? Sky { get; init; }

    /// <summary>Its alpha is how thick the fog is at <see cref="FogEnd"/> and beyond.</summary>
    public Color Fog { get; init; } = Color.Clear;

    public float FogStart { get; init; } = 10;
    public float FogEnd { get; init; } = 60;
}
