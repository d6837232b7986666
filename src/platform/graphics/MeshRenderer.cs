namespace Nubbo.Platform;

public class MeshRenderer : Drawable
{
    public Mesh Mesh;
    public Material Material = Material.Default;

    /// <summary>Turns the mesh's xy plane to the camera, whatever the transform's rotation.</summary>
    public bool FacesCamera;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    public override void Submit(DrawList list) =>
        list.Add(Item(Mesh, Material, FacesCamera ? list.View.Facing(Transform) : Transform.LocalToWorld));
}

/// <summary>A mesh whose vertices follow transforms, so that a whole jointed figure is one draw call.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 40;

    /// <summary>One for each of the mesh's bind poses. A bone whose object is switched off hides its vertices.</summary>
    public Transform[] Bones = [];

    /// <summary>Carries <see cref="LocalBounds"/>. None: the renderer's own transform does.</summary>
    public Transform? RootBone;

    /// <summary>None: the mesh's own.</summary>
    public Bounds? LocalBounds;

    /// <summary>A plainer mesh on the same bones, while a unit covers fewer pixels than <see cref="FarPixelsPerUnit"/>.</summary>
    public Mesh? FarMesh;

    public float FarPixelsPerUnit;

    [NotCloned]
    private Matrix4x4[] _pose = [];

    public override Bounds Bounds => (LocalBounds ?? Mesh.Bounds).Transformed((RootBone ?? Transform).LocalToWorld);

    public override void Submit(DrawList list)
    {
        if (_pose.Length != Bones.Length)
            _pose = new Matrix4x4[Bones.Length];

        var reach = Bounds;
        var margin = reach.Size.Length() / 2;
        for (var i = 0; i < Bones.Length; i++)
        {
            var joint = Bones[i].Position;
            _pose[i] = IsShown(Bones[i]) ? Mesh.BindPoses[i] * Bones[i].LocalToWorld : Matrix4x4.CreateScale(0, joint);
            reach = reach.Include(joint);
        }

        var mesh = FarMesh is not null && list.View.PixelsPerUnitAt(Transform.Position) < FarPixelsPerUnit ? FarMesh : Mesh;
        list.Add(Item(mesh, Material, Transform.LocalToWorld) with
        {
            Pose = _pose,
            Bounds = Bounds.Around(reach.Center, reach.Size + new Vector3(margin)),
        });
    }

    private bool IsShown(Transform? bone) => bone is null || bone == Transform || (bone.SceneObject.IsActive && IsShown(bone.Parent));
}
