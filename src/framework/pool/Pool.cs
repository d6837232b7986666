namespace Lumo;

/// <summary>One member for each entry of <see cref="Pool.initData"/>. A pool is found by the member's name, not its number.</summary>
public enum PoolList
{
    FloatingEgg,
    DragonBullet,
    DragonImpact,
    DameDisplayer,
    DameNumber,
}

public sealed class PoolInfo : SettingsEntry
{
    /// <summary>How many copies are made beforehand.</summary>
    public int poolAmount = 10;

    public SceneObject source;

    public bool AutoSetName(SceneObject? source) => NameAfter(source?.Name);
}

/// <summary>
/// Copies of templates that last for the whole run, made when a <see cref="PoolManager"/> is first created. A copy is in use
/// while it is active, and is given back by deactivating it.
/// </summary>
public sealed class Pool : ScriptableSingleton<Pool>
{
    public PoolInfo[] initData = [];

    private readonly Dictionary<string, int> poolHolder = [];
    private readonly List<List<SceneObject>> poolList = [];

    /// <summary>Takes the first free copy, or makes one. A copy that is taken inactive stays free.</summary>
    /// <exception cref="KeyNotFoundException">There is no such pool, or no manager has made the pools yet.</exception>
    public static T GetPool<T>(PoolList key, bool active = true) where T : Component
    {
        var pool = Required;
        var index = pool.IndexOf(key);
        var copy = pool.LivingCopies(index).Find(static copy => !copy.IsActive) ?? pool.MakeCopy(index);
        copy.SetActive(active);
        return copy.Get<T>();
    }

    public static T GetPool<T>(PoolList key, Vector3 position, Quaternion rotation) where T : Component
    {
        var component = GetPool<T>(key);
        (component.Transform.Position, component.Transform.Rotation) = (position, rotation);
        return component;
    }

    public static Transform GetPool(PoolList key, Vector3 position, Quaternion rotation) => GetPool<Transform>(key, position, rotation);

    /// <summary>
    /// Deactivates the first <paramref name="amount"/> copies, free ones counted, and one more for each that is excluded.
    /// </summary>
    public static void CollectPool<T>(PoolList key, int amount, Predicate<T> exclude) where T : Component
    {
        var copies = Required.LivingCopies(Required.IndexOf(key));
        for (var i = 0; i < copies.Count && amount > 0; i++)
        {
            if (copies[i].IsActive && exclude(copies[i].Get<T>()))
                continue;

            copies[i].SetActive(false);
            amount--;
        }
    }

    public static void DisableAll()
    {
        foreach (var copy in Required.poolList.SelectMany(copies => copies).ToList())
            copy.IfAlive()?.SetActive(false);
    }

    /// <inheritdoc cref="Audio.GetKey"/>
    public static string GetKey(string input) => SettingsEntry.KeyOf(input);

    public override void OnInitialized()
    {
        base.OnInitialized();
        foreach (var (index, entry) in initData.Index())
        {
            poolHolder.Add(entry.key, index);
            poolList.Add([]);
            for (var made = 0; made < entry.poolAmount; made++)
                MakeCopy(index).SetActive(false);
        }
    }

    private int IndexOf(PoolList key) =>
        poolHolder.TryGetValue(key.ToString(), out var index) ? index : throw new KeyNotFoundException($"No pool \"{key}\" has been made.");

    private List<SceneObject> LivingCopies(int index)
    {
        poolList[index].RemoveAll(static copy => !copy.IsAlive());
        return poolList[index];
    }

    private SceneObject MakeCopy(int index)
    {
        var copy = initData[index].source.Clone();
        copy.Add<PoolEvent>();
        copy.KeepAcrossScenes();
        poolList[index].Add(copy);
        return copy;
    }
}
