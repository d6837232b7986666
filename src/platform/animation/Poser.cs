namespace Nubbo.Platform;

/// <summary>
/// Ties the tracks of clips to the parts of one object, and remembers how each part was before it was first animated. A clone
/// takes it along, so a figure cloned in mid-stride keeps the true rest pose.
/// </summary>
internal sealed class Poser
{
    private readonly List<Joint> _joints = [];
    private readonly Dictionary<AnimationClip, Joint?[]> _jointsByClip = [];

    public static Transform? FindPart(Transform root, string part)
    {
        var path = part.AsSpan().TrimEnd('?');
        var found = path.IsEmpty ? root : Search(root, path);
        if (found is null && path.Length == part.Length)
            Log.Error($"{root.SceneObject} has no part \"{part}\" to animate.");
        return found;
    }

    /// <summary>Shows a clip's pose, which a <paramref name="fade"/> below 1 blends with the pose last left.</summary>
    public void Pose(Transform root, AnimationClip clip, float time, float fade = 1)
    {
        var joints = JointsOf(root, clip);
        for (var i = 0; i < joints.Length; i++)
        {
            if (joints[i] is not { } joint)
                continue;

            joint.State = JointState.Driven;
            joint.Show(clip.Tracks[i].At(time, joint.Rest), fade);
        }
    }

    /// <summary>Begins a change of clips: fades start from here, and what the next clip doesn't drive goes back to rest.</summary>
    public void LeavePose()
    {
        foreach (var joint in _joints)
        {
            joint.Left = joint.Shown;
            if (joint.State == JointState.Driven)
                joint.State = JointState.Returning;
        }
    }

    public void ReturnUndriven(float fade)
    {
        foreach (var joint in _joints)
        {
            if (joint.State != JointState.Returning)
                continue;

            if (joint.Rest is { } rest)
                joint.Show(rest, fade);
            if (fade >= 1)
                joint.State = JointState.Free;
        }
    }

    /// <summary>Returns every part to rest and forgets it, so that parts are looked up afresh.</summary>
    public void Release()
    {
        LeavePose();
        ReturnUndriven(fade: 1);
        _joints.Clear();
        _jointsByClip.Clear();
    }

    private static Transform? Search(Transform parent, ReadOnlySpan<char> path)
    {
        if (parent.FindChild(path) is { } direct)
            return direct;

        foreach (var child in parent.Children)
        {
            if (Search(child, path) is { } deeper)
                return deeper;
        }

        return null;
    }

    private Joint?[] JointsOf(Transform root, AnimationClip clip) =>
        _jointsByClip.TryGetValue(clip, out var joints) ? joints : _jointsByClip[clip] = Bind(root, clip);

    private Joint?[] Bind(Transform root, AnimationClip clip)
    {
        var joints = new Joint?[clip.Tracks.Count];
        for (var i = 0; i < joints.Length; i++)
            joints[i] = JointFor(root, clip.Tracks[i]);
        return joints;
    }

    private Joint? JointFor(Transform root, Track track)
    {
        if (FindPart(root, track.Part) is not { } part)
            return null;

        if (track.Property.OwnerOn(part.SceneObject) is not { } owner)
        {
            Log.Error($"{part.SceneObject} lacks a component that its animation drives.");
            return null;
        }

        foreach (var joint in _joints)
        {
            if (joint.Owner == owner && joint.Property == track.Property)
                return joint;
        }

        var added = new Joint(owner, track.Property);
        _joints.Add(added);
        return added;
    }

    private enum JointState
    {
        Free,
        Driven,
        Returning,
    }

    private sealed class Joint
    {
        public readonly Component Owner;
        public readonly AnimatedProperty Property;
        public readonly Vector4? Rest;
        public Vector4 Shown;
        public Vector4 Left;
        public JointState State;

        // Only bodies in space fade. A popup that faded from its rest into its opening clip would flash.
        private readonly bool _fades;

        public Joint(Component owner, AnimatedProperty property)
        {
            (Owner, Property, Rest) = (owner, property, property.Read(owner));
            Shown = Left = Rest.GetValueOrDefault();
            _fades = owner is Transform and not RectTransform && property is not ComponentProperty<Transform>;
        }

        public void Show(Vector4 value, float fade)
        {
            Shown = _fades && fade < 1 ? Property.Blend(Left, value, fade) : value;
            if (!Owner.IsDestroyed)
                Property.Write(Owner, Shown);
        }
    }
}
