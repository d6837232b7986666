namespace Nubbo.Platform;

/// <summary>Makes a sprite of a 3D model, framed to fit. Nothing is built until the sprite is first drawn.</summary>
public sealed record Portrait
{
    private const float PixelsPerPoint = 2;
    private const float Margin = 1.06f;

    /// <summary>Far enough back to take in any model whole while it is being measured.</summary>
    private const float Reach = 1000;

    /// <summary>In screen points.</summary>
    public Vector2 Size { get; init; } = new(192);

    /// <summary>Degrees round the model, from straight in front of its forward axis.</summary>
    public float Yaw { get; init; } = 25;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>Above 1 the picture closes in on the top of the model.</summary>
    public float Zoom { get; init; } = 1;

    public Color Background { get; init; } = Color.Clear;

    /// <param name="model">Gives a template, or an object of the scene, which is left as it is.</param>
    /// <remarks>
    /// The picture is taken as large as it is shown, up to two pixels to a point, and taken again only for a much larger
    /// view: a model seen as a small icon costs a software renderer a small part of a full-sized picture.
    /// </remarks>
    public Sprite Of(Func<SceneObject> model)
    {
        Texture? largest = null;
        return new(Size, scale => scale < 1 ? Take(model(), scale) : largest ??= Take(model(), 1));
    }

    /// <summary>Builds the model as a template of its own.</summary>
    public Sprite Of(Action<SceneObject> build) => Of(() => SceneObject.Template("Portrait", build));

    /// <summary>The box round the solid vertices, in the view's own space.</summary>
    private static Bounds Measure(DrawList list)
    {
        Bounds? bounds = null;
        var toView = Quaternion.Inverse(list.View.Rotation);
        for (var i = 0; i < list.SolidCount; i++)
        {
            foreach (var vertex in list[i].Mesh.Vertices)
            {
                var point = toView * Vector3.Transform(vertex.Position, list[i].Pose?[vertex.Bone] ?? list[i].Placement);
                bounds = bounds?.Include(point) ?? new(point, point);
            }
        }

        return bounds ?? Bounds.Around(Vector3.Zero, Vector3.One);
    }

    private Texture Take(SceneObject model, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * PixelsPerPoint * scale), Vector2.One);
        var picture = new Texture((int)pixels.X, (int)pixels.Y) { HasMipmaps = true };
        var rotation = model.Transform.Rotation * Quaternion.Euler(Pitch, 180 + Yaw, 0);
        var studio = new Atmosphere { SunDirection = rotation * Atmosphere.Neutral.SunDirection };

        // What lies under the model, such as its shadow, has a negative order and would hang in the air.
        var meshes = model.FindAllInChildren<MeshRenderer>().FindAll(mesh => mesh.Enabled && mesh.SortingOrder >= 0);
        var list = new DrawList();

        Collect(model.Transform.Position, Reach, Reach);
        var bounds = Measure(list);
        var height = MathF.Max(bounds.Size.Y, bounds.Size.X * Size.Y / Size.X) * Margin / Zoom;
        var rise = MathF.Max(bounds.Size.Y * Margin - height, 0) / 2;
        Collect(rotation * (bounds.Center + Vector3.Up * rise), height, bounds.Size.Length());
        Graphics.Device?.Capture(list, picture);
        return picture;

        void Collect(Vector3 center, float viewHeight, float distance)
        {
            var projection = Matrix4x4.CreateOrthographicLeftHanded(viewHeight * Size.X / Size.Y, viewHeight, 0, 2 * distance);
            list.Begin(new(center + rotation * Vector3.Back * distance, rotation, projection, picture.Height), studio, Background);
            meshes.ForEach(mesh => mesh.Submit(list));
            list.Sort();
        }
    }
}
