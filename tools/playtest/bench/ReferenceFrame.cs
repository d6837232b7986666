/*
 * Holds the meshes, the material and the shader of a fixed test scene. The constructor uploads
 * them along with the eye and lamp positions, which never change afterwards, and Draw then renders
 * one complete frame per call. The window must be open before construction and stay open until
 * Dispose, since all of these live in its graphics context.
 */
using Raylib_cs;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;

namespace Nubbo.Playtest;

/// <summary>
/// The yardstick for a drawn frame: 300 separately drawn boxes and balls on a floor that fills the view, under six per-pixel
/// lights, straight into the open window. It uses none of the game's renderer, and no textures, anti-aliasing or interface.
/// </summary>
internal sealed class ReferenceFrame : IDisposable
{
    private const int Columns = 20;
    private const int Rows = 15;
    private const float Spacing = 1.5f;

    /// <summary>
    /// Turning normals with the plain model matrix is right only while objects are moved or
    /// rotated; uneven scaling would tilt them.
    /// </summary>
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp, matModel;
        out vec3 point, normal;

        void main()
        {
            point = (matModel * vec4(vertexPosition, 1.0)).xyz;
            normal = mat3(matModel) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The array size and the loop bound must both match the length of Lamps. Light fades with
    /// squared distance: 1 / (1 + 0.05 * 4) is 0.83 at distance 2, and 1 / (1 + 0.05 * 100) is 0.17
    /// at distance 10.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec3 point, normal;
        uniform vec3 eye, lamps[6];
        out vec4 pixel;

        void main()
        {
            vec3 facing = normalize(normal), toEye = normalize(eye - point), light = vec3(0.1);
            for (int i = 0; i < 6; i++)
            {
                vec3 way = lamps[i] - point;
                float falloff = 1.0 / (1.0 + 0.05 * dot(way, way));
                way = normalize(way);
                float gleam = pow(max(dot(facing, normalize(way + toEye)), 0.0), 32.0);
                light += (vec3(0.9, 0.7, 0.5) * max(dot(facing, way), 0.0) + 0.3 * gleam) * falloff;
            }

            pixel = vec4(light, 1.0);
        }
        """;

    private static readonly Camera3D View = new(new(0, 13, 12), new(0, 0, 2), Vector3.UnitY, 60, CameraProjection.Perspective);
    private static readonly Vector3[] Lamps = [new(-9, 4, -5), new(0, 4, -5), new(9, 4, -5), new(-9, 4, 5), new(0, 4, 5), new(9, 4, 5)];

    private readonly Mesh[] _shapes = [Raylib.GenMeshCube(1, 1, 1), Raylib.GenMeshSphere(0.55f, rings: 8, slices: 8)];
    private readonly Mesh _floor = Raylib.GenMeshPlane(100, 100, 1, 1);
    private readonly Material _material = Raylib.LoadMaterialDefault();

    public ReferenceFrame()
    {
        // Stored in the material as well, so that unloading the material also frees the shader.
        var shader = _material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "eye"), View.Position, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValueV(shader, Raylib.GetShaderLocation(shader, "lamps"), Lamps, ShaderUniformDataType.Vec3, Lamps.Length);
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginMode3D(View);
        for (var index = 0; index < Columns * Rows; index++)
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Centres the columns on x = 0 and runs the rows away from the camera. Index 0 lands
            // at x = (0 - 10 + 0.5) * 1.5 = -14.25, z = 7 * 1.5 - 3 = 7.5; index 299, in row 14
            // and column 19, at x = 14.25, z = -13.5.
            var place = new Vector3((column - Columns / 2 + 0.5f) * Spacing, 0.5f, (Rows / 2 - row) * Spacing - 3);
            // Row plus column alternates boxes and balls like a chessboard. System.Numerics keeps
            // the translation in the fourth row and raylib expects it in the fourth column, hence
            // the transpose.
            Raylib.DrawMesh(_shapes[(row + column) % _shapes.Length], _material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(place)));
        }

        // Drawn last, so that the depth test can reject floor pixels already covered by the
        // shapes.
        Raylib.DrawMesh(_floor, _material, Matrix4x4.Identity);
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        // The floor is a field of its own and has to be added to the shapes here, or its buffers
        // would leak.
        Array.ForEach([.. _shapes, _floor], Raylib.UnloadMesh);
        Raylib.UnloadMaterial(_material);
    }
}
