namespace Ombra.Utils;

/// <summary>Puts a skinned mesh, such as a costume, on another skeleton by the names of its bones.</summary>
public static class RigHelper
{
    /// <summary>Takes the object's own skinned meshes or, if it has none, those below it. A bone that is not found is left out.</summary>
    public static void ApplyRig(SceneObject applyingObject, Transform parent, bool applyRootBone)
    {
        var meshes = applyingObject.Components.OfType<SkinnedMeshRenderer>().ToList();
        if (meshes.Count == 0)
            meshes = applyingObject.FindAllInChildren<SkinnedMeshRenderer>();
        if (meshes.Count == 0)
            Log.Warning("There's no skinned mesh renderer, we can't really continue");

        foreach (var mesh in meshes)
        {
            mesh.LocalBounds = Bounds.Around(Vector3.Zero, Vector3.One);
            mesh.Bones = [.. mesh.Bones.Select(bone => FindBone(parent, bone.SceneObject.Name)).OfType<Transform>()];
            if (applyRootBone && mesh.RootBone is { } root)
                mesh.RootBone = FindBone(parent, root.SceneObject.Name);
        }
    }

    /// <summary>As <see cref="FindChildBone"/>, but <paramref name="rParent"/> itself matches only by its whole name.</summary>
    public static Transform? FindBone(Transform rParent, string rBoneName) =>
        rParent.SceneObject.Name == rBoneName ? rParent : FindBelow(rParent, rBoneName);

    /// <summary>Searches depth first. A prefix such as "rig:" in a bone's name is overlooked.</summary>
    public static Transform? FindChildBone(Transform rParent, string rBoneName)
    {
        var name = rParent.SceneObject.Name;
        return name == rBoneName || name[(name.IndexOf(':') + 1)..] == rBoneName ? rParent : FindBelow(rParent, rBoneName);
    }

    private static Transform? FindBelow(Transform parent, string boneName)
    {
        foreach (var child in parent.Children)
        {
            if (FindChildBone(child, boneName) is { } bone)
                return bone;
        }

        return null;
    }
}
