namespace Nubbo.Chapter;

/// <summary>The toy gate: it holds the next chapter until enough toys, of whatever kinds, have been paid.</summary>
public sealed class AdsItemManager : MonoSingleton<AdsItemManager>
{
    /// <summary>Templates by <see cref="ItemID"/>; the first is none.</summary>
    public List<SceneObject?> ModelsList = [];

    /// <summary>By picture index; the first is none.</summary>
    public List<Sprite?> ListAdsItemSprite = [];

    public List<AdsItemInfo> ListAdsItemPassDefault = [];

    /// <summary>The requirements of the current toy-gate index.</summary>
    public List<AdsItemInfo> ListAdsItemInfosToPass = [];

    /// <summary>The owned stacks that the last check counted, and that a payment will take whole.</summary>
    public List<AdsItemInfo> ListAdsItemInfosToMinus = [];

    public AdsItemInfoSystem AdsItemInfoSystem;
    public AdsItemPassSystem AdsItemPassSystem;

    private static int GateIndex => PlayerPrefKeyMap.Instance.GetAdsNextMapIndex();

    public void SetPassAdsItemToMap()
    {
        var index = GateIndex;
        ListAdsItemInfosToPass = AdsItemPassSystem.ListAdsItemPass.FindAll(requirement => requirement.MapRequired == index);
    }

    public AdsItemInfo? GetCurrentAdsItemRequired() => ListAdsItemInfosToPass.Find(requirement => requirement.MapRequired == GateIndex);

    public int GetTotalAmountOfRequiredItem() => GetCurrentAdsItemRequired()?.Amount ?? 0;

    /// <summary>Counts only the kind that the current requirement names.</summary>
    public int GetAmountOfPlayerHas()
    {
        var kind = GetCurrentAdsItemRequired()?.ID;
        return AdsItemInfoSystem.GetAllAdsItemInfos().Where(toys => toys.ID == kind).Sum(toys => toys.Amount);
    }

    public int GetAllAmountOfPlayerHas() => AdsItemInfoSystem.GetAllAdsItemInfos().Sum(toys => toys.Amount);

    public Sprite? GetSpriteOfAdsItem() => ListAdsItemSprite.ElementAtOrDefault(GetCurrentAdsItemRequired()?.PictureIndex ?? -1);

    /// <summary>Whether the gate lets the player through. If that has a price, <see cref="MinusAdsItemInfosToPass"/> pays it.</summary>
    public bool CheckAdsItemToPassGame()
    {
        ListAdsItemInfosToMinus = [];
        if (ListAdsItemInfosToPass is not [var first, ..] || PlayerPrefKeyMap.Instance.ChapterNumber < first.MapRequired)
            return true;

        var sum = 0;
        foreach (var requirement in ListAdsItemInfosToPass)
        {
            foreach (var owned in AdsItemInfoSystem.GetAllAdsItemInfos())
            {
                if (sum >= requirement.Amount)
                    break;

                sum += owned.Amount;
                ListAdsItemInfosToMinus.Add(owned);
            }
        }

        return sum >= first.Amount;
    }

    /// <summary>Spends what the last check counted, for good, and opens the chapter that the gate held.</summary>
    public void MinusAdsItemInfosToPass()
    {
        if (ListAdsItemInfosToMinus.Count == 0)
            return;

        foreach (var stack in ListAdsItemInfosToMinus)
            AdsItemInfoSystem.MinusAdsItemInfos(stack.ID, stack.Amount);

        GetCurrentAdsItemRequired()?.MapRequired = 0;
        AdsItemPassSystem.SaveDataToPlayerPref();
        PlayerPrefKeyMap.OpenChapter(GateIndex + 1);
        SetPassAdsItemToMap();
    }

    protected override void WhenStarted()
    {
        AdsItemPassSystem.CreateHashTable();
        SetPassAdsItemToMap();
    }
}
