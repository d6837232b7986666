namespace Nubbo.Chapter;

/// <summary>The kinds of toy. A kind is stored under its name, whose number is its picture index.</summary>
public enum ItemID
{
    None,
    AdsItem_1,
    AdsItem_2,
    AdsItem_3,
    AdsItem_4,
    AdsItem_5,
    AdsItem_6,
    AdsItem_7,
    AdsItem_8,
    AdsItem_9,
    AdsItem_10,
}

/// <summary>A stack of toys that the player owns, or that the gate asks for.</summary>
public sealed class AdsItemInfo(string id, int amount, int mapRequired = 0)
{
    /// <summary>The name of an <see cref="ItemID"/>.</summary>
    public string ID = id;

    public int Amount = amount;

    /// <summary>The toy-gate index at which a requirement applies; 0 once it has been paid.</summary>
    public int MapRequired = mapRequired;

    /// <summary>-1 when the name holds no number.</summary>
    public int PictureIndex => ID.Split('_') is [_, var number, ..] && short.TryParse(number, out var index) ? index : -1;
}
