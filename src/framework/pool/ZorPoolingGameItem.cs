namespace Nubbo.Framework;

/// <summary>Added by <see cref="ZorPoolingGameManager"/> to every object it makes.</summary>
public sealed class ZorPoolingGameItem : ZorMono
{
    /// <summary>The identity of the template that the object was made from.</summary>
    public int key;

    public bool isUsing;

    /// <summary>From the start of a delayed return until the object is next handed out.</summary>
    public bool isWaitingForDestroy;

    /// <summary>Lent to one search at a time, so that handing objects back allocates nothing once the pool is full.</summary>
    [ThreadStatic]
    private static List<ZorPoolingGameItem>? _spareSearch;

    [NotCloned]
    private Action? _handBack;

    /// <summary>Hands the object back after that many game seconds, in place of any earlier delayed return.</summary>
    public void DestroyAfter(float seconds)
    {
        StopAllRoutines();
        isWaitingForDestroy = true;
        DoItAfter(seconds, _handBack ??= () => ZorPoolingGameManager.Instance.DestroyObject(this, allChild: true));
    }

    /// <summary>Hands back whatever in this hierarchy awaits a delayed return, which parking it would cancel.</summary>
    public void DestroyAllChildIfNeed()
    {
        // Handing an object back moves it, so the search is finished before any is handed back.
        var found = _spareSearch ?? [];
        _spareSearch = null;
        SceneObject.FindAllInChildren(found);
        foreach (var item in found)
        {
            if (item is { isUsing: true, isWaitingForDestroy: true })
                ZorPoolingGameManager.Instance.DestroyObject(item, allChild: false);
        }

        found.Clear();
        _spareSearch = found;
    }
}
