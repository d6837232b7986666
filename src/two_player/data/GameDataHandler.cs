using System.Runtime.InteropServices;
using Nubbo.TwoPlayer;
using Utils;

namespace Grumbleton;

/// <summary>What the mode games may keep for the player: an unlock level, gold and toys. The frame itself only loads them.</summary>
public sealed class GameDataHandler : PersistentSingleton<GameDataHandler>
{
    public const string KEY_UNLOCK_LEVEL = "unlock_level";
    public const string KEY_GOLD = "gold";
    public const string KEY_REVIEW = "revieww";

    private const int StartingGold = 100;

    private int _unlockLevel;
    private int _gold;
    private bool _isReview;

    /// <summary>A new player's toys: one entry for each <see cref="ToyName"/>, in its order. A saved list replaces it.</summary>
    internal List<Toy> _collectedToys = [];

    private DateTime _startOfDay;

    /// <summary>Once after each midnight, UTC.</summary>
    public static Signal OnDayChanged => PerRun.Get<Signals>().DayChanged;

    /// <summary>Gives the change, not the new total.</summary>
    public static Signal<int> OnGoldChanged => PerRun.Get<Signals>().GoldChanged;

    public static Signal<int> OnUnlockNewLevel => PerRun.Get<Signals>().LevelUnlocked;

    public int UnlockLevel => _unlockLevel;
    public int Gold => _gold;
    public bool IsReview => _isReview;

    private static DateTime Today => Time.WallClock.GetUtcNow().UtcDateTime.Date;

    public void SetUnlockLevel(int value)
    {
        _unlockLevel = value;
        Lumo.PlayerPrefs.SetInt(KEY_UNLOCK_LEVEL, value);
        OnUnlockNewLevel.Raise(value);
    }

    public void AddGold(int value)
    {
        _gold += value;
        AntiCheat.SetInt(KEY_GOLD, _gold);
        OnGoldChanged.Raise(value);
    }

    /// <returns>False, with nothing changed, when there is not enough.</returns>
    public bool MinusGold(int value)
    {
        if (!IsEnoughGold(value))
            return false;

        AddGold(-value);
        return true;
    }

    public bool IsEnoughGold(int value) => _gold >= value;

    /// <summary>Whether the player has exactly that amount of that toy.</summary>
    public bool CheckInFavorite(Toy toy) => _collectedToys.Contains(toy);

    /// <summary>Throws, changing nothing, when the list is too short to have an entry for the toy.</summary>
    public void AddItemCollectionToys(ToyName _name, int _value) => CollectionsMarshal.AsSpan(_collectedToys)[(int)_name].amount += _value;

    /// <summary>Has no effect: toys are added by <see cref="AddItemCollectionToys"/>.</summary>
    public void AddCollectionToys(int id) { }

    /// <summary>Has no effect: the record store saves the toys.</summary>
    public void SaveCollectionToys() { }

    // Loads here and not at its start: a holder made on demand is used at once, and would store its zero gold over the player's.
    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (!_enabled)
            return;

        _unlockLevel = Lumo.PlayerPrefs.GetInt(KEY_UNLOCK_LEVEL);
        _gold = AntiCheat.GetInt(KEY_GOLD, StartingGold);
        _isReview = Lumo.PlayerPrefs.Exists(KEY_REVIEW) && Lumo.PlayerPrefs.GetBool(KEY_REVIEW);
        _startOfDay = Today;
        LoadToys();
    }

    protected override void EveryStep()
    {
        if (Today <= _startOfDay)
            return;

        _startOfDay = Today;
        OnDayChanged.Raise();
    }

    private void LoadToys()
    {
        if (CollectedToys.instance.collectedToys is { } saved)
        {
            _collectedToys = saved;
            return;
        }

        // Opening the record wrote a file with an empty list, which would win for good if this run never reached its save.
        CollectedToys.instance.collectedToys = _collectedToys;
        Log.Guard(CollectedToys.Save);
    }

    /// <summary>Shares its list with the holder. Its full name is its file's.</summary>
    public sealed class CollectedToys : Lumo.Serializable<CollectedToys>
    {
        public List<Toy>? collectedToys;
    }

    /// <summary>Kept apart from the holder, so that listeners stay when it is destroyed and made again.</summary>
    private sealed class Signals
    {
        public readonly Signal DayChanged = new();
        public readonly Signal<int> GoldChanged = new();
        public readonly Signal<int> LevelUnlocked = new();
    }
}
