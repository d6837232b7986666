namespace Nubbo.Framework;

/// <summary>The scene's object pool: what is handed back is parked under it, inactive, until its template is asked for again.</summary>
public sealed class ZorPoolingGameManager : ZorMono
{
    public static ZorPoolingGameManager Instance;

    private readonly Dictionary<int, Queue<ZorPoolingGameItem>> CategoryList = [];
    private readonly HashSet<ZorPoolingGameItem> hashSet = [];
    private readonly Dictionary<SceneObject, int> _identities = [];

    /// <summary>At the parent's origin, with no rotation and a scale of one, whatever the template has.</summary>
    public SceneObject GenerateObject(SceneObject template, Transform? parent)
    {
        var taken = Take(template, Vector3.Zero, Quaternion.Identity, parent);
        taken.Transform.LocalScale = Vector3.One;
        taken.Transform.LocalPosition = Vector3.Zero;
        taken.Transform.LocalRotation = Quaternion.Identity;
        taken.SetActive(true);
        return taken;
    }

    public SceneObject GenerateObject(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var taken = Take(template, position, rotation, parent);
        taken.SetActive(true);
        return taken;
    }

    /// <summary>An object that did not come from the pool is destroyed.</summary>
    public void DestroyObject(SceneObject target)
    {
        if (target.Find<ZorPoolingGameItem>() is { } item)
            DestroyObject(item, allChild: true);
        else
            target.Destroy();
    }

    /// <inheritdoc cref="DestroyObject(SceneObject)"/>
    public void DestroyObject(SceneObject target, float seconds)
    {
        if (target.Find<ZorPoolingGameItem>() is { } item)
            item.DestroyAfter(seconds);
        else
            target.Destroy(seconds);
    }

    /// <param name="allChild">Whether pooled children that await a delayed return go back to their own lists first.</param>
    public void DestroyObject(ZorPoolingGameItem item, bool allChild)
    {
        if (allChild)
            item.DestroyAllChildIfNeed();
        _Add(item.key, item);
    }

    /// <summary>Takes the template's object that has been free the longest, passing over any that was destroyed meanwhile.</summary>
    public ZorPoolingGameItem? _Get(int identity)
    {
        while (!_IsEmpty(identity))
        {
            var item = CategoryList[identity].Dequeue();
            hashSet.Remove(item);
            if (item.IsAlive())
            {
                item.isUsing = true;
                item.isWaitingForDestroy = false;
                return item;
            }
        }

        return null;
    }

    protected override void WhenCreated() => SingletonSlot.Claim(ref Instance, this);

    private SceneObject Take(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (!_identities.TryGetValue(template, out var identity))
            _identities[template] = identity = _identities.Count + 1;

        if (_Get(identity) is { } reused)
        {
            reused.Transform.SetParent(parent);
            reused.Transform.Position = position;
            reused.Transform.Rotation = rotation;
            return reused.SceneObject;
        }

        var clone = template.Clone(position, rotation, parent);
        var item = clone.Find<ZorPoolingGameItem>() ?? clone.Add<ZorPoolingGameItem>();
        (item.key, item.isUsing, item.isWaitingForDestroy) = (identity, true, false);
        return clone;
    }

    private bool _IsEmpty(int identity) => CategoryList.GetValueOrDefault(identity) is not { Count: > 0 };

    private void _Add(int identity, ZorPoolingGameItem item)
    {
        if (!hashSet.Add(item))
            return;

        if (!CategoryList.TryGetValue(identity, out var free))
            CategoryList[identity] = free = [];
        free.Enqueue(item);
        item.isUsing = false;
        item.SceneObject.SetActive(false);
        item.Transform.SetParent(Transform);
    }
}
