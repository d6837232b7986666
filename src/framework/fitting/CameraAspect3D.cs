namespace Nubbo.Framework;

/// <summary>Shifts its camera along the parent's z axis on a screen that is narrower than the reference.</summary>
public sealed class CameraAspect3D : Component
{
    public float width = 960;
    public float height = 1600;

    /// <summary>The shift for a difference of 1 between the two aspects, and the largest.</summary>
    public float depth = 5;

    private float startZ;

    public Camera Cam { get; private set; }

    protected override void WhenCreated()
    {
        Cam = SceneObject.Get<Camera>();
        startZ = Cam.Transform.LocalPosition.Z;
        UpdateAspect();
    }

    private void UpdateAspect()
    {
        var narrowness = Scalar.Clamp01(width / height - (float)Screen.Width / Screen.Height);
        Transform.LocalPosition = Transform.LocalPosition with { Z = startZ + depth * narrowness };
    }
}
