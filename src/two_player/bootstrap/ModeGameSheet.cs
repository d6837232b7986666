namespace Nubbo.TwoPlayer;

/// <summary>Where the scores and the exit button sit while a mode is played.</summary>
public enum InGameLayout
{
    Center,
    Border,
    Border_HidenScore,
}

/// <summary>What the frame knows about one mode game.</summary>
public sealed class ModeGameSheet
{
    /// <summary>An inactive mode is in the table but not on the home panel.</summary>
    public bool isActive = true;

    /// <summary>The mode's key in the table, and the index of its template among the mode games.</summary>
    public int idPrefab;

    /// <summary>For the mode's own use: the frame credits nothing.</summary>
    public int goldReward;

    public string name = "";
    public Sprite? sprite;
    public Color32 color;
    public InGameLayout layout;
    public bool isNew;

    /// <summary>The mode can be played against the bot.</summary>
    public bool Bot = true;

    public string describe = "";

    public string Title => $"{idPrefab} _ {name}{(isActive ? "" : "_ Disable")}";

    /// <summary>The name as the panels show it.</summary>
    internal string Heading => Words.Translate(name).ToUpperInvariant();

    private static OrderedDictionary<int, ModeGameSheet> dictionary => PerRun.Get<OrderedDictionary<int, ModeGameSheet>>();

    /// <exception cref="KeyNotFoundException">The table has no such mode.</exception>
    public static ModeGameSheet Get(int id) => dictionary[id];

    /// <summary>The mode table, in the designer's order.</summary>
    public static OrderedDictionary<int, ModeGameSheet> GetDictionary() => dictionary;
}

/// <summary>The records of the installed modes, in the order in which the home panel lists them.</summary>
public sealed class SerializableSet : Asset
{
    public ModeGameSheet[] ModeGames = [];
}

/// <summary>Fills and empties the mode table.</summary>
public static class Deserializer
{
    /// <exception cref="ArgumentException">An id is taken. The records before that one stay in the table.</exception>
    public static void Deserialize(SerializableSet set)
    {
        foreach (var sheet in set.ModeGames)
            ModeGameSheet.GetDictionary().Add(sheet.idPrefab, sheet);
    }

    public static void Release() => ModeGameSheet.GetDictionary().Clear();
}
