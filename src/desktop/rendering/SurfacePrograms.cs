namespace Nubbo.Desktop;

/// <summary>The numbers are those of shaders/surface.glsl.</summary>
internal enum Shading
{
    Unlit,
    PerVertex,
    PerPixel,
}

internal readonly record struct SurfaceVariant(Shading Shading, bool IsTextured, int Lamps)
{
    public string Header => $"""
        #define SHADING {(int)Shading}
        #define TEXTURED {(IsTextured ? 1 : 0)}
        #define LAMPS {Lamps}
        #define SOFTWARE {(Gl.IsSoftware ? 1 : 0)}

        """;
}

/// <summary>The variants of the program that draws every mesh, each compiled at its first use.</summary>
internal sealed class SurfacePrograms : IDisposable
{
    /// <summary>A program is compiled for each multiple of this many lamps, as in software a loop of unknown length is slow.</summary>
    private const int LampStep = 4;

    private readonly Dictionary<SurfaceVariant, ShaderProgram> _programs = [];

    public static IEnumerable<int> LampCounts => Enumerable.Range(0, ViewLights.MaxLamps + 1).Select(RoomFor).Distinct();

    public static int RoomFor(int lamps) => (lamps + LampStep - 1) / LampStep * LampStep;

    public ShaderProgram Use(SurfaceVariant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new("surface", variant.Header + ShaderProgram.Read("surface.glsl"));

        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }
}
