namespace Nubbo.Platform;

/// <summary>Looks along its transform's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Of the depth buffer of every picture.</summary>
    public const int DepthBits = 24;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView = 60;

    public bool IsOrthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize = 5;

    public float Near = 0.1f;
    public float Far = 300;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order;

    public LayerMask Layers = LayerMask.Everything;

    /// <summary>What is behind everything, unless the atmosphere has a sky. None: what earlier cameras have drawn.</summary>
    public Color? Background = Color.Black;

    /// <summary>If set, the camera draws on this and not on the screen. Only <see cref="Capture"/> gives pixels that can be read.</summary>
    public Texture? Target;

    /// <summary>If set, the camera sees by this light alone, without the scene's atmosphere and lamps.</summary>
    public Atmosphere? Atmosphere;

    public IOcclusion? Occlusion;

    /// <summary>The active cameras, in the order in which they were enabled.</summary>
    public static ActiveList<Camera> All { get; } = new();

    /// <summary>The first active camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The size of what the camera draws on.</summary>
    public Vector2 ViewSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    public float Aspect => ViewSize.X / ViewSize.Y;

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.DegreesToRadians, Aspect, Near, Far);

    /// <summary>The world point seen at a screen point, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) =>
        Transform.Position + Transform.Rotation * ((point - ViewSize / 2) * UnitsPerPoint(depth)).WithZ(depth);

    /// <summary>The screen point in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Inverse(Transform.Rotation) * (point - Transform.Position);
        return (local.XY / UnitsPerPoint(local.Z) + ViewSize / 2).WithZ(local.Z);
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new(origin, ScreenToWorld(point, Far) - origin);
    }

    /// <summary>Draws once, at once, even while switched off. Without a window the picture is clear.</summary>
    public Texture Capture(int width, int height)
    {
        var (picture, usualTarget) = (new Texture(width, height), Target);
        var list = new DrawList();
        Target = picture;
        list.Collect(this, height);
        Target = usualTarget;
        Graphics.Device?.Capture(list, picture);
        return picture;
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);

    private float UnitsPerPoint(float depth) =>
        2 * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians)) / ViewSize.Y;
}
