namespace Nubbo.Chapter;

/// <summary>The air of a map, and the sea outside its windows. Keep it in a static field: the sea is painted once.</summary>
internal sealed class Night(Color zenith, Color horizon, Weather weather = Weather.Clear)
{
    public static Night Moonlit { get; } = new(zenith: Color.Hex(0x0C1B38), horizon: Color.Hex(0x4F86AC));

    public Material Outside { get; } = Seascape.Paint(zenith, horizon, weather);

    /// <summary>Cold, and bright enough to read a room by where no lamp reaches.</summary>
    public Atmosphere Air { get; init; } = new()
    {
        AmbientAbove = Color.Blend(Color.Hex(0x56607C), horizon, 0.26f),
        AmbientBelow = Color.Blend(Color.Hex(0x48465A), horizon, 0.12f),
        Sun = Color.Black,
        Rim = horizon.Darker(0.15f),
        Fog = Color.Blend(zenith, horizon, 0.25f) with { A = 0.7f },
        FogStart = 5,
        FogEnd = 32,
    };
}
