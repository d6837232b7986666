namespace Nubbo.Art;

/// <summary>Lights, and the glow that shows where they are.</summary>
public static class Lamps
{
    private static readonly Mesh HaloMesh = MakeHalo();

    /// <summary>A point light with a halo, on a child of its own. The bulb is the caller's: a part with a glowing finish.</summary>
    public static Light AddLamp(
        this SceneObject parent, Vector3 at, Color color, float range = 8, float intensity = 1.5f, float halo = 0.7f)
    {
        var lamp = parent.AddChild("Lamp", at);
        if (halo > 0)
            lamp.AddHalo(Vector3.Zero, color, halo);
        return lamp.Add(new Light { Color = color, Range = range, Intensity = intensity });
    }

    /// <summary>A soft glow that faces the camera and lights nothing, so any number of them is cheap.</summary>
    public static MeshRenderer AddHalo(this SceneObject parent, Vector3 at, Color color, float radius, float strength = 0.6f)
    {
        var halo = parent.AddChild("Halo", at);
        halo.Transform.LocalScale = new(radius);
        var tint = color with { A = strength };
        return halo.Add(new MeshRenderer { Mesh = HaloMesh, Material = Materials.Light, Tint = tint, FacesCamera = true });
    }

    private static Mesh MakeHalo()
    {
        // It stands out towards the camera, so that a wall behind the lamp cuts off less of it.
        var halo = new Model();
        halo.Add(Sheets.Blot(Vector2.Zero, 0, 1), Color.White).Turned(-90, 0, 0).At(0, 0, -0.3f);
        return halo.Mesh;
    }
}
