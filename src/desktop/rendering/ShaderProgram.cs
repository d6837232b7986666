using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>NAME.vert and NAME.frag of the shader folder, whose uniforms are arrays of vectors that mirror our structs.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];
    private uint _emptyLayout;

    /// <param name="header">Goes in front of both stages.</param>
    public ShaderProgram(string name, string header = "")
    {
        _shader = Raylib.LoadShaderFromMemory(Stage("vert"), Stage("frag"));
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new CannotStartException($"the graphics driver rejects the shader \"{name}\".");

        string Stage(string extension) => $"#version 330\n{header}\n{Read($"{name}.{extension}")}";
    }

    public static string Read(string file) => File.ReadAllText(Resources.PathOf($"shaders/{file}"));

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void SetVectors<T>(string name, params ReadOnlySpan<T> values) where T : unmanaged
    {
        fixed (T* data = values)
            Rlgl.SetUniform(LocationOf(name), data, (int)ShaderUniformDataType.Vec4, values.Length * sizeof(T) / sizeof(Vector4));
    }

    /// <summary>Draws the one triangle of a program that makes its own vertices.</summary>
    public void CoverView()
    {
        if (_emptyLayout == 0)
            _emptyLayout = Rlgl.LoadVertexArray();

        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(_emptyLayout);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_emptyLayout);
        Raylib.UnloadShader(_shader);
    }

    private int LocationOf(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
