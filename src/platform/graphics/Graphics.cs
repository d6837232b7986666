namespace Nubbo.Platform;

/// <summary>What a host with a window can do for the game at any moment, even in the middle of drawing.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the list and copies the result into the texture's pixels.</summary>
    void Capture(DrawList list, Texture picture);
}

public static class Graphics
{
    /// <summary>None in a run without a window, where captured pictures stay clear.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>Shows a mesh in this frame only, to every camera that sees the layer.</summary>
    public static void DrawMesh(Mesh mesh, Material material, in Matrix4x4 placement, Layer layer = default) =>
        Engine.Current.World.MeshesOfFrame.Add((new(mesh, material, placement), layer));
}
