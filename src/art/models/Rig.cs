namespace Nubbo.Art;

/// <summary>A joint of a <see cref="Rig"/>, and the parts that move with it. Their positions count from the joint.</summary>
public class Bone : Model
{
    private readonly List<Bone> _skeleton;
    private readonly string _name;
    private readonly float _side;

    private protected Bone(Bone? parent, string name, Vector3 offset, float side)
    {
        _skeleton = parent?._skeleton ?? [];
        if (_skeleton.Count == SkinnedMeshRenderer.MaxBones)
            throw new InvalidOperationException($"A rig has no room for the bone \"{name}\".");

        (Parent, _name, _side) = (parent, name, side);
        Joint = (parent?.Joint ?? Vector3.Zero) + offset with { X = offset.X * side };
        Index = (byte)_skeleton.Count;
        _skeleton.Add(this);
    }

    /// <summary>From the figure's object, as an animation clip names it: <c>"Body/ArmL"</c>.</summary>
    public string Path => Parent is { Parent: not null } ? $"{Parent.Path}/{_name}" : _name;

    /// <summary>True for the left one of a pair, and for the bones below it.</summary>
    public bool IsLeft => _side < 0;

    internal Bone? Parent { get; }
    internal byte Index { get; }

    /// <summary>In the figure's space.</summary>
    internal Vector3 Joint { get; }

    /// <summary>A child joint at an offset from this one. At rest every bone has no rotation.</summary>
    public Bone AddBone(string name, float x, float y, float z) => new(this, name, new(x, y, z), _side);

    /// <summary>Builds NAME + "R" as described, at positive x, and NAME + "L" as its mirror image.</summary>
    public (Bone Left, Bone Right) AddPair(string name, float x, float y, float z, Action<Bone> build)
    {
        var (left, right) = (new Bone(this, name + "L", new(x, y, z), -1), new Bone(this, name + "R", new(x, y, z), 1));
        build(left);
        build(right);
        return (left, right);
    }

    private protected Bakery BakeSkeleton(float tolerance)
    {
        var bakery = new Bakery(GroundShade, [.. _skeleton.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))], tolerance);
        foreach (var bone in _skeleton)
            bone.Reserve(bakery, times: 1);
        foreach (var bone in _skeleton)
            bone.Bake(bakery, Matrix4x4.CreateScale(bone._side, 1, 1) * Matrix4x4.CreateTranslation(bone.Joint), bone);
        foreach (var bone in _skeleton)
            bone.ForgetShapes();
        return bakery;
    }

    private protected Transform[] AddTransforms(SceneObject figure)
    {
        var transforms = new Transform[_skeleton.Count];
        foreach (var bone in _skeleton)
        {
            transforms[bone.Index] = bone.Parent is { } parent
                ? transforms[parent.Index].SceneObject.AddChild(bone._name, bone.Joint - parent.Joint).Transform
                : figure.Transform;
        }

        return transforms;
    }
}

/// <summary>
/// A jointed figure that faces along z and is drawn as one skinned mesh. Parts added to the rig itself, such as its shadow,
/// stay with the figure's object. Finish it before its first <see cref="AddTo"/>: every figure shares the meshes made then.
/// </summary>
public sealed class Rig() : Bone(parent: null, "", Vector3.Zero, side: 1)
{
    private Bakery? _baked;

    private Bakery Baked
    {
        get
        {
            if (Volatile.Read(ref _baked) is { } known)
                return known;

            lock (Baking)
            {
                if (_baked is null)
                    Volatile.Write(ref _baked, BakeSkeleton(Tolerance));
                return _baked;
            }
        }
    }

    /// <summary>Makes the bones as descendants of <paramref name="target"/>, where its animator finds them by path.</summary>
    public override SkinnedMeshRenderer AddTo(SceneObject target, Material? material = null)
    {
        var bones = AddTransforms(target);
        return Baked.AddTo(target, material, () => new SkinnedMeshRenderer { Bones = bones });
    }

    public override void Prepare() => _ = Baked;

    /// <summary>The main mesh at another <see cref="Model.Tolerance"/>, for <see cref="SkinnedMeshRenderer.FarMesh"/>.</summary>
    public Mesh Simplified(float tolerance) => BakeSkeleton(tolerance).Meshes.GetAt(0).Value;
}
