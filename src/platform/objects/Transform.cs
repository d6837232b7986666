using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>An object's place in the hierarchy and in space. Members without "Local" in their name are in world space.</summary>
public class Transform : Component
{
    [NotCloned]
    private readonly List<Transform> _children = [];

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    [NotCloned]
    private Placement _world = new() { IsStale = true };

    [field: NotCloned]
    public Transform? Parent { get; private set; }

    /// <summary>A live view: copy it before a loop that moves or destroys children at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children, clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => World.Matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down, which ignores any skew.</summary>
    public Vector3 Scale => World.Scale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld => ref World.Matrix;

    /// <summary>Changes whenever this transform or an ancestor is set, so that a cache can tell when it is out of date.</summary>
    internal int Version => World.Version;

    private ref Placement World
    {
        get
        {
            if (_world.IsStale)
                Recompute();
            return ref _world;
        }
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Zero while the transform is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as <c>"Body/Arm"</c>, active or not.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of the open scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"{SceneObject} can't become a child of {parent.SceneObject}.", nameof(parent));

        var before = keepWorldPlacement ? World : default;
        LeaveHierarchy();
        Link(parent);
        if (parent is null)
            Engine.Current.World.AddRoot(SceneObject);

        OnParentChanged();
        if (keepWorldPlacement)
        {
            Position = before.Matrix.Translation;
            Rotation = before.Rotation;
            var inherited = parent?.Scale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = before.Scale / inherited;
        }

        SceneObject.OnParentChanged();
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
    }

    internal void LeaveHierarchy()
    {
        if (Parent is null)
            Engine.Current.World.RemoveRoot(SceneObject);
        else
            Parent._children.Remove(this);
    }

    private protected virtual void OnParentChanged() { }

    private void MarkMoved()
    {
        // A stale transform has only stale descendants, as computing one computes its ancestors first.
        if (_world.IsStale)
            return;

        _world.IsStale = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void Recompute()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
        matrix.X *= _localScale.X;
        matrix.Y *= _localScale.Y;
        matrix.Z *= _localScale.Z;
        matrix.Translation = _localPosition;

        _world.Matrix = Parent is null ? matrix : matrix * Parent.LocalToWorld;
        _world.Rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _world.Scale = Parent is null ? _localScale : Parent.Scale * _localScale;
        _world.Version++;
        _world.IsStale = false;
    }

    private struct Placement
    {
        public Matrix4x4 Matrix;
        public Quaternion Rotation;
        public Vector3 Scale;
        internal int Version;
        public bool IsStale;
    }
}
