namespace Nubbo.CardBattle;

public enum RewardType
{
    Coin,
    Card,
}

/// <summary>One slot of the daily reward: an amount of coins, or that many copies of a card.</summary>
[Serializable]
public sealed class DailyRewards(RewardType rewardType, string rewardName, long amount)
{
    /// <summary>The name of every coin slot.</summary>
    public const string CoinName = "Coin";

    public RewardType rewardType = rewardType;
    public string rewardName = rewardName;
    public long Amount = amount;
}

/// <summary>The JSON form of a cycle of slots.</summary>
public sealed class DailyRewardData(List<DailyRewards> dailyRewardsDatas)
{
    public List<DailyRewards> DailyRewardsDatas = dailyRewardsDatas;
}
