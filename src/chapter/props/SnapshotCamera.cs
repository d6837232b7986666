namespace Nubbo.Chapter;

/// <summary>A designers' tool for an object with a camera: writes a PNG of each target, centred in front of it.</summary>
public sealed class SnapshotCamera : Component
{
    public int resWidth = 1024;
    public int resHeight = 1024;
    public float distance = 2;

    /// <summary>The targets' world rotation, as Euler angles.</summary>
    public Vector3 rotation;

    /// <summary>Whether a target's children count towards its extent.</summary>
    public bool calculateChildRenderer;

    public bool removeChildWhenDone = true;
    public int CullingLayer = 31;
    public List<SceneObject>? targets;

    /// <summary>The bits of depth buffer that the pictures need. More than the renderer has are refused.</summary>
    public int camDepth = 24;

    public string path = "Snapshots";

    private Camera? snapCam;

    /// <summary>From its first use on, it draws only when asked to, and on a clear background.</summary>
    public Camera SnapCam
    {
        get
        {
            if (snapCam is null)
            {
                snapCam = SceneObject.Get<Camera>();
                (snapCam.Background, snapCam.Enabled) = (null, false);
            }

            return snapCam;
        }
    }

    public void CaptureObjects()
    {
        var layer = Layer.Numbered(CullingLayer);
        SnapCam.Layers = layer;
        if (targets is not { Count: > 0 })
        {
            Log.Error("List target is empty");
            return;
        }

        var folder = Path.Combine(path, "Picture");
        Directory.CreateDirectory(folder);
        var holder = SceneObject.AddChild("cloneRig", Vector3.Forward * distance);
        holder.Transform.Rotation = Quaternion.Euler(rotation.X, rotation.Y, rotation.Z);
        foreach (var (index, target) in targets.Index())
        {
            var copy = target.Clone(holder.Transform);
            copy.Transform.LocalRotation = Quaternion.Identity;
            if (GetCoverBounds(copy) is { } extent)
            {
                copy.Transform.LocalPosition -= holder.Transform.ToLocalPoint(extent.Center);
                MoveToLayer(copy, layer);
                Snapshot(folder, $"{index}_{AsFileName(target.Name)}");
            }
            else
            {
                Log.Error($"{target.Name} has no renderer to measure, and is left out.");
            }

            if (removeChildWhenDone)
                copy.DestroyNow();
        }

        if (removeChildWhenDone)
            holder.DestroyNow();
    }

    public void Snapshot(string folder, string name)
    {
        var file = Path.Combine(folder, name + ".png");
        SafeFile.Write(file, SnapTexture().EncodePng());
        Log.Info($"Took snapshot to: {file}");
    }

    /// <summary>An object's name must not lead out of the folder.</summary>
    private static string AsFileName(string name) => string.Join('_', name.Split(Path.GetInvalidFileNameChars()));

    private static void MoveToLayer(SceneObject root, Layer layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
        {
            if (child.SceneObject.IsActive)
                MoveToLayer(child.SceneObject, layer);
        }
    }

    private Texture SnapTexture()
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(camDepth, Camera.DepthBits);
        return SnapCam.Capture(resWidth, resHeight);
    }

    private Bounds? GetCoverBounds(SceneObject target) => target.FindAllInChildren<Drawable>()
        .Where(renderer => calculateChildRenderer || renderer.SceneObject == target)
        .Aggregate((Bounds?)null, (all, next) => all?.Include(next.Bounds) ?? next.Bounds);
}
