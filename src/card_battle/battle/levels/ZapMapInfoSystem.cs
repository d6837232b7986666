namespace Nubbo.CardBattle;

public sealed class ZapMapInfo
{
    public string Name = "";

    /// <summary>Shown on the level strip.</summary>
    public Sprite Icon;

    /// <summary>Shown when the arena is reached for the first time.</summary>
    public Sprite PopUpImage;

    /// <summary>The resource path of the arena's template.</summary>
    public string Address = "Maps/";

    public string Title => Name;
}

/// <summary>The catalogue of arenas.</summary>
public sealed class ZapMapInfoSystem : Asset
{
    public const int LevelsPerMap = 10;

    public List<ZapMapInfo> MapInfos = [];

    /// <summary>The last arena is seen only once: the others take turns after it, and in online fights.</summary>
    public int RepeatingCount => Math.Max(MapInfos.Count - 1, 1);

    public ZapMapInfo GetMapInfo(int index) => MapInfos[index];

    public int Wrap(int index) => index < MapInfos.Count ? index : index % RepeatingCount;
}
